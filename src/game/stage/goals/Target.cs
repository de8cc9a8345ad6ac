namespace Sproutlight;

/// <summary>Where the board reports what it destroys; every goal of the running level hears of it.</summary>
public partial class Target
{
    static List<TargetCounter> Goals => LevelManager.THIS.levelData.TargetCounters;

    public static void CheckItems(IReadOnlyList<Item?> items)
    {
        foreach (var goal in Goals)
            goal.CheckTarget(items);
    }

    /// <summary>Reports block layers that are being destroyed.</summary>
    public static void CheckSquare(IReadOnlyList<Square?> layers) => CheckSquares(layers);

    /// <summary>Reports the cells under pieces that are being destroyed.</summary>
    public static void CheckSquares(IReadOnlyList<Square?> squares)
    {
        foreach (var goal in Goals)
            goal.CheckTarget(squares, afterDestroy: true);
    }
}
