namespace Sproutlight;

/// <summary>A condition for a quest to open.</summary>
public class OpenCondition
{
    public OpenConditionType type;
    public int requirementID;
}
