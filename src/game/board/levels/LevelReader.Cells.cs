/*
 * Turns the tokens of a board's grids into the contents of its cells. ReadGrid hands these readers
 * a cell and its token, unless the token is "." or "_", and a reader either fills the cell or
 * throws a fault that names it. Blocks, teleports and bee targets refer to other cells, so the
 * board's full set of cells must exist before the first grid is read. Where another cell may not
 * have been parsed yet, its raw token is looked up through TokenAt instead.
 */
namespace Sproutlight;

public sealed partial class LevelReader
{
    /// <summary>
    /// A letter's index is the colour number, from F as 0 to D as 6, so reordering the letters
    /// would recolour existing levels.
    /// </summary>
    const string ColourLetters = "FWAEGLD";
    /// <summary>
    /// The order matches SquareBlocks.GetSeparatorOffsetSimple: 0 left, 1 right, 2 up, 3 down.
    /// </summary>
    const string SideLetters = "LRTB";

    void ReadBlocks(SquareBlocks cell, string token)
    {
        for (var i = 0; i < token.Length; i++)
        {
            var letter = token[i];
            var kind = BlockKind(letter) ?? throw Unknown(cell, token);
            // One digit may follow a letter and is consumed here, so "g2i" reads as two
            // SugarSquare layers with one IceBlock above them. In "g12" the 2 would be taken for a
            // block letter and refused.
            var count = i + 1 < token.Length && char.IsAsciiDigit(token[i + 1]) ? token[++i] - '0' : 1;
            var most = kind == SquareTypes.SpiralBlock ? ItemSpiral.MostHits : Square.GetLayersCount(kind);
            // CountLayers includes layers added earlier from the same token, so repeating a letter
            // cannot get past the limit. A digit of 0 fails the first test.
            if (count < 1 || cell.CountLayers(kind) + count > most)
                throw Fault(cell, $"{kind} takes 1 to {most} layers");
            for (var layer = 0; layer < count; layer++)
                cell.blocks.Add(PlaceBlock(cell, kind, letter));
        }
    }

    static SquareTypes? BlockKind(char letter) => letter switch
    {
        'g' => SquareTypes.SugarSquare,
        'c' => SquareTypes.WireBlock,
        'i' => SquareTypes.IceBlock,
        'k' => SquareTypes.ObstacleChain,
        'x' => SquareTypes.SolidBlock,
        's' => SquareTypes.Marshmello,
        'b' => SquareTypes.BushBlock,
        'M' => SquareTypes.BushSpread,
        'h' => SquareTypes.JellyBlock,
        'a' => SquareTypes.SpiralBlock,
        '#' => SquareTypes.UndestrBlock,
        'n' => SquareTypes.NullBlock,
        'C' => SquareTypes.Cake,
        'B' => SquareTypes.BigBlock,
        'O' => SquareTypes.BigBlock1y1,
        'I' or 'H' => SquareTypes.BigBlock1y2,
        'Q' => SquareTypes.BigBlock2y2,
        _ => null,
    };

    SquareTypeLayer PlaceBlock(SquareBlocks cell, SquareTypes kind, char letter)
    {
        var size = BlockDesign.Of(kind).Size;
        var layer = new SquareTypeLayer { squareType = kind, originalPos = cell.position, rotate = letter == 'H', size = size };
        if (size == (1, 1))
            return layer;
        // Cells are read row by row, so the top left cell has already made the block when its
        // other cells come up. They list the same layer, with its originalPos, marked as
        // anotherSquare.
        if (CoveringBlock(cell, kind) is { } shared)
            return shared with { anotherSquare = true };
        // The cells further on are not parsed yet, so their text is checked for the letter. A cell
        // already covered by a block of this kind is refused, which keeps two such blocks from
        // overlapping.
        foreach (var place in Covered(layer))
        {
            if (board.At(place) is not { } covered || !TokenAt("blocks", covered).Contains(letter)
                || CoveringBlock(covered, kind) is not null)
                throw Fault(cell, $"the block '{letter}' needs its letter on {place} too");
        }
        return layer;
    }

    SquareTypeLayer? CoveringBlock(SquareBlocks cell, SquareTypes kind) => board.levelSquares
        .SelectMany(other => other.blocks)
        .Where(layer => layer.squareType == kind && Covered(layer).Contains(cell.position))
        .Cast<SquareTypeLayer?>()
        .FirstOrDefault();

