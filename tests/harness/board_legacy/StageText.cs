using System.Text.Json;
using Sproutlight.BoardLegacy;

namespace Sproutlight.Harness;

/// <summary>
/// Writes a stage file of the earlier board from a sketch, top row first, one token a cell:
/// <c>.</c> a random element, <c>F W A E G L D</c> an element (fire, water, wind, earth, grass, light, dark),
/// <c>V H C Z T X</c> a special (vertical, horizontal, circle, laser, three, all), <c>O</c> an object, <c>#</c> a thicket,
/// <c>I2</c> and <c>B3</c> an ice or box block with its hit points, <c>e</c> an empty piece (for a layer alone),
/// <c>x</c> a hole and <c>p</c> a pass. A layer follows a piece: <c>c1</c> or <c>c2</c> chain, <c>i1</c> to <c>i3</c> ice,
/// <c>b1</c> to <c>b4</c> box, so <c>Fc1</c> is a fire block under one chain.
/// </summary>
public static class StageText
{
    public const string Elements = "FWAEGLD";
    const string Specials = "VHCZTX";

    public static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    public static StageInfo Parse(string sketch, int turns = 20, (StageClearType Type, int Quantity)[]? goals = null,
        float[]? weights = null)
    {
        string[][] rows = [.. sketch.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(row => row.Split(' ', StringSplitOptions.RemoveEmptyEntries))];
        var (nRow, nCol) = (rows.Length, rows[0].Length);
        var cells = new List<int>();
        var pieces = new List<SelectedBlockType>();
        var obstacles = new List<SelectedObstacleBlockType>();
        for (var top = 0; top < nRow; top++)
        {
            if (rows[top].Length != nCol)
                throw new ArgumentException($"Row {top} of the sketch has {rows[top].Length} cells, not {nCol}.");
            for (var col = 0; col < nCol; col++)
            {
                var token = rows[top][col];
                var at = $"{nRow - 1 - top}:{col}";
                cells.Add(token switch { "x" => 0, "p" => 2, _ => 1 });
                if (token is "." or "x" or "p")
                    continue;
                if (token[0] is 'I' or 'B' && token.Length > 1 && char.IsDigit(token[1]))
                {
                    var obstacle = token[0] == 'I' ? Obstacle.ICE : Obstacle.BOX;
                    obstacles.Add(new() { blockpositionid = at, obstacletype = obstacle, hp = int.Parse(token[1..]) });
                    continue;
                }
                var piece =
                    new SelectedBlockType { blockpositionid = at, BlockQuestType = BlockQuestType.NONE, Property = Property.NA };
                switch (token[0])
                {
                    case var letter when Elements.Contains(letter):
                        (piece.blocktype, piece.Property) = (BlockType.ElementBlock, (Property)Elements.IndexOf(letter));
                        break;
                    case var letter when Specials.Contains(letter):
                        (piece.blocktype, piece.BlockQuestType) =
                            (BlockType.SpecialBlock, (BlockQuestType)(Specials.IndexOf(letter) + 1));
                        break;
                    case 'O':
                        piece.blocktype = BlockType.OBJECT;
                        break;
                    case '#':
                        piece.blocktype = BlockType.Thicket;
                        break;
                    case 'e':
                        piece.blocktype = BlockType.EMPTY;
                        break;
                    default:
                        throw new ArgumentException($"\"{token}\" is no cell of a sketch.");
                }
                for (var i = 1; i + 1 < token.Length; i += 2)
                {
                    var points = token[i + 1] - '0';
                    switch (token[i])
                    {
                        case 'c':
                            piece.chain = (ChainLayerBlock)points;
                            break;
                        case 'i':
                            piece.ice = (IceLayerBlcok)points;
                            break;
                        case 'b':
                            piece.box = (BoxLayerBlcok)points;
                            break;
                        default:
                            throw new ArgumentException($"\"{token}\" has no layer \"{token[i]}\".");
                    }
                }
                pieces.Add(piece);
            }
        }
        var w = weights ?? [10, 10, 10, 10, 10, 10, 0];
        return new StageInfo
        {
            row = nRow, col = nCol, cells = [.. cells], LimitedTurn = turns,
            quests =
                [.. (goals ?? []).Select(goal => new PuzzleClearQuest { clearType = goal.Type, targetQuantity = goal.Quantity })],
            selectedBlockProperty = [.. pieces], selectedObstacleProperty = [.. obstacles],
            fire = w[0], water = w[1], wind = w[2], earth = w[3], grass = w[4], light = w[5], dark = w[6],
        };
    }

    public static string Json(StageInfo stage) => JsonSerializer.Serialize(stage, Options);

    /// <summary>The stage file text of a sketch.</summary>
    public static string Write(string sketch, int turns = 20, (StageClearType Type, int Quantity)[]? goals = null,
        float[]? weights = null) =>
        Json(Parse(sketch, turns, goals, weights));
}
