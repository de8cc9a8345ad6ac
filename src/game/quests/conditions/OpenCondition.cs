/*
 * Decides whether a quest may open: a chapter outside 1 to ChapterCount fails before the stage
 * lookup, and a type without its own case gives false.
 */
namespace Sproutlight;

/// <summary>A condition for a quest to open.</summary>
public class OpenCondition
{
    public OpenConditionType type;
    public int requirementID;

    public OpenCondition Copy() => (OpenCondition)MemberwiseClone();

    public bool AttainmentConditions() => type switch
    {
        OpenConditionType.PrecedentQuestClear => true,
        OpenConditionType.ClearStage =>
            StageId.Chapter(requirementID) is >= 1 and <= StageId.ChapterCount
            && GameManager.Instance.FindStageInfo(requirementID).open,
        _ => false,
    };
}