    static IEnumerable<GridPoint> Covered(SquareTypeLayer layer)
    {
        // Rotation swaps width and height. With width 2, i = 0, 1, 2 gives the offsets (0,0),
        // (1,0), (0,1).
        var (width, height) = layer.rotate ? new GridPoint(layer.size.y, layer.size.x) : layer.size;
        return Enumerable.Range(0, width * height).Select(i => layer.originalPos + (i % width, i / width));
    }

    void ReadItem(SquareBlocks cell, string token)
    {
        var parts = token.Split('>');
        // "F-" is colour 0 with mark "-", a horizontal striped piece; "F" alone leaves an empty
        // mark and type NONE; "@" has no colour letter and keeps colour -1.
        var colour = parts[0].Length > 0 ? ColourLetters.IndexOf(parts[0][0]) : -1;
        var mark = colour < 0 ? parts[0] : parts[0][1..];
        var item = cell.item = new ItemForEditor { ItemType = PieceKind(mark) ?? throw Unknown(cell, token) };
        item.SetColor(colour);
        if (item.ItemType == ItemsTypes.INGREDIENT)
            item.Item = Assets.Template(PieceTemplates.Folder + "Ingredient" + mark);
        // Whatever follows the first '>' is a list of targets: "Gb>2,3>4,3" aims at column 2 row 3
        // and at column 4 row 3, both counted from 0.
        item.TargetMarmaladePositions = [.. parts.Skip(1).Select(place => BeeTarget(cell, place))];
        item.EnableMarmaladeTargets = parts.Length > 1;
    }

    static ItemsTypes? PieceKind(string mark) => mark switch
    {
        "" => ItemsTypes.NONE,
        "-" => ItemsTypes.HORIZONTAL_STRIPED,
        "|" => ItemsTypes.VERTICAL_STRIPED,
        "*" => ItemsTypes.PACKAGE,
        "b" => ItemsTypes.MARMALADE,
        "@" => ItemsTypes.MULTICOLOR,
        "t" => ItemsTypes.TimeBomb,
        "1" or "2" => ItemsTypes.INGREDIENT,
        _ => null,
    };

    GridPoint BeeTarget(SquareBlocks cell, string place) =>
        place.Split(',') is [var col, var row] && board.At((Number(col), Number(row))) is { } target
            ? target.position
            : throw Fault(cell, $"the bee's target \"{place}\" is no column,row of the board");

    void ReadDirection(SquareBlocks cell, string token) => cell.direction = token switch
    {
        "v" => Vector2.Down,
        "^" => Vector2.Up,
        "<" => Vector2.Left,
        ">" => Vector2.Right,
        _ => throw Unknown(cell, token),
    };

    void ReadSeparators(SquareBlocks cell, string token)
    {
        foreach (var side in token)
            cell.separatorIndexes[SideLetters.Contains(side) ? SideLetters.IndexOf(side) : throw Unknown(cell, token)] = true;
    }

    void ReadTeleport(SquareBlocks cell, string token)
    {
        foreach (var letter in token)
        {
            if (!char.IsAsciiLetter(letter))
                throw Unknown(cell, token);
            var twin = char.IsUpper(letter) ? char.ToLowerInvariant(letter) : char.ToUpperInvariant(letter);
            // The search reads the grid's text, so either end may come first. Both ends run this
            // check, so an entrance without an exit fails just as an exit without an entrance
            // does.
            if (Array.FindAll(board.levelSquares, other => TokenAt("teleport", other).Contains(twin)) is not [var end])
                throw Fault(cell, $"the teleport '{letter}' needs exactly one '{twin}'");
            // The capital is the entrance and stores where it leads; the small letter is the exit
            // and stores where it came from. A cell marked "Ab" is both, for two different pairs.
            if (char.IsUpper(letter))
                (cell.isEnterTeleport, cell.teleportCoordinatesLinked) = (true, end.position);
            else
                cell.teleportCoordinatesLinkedBack = end.position;
        }
    }

    void PlaceSpawner(SquareBlocks cell, string token)
    {
        // The whole token is the label. Cells with the same label share one SingleSpawn here and
        // get their own only through SquareBlocks.DeepCopy.
        cell.spawners.Add(spawners.GetValueOrDefault(token) ?? throw Fault(cell, $"no \"spawner {token}\" line"));
        level.SpawnerExits = true;
    }

    InvalidDataException Unknown(SquareBlocks cell, string token) => Fault(cell, $"unknown mark \"{token}\"");

    /// <summary>
    /// ReadGrid has set lineNumber to the cell's row, so the message gives the right line as well
    /// as the cell.
    /// </summary>
    InvalidDataException Fault(SquareBlocks cell, string reason) => Fault($"cell {cell.position}: {reason}");
}
