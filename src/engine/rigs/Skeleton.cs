using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Sproutlight.Engine;

readonly record struct Bone(int Parent, Vector2 Pivot);

/// <summary>What must hold for a piece to show: a slot has this look, or one of these skins is worn.</summary>
sealed record Showing(Showing? Outer, int Slot, string? Look, string[]? Skins);

sealed record Piece(Sprite Sprite, int Bone, Showing? Showing);

sealed class Slot
{
    public HashSet<string> Looks { get; } = ["none"];
    public string RestLook { get; set; } = "none";
}

/// <summary>The contents of a figure's SVG file, cut into pieces at its bone, slot and skin groups.</summary>
sealed partial class Skeleton
{
    static readonly string[] StructureAttributes = ["data-bone", "data-slot", "data-skin"];

    /// <summary>Parts a piece's path, which also names it in the pack of pictures, from the line of its figure's file.</summary>
    internal const string PieceLine = ", line ";

    readonly string path, file;
    readonly ResourceFolder folder;
    readonly Dictionary<string, XElement> definitions = [];

    Skeleton(string path, string file, XElement svg, ResourceFolder folder)
    {
        (this.path, this.file, this.folder) = (path, file, folder);
        Size = Point(svg, "viewBox");
        Origin = Point(svg, "data-origin");
        FirstSkins = Words(svg, "data-wear") ?? [];
        Skins.UnionWith([.. FirstSkins, .. Words(svg, "data-skins") ?? []]);
        foreach (var element in svg.Descendants().Where(IsDefinition))
            definitions[element.Attribute("id")?.Value ?? ""] = element;

        Bones.Add("", new Bone(-1, Origin));
        ReadGroup(svg, 0, null);
        foreach (var name in Words(svg, "data-include") ?? [])
            Include(folder.Rig(name)?.Skeleton ?? throw new FormatException($"there is no {name}.svg"));
        foreach (var clip in (Words(svg, "data-clips") ?? []).SelectMany(clipFile => ReadClips(clipFile, folder)))
            Clips[clip.Name] = clip;
        definitions.Clear();
    }

    public Vector2 Size { get; }
    public Vector2 Origin { get; }
    public string[] FirstSkins { get; }
    public HashSet<string> Skins { get; } = [];

    /// <summary>Parents come before their children.</summary>
    public OrderedDictionary<string, Bone> Bones { get; } = [];

    public OrderedDictionary<string, Slot> Slots { get; } = [];
    public OrderedDictionary<string, RigClip> Clips { get; } = [];
    public List<Piece> Pieces { get; } = [];

    public static Skeleton Read(string path, string file, ResourceFolder folder)
    {
        try
        {
            return new Skeleton(path, file, XElement.Load(file, LoadOptions.SetLineInfo), folder);
        }
        catch (Exception exception) when (exception is XmlException or FormatException)
        {
            throw new InvalidDataException($"{path}.svg: {exception.Message}", exception);
        }
    }

    static List<RigClip> ReadClips(string clipFile, ResourceFolder folder) =>
        folder.Shared(clipFile, "clips", (name, file) => RigClip.Parse(name, File.ReadAllText(file)))
        ?? throw new FormatException($"there is no {clipFile}.clips");

    /// <summary>Lays another figure over this one, sharing its pictures so that they are rasterised only once.</summary>
    void Include(Skeleton other)
    {
        foreach (var (name, bone) in other.Bones.Skip(1))
            Bones.TryAdd(name, bone with { Parent = OwnBone(bone.Parent) });
        foreach (var (name, slot) in other.Slots)
            Slots.TryAdd(name, slot);
        Skins.UnionWith(other.Skins);
        Pieces.AddRange(other.Pieces.Select(piece => new Piece(piece.Sprite, OwnBone(piece.Bone), Own(piece.Showing))));

        int OwnBone(int bone) => Bones.IndexOf(other.Bones.GetAt(bone).Key);
        int OwnSlot(int slot) => slot < 0 ? slot : Slots.IndexOf(other.Slots.GetAt(slot).Key);
        Showing? Own(Showing? showing) =>
            showing is null ? null : showing with { Outer = Own(showing.Outer), Slot = OwnSlot(showing.Slot) };
    }

