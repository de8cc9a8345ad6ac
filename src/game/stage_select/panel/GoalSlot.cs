namespace Sproutlight;

/// <summary>One goal of a stage that has not been built yet.</summary>
public sealed class GoalSlot : Component
{
    public Image img_quest = null!;
    public Label text_quest = null!;

    const string BigBlock = "BigBlock";

    public void Show(TargetObject goal, LevelData level, Sprite? bigBlockSpr) =>
        Show(goal.targetType.GetTarget().name == BigBlock ? bigBlockSpr : goal.sprites.FirstOrDefault()?.icon,
            AmountOf(goal, level));

    public void Show(Sprite? icon, int amount)
    {
        img_quest.Sprite = icon;
        text_quest.Text = "x " + Invariant.Text(amount);
    }

    /// <summary>A level file names no amount for a block goal, so that is counted as the stage will count it.</summary>
    public static int AmountOf(TargetObject goal, LevelData level)
    {
        var kind = goal.targetType.GetTarget();
        if (kind.setCount != SetCount.FromLevel || !Enum.TryParse(kind.prefabs.FirstOrDefault()?.Name, out SquareTypes block))
            return goal.CountDrawer.count;

        var cells = level.fields.SelectMany(board => board.levelSquares);
        if (kind.collectAction == CollectingTypes.Spread)
            return cells.Count(cell => CanBeCovered(cell) && cell.CountLayers(block) == 0);
        if (block == SquareTypes.Cake)
            return cells.Count(cell => cell.CountLayers(block) > 0);
        return cells.Sum(cell => cell.blocks.Count(layer => layer.squareType == block && !layer.anotherSquare));
    }

    static bool CanBeCovered(SquareBlocks cell) =>
        cell.TopKind is not (SquareTypes.NONE or SquareTypes.UndestrBlock or SquareTypes.BushSpread);
}
