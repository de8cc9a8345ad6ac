namespace Sproutlight.BoardLegacy;

/// <summary>The stage files of the earlier board, by resource path; a test may serve its own text in place of one.</summary>
public static class StageFiles
{
    public const string Fallback = "Stage/stage0001";
    public const int FirstOwnFile = 101001, LastOwnFile = 110000;

    static readonly PerWorld<Dictionary<string, string>?> provided = new();

    static Dictionary<string, string> Provided => provided.Value ??= new(StringComparer.OrdinalIgnoreCase);

    public static void Provide(string path, string text) => Provided[path] = text;

    public static string? Load(string path) => Provided.TryGetValue(path, out var text) ? text : Assets.Text(path);

    /// <summary>The file of a stage: its own for the ids that have one, else the first stage's.</summary>
    public static string PathOf(int stageId) =>
        stageId is >= FirstOwnFile and <= LastOwnFile ? $"Stage/stage{stageId}" : Fallback;

    /// <summary>The text that a stage plays: its file, or the first stage's when it has none or no stage is named.</summary>
    /// <param name="path">The file whose text is returned.</param>
    public static string? TextOf(int? stageId, out string path)
    {
        path = stageId is { } id ? PathOf(id) : Fallback;
        if (Load(path) is { } text)
            return text;
        Log.Warning($"There is no stage file \"{path}\"; the first stage plays instead.");
        path = Fallback;
        return Load(path);
    }

    /// <summary>The cells that an override names: "row:col" pieces joined by "-", row 0 at the bottom.</summary>
    public static IEnumerable<BlockPos> Positions(string blockpositionid)
    {
        foreach (var piece in blockpositionid.Split('-'))
        {
            var parts = piece.Split(':');
            if (parts.Length >= 2 && int.TryParse(parts[0], out var row) && int.TryParse(parts[1], out var col))
                yield return new(row, col);
            else
                Log.Warning($"A stage override names no cell: \"{piece}\".");
        }
    }
}
