namespace Sproutlight;

/// <summary>Marks a block layer or a piece that belongs to a goal. Block goals are counted over the live markers.</summary>
public sealed class TargetComponent : Component
{
    public static readonly WorldEvent<Node> OnDestroyEvent = new();

    static readonly PerWorld<List<TargetComponent>> live = new(() => []);

    bool quit;
    SpriteRenderer[]? renderers;

    public static List<TargetComponent> Live => live.Value;

    public FieldBoard? Board => Node.Find<IField>()?.GetField();

    /// <summary>How many of the pictures the marked object shows at the moment.</summary>
    public int CountShown(Sprite[] pictures)
    {
        var shown = 0;
        foreach (var renderer in renderers ??= [.. Node.Get<ISquareItemCommon>().GetSpriteRenderers()])
            if (renderer.Node.Active)
                shown += TargetCounter.Occurrences(pictures, renderer.Sprite);
        return shown;
    }

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);

    protected override void OnQuit() => quit = true;

    protected override void OnDestroy()
    {
        if (!quit)
            OnDestroyEvent.Raise(Node);
    }
}
