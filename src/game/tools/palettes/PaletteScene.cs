/*
 * Reads colour palettes from JSON and builds a scene to try them on. PaletteSet.Read returns the
 * usable palettes with a message for each fault, and Build turns the palettes into swatch groups
 * and the messages into a log. The groups are also the data that an apply reads: PaletteApply
 * finds swatches by node name, then paints the preview's nodes by tag. Names and tags both come
 * from ColorRoles.All, so a change to either must be matched in PaletteApply.
 */
namespace Sproutlight.Tools.Palettes;

/// <summary>The palettes of "Tools/Palettes", each a swatch of its seven colours.</summary>
public sealed class PaletteSet
{
    public Palette[] palettes = [];

    public sealed class Palette
    {
        public string name = "";
        public string BG_001 = "", BG_002 = "", Spot_001 = "", Spot_002 = "", Icon_001 = "", Text_001 = "", Text_002 = "";

        /// <summary>
        /// In the order of ColorRoles.All, because Uncoloured turns a position here into a role
        /// name and the scene reads Colors by role number.
        /// </summary>
        string[] Hexes => [BG_001, BG_002, Spot_001, Spot_002, Icon_001, Text_001, Text_002];

        /// <summary>
        /// Parses the texts again at each read. A text that is no colour becomes white instead of
        /// being dropped, so the array keeps seven entries and later roles keep their positions.
        /// </summary>
        public Color[] Colors => [.. Hexes.Select(hex => Color.TryParse(hex, out var color) ? color : Color.White)];

        /// <summary>The roles whose colour is no colour, for which white stands in.</summary>
        public IEnumerable<string> Uncoloured =>
            Hexes.Index().Where(entry => !Color.TryParse(entry.Item, out _)).Select(entry => ColorRoles.All[entry.Index]);
    }

    public const string Path = "Tools/Palettes";

    /// <summary>
    /// Gives an empty set when there is no data, but lets the InvalidDataException of a malformed
    /// file through, which Read turns into a message.
    /// </summary>
    public static PaletteSet Load() => Assets.Json<PaletteSet>(Path) ?? new();

    /// <summary>The palettes that the file holds, and why any part of it is left out.</summary>
    public static (Palette[] Palettes, string[] Faults) Read()
    {
        // Each way of failing returns no palettes and one message, so the scene still opens and
        // can show the reason.
        PaletteSet? set;
        try
        {
            set = Assets.Json<PaletteSet>(Path);
        }
        catch (InvalidDataException exception)
        {
            // The reader's own account of where it stopped reading is longer than the screen's log has room for.
            return ([], [$"{exception.Message.Split(" Path:")[0].TrimEnd('.')}; there are no palettes."]);
        }
        if (set is null)
            return ([], [$"{Path}.json is missing; there are no palettes."]);
        // The pattern turns away a null array as well as an empty one.
        if (set.palettes is not { Length: > 0 } palettes)
            return ([], [$"{Path}.json holds no palettes."]);
        // Numbered by place in the file, counting from one, before null entries are dropped. With
        // the entries A, null, B the message names palette 2, while A and B are returned.
        var faults = palettes.Index().Select(entry => Fault(entry.Item)?.Insert(0, $"{Path}.json, palette {entry.Index + 1}: "));
        return ([.. palettes.OfType<Palette>()], [.. faults.OfType<string>()]);
    }

    /// <summary>
    /// The order of the cases matters: a null entry gives a null array, a sound palette an empty
    /// one, and seven bad roles must be caught before the general case, which would list them all
    /// by name. With only BG_001 and Icon_001 bad, the text begins "BG_001, Icon_001 give no
    /// colour".
    /// </summary>
    static string? Fault(Palette? palette) => palette?.Uncoloured.ToArray() switch
    {
        null => "it is empty; it is left out.",
        [] => null,
        { Length: ColorRoles.Count } => "it gives no colours; all are white.",
        var roles => $"{string.Join(", ", roles)} give no colour; white stands in.",
    };
}

/// <summary>A little screen in the roles' colours, the palettes that repaint it, and the value widgets.</summary>
static class PaletteScene
{
    const float Width = 980;

    // The preview's colours when the file gives none.
    static readonly Color[] Plain =
    [
        Theme.Purple.Outline, Theme.Purple.Deep, Theme.Pink.Main, Theme.Yellow.Main, Theme.Yellow.Main, Theme.Cream, Theme.Cream,
    ];

