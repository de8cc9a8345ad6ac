namespace Sproutlight.Engine;

/// <summary>An animated figure that stands with its origin on its node. It is posed only when it is drawn.</summary>
public sealed class Rig(RigData? data = null) : Graphic
{
    const float BlendSeconds = 0.12f;

    readonly Track[] tracks = [new(), new()];
    (Pose Now, Pose Before)? poses;
    string[]? worn;

    /// <summary>Setting another figure keeps the clips that are playing, by name, and returns to its own skins.</summary>
    public RigData? Data
    {
        get;
        set
        {
            if (field == value)
                return;
            (field, poses, worn) = (value, null, null);
            foreach (var track in tracks)
                (track.Clip, track.Before) = (track.Clip is null ? null : value?.FindClip(track.Clip.Name), null);
        }
    } = data;

    /// <summary>1 in a canvas; 100 gives a figure in the world the size of a sprite.</summary>
    public float PixelsPerUnit { get; set; } = 1;

    /// <summary>The figure's own scale, apart from its node's. A negative x faces left.</summary>
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Fits the figure's view box into the node's rectangle, rather than standing it on the node.</summary>
    public bool FitsNode { get; set; }

    public float Speed { get; set; } = 1;

    /// <summary>The name of the clip on the first track.</summary>
    public string? Playing => tracks[0].Clip?.Name;

    public IReadOnlyList<string> Skins => Worn;

    /// <summary>Raised with the clip's name each time one plays to its end; not when it is replaced.</summary>
    public event Action<string>? Completed;

    string[] Worn => worn ?? Data?.Skeleton.FirstSkins ?? [];

    public bool Has(string clip) => Data?.FindClip(clip) is not null;

    public float Duration(string clip) => Data?.FindClip(clip)?.Duration ?? 0;

    /// <summary>Starts a clip and gives its length. The second track plays on top of the first.</summary>
    public float Play(string clip, bool loop = true, int track = 0)
    {
        if (Data?.FindClip(clip) is { } found)
            tracks[track].Begin(found, loop);
        else if (Data is not null)
            Log.Error($"{Data.Path} has no clip \"{clip}\".");
        return Duration(clip);
    }

    /// <summary>Plays a clip once and then loops another.</summary>
    public float Play(string clip, string then)
    {
        var seconds = Play(clip, loop: false);
        tracks[0].Next = then;
        return seconds;
    }

    /// <summary>Returns what a track moved to the rest pose.</summary>
    public void Clear(int track = 0) => tracks[track].Begin(null, loop: false);

    public void Wear(params IEnumerable<string> skins) => worn = [.. skins];

    /// <summary>Jumps to a moment of the first track's clip, so that a crowd does not move in step.</summary>
    public void Seek(float seconds) =>
        (tracks[0].Time, tracks[0].Before) = (seconds % MathF.Max(tracks[0].Clip?.Duration ?? 0, 1e-3f), null);

    protected override void Update()
    {
        for (var i = 0; i < tracks.Length; i++)
        {
            if (tracks[i].Advance(Time.Delta * Speed) is not { } finished)
                continue;
            if (tracks[i].Next is { } next)
                Play(next, loop: true, i);
            Completed?.Invoke(finished.Name);
        }
    }

    protected override void Draw(Painter painter)
    {
        if (Data is not { Skeleton: var skeleton })
            return;
        Posed(skeleton).Draw(painter, ToNode(skeleton), Worn);
    }

    /// <summary>Whether a point of the world falls on one of the pieces that the figure shows now.</summary>
    public bool Covers(Vector2 world) =>
        Data is { Skeleton: var skeleton } && Posed(skeleton).Covers(Node.ToLocal(world), ToNode(skeleton), Worn);

    Pose Posed(Skeleton skeleton)
    {
        var (pose, before) = poses ??= (new Pose(skeleton), new Pose(skeleton));
        pose.Reset();
        foreach (var track in tracks)
        {
            if (track.Clip is not null)
                pose.Apply(track.Clip, track.Time);
        }
        if (tracks[0] is { Before: { } earlier, Age: < BlendSeconds } first)
        {
            before.Reset();
            before.Apply(earlier, first.BeforeTime);
            pose.BlendFrom(before, first.Age / BlendSeconds);
        }
        return pose;
    }

    Matrix3x2 ToNode(Skeleton skeleton)
    {
        var (anchor, place, scale) = FitsNode
            ? (skeleton.Size / 2, Node.Rect.Centre, Node.Rect.Fitting(skeleton.Size).Width / skeleton.Size.X)
            : (skeleton.Origin, Vector2.Zero, 1 / PixelsPerUnit);
        return Matrix3x2.CreateTranslation(-anchor) * new Matrix3x2(Scale.X * scale, 0, 0, -Scale.Y * scale, place.X, place.Y);
    }

    sealed class Track
    {
        public RigClip? Clip, Before;
        public float Time, BeforeTime, Age;
        public string? Next;
        bool loops, ended;

        public void Begin(RigClip? clip, bool loop) =>
            (Before, BeforeTime, Clip, Time, Age, Next, loops, ended) = (Clip, Time, clip, 0, 0, null, loop, false);

        /// <summary>Gives the clip if this step took it to its end.</summary>
        public RigClip? Advance(float seconds)
        {
            Age += seconds;
            if (Clip is null || ended || (Time += seconds) + Wait.Tolerance < Clip.Duration)
                return null;
            ended = !loops;
            Time = loops ? MathF.Max(0, Time - Clip.Duration) : Clip.Duration;
            return Clip;
        }
    }
}
