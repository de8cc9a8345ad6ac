/*
 * Holds the palette roles and the components that apply a palette or keep small widgets up to
 * date. A role is a position in ColorRoles.All, and the arrays of ColorManager and PaletteApply
 * follow that order. ApplyColor collects the colours from its group's swatches, hands them to the
 * ColorManager, stores the palette's name and first background, and then paints the tagged nodes.
 * The slider and toggle components poll in Update, while the sizing ones compute once in OnStart.
 */
using System.Globalization;

namespace Sproutlight.Tools.Palettes;

/// <summary>The colour roles of a palette, in their order.</summary>
public static class ColorRoles
{
    /// <summary>
    /// A constant, since PaletteSet matches against it in a pattern. It must equal the length of
    /// All.
    /// </summary>
    public const int Count = 7;

    public static readonly string[] All = ["BG_001", "BG_002", "Spot_001", "Spot_002", "Icon_001", "Text_001", "Text_002"];

    /// <summary>The first five colour pictures, the last two colour text.</summary>
    public const int Images = 5;
}

/// <summary>The colours in use, on the object named "UI_ColorManager".</summary>
public sealed class ColorManager : Component
{
    public const string ObjectName = "UI_ColorManager";

    public Color BG_001, BG_002, Spot_001, Spot_002, Icon_001, Text_001, Text_002;

    public Color[] Colors
    {
        // A new array at each read, so writing to its elements leaves the fields as they are.
        get => [BG_001, BG_002, Spot_001, Spot_002, Icon_001, Text_001, Text_002];
        // Takes the roles in order and needs at least seven entries; a shorter array throws.
        set => (BG_001, BG_002, Spot_001, Spot_002, Icon_001, Text_001, Text_002) =
            (value[0], value[1], value[2], value[3], value[4], value[5], value[6]);
    }
}

/// <summary>A palette's button: it reads the swatches of its group and paints every tagged object of the scene.</summary>
public sealed class PaletteApply : Component
{
    /// <summary>
    /// One empty array for each role, so that the properties below can be read before a palette has
    /// been applied.
    /// </summary>
    public Node[][] found = [.. ColorRoles.All.Select(_ => Array.Empty<Node>())];
    public Color[] colors = new Color[ColorRoles.All.Length];
    public string paletteName = "";

    public Node[] BG_001 => found[0];
    public Node[] BG_002 => found[1];
    public Node[] Spot_001 => found[2];
    public Node[] Spot_002 => found[3];
    public Node[] Icon_001 => found[4];
    public Node[] Text_001 => found[5];
    public Node[] Text_002 => found[6];
    public Color BG_001_color => colors[0];
    public Color BG_002_color => colors[1];
    public Color Spot_001_color => colors[2];
    public Color Spot_002_color => colors[3];
    public Color Icon_001_color => colors[4];
    public Color Text_001_color => colors[5];
    public Color Text_002_color => colors[6];

    public void ApplyColor()
    {
        // The component must sit directly under the group's node, whose name is stored as the
        // palette's.
        var group = Node.Parent!;
        paletteName = group.Name;
        Prefs.SetString("paletteName", paletteName);
        foreach (var (role, name) in ColorRoles.All.Index())
        {
            // Role 2 is looked up as "Image_Spot_001", role 5 as plain "Text_001".
            var swatch = Named(group, role < ColorRoles.Images ? "Image_" + name : name);
            // A missing swatch gives white, so no colour of an earlier apply is left over.
            colors[role] = swatch?.Find<Graphic>()?.Color ?? Color.White;
        }
        // Does nothing in a scene without the manager's node.
        Scene.Find(ColorManager.ObjectName)?.Get<ColorManager>().Colors = colors;
        var text = ColorText(BG_001_color);
        Prefs.SetString("BG_001", text);
        Log.Info(text);
        foreach (var (role, name) in ColorRoles.All.Index())
        {
            // Searched anew at each apply, so tagged nodes that were added since the last one are
            // painted too.
            found[role] = [.. Scene.FindWithTag(name)];
            foreach (var node in found[role])
                Paint(node, colors[role], text: role >= ColorRoles.Images);
        }
    }

