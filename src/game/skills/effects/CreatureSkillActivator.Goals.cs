/*
 * Picks targets up to a given number and strikes them. FindRandomTarget lets AimAt choose for each
 * unfinished goal, then fills the remaining room with lonely or caged pieces, SPIRAL pieces,
 * breakable obstacles and plain pieces, in that order. Pieces and cells collect in one Targets
 * object, whose Room is what both lists together leave of the limit.
 */
namespace Sproutlight;

// The strike that chooses its own targets: what the goals still need, then whatever is most in the way.
public sealed partial class CreatureSkillActivator
{
    const string AppleGoal = "Apple";

    public Routine FindRandomTarget(int targetCount, int index)
    {
        var targets = new Targets(targetCount);
        foreach (var goal in Stage.levelData.TargetCounters.Where(goal => !goal.IsTargetStars()))
        {
            Log.Info(goal.targetLevel.name);
            if (targets.Room <= 0)
                break;
            if (goal.count != 0)
                AimAt(goal, targets);
        }

        // With a limit of 5 and 3 targets from the goals, Room is 2; one lonely piece leaves 1 for
        // the next call, and at 0 the remaining calls add nothing.
        TopUp(targets, targets.Pieces, Board.GetLonelyItemsOrCage());
        TopUp(targets, targets.Pieces, Board.GetItems().Where(piece => piece.currentType == ItemsTypes.SPIRAL));
        TopUp(targets, targets.Cells, Board.squaresArray.Where(IsBreakableObstacle));
        TopUp(targets, targets.Pieces, Board.GetItems().Where(IsPlain));
        yield return Wait.For(Strike(FigureOf(index), targets.Pieces, targets.Cells));

        // A destroyed piece asks for this itself; without one, what falls into a broken block's cell would go unjudged.
        if (targets.Cells.Count + targets.Pieces.Count > 0)
            Stage.FindMatches();
    }

    public List<Square> FindTargetSquare(TargetContainer temptargetContainer, int targetCount)
    {
        // The goal's name must parse as a SquareTypes value; any other name yields no targets.
        if (!Enum.TryParse(temptargetContainer.name, out SquareTypes layer))
            return [];
        Log.Info($"{(int)layer}");
        return GetSquareTarget(layer, targetCount);
    }

    static bool IsBreakableObstacle(Square cell) =>
        cell.IsObstacle() && cell.IsHaveDestroybleObstacle() && cell.GetSubSquare().type != SquareTypes.BushSpread;

    static bool IsBlockGoal(TargetContainer kind) =>
        kind.prefabs is [var template, ..] && template.Draft().Find<Square>() is not null;

    /// <summary>
    /// Spread goals get no target. A goal that is neither apples nor blocks is matched by sprite to
    /// a simple piece on the board, and adds nothing when none is there; a match of colour 2 is
    /// passed on as 3.
    /// </summary>
    void AimAt(TargetCounter goal, Targets targets)
    {
        var kind = goal.targetLevel;
        if (kind.collectAction == CollectingTypes.Spread)
            return;
        if (kind.name == AppleGoal)
            targets.Pieces.AddRange(GetItemTarget(ItemsTypes.SPIRAL, targets.Room));
        else if (IsBlockGoal(kind))
            targets.Cells.AddRange(FindTargetSquare(kind, targets.Room));
        else if (Board.GetItems(onlySimple: true).Find(piece => piece.GetSprite() == goal.extraObject) is { } wanted)
            targets.Pieces.AddRange(GetItemTarget(wanted.color + 1, targets.Room));
    }

    void TopUp<T>(Targets targets, List<T> chosen, IEnumerable<T> candidates)
    {
        // Except keeps a target already chosen for a goal from being drawn again and wasting room.
        if (targets.Room > 0)
            chosen.AddRange(GetTarget([.. candidates.Except(chosen)], targets.Room));
    }

    sealed class Targets(int most)
    {
        public List<Item> Pieces { get; } = [];

        public List<Square> Cells { get; } = [];

        public int Room => most - Pieces.Count - Cells.Count;
    }
}
