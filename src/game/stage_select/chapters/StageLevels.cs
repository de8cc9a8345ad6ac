namespace Sproutlight;

/// <summary>What the selection screens read from a stage's level.</summary>
public static class StageLevels
{
    public const int StarsPerStage = 3;

    /// <summary>The level of a story stage; null, with a line in the log, when it has none.</summary>
    public static LevelContainer? Of(StageInformation stage)
    {
        var number = GameManager.Instance.GetLevelNumber(stage.id);
        var level = LevelContainer.Load(number);
        if (level is null)
            Log.Warning($"{stage.id} ㄹㄹ {number}ttt{StageId.Chapter(stage.id)} 스테이지 레벨 맵 데이터 없음 ! ");
        return level;
    }

    /// <param name="star">0 to 2.</param>
    public static bool EarnsStar(LevelData level, int star, int score) =>
        score >= star switch { 0 => level.star1, 1 => level.star2, _ => level.star3 };

    public static int StarCount(LevelData level, int score) =>
        score >= level.star3 ? 3 : score >= level.star2 ? 2 : score >= level.star1 ? 1 : 0;

    public static bool HasColour(LevelData? level, int colour) => level?.colorProb.ElementAtOrDefault(colour) > 0;

    /// <summary>Of one icon for each colour, shows those that take part in the level.</summary>
    public static void ShowColours(LevelData? level, IReadOnlyList<Node> icons)
    {
        for (var colour = 0; colour < icons.Count; colour++)
            icons[colour].Shown = HasColour(level, colour);
    }
}
