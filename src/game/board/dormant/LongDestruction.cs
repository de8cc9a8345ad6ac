namespace Sproutlight;

/// <summary>A piece whose destruction plays in two parts. No shipped piece has a second one.</summary>
public interface ILongDestroyable
{
    void SecondPartDestroyAnimation(Action callback);

    bool CanBeStarted();

    bool IsAnimationFinished();

    int GetPriority();
}

public partial class ItemPackage : ILongDestroyable
{
    public int priority;
    public bool canBeStarted;

    public void SecondPartDestroyAnimation(Action callback) => callback();

    public bool CanBeStarted() => canBeStarted;

    public bool IsAnimationFinished() => animationFinished;

    public int GetPriority() => priority;
}

public partial class FieldBoard
{
    /// <summary>The second parts that are due, lowest priority first.</summary>
    public static List<ILongDestroyable> GetDestroyingItems() =>
    [
        .. Scene.FindAll<Item>().OfType<ILongDestroyable>()
            .Where(piece => !piece.IsAnimationFinished() && piece.CanBeStarted())
            .OrderBy(piece => piece.GetPriority()),
    ];

    public bool DestroyingItemsExist() => GetDestroyingItems().Count > 0;
}

/// <summary>Plays every second part that is due, and holds until the fall after them is over.</summary>
public sealed class WaitWhileAnimations : WaitCondition
{
    readonly RoutineHandle playing = LevelManager.THIS.Run(Play());

    public override bool keepWaiting => playing.Running;

    static Routine Play()
    {
        var due = FieldBoard.GetDestroyingItems();
        var left = due.Count;
        due.ForEach(piece => piece.SecondPartDestroyAnimation(() => left--));
        yield return Wait.While(() => left > 0);
        yield return new WaitWhileFall();
    }
}
