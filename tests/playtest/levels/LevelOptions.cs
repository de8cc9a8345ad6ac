/*
 * Reads the command's words two at a time, as a name and its value, and applies each pair to a
 * copy of the options, starting from all shipped stages and the defaults. A pair that With refuses
 * makes the result null, which the remaining pairs carry through. A last word without a value is
 * refused as well.
 */
namespace Sproutlight.Playtest;

/// <summary>The options of "./playtest levels".</summary>
sealed record LevelOptions(
    IReadOnlyList<ShippedStage> Stages, int Plays = 20, int FirstSeed = 1, int Overtime = 0, string? Csv = null)
{
    /// <summary>Null when a word is not understood.</summary>
    public static LevelOptions? Parse(string[] words) =>
        words.Chunk(2)
            .Aggregate<string[], LevelOptions?>(new LevelOptions(ShippedStage.All), (options, pair) => options?.With(pair));

    LevelOptions? With(string[] pair) => pair switch
    {
        ["--plays", var word] when Number(word) is > 0 and var plays => this with { Plays = plays },
        ["--seed", var word] when Number(word) is >= 0 and var seed => this with { FirstSeed = seed },
        ["--overtime", var word] when Number(word) is >= 0 and var moves => this with { Overtime = moves },
        ["--stage", var ids] when Find(ids) is var found && !found.Contains(null) => this with { Stages = found! },
        ["--csv", var file] => this with { Csv = file },
        _ => null,
    };

    /// <summary>
    /// An id without a stage leaves a null in its place, by which With refuses the whole list.
    /// </summary>
    static ShippedStage?[] Find(string ids) =>
        [.. ids.Split(',').Select(id => ShippedStage.All.FirstOrDefault(stage => stage.Id == Number(id)))];

    /// <summary>
    /// The -1 lies below every range in With, so text that is no number is refused there.
    /// </summary>
    static int Number(string word) => int.TryParse(word, out var number) ? number : -1;
}
