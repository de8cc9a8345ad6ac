namespace Sproutlight;

/// <summary>How many stages each chapter has. Saves go by level number, so only the last chapter may grow.</summary>
public class ChapterConfig
{
    public int[] stageCounts = [];

    /// <summary>A chapter's stages as a new player finds them.</summary>
    public StageInformation[] NewStages(int chapter) =>
        [.. Enumerable.Range(1, stageCounts.ElementAtOrDefault(chapter - 1)).Select(number => new StageInformation
        {
            id = StageId.Of(chapter, number),
            name = $"{chapter}-{number}",
            type = UnlockRequirementType.ClearStage,
        })];
}
