/*
 * Builds the goal counters of a level and answers what is still to be collected. BuildCounters
 * makes them from a level file's goals, and InitTargetObjects keeps them in TargetCounters, so it
 * has to run before the queries can tell anything. Pieces and block layers that count for a goal
 * are marked with a TargetComponent, and the finish checks ask the counters in turn.
 */
namespace Sproutlight;

public partial class LevelData
{
    public TargetContainer? target;
    public Target? targetObject;
    public int targetIndex;
    public TargetEditorScriptable? targetEditorObject;
    public List<TargetContainer> targetEditorArray = [];
    public List<SubTargetContainer> subTargetsContainers = [];
    public List<TargetCounter> TargetCounters = [];

    public void LoadTargetObject()
    {
        targetEditorObject = TargetEditorScriptable.Load();
        targetEditorArray = targetEditorObject.targets;
    }

    public void InitTargetObjects(bool forPlay)
    {
        // Without forPlay, the counters stay as they were.
        if (forPlay)
            TargetCounters = GetTargetCounters(levelNum);
    }

    public void InitTargetObjects(string path) => TargetCounters = BuildCounters(LevelContainer.LoadGoals(path));

    public static List<TargetCounter> GetTargetCounters(int levelNum) => BuildCounters(LevelContainer.LoadGoals(levelNum));

    /// <summary>Writes the amounts that were counted from the board into the loaded goal list.</summary>
    public static void LevelDataSet(int levelNum)
    {
        if (LevelContainer.LoadGoals(levelNum) is not { } goals)
            return;
        foreach (var (goal, counter) in goals.targets.Zip(BuildCounters(goals)))
        {
            if (goal.CountDrawer.count == 0)
                goal.CountDrawer.count = counter.GetCount(false);
        }
    }

    public TargetCounter[] GetTargetCounters() => [.. TargetCounters];

    /// <summary>
    /// Stars are left out beside other goals but stay when they are the only one, so a level with
    /// stars alone still has something to show.
    /// </summary>
    public TargetCounter[] GetTargetContainersForUI() =>
        [.. TargetCounters.Where(counter => TargetCounters.Count <= 1 || !counter.IsTargetStars())];

    public Sprite[] GetTargetSprites() => [.. GetTargetContainersForUI().Select(counter => counter.extraObject).OfType<Sprite>()];

    public List<TargetCounter> GetTargetsByAction(CollectingTypes action) =>
        TargetCounters.FindAll(counter => counter.collectingAction == action);

    public bool IsTargetByNameExist(string targetName) =>
        TargetCounters.Exists(counter => counter.targetLevel.name == targetName);

    public bool IsTargetByActionExist(CollectingTypes action) =>
        TargetCounters.Exists(counter => counter.targetLevel.collectAction == action);

    /// <summary>
    /// With skipStars set, goals that spread are passed over as well as stars, and the result is
    /// null if nothing else remains.
    /// </summary>
    public TargetContainer? GetFirstTarget(bool skipStars) => TargetCounters
        .Find(counter => !skipStars
            || (!counter.IsTargetStars() && counter.collectingAction != CollectingTypes.Spread))?.targetLevel;

    /// <summary>
    /// TrueForAll holds for an empty list, so a level without counters counts as reached.
    /// </summary>
    public bool IsTotalTargetReached() => TargetCounters.TrueForAll(counter => counter.IsTotalTargetReached());

    public bool IsTargetReachedSublevel() => TargetCounters.TrueForAll(counter => counter.IsTargetReachedSublevel());

    public bool WaitForMoveOut() => TargetCounters.Exists(counter => counter.NotFinishUntilMoveOut);

    /// <summary>Lets every ingredient goal collect what stands on the bottom row.</summary>
    public void CheckBottom()
    {
        foreach (var counter in TargetCounters)
        {
            if (counter.collectingAction == CollectingTypes.ReachBottom)
                counter.CheckBottom();
        }
    }

    /// <summary>Marks a piece that counts for an open goal.</summary>
    public void SetItemTarget(Item item)
    {
        var sprite = item.GetSprite();
        foreach (var counter in TargetCounters)
        {
            var collects = counter.collectingAction is CollectingTypes.Destroy or CollectingTypes.ReachBottom;
            // The test for an existing marker keeps a piece from being marked twice when several
            // goals want the same sprite.
            if (collects && counter.extraObject == sprite && item.Node.Find<TargetComponent>() is null)
                item.Node.Add(new TargetComponent());
        }
    }

    /// <summary>Adds a new block layer to the goal that asks for its kind.</summary>
    public void SetSquareTarget(Node obj, SquareTypes sqType)
    {
        var kind = sqType.ToString();
        // The goal is found by name: SugarSquare needs a counter whose prefab is called
        // SugarSquare. A kind without such a goal gets no marker either, so marker and count go
        // together.
        if (TargetCounters.Find(counter => counter.targetPrefab?.Name == kind) is not { } goal)
            return;
        goal.changeCount(1);
        obj.Add(new TargetComponent());
    }

    static List<TargetCounter> BuildCounters(TargetLevel? goals)
    {
        var counters = goals?.targets.ConvertAll(BuildCounter) ?? [];
        // Goals with a manual amount of zero are dropped. Other goals at zero stay, because their
        // amount can still grow from the board, as SetSquareTarget does for block layers.
        counters.RemoveAll(counter => counter.targetLevel.setCount == SetCount.Manually && counter.count == 0);
        return counters;
    }

    static TargetCounter BuildCounter(TargetObject goal)
    {
        var kind = goal.targetType.GetTarget();
        // Entries without an icon are left out, so the counter gets no null sprites.
        Sprite[] sprites = [.. goal.sprites.Select(sprite => sprite.icon).OfType<Sprite>()];
        return new TargetCounter(kind.prefabs.FirstOrDefault(), goal.CountDrawer.count, sprites, -1, kind,
            goal.NotFinishUntilMoveOut, goal);
    }
}