    void ReadGroup(XElement group, int bone, Showing? showing)
    {
        var art = new List<XElement>();
        foreach (var element in group.Elements().Where(element => element.Name.LocalName != "defs" && !IsDefinition(element)))
        {
            if (!element.DescendantsAndSelf().Any(IsStructure))
            {
                art.Add(element);
                continue;
            }
            AddPiece(art, bone, showing);
            art = [];
            ReadGroup(element, ReadBone(element, bone), ReadShowing(element, showing));
        }
        AddPiece(art, bone, showing);
    }

    int ReadBone(XElement group, int parent)
    {
        if (group.Attribute("data-bone")?.Value is not { } name)
            return parent;

        // A name may come again, so that one bone can carry pieces both behind and in front of another.
        if (!Bones.ContainsKey(name))
            Bones.Add(name, new Bone(parent, Point(group, "data-pivot")));
        return Bones.IndexOf(name);
    }

    Showing? ReadShowing(XElement group, Showing? outer)
    {
        var skins = Words(group, "data-skin");
        Skins.UnionWith(skins ?? []);
        if (group.Attribute("data-slot")?.Value is not { } name)
            return skins is null ? outer : new Showing(outer, -1, null, skins);

        var look = group.Attribute("data-look")?.Value ?? "";
        Slots.TryAdd(name, new Slot());
        Slots[name].Looks.Add(look);
        if (group.Attribute("display")?.Value != "none")
            Slots[name].RestLook = look;
        return new Showing(outer, Slots.IndexOf(name), look, skins);
    }

    // A piece is cut out of the figure's svg element, so it has that element's size and slices: reading them from the cut
    // text would make that text twice. Its text is cut at once, since a piece that held its elements would keep the
    // figure's whole tree alive for as long as the game runs, and only when the build did not make the piece ahead.
    void AddPiece(List<XElement> art, int bone, Showing? showing)
    {
        if (art.Count == 0)
            return;
        var root = art[0].AncestorsAndSelf().Last();
        var header = Sprite.Header(root.Attribute("viewBox")?.Value, root.Attribute("data-slice")?.Value);
        var key = $"{path}{PieceLine}{((IXmlLineInfo)art[0]).LineNumber}";
        var made = folder.Made(key, file);
        var text = made is null ? Extract(art) : "";
        Pieces.Add(new Piece(new Sprite(key, () => text, () => header, () => made), bone, showing));
    }

    /// <summary>An SVG of these elements alone, inside their groups and with the definitions that they use.</summary>
    string Extract(List<XElement> art)
    {
        IEnumerable<XElement> content = art;
        foreach (var group in art[0].Ancestors())
            content = [new XElement(group.Name, group.Attributes().Where(attribute => attribute.Name != "display"), content)];
        var svg = content.Single();
        var texts = svg.DescendantsAndSelf().Attributes().Select(attribute => attribute.Value)
            .Concat(svg.DescendantNodes().OfType<XText>().Select(text => text.Value));
        var used = texts.SelectMany(text => Reference().Matches(text))
            .Select(match => definitions.GetValueOrDefault(match.Groups[1].Value));
        svg.AddFirst(new XElement(svg.Name.Namespace + "defs", used.Distinct()));
        return svg.ToString(SaveOptions.DisableFormatting);
    }

    static bool IsStructure(XElement element) => StructureAttributes.Any(name => element.Attribute(name) is not null);

    static bool IsDefinition(XElement element) => element.Name.LocalName is "linearGradient" or "radialGradient" or "clipPath";

    static string[]? Words(XElement element, string name) =>
        element.Attribute(name)?.Value.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    static Vector2 Point(XElement element, string name) =>
        Sprite.Numbers(element.Attribute(name)?.Value) is [.., var x, var y]
            ? new(x, y)
            : throw new FormatException($"line {((IXmlLineInfo)element).LineNumber} needs {name}");

    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex Reference();
}
