namespace Sproutlight;

/// <summary>The pool's kinds besides the special pieces, which go by their <see cref="ItemsTypes"/> names.</summary>
public static class PoolTag
{
    public const string Plain = "Item";
    public const string Pop = "FX_NORMAL_EXPLOSION";
    public const string ColourCast = "FX_NORMAL_EXPLOSION_WindMil";
    public const string BonusBorn = "FX_EX_BLOCK";
    public const string BoardCast = "FX_REMOVE_ALL_CAST";
    public const string Splash = "FireworkSplash";

    public static string Of(Square.IngredientType kind) =>
        kind == Square.IngredientType.ingredient_01 ? "Ingredient1" : "Ingredient2";
}