    public static Node[] Build()
    {
        var (palettes, faults) = PaletteSet.Read();
        // Made into an array because the row and the dropdown must share the same nodes; a lazy
        // query would build new swatches at each use.
        var groups = palettes.Select(Swatches).ToArray();
        return DemoScreen.Build(ToolScenes.Palettes, Text.Key("Palette_Title"),
            [
                Preview(palettes.FirstOrDefault()?.Colors ?? Plain).Pin(Anchor.Top, 0, -490),
                Ui.Row(40, groups).Pin(Anchor.Top, 0, -1000),
                Values(groups).Pin(Anchor.Bottom, 0, faults.Length == 0 ? 300 : 270),
                Node.Of(new ColorManager(), ColorManager.ObjectName),
                .. faults.Length == 0 ? Array.Empty<Node>() : [Log(faults, groups.Length == 0)],
            ]);
    }

    // In the palettes' place when there are none, else in the gap below them.
    static Node Log(string[] faults, bool inTheirPlace)
    {
        // By DemoLog's sizes, three wrapped lines make a plate 3 * 90 + 80 = 350 high, which fits
        // the place of the palettes, and two single lines make one of 2 * 46 + 80 = 172 for the
        // gap.
        var log = (inTheirPlace ? DemoLog.Build(Width, 3, wraps: true) : DemoLog.Build(Width, 2)).Pin(Anchor.Top, 0,
            inTheirPlace ? -1000 : -1336);
        // Must be set before the log starts, since its OnStart logs them. They count as errors, so
        // when there are more than the log has lines, the oldest is pushed out.
        log.Get<DemoLog>().warnings = faults;
        return log;
    }

    /// <summary>Every part tagged with the role whose colour it takes.</summary>
    static Node Preview(Color[] start)
    {
        // The tag is what PaletteApply searches the scene for, and the start colour goes to the
        // component that its Paint would choose: the label from role 5 on, the graphic below that.
        Node Role(Node node, int role)
        {
            node.Tag = ColorRoles.All[role];
            if (role >= ColorRoles.Images)
                node.Get<Label>().Color = start[role];
            else
                node.Get<Graphic>().Color = start[role];
            return node;
        }

        return Role(Node.Of(new Box { Radius = 48 }, "Preview").Sized(Width, 500), 0).With(
            Role(Node.Of(new Box { Radius = 36 }, "Header").Sized(Width - 60, 130), 1).Pin(Anchor.Top, 0, -95).With(
                Role(Ui.Picture("Icons/Star", 96), 4).Pin(Anchor.Left, 90),
                Role(Ui.Label(Text.Key("Palette_Sample_Title"), 700, 90, Theme.LargeText), 5).Pin(Anchor.Left, 520)),
            Role(Ui.Label(Text.Key("Palette_Sample_Body"), Width - 120, 120), 6).Pin(Anchor.Top, 0, -250),
            Ui.Row(30, Spot(Role, 2, "Palette_Sample_Go"), Spot(Role, 3, "Palette_Sample_Later")).Pin(Anchor.Bottom, 0, 90));
    }

    /// <summary>
    /// Only the box is tagged. Its label keeps the ink colour whichever palette is applied.
    /// </summary>
    static Node Spot(Func<Node, int, Node> role, int index, string key) =>
        role(Node.Of(new Box { Radius = 40 }, "Spot").Sized(300, 90), index)
            .With(Ui.Label(Text.Key(key), 260, 70, Theme.BodyText).Tinted(Theme.Ink));

    static Node Swatches(PaletteSet.Palette palette)
    {
        // Kept in a local, as each read of the property parses all seven texts.
        var colors = palette.Colors;
        var apply = new PaletteApply();
        // PaletteApply relies on this layout: pictures are named "Image_" and the role, texts by
        // the role alone, and the "Apply" node hangs directly under the panel, whose name is the
        // palette's. Each sample text stands on the background it has in the preview, Text_001 on
        // BG_002 and Text_002 on BG_001.
        return Ui.Panel(470, 470,
                Ui.Tag(Text.Key("Palette_" + palette.name), Theme.Pink, 300).Pin(Anchor.Top, 0, -50),
                Ui.Plate(420, 110, Ui.Row(10, Enumerable.Range(0, ColorRoles.Images).Select(role =>
                    Node.Of(new Box { Color = colors[role], Radius = 20 }, "Image_" + ColorRoles.All[role]).Sized(70, 86))))
                    .Pin(Anchor.Top, 0, -150),
                Ui.Row(14, Enumerable.Range(ColorRoles.Images, 2).Select(role =>
                    Ui.Well(150, 80, Ui.Label("Aa", 120, 70, Theme.LargeText).Tinted(colors[role]).Named(ColorRoles.All[role]))
                        .Tinted(role == ColorRoles.Images ? colors[1] : colors[0]))).Pin(Anchor.Top, 0, -270),
                Ui.Button(Text.Key("Palette_Apply"), apply.ApplyColor, width: 300, height: 100).Pin(Anchor.Bottom, 0, 70))
            .With(new Node("Apply").With(apply)).Named(palette.name);
    }

