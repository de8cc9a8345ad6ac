/*
 * Chooses the cells on which an enemy trap falls. SelectTarget settles which trap it is, then
 * draws cells at random by that trap's own rule, out of those whose IsNone is false. The result
 * may hold fewer cells than asked for, or none, and CreateObstacle then ends without an effect.
 */
namespace Sproutlight;

// Where each trap falls.
public sealed partial class CreateObstacleActivator
{
    /// <summary>
    /// Honey and Pot are absent, so Random is never replaced by a trap that needs its target
    /// already on the board.
    /// </summary>
    static readonly ChanceOption[] RandomTraps =
    [
        ChanceOption.Box, ChanceOption.Chain, ChanceOption.Lawn, ChanceOption.Apple,
        ChanceOption.Ice, ChanceOption.Bush, ChanceOption.Pipe,
    ];

    static IEnumerable<Square> Cells => Board.GetSquares().Where(cell => !cell.IsNone());

    /// <param name="chance">Random is replaced by the trap that was drawn.</param>
    public List<Square> SelectTarget(ref ChanceOption chance, int num)
    {
        // Must come before the switch, which reads the trap that this call may have put into
        // chance. The caller needs it too, to spring the same trap.
        var layer = GetTargetSqType(ref chance);
        return chance switch
        {
            ChanceOption.Apple => GetTargetApple(num),
            ChanceOption.Honey => GetTargetJelly(Math.Abs(num)),
            ChanceOption.Pot => GetTargetPot(Math.Abs(num)),
            ChanceOption.Pipe => GetTargetPipe(num),
            _ => DrawPreferring(Cells.Where(cell => CanThicken(cell, layer)),
                Cells.Where(cell => cell.HoldsPlainPiece && !cell.IsCovered), num),
        };
    }

    public SquareTypes GetTargetSqType(ref ChanceOption chance)
    {
        if (chance == ChanceOption.Random)
            chance = Rng.Pick(RandomTraps);
        return chance.Layer;
    }

    public List<Square> GetTargetApple(int num) => DrawPreferring(
        Cells.Where(cell => cell.HoldsPlainPiece),
        Cells.Where(cell => cell.Item is { currentType: not ItemsTypes.INGREDIENT, Combinable: true }),
        num);

    /// <summary>The last honey stays, or it could never be spread again.</summary>
    public List<Square> GetTargetJelly(int num) =>
        Rng.Draw(Cells.Where(cell => cell.type == SquareTypes.JellyBlock).SkipLast(1), num);

    public List<Square> GetTargetPot(int num) =>
        Rng.Draw(Cells.Where(cell => cell.Item is { currentType: ItemsTypes.INGREDIENT } && !cell.IsCovered), num);

    /// <summary>
    /// A cell restricted on all four sides has no room for another pipe.
    /// </summary>
    public List<Square> GetTargetPipe(int num) =>
        Rng.Draw(Cells.Where(cell => cell.directionRestriction.Count != Sides.Length), num);

    /// <summary>
    /// The layer must be there already and be below its limit: if the limit is 3, two layers
    /// qualify and three do not.
    /// </summary>
    static bool CanThicken(Square cell, SquareTypes kind) =>
        cell.IsTypeExist(kind) && cell.subSquares.Count(layer => layer.type == kind) < Square.GetLayersCount(kind);

    static List<Square> DrawPreferring(IEnumerable<Square> preferred, IEnumerable<Square> others, int count)
    {
        var cells = Rng.Draw(preferred, count);
        // Fills up what the first draw left open: 5 wanted and 3 preferred cells leave 2 to draw
        // here. The groups may overlap, and Except keeps a cell from being taken twice.
        cells.AddRange(Rng.Draw(others.Except(cells), count - cells.Count));
        return cells;
    }
}
