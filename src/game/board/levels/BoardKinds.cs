namespace Sproutlight;

/// <summary>The kind of a cell or of one block layer on it.</summary>
public enum SquareTypes
{
    NONE,
    EmptySquare,
    SugarSquare,
    WireBlock,
    SolidBlock,
    BushBlock,
    JellyBlock,
    SpiralBlock,
    UndestrBlock,
    BigBlock,
    Marshmello,
    BushSpread,
    Cake,
    BigBlock1y1,
    BigBlock1y2,
    BigBlock2y2,
    NullBlock,
    IceBlock,
    ObstacleChain,
}

/// <summary>The kind of a piece: plain, colour bomb, bee, package, striped, ingredient, apple or time bomb.</summary>
public enum ItemsTypes
{
    NONE,
    MULTICOLOR,
    MARMALADE,
    PACKAGE,
    VERTICAL_STRIPED,
    HORIZONTAL_STRIPED,
    INGREDIENT,
    SPIRAL,
    TimeBomb,
    PACKAGE2,
}

/// <summary>What a spawner cell gives.</summary>
public enum Spawners { None, SpiralBlock, PACKAGE, Ingredient, HORIZONTAL_STRIPED, VERTICAL_STRIPED, MARMALADE, MULTICOLOR }

/// <summary>The direction restriction of a match search.</summary>
public enum FindSeparating { NONE, HORIZONTAL, VERTICAL }

/// <summary>The side of its cell on which a spawner sits.</summary>
public enum RotationType { Top, Bottom, Left, right }

/// <summary>What a level's limit counts.</summary>
public enum LIMIT { MOVES, TIME }

/// <summary>The families of kinds that the rules speak of.</summary>
public static class BoardKinds
{
    public static bool IsStriped(this ItemsTypes kind) => kind is ItemsTypes.VERTICAL_STRIPED or ItemsTypes.HORIZONTAL_STRIPED;

    /// <summary>Bees, packages and striped pieces go off without a partner.</summary>
    public static bool FiresAlone(this ItemsTypes kind) => kind is >= ItemsTypes.MARMALADE and <= ItemsTypes.HORIZONTAL_STRIPED;

    public static bool IsBonus(this ItemsTypes kind) =>
        kind is not (ItemsTypes.NONE or ItemsTypes.INGREDIENT or ItemsTypes.SPIRAL or ItemsTypes.TimeBomb);

    public static bool IsBlock(this SquareTypes kind) => kind is not (SquareTypes.NONE or SquareTypes.EmptySquare);
}