    /// <summary>The palettes again, in a dropdown whose list is as high as its entries.</summary>
    static Node Chooser(Node[] groups)
    {
        var dropdown = Ui.Dropdown(400, list: PaletteList).Get<Dropdown>();
        // In the order of the groups, so that the index given to Changed picks the right one.
        // Choosing an entry runs the same ApplyColor as that group's button.
        dropdown.Options = [.. groups.Select(group => Text.Get("Palette_" + group.Name))];
        dropdown.Changed += chosen => groups[chosen].Find("Apply")!.Get<PaletteApply>().ApplyColor();
        return dropdown.Node;
    }

    static Node PaletteList(Dropdown dropdown)
    {
        var width = dropdown.Node.Width;
        var entries = dropdown.Options.Select((option, index) =>
            Node.Of(new Box { Color = index == dropdown.Value ? Theme.Yellow.Main : Color.Clear, Radius = 22 }, "Entry")
                .Sized(width - 24, 76).Clickable(() => dropdown.Choose(index))
                .With(Ui.Label(option, width - 44, 70, 38))).ToArray();
        // Taking entries[0] needs at least one option; Values shows the dropdown only when there
        // are groups. The sheet below is made with no height, and the sizer sets it at start:
        // three entries of 76 give 228.
        var sizer = new DropdownContentsCount { item = entries[0], itemCount = entries.Length };
        var sheet = Ui.ListRow(width, 0, Ui.Column(0, entries).Pivoted(Anchor.Top).Pin(Anchor.Top))
            .With(sizer).With(new Blocker()).Named("PaletteList").Pivoted(Anchor.Top).Pin(Anchor.Bottom, 0, -6);
        // Lies before the sheet in the layer and reaches far past it, so that a tap beside the
        // list closes it.
        var outside = Ui.Group(4 * Screen.Height, 4 * Screen.Height).OnTap(dropdown.Close);
        return Ui.Layer("List", outside, sheet.With(new PopIn { Seconds = 0.15f, From = 0.9f }))
            .With(new Canvas(CanvasMode.World, order: Theme.NoticeOrder - 1));
    }

    static Node Values(Node[] groups)
    {
        // Created ahead of the nodes, because the tree below fills their label fields through As
        // while it is being built.
        var (sender, receiver, toggle) = (new SliderValueSender(), new SliderValueReciver(), new ToggleSender());
        (toggle.ToggleOn, toggle.ToggleOff) = (Text.Get("Palette_On"), Text.Get("Palette_Off"));
        // The follower below has the same maximum of 10, as it copies the raw value and not the
        // share of the range. At the starting 3.5 the badge reads "3".
        var leading = Ui.Slider(440).Set<Slider>(slider => (slider.Max, slider.Value) = (10, 3.5f)).With(sender);
        receiver.SliderController = leading.Get<Slider>();
        return Ui.Panel(Width, 400,
            Ui.Tag(Text.Key("Palette_Values"), Theme.Blue, 360).Pin(Anchor.Top, 0, -50),
            Ui.Row(24,
                leading,
                Ui.Badge("", 90, Theme.Blue).As(out sender.SliderValueTarget),
                Ui.Slider(300).Set<Slider>(slider => (slider.Max, slider.Interactable) = (10, false)).With(receiver))
            .Pin(Anchor.Top, 0, -160),
            Ui.Row(24,
                Ui.Toggle().Set<Toggle>(box => box.IsOn = true).With(toggle),
                Ui.Label("", 220, 70).Aligned(Anchor.Left).As(out toggle.ToggleText),
                Chooser(groups).ShownIf(groups.Length > 0)).Pin(Anchor.Top, 0, -290),
            new Node("ToggleValue").With(new ToggleValue()));
    }
}
