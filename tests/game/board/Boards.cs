namespace Sproutlight.Tests;

/// <summary>Builds 9 x 9 boards around a small sketch, and reads what a move did before its cascades.</summary>
static class Boards
{
    public const int Side = 9;

    /// <summary>
    /// The sketches have their top left at <paramref name="at"/>. Every other cell gets water, wind, earth or grass in an order
    /// without a move, except for one light move in the bottom right corner that keeps the board from being recoloured.
    /// </summary>
    public static TestGame Open(string item = ".", string blocks = ".", (int Col, int Row)? at = null, string more = "")
    {
        var corner = at ?? (3, 3);
        string Filler(int col, int row) => row == 8 && col is 5 or 6 or 8 ? "L" : "WAEG"[(col + 2 * row) % 4].ToString();
        return TestGame.OnBoard(25,
            $"colorProb 20 20 20 20 20 20 20\nitem\n{Grid(item, corner, Filler)}\nblocks\n{Grid(blocks, corner)}\n{more}");
    }

    /// <summary>A full grid with the sketch in it; a slash ends a row.</summary>
    public static string Grid(string sketch, (int Col, int Row) at, Func<int, int, string>? filler = null)
    {
        string[][] rows = [.. sketch.Split('/').Select(row => row.Split(' ', StringSplitOptions.RemoveEmptyEntries))];
        string Cell(int col, int row) =>
            rows.ElementAtOrDefault(row - at.Row)?.ElementAtOrDefault(col - at.Col) is { } token and not "."
            ? token
            : filler?.Invoke(col, row) ?? ".";
        return string.Join('\n',
            Enumerable.Range(0, Side).Select(row => string.Join(' ', Enumerable.Range(0, Side).Select(col => Cell(col, row)))));
    }

    /// <summary>Runs until the move's own destruction is over and nothing has landed into a cascade yet.</summary>
    public static void RunThroughFirstWave(this TestGame game)
    {
        var before = game.Score;
        game.RunUntil(() => game.Score > before || game.Board.AnyDestroying());
        game.RunUntil(() => !game.Board.AnyDestroying());
    }

    public static void Play(this TestGame game, (int, int) from, (int, int) to)
    {
        game.Drag(from, to);
        game.RunUntilSettled();
    }

    /// <summary>Gives a row of pieces the wanted colours, one letter each.</summary>
    public static void Paint(this TestGame game, (int Col, int Row) from, string colours)
    {
        foreach (var (offset, letter) in colours.Index())
            game.Piece(from.Col + offset, from.Row)!.color = "FWAEGLD".IndexOf(letter);
    }

    /// <summary>Repaints every plain piece in the filler's order, so that no match and no move is left.</summary>
    public static void Calm(this TestGame game)
    {
        foreach (var piece in game.Board.GetItems(onlySimple: true))
            piece.color = 1 + (piece.square.col + 2 * piece.square.row) % 4;
    }

    public static void AssertSound(this TestGame game)
    {
        foreach (var piece in Scene.FindAll<Item>())
        {
            Assert.True(piece.IsOnBoard && piece.square.Item == piece, $"{piece.Node.Name} has no cell");
            Assert.True(Vector2.Distance(piece.Node.Position, piece.square.Node.Position) < 0.01f,
                $"{piece.Node.Name} is off {piece.square.Place}");
            Assert.True(piece.square.CanGoInto() && !piece.square.IsNone(),
                $"{piece.Node.Name} is inside the block on {piece.square.Place}");
            Assert.True(piece.GetSpriteRenderer().Enabled && piece.Node.Alpha == 1,
                $"{piece.Node.Name} on {piece.square.Place} is invisible");
        }
        Assert.All(game.Board.GetSquares(), cell => Assert.True(cell.Item is null || cell.Item.square == cell));
        Assert.Empty(game.Stage.CombineManager.GetAllAmatches(game.Board));
    }
}
