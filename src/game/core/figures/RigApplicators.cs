namespace Sproutlight;

/// <summary>Dresses a figure in a list of skins.</summary>
public class RigSkinApplicator : Component
{
    public enum AutomaticApplicationOption { None, OnStart }

    public enum SkinApplicationType { ReplaceSkin, AddToSkin }

    /// <summary>The figure to dress; the first one on or under this object when none is set.</summary>
    public Rig? targetRig;
    public bool ignoreSkinNotFoundError;
    public AutomaticApplicationOption automaticApplyOption = AutomaticApplicationOption.OnStart;
    public SkinApplicationType applicationType;
    public List<string> skinEntries = [];

    protected override void OnStart()
    {
        if (automaticApplyOption == AutomaticApplicationOption.OnStart)
            Activate();
    }

    public void Activate() => Apply(keepWorn: applicationType == SkinApplicationType.AddToSkin);

    public void ApplyAsReplace() => Apply(keepWorn: false);

    public void ApplyAsAddToSkin() => Apply(keepWorn: true);

    void Apply(bool keepWorn)
    {
        if ((targetRig ??= Node.FindInChildren<Rig>()) is not { Data: { } figure } rig)
            return;

        List<string> skins = keepWorn ? [.. rig.Skins] : [];
        foreach (var name in skinEntries)
        {
            if (figure.HasSkin(name))
                skins.Add(name);
            else if (!ignoreSkinNotFoundError)
                Log.Error("Error: skin not found, skinName: " + name);
        }
        rig.Wear(skins);
    }
}

/// <summary>Scales a figure with its node's rectangle.</summary>
public class RigRectTransformApplicator : Component
{
    public bool m_preserveAspectRatio = true;
    /// <summary>The size at which the figure has <see cref="m_initialRigSkeletonScale"/>; its own when none is set.</summary>
    public Rect m_initialRectWithBounds;
    public Vector2 m_initialRigSkeletonScale = Vector2.One;

    protected override void OnStart()
    {
        if (m_initialRectWithBounds == default)
            m_initialRectWithBounds = Node.Get<Rig>().Data?.Bounds ?? default;
    }

    protected override void Update()
    {
        var natural = m_initialRectWithBounds.Size;
        if (natural.X * natural.Y == 0 || Node.Width * Node.Height == 0 || m_initialRigSkeletonScale == Vector2.Zero)
            return;

        var room = m_preserveAspectRatio ? Node.Rect.Fitting(natural).Size : Node.Size;
        Node.Get<Rig>().Scale = room / natural * m_initialRigSkeletonScale;
    }
}
