namespace Sproutlight;

/// <summary>Holds while every entry is gone; an empty list never ends it.</summary>
public sealed class WaitForListNull(List<Node?> items) : WaitCondition
{
    public override bool keepWaiting => items.TrueForAll(static node => !node.Exists());
}

/// <summary>Holds while any entry still exists.</summary>
public sealed class WaitWhileArrayNotNull(Node?[] items) : WaitCondition
{
    public override bool keepWaiting => Array.Exists(items, static node => node.Exists());
}

/// <summary>Holds until the pipeline has destroyed the pieces.</summary>
public sealed class WaitWhileDestroyPipeline : WaitCondition
{
    bool finished;

    public WaitWhileDestroyPipeline(List<Item> destroyItems, Delays delays) =>
        DestroyingPipeline.THIS.DestroyItems(destroyItems, delays, () => finished = true);

    public override bool keepWaiting => !finished;
}

/// <summary>Holds until pieces have stopped falling, sliding and coming in.</summary>
public sealed class WaitWhileFallSide : WaitCondition
{
    public override bool keepWaiting => LevelManager.THIS.field.IsMoving();
}

/// <summary>Ends at once, whatever its seconds say.</summary>
public sealed class WaitForSecCustom : WaitCondition
{
    public float s;

    public override bool keepWaiting => false;
}
