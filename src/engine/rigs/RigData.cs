namespace Sproutlight.Engine;

/// <summary>A figure: a tree of bones carrying pieces of one SVG file, with its skins and clips. Read on first use.</summary>
public sealed class RigData
{
    readonly Lazy<Skeleton> skeleton;

    internal RigData(string path, string file, ResourceFolder folder)
    {
        Path = path;
        skeleton = new(() => Skeleton.Read(path, file, folder));
    }

    public string Path { get; }

    /// <summary>The view box around the figure's origin, y up.</summary>
    public Rect Bounds => new(new(-Skeleton.Origin.X, Skeleton.Origin.Y - Skeleton.Size.Y), Skeleton.Size);

    /// <summary>In the order of their files.</summary>
    public IReadOnlyList<RigClip> Clips => Skeleton.Clips.Values;

    public IEnumerable<Sprite> Pieces => Skeleton.Pieces.Select(piece => piece.Sprite);

    internal Skeleton Skeleton => skeleton.Value;

    public RigClip? FindClip(string name) => Skeleton.Clips.GetValueOrDefault(name);

    public bool HasSkin(string name) => Skeleton.Skins.Contains(name);

    public override string ToString() => Path;
}
