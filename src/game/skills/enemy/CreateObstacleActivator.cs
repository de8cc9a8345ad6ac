/*
 * Lays the enemy's traps and recolours pieces. CreateObstacle draws cells, flies trails to them
 * from startPos and, when all have landed, has CreateStart spring the trap in each; ChangeElement
 * does the same with colours and then settles the board. Both raise enemySkillActive first and
 * must lower it on each way out. The caller sets startPos beforehand.
 */
namespace Sproutlight;

/// <summary>Carries out the enemy's traps and element changes on the board.</summary>
public sealed partial class CreateObstacleActivator : Component
{
    const int PipeDraws = 101;
    const int Elements = (int)Property.dark + 1;
    static readonly Vector2[] Sides = [Vector2.Left, Vector2.Right, Vector2.Up, Vector2.Down];

    /// <summary>Where the trails start: the countdown of the skill that fired.</summary>
    public Vector2 startPos;

    static FieldBoard Board => LevelManager.THIS.field;

    static SkillActivator Skills => SkillActivator.Instance;

    public Routine CreateObstacle(ChanceOption chance, int num)
    {
        Skills.enemySkillActive = true;
        var cells = SelectTarget(ref chance, num);
        // CreateStart, which lowers the flag otherwise, is not reached without cells.
        if (cells.Count == 0)
        {
            Skills.enemySkillActive = false;
            yield break;
        }

        yield return SendTrails(cells);
        CreateStart(cells, chance);
    }

    public Routine ChangeElement(ChanceOption chance, int num)
    {
        Skills.enemySkillActive = true;
        // For Random, Element is no colour, so the comparison excludes nothing and every plain
        // piece can be drawn.
        var cells = Rng.Draw(Board.GetSquares().Where(cell => cell.HoldsPlainPiece && cell.Item!.color != chance.Element), num);
        yield return SendTrails(cells);
        // Tested again, since a piece may have gone or turned special while the trails flew.
        foreach (var cell in cells.Where(cell => cell.HoldsPlainPiece))
            cell.ChangeElement(chance == ChanceOption.Random ? AnyElementBut(cell.Item!.color) : chance.Element);
        yield return Wait.For(LevelManager.THIS.Settle());
        Skills.enemySkillActive = false;
    }

    public void CreateStart(List<Square> target, ChanceOption chance)
    {
        foreach (var cell in target)
            Spring(chance, cell);
        // Once for the whole trap, after the last separator is in place.
        if (chance == ChanceOption.Pipe)
            Board.SetSequence();
        Skills.enemySkillActive = false;
    }

    /// <summary>
    /// Adds at least 1 and at most Elements - 1, then wraps, so the result differs from the input.
    /// With five elements, 3 plus 4 is 7, which wraps to 2.
    /// </summary>
    static int AnyElementBut(int element) => (element + Rng.Range(1, Elements)) % Elements;

    static void Spring(ChanceOption trap, Square cell)
    {
        if (trap.Layer != SquareTypes.NONE)
            cell.EnemyTrapSkill(trap.Layer, 1);
        // Box and Bush take the place of the piece, while the other layers leave it in the cell.
        if (trap is ChanceOption.Box or ChanceOption.Bush)
            TakePieceOff(cell);
        else if (trap == ChanceOption.Pot && cell.Item is { currentType: ItemsTypes.INGREDIENT } pot)
            pot.DestroyBehaviour();
        else if (trap == ChanceOption.Pipe)
            LayPipe(cell);
    }

    static void TakePieceOff(Square cell)
    {
        // A change of kind that the piece still owes would put a new piece inside the block.
        cell.Item?.NextType = ItemsTypes.NONE;
        cell.Item?.DestroyBehaviour();
        cell.Item = null;
    }

    static void LayPipe(Square cell)
    {
        // Sides are drawn until one has a real neighbour. The limit ends the loop for a cell that
        // has none, which then gets no pipe.
        for (var draw = 0; draw < PipeDraws; draw++)
        {
            var side = Rng.Pick(Sides);
            if (cell.GetNeighbor(side) is not { } neighbour || neighbour.IsNone())
                continue;
            cell.AddSeparator(side);
            return;
        }
    }

    /// <summary>
    /// Sends all trails at once, with no gap between them, and returns them so that the routine can
    /// yield until they land.
    /// </summary>
    SkillTrails SendTrails(List<Square> cells)
    {
        var trails = new SkillTrails(startPos);
        cells.ForEach(trails.Send);
        return trails;
    }
}