    /// <summary>
    /// Searches depth first and returns the first match, or null. The parent's own name is not
    /// tested, and a child's whole branch is searched before its next sibling.
    /// </summary>
    static Node? Named(Node parent, string name)
    {
        foreach (var child in parent.Children)
        {
            if ((child.Name == name ? child : Named(child, name)) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>
    /// The invariant culture keeps the decimal point, as a decimal comma would blur with the
    /// separators. Half red alone, opaque, gives "RGBA(0.500, 0.000, 0.000, 1.000)".
    /// </summary>
    public static string ColorText(Color color) =>
        string.Format(CultureInfo.InvariantCulture, "RGBA({0:F3}, {1:F3}, {2:F3}, {3:F3})", color.R, color.G, color.B, color.A);

    /// <summary>
    /// A node without the component that its role calls for is left unchanged.
    /// </summary>
    static void Paint(Node node, Color color, bool text)
    {
        if (text && node.Find<Label>() is { } label)
            label.Color = color;
        else if (!text && node.Find<Graphic>() is { } picture)
            picture.Color = color;
    }
}

/// <summary>Makes a dropdown's list as high as its entries.</summary>
public sealed class DropdownContentsCount : Component
{
    public Node item = null!;
    public int itemCount;
    public Vector2 rectSize;

    protected override void OnStart()
    {
        // Keeps the width and takes one item's height for all, so the entries must be equally high
        // with no gaps between them.
        rectSize = Node.Size with { Y = item.Height * itemCount };
        Node.Size = rectSize;
    }
}

/// <summary>Makes a scroll view's grid of cells as long as its cells and their spacing, and sets its world place.</summary>
public sealed class ScrollContanetsCount : Component
{
    public ScrollView ScrollView = null!;
    public int contentsCount;
    public Vector2 contentsSize;
    public Vector2 contentsPos;

    protected override void OnStart()
    {
        var grid = Node.Get<GridLayout>();
        contentsPos = Node.Position;
        if (ScrollView.Axis == Axis.Horizontal)
        {
            // Counts a gap before, between and after the cells: three cells of 100 with gaps of 10
            // give 300 + 40 = 340. Across the axis there is room for one cell.
            contentsSize = new(grid.Cell.X * contentsCount + grid.Gap.X * (contentsCount + 1), grid.Cell.Y);
            contentsPos.X = 1000;
        }
        else
        {
            contentsSize = new(grid.Cell.X, grid.Cell.Y * contentsCount + grid.Gap.Y * (contentsCount + 1));
            contentsPos.Y = 0;
        }
        Node.Size = contentsSize;
        Node.Position = contentsPos;
    }
}

/// <summary>Follows another slider.</summary>
public sealed class SliderValueReciver : Component
{
    public Slider SliderController = null!;
    public float SliderValue;

    protected override void Update()
    {
        SliderValue = SliderController.Value;
        // Written at each update, so a value set on this slider by other means does not last.
        Node.Get<Slider>().Value = SliderValue;
    }
}

/// <summary>Writes its slider's whole value into a label.</summary>
public sealed class SliderValueSender : Component
{
    public Label SliderValueTarget = null!;
    public float SliderValue;

    protected override void Update()
    {
        SliderValue = Node.Get<Slider>().Value;
        // Cuts towards zero instead of rounding, so 3.9 shows as 3.
        SliderValueTarget.Text = Invariant.Text((int)MathF.Truncate(SliderValue));
    }
}

/// <summary>Says in words whether its toggle is on.</summary>
public sealed class ToggleSender : Component
{
    public Label ToggleText = null!;
    public string ToggleOn = "", ToggleOff = "";

    protected override void Update() => ToggleText.Text = Node.Get<Toggle>().IsOn ? ToggleOn : ToggleOff;
}

/// <summary>A flag that turns over at start.</summary>
public sealed class ToggleValue : Component
{
    public bool ToggleBool;

    protected override void OnStart() => ToggleBool = !ToggleBool;
}
