/*
 * Aims one skill entry at the board and applies it. HitSkillBlock picks a branch by the entry's
 * option, the GetItemTarget and GetSquareTarget methods draw random targets, and Strike,
 * HitApples, LayHoney or CollectPots flies trails from the creature's figure and changes the board
 * once they have landed. A match search closes the skill.
 */
namespace Sproutlight;

// Skills that strike pieces and blocks of one kind.
public sealed partial class CreatureSkillActivator
{
    const int AnyElement = 8;

    public Routine HitSkillBlock(CreatureSkillList cretureSkill, int index)
    {
        var (option, count, figure) = (cretureSkill.chanceOption, Math.Abs(cretureSkill.value), FigureOf(index));
        // Tested first, so a BlockHit skill strikes pieces whatever its option, even Random, which
        // would otherwise start FindRandomTarget.
        if (option < ChanceOption.Random || cretureSkill.skillType == SkillType.BlockHit)
            yield return Wait.For(Strike(figure, GetItemTarget((int)option, cretureSkill.value), []));
        else if (option == ChanceOption.Random)
            Run(FindRandomTarget(count, index));
        else if (option == ChanceOption.Apple)
            yield return Wait.For(HitApples(figure, GetItemTarget(ItemsTypes.SPIRAL, count)));
        else if (option == ChanceOption.Honey)
            yield return Wait.For(LayHoney(figure, GetSquareTarget(SquareTypes.JellyBlock, count)));
        else if (option == ChanceOption.Pot)
            yield return Wait.For(CollectPots(figure, GetItemTarget(ItemsTypes.INGREDIENT, count)));
        else
            yield return Wait.For(Strike(figure, [], GetSquareTarget(option.Layer, count)));
        // The Random branch only starts its routine, so this search does not wait for it. The
        // other branches have applied their effect by now.
        Stage.FindMatches();
    }

    /// <param name="property">A <see cref="ChanceOption"/>: none means fire, and Random and Line any element.</param>
    public List<Item> GetItemTarget(int property, int targetCount)
    {
        // Element options lie one above their colour, so 3 becomes 2, while 0 stays 0 and shares
        // that colour with 1. Both 8 and 9 end as AnyElement, 8 unchanged and 9 by the
        // subtraction.
        var element = property is 0 or AnyElement ? property : property - 1;
        Log.Info($"속성 확인 속성 확인   :  {element}");
        var pieces = ShuffleList(Board.GetItems())
            .Where(piece => piece.attributeActive && (element == AnyElement || piece.color == element));
        return [.. pieces.Take(targetCount)];
    }

    public List<Item> GetItemTarget(ItemsTypes itemType, int targetCount) =>
        GetTarget(Board.GetItems().FindAll(piece => piece.currentType == itemType), targetCount);

    /// <summary>Cells where a layer of this kind can be hit; for honey, cells where it can be laid.</summary>
    public List<Square> GetSquareTarget(SquareTypes type, int targetCount) =>
        GetTarget([.. Board.GetSquares().Where(cell => Suits(cell, type))], targetCount);

    /// <summary>
    /// Kinds not listed need only be present. Honey is the reverse: it wants an EmptySquare cell,
    /// and one without a piece passes, since null differs from SPIRAL. SugarSquare also needs a
    /// piece on the cell.
    /// </summary>
    static bool Suits(Square cell, SquareTypes type) => type switch
    {
        SquareTypes.JellyBlock => cell.type == SquareTypes.EmptySquare && cell.Item?.currentType != ItemsTypes.SPIRAL,
        SquareTypes.BigBlock =>
            cell.subSquares.Count > 1 && cell.IsTypeExist(type)
                && (cell.type != SquareTypes.SugarSquare || cell.Item is not null),
        SquareTypes.SugarSquare => cell.IsTypeExist(type) && cell.Item is not null,
        _ => cell.IsTypeExist(type),
    };

    Routine Strike(Node figure, List<Item> pieces, List<Square> cells)
    {
        yield return Wait.For(StartTrailToItemAndSquare(figure, pieces, cells));

        // All are marked first, so that no hit passes on to a neighbour.
        cells.ForEach(cell => cell.destroyBySpecialBlock = true);
        cells.ForEach(cell => cell.DestroyBlock());
        pieces.ForEach(piece => piece.DestroyItem());
    }

    Routine HitApples(Node figure, List<Item> apples)
    {
        yield return Wait.For(Strike(figure, apples, []));
        LevelManager.Score += apples.Sum(apple => apple.scoreForItem);
    }

    Routine LayHoney(Node figure, List<Square> cells)
    {
        yield return Wait.For(StartTrailToSquare(figure, cells));
        cells.ForEach(cell => cell.AddHoney());
    }

    Routine CollectPots(Node figure, List<Item> pots)
    {
        yield return Wait.For(StartTrailToItem(figure, pots));

        // One that reached the bottom meanwhile has been counted there.
        pots.RemoveAll(pot => !pot.IsOnBoard);
        // Counted after the filter, so goals and removal agree: three pots aimed at, with one
        // gone, give changeCount(-2).
        foreach (var goal in Stage.levelData.GetTargetsByAction(CollectingTypes.ReachBottom))
            goal.changeCount(-pots.Count);
        pots.ForEach(pot => pot.DestroyBehaviour());
    }
}
