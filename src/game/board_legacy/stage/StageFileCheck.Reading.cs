using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Sproutlight.BoardLegacy;

// Where a file stops reading, in the characters that its writer sees, and which limit a number too large for its key broke.
public static partial class StageFileCheck
{
    /// <summary>The whole numbers each key may hold, for a number that does not even fit one.</summary>
    static readonly Dictionary<string, (int Least, int Most)> NumberLimits = new()
    {
        ["row"] = (1, MaxRows), ["col"] = (1, MaxCols), ["cells"] = ((int)CellType.EMPTY, (int)CellType.PASS),
        ["LimitedTurn"] = (1, MaxTurns), ["clearType"] = (0, (int)StageClearType.BoxObstacleBlock),
        ["targetQuantity"] = (0, MaxTarget), ["blocktype"] = (0, (int)BlockType.Thicket),
        ["BlockQuestType"] = ((int)BlockQuestType.NONE, (int)BlockQuestType.CLEAR_ALL),
        ["Property"] = ((int)Property.NA, (int)Property.dark), ["chain"] = (0, MaxChain), ["ice"] = (0, MaxIce),
        ["box"] = (0, MaxBox), ["obstacletype"] = ((int)Obstacle.NA, (int)Obstacle.BOX), ["hp"] = (0, MaxObstacleHp),
    };

    static StageFileProblem Unreadable(string text, JsonException exception)
    {
        var line = (int)(exception.LineNumber ?? 0);
        var character = CharacterAt(text, line, exception.BytePositionInLine ?? 0);
        if (exception.Path is { } path && KeyOf(path) is { } key && NumberLimits.TryGetValue(key, out var limits)
            && NumberAt(text, path) is { } number)
            // The reader stands past the number by then; the writer looks for where it begins.
            return new("Game2_Refused_Number", key, line + 1, Math.Max(character - number.Length, 1), number, limits.Least,
                limits.Most);
        return new("Game2_Refused_Unreadable", line + 1, character);
    }

    /// <summary>The place of a byte in a line as a count of characters from 1: a Korean letter is three bytes.</summary>
    static int CharacterAt(string text, int line, long bytes)
    {
        var start = 0;
        for (var i = 0; i < line; i++)
        {
            var next = text.IndexOf('\n', start);
            if (next < 0)
                break;
            start = next + 1;
        }
        var (at, characters, counted) = (start, 0, 0L);
        while (counted < bytes && at < text.Length)
        {
            Rune.DecodeFromUtf16(text.AsSpan(at), out var rune, out var used);
            (at, counted, characters) = (at + used, counted + rune.Utf8SequenceLength, characters + 1);
        }
        return characters + 1;
    }

    /// <summary>The last key of a reader's path such as "$.quests[0].targetQuantity" or "$.cells[3]".</summary>
    static string? KeyOf(string path)
    {
        var end = path.EndsWith(']') ? path.LastIndexOf('[') : path.Length;
        var dot = path.LastIndexOf('.', Math.Max(end - 1, 0));
        return dot < 0 || end <= dot + 1 ? null : path[(dot + 1)..end];
    }

    /// <summary>The number written at a path, when the text there is a number at all.</summary>
    static string? NumberAt(string text, string path)
    {
        JsonNode? node;
        try
        {
            node = JsonNode.Parse(text, documentOptions: new()
            {
                AllowTrailingCommas = true,
                CommentHandling = JsonCommentHandling.Skip
            });
        }
        catch (JsonException)
        {
            return null;
        }
        foreach (var step in path.TrimStart('$').Split('.', StringSplitOptions.RemoveEmptyEntries))
        {
            var bracket = step.IndexOf('[');
            var name = bracket < 0 ? step : step[..bracket];
            node = node is JsonObject record && record.TryGetPropertyValue(name, out var value) ? value : null;
            if (bracket >= 0 && node is JsonArray list
                && int.TryParse(step[(bracket + 1)..^1], NumberStyles.None, CultureInfo.InvariantCulture, out var index)
                && index < list.Count)
                node = list[index];
            else if (bracket >= 0)
                node = null;
        }
        return node is JsonValue number && number.GetValueKind() == JsonValueKind.Number ? number.ToJsonString() : null;
    }
}
