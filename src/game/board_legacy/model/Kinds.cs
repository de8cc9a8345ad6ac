/*
 * Names the kinds, states and directions that the earlier board works with, and holds the small
 * rules attached to them. The numbers carry meaning: a straight match is worth its run length, and
 * stage data is cast to cell types by number. The helper classes are pure functions, so they can
 * be called at any time and in any order.
 */
namespace Sproutlight.BoardLegacy;

public enum BlockType { EMPTY, ElementBlock, SpecialBlock, ObstacleBlock, PASS, OBJECT, Thicket }

public enum BlockStatus { NORMAL, MATCH, CLEAR }

/// <summary>The shape a block was matched in; combined shapes are the sums of their runs.</summary>
public enum MatchType
{
    /// <summary>
    /// 4 + 4 would give 8, which already means THREE_FIVE, so FOUR_FOUR has a number of its own and
    /// Add picks it by hand.
    /// </summary>
    NONE = 0, THREE = 3, FOUR = 4, FIVE = 5, THREE_THREE = 6, THREE_FOUR = 7, THREE_FIVE = 8, FOUR_FIVE = 9,
    FOUR_FOUR = 10, TWO_TWO = 11, FIVE_FIVE = 12, SIX = 13,
}

/// <summary>
/// CellFactory casts a stage's stored number straight to this type, so reordering the members
/// changes existing stages.
/// </summary>
public enum CellType { EMPTY, BASIC, PASS }

public enum Swipe { NA = -1, RIGHT, UP, LEFT, DOWN, DOUBLETAB }

public enum ChainLayerBlock { NONE, HP1, HP2 }

public enum IceLayerBlcok { NONE, HP1, HP2, HP3 }

public enum BoxLayerBlcok { NONE, HP1, HP2, HP3, HP4 }

public static class SwipeDirMethod
{
    /// <summary>
    /// Rows count upwards, so UP is +1; NA and DOUBLETAB give 0 and stay on the same square.
    /// </summary>
    public static int GetTargetRow(Swipe swipeDir) => swipeDir switch { Swipe.UP => 1, Swipe.DOWN => -1, _ => 0 };

    public static int GetTargetCol(Swipe swipeDir) => swipeDir switch { Swipe.RIGHT => 1, Swipe.LEFT => -1, _ => 0 };
}

public static class MatchTypeMethod
{
    public static short ToValue(MatchType matchType) => (short)matchType;

    /// <summary>Sums with a shape that is already combined name no shape and are kept as numbers.</summary>
    public static MatchType Add(MatchType matchTypeSrc, MatchType matchTypeTarget) => (matchTypeSrc, matchTypeTarget) switch
    {
        (MatchType.FOUR, MatchType.FOUR) => MatchType.FOUR_FOUR,
        (MatchType.FIVE, MatchType.FIVE) => MatchType.FIVE,
        (MatchType.SIX, MatchType.SIX) => MatchType.SIX,
        _ => (MatchType)(ToValue(matchTypeSrc) + ToValue(matchTypeTarget)),
    };
}

public static class CellTypeMethod
{
    public static bool IsBlockAllocatableType(CellType cellType) => cellType == CellType.BASIC;

    public static bool IsBlockMovableType(CellType cellType) => cellType == CellType.BASIC;
}

public static class Constants
{
    public const float BLOCK_ORG = 0.5f;
    public const float SWIPE_DURATION = 0.2f;
    public const float BLOCK_DESTROY_SCALE = 0.3f;
    public const float BLOCK_TOUCH_SCALE = 1.2f;
}
