namespace Sproutlight;

/// <summary>The pictures of the pieces. Goals know a colour by its very sprite, so all of them come from here.</summary>
public static class PieceArt
{
    public const int Colours = 7;

    public static Sprite? Named(string name) => Assets.Sprite("Board/Pieces/" + name);

    public static Sprite? Plain(int colour) => colour is >= 0 and < Colours ? Named("piece_" + (Property)colour) : null;

    public static Sprite? Of(ItemsTypes kind) => kind switch
    {
        ItemsTypes.MULTICOLOR => Named("multicolor"),
        ItemsTypes.MARMALADE => Named("bee"),
        ItemsTypes.PACKAGE => Named("package"),
        ItemsTypes.VERTICAL_STRIPED => Named("striped_v"),
        ItemsTypes.HORIZONTAL_STRIPED => Named("striped_h"),
        ItemsTypes.SPIRAL => Named("apple"),
        _ => null,
    };

    public static Sprite? Of(Square.IngredientType kind) => Named(kind.ToString());

    /// <summary>The pieces whose pictures a burst shows as it pops them: every colour and every special.</summary>
    public static IEnumerable<Sprite?> Bursting =>
        Enumerable.Range(0, Colours).Select(Plain).Concat(Enum.GetValues<ItemsTypes>().Select(Of))
            .Where(static sprite => sprite is not null);

    /// <summary>The colour of a piece's sparks; gold for a piece without an element.</summary>
    public static Color Tint(int colour) => (colour is >= 0 and < Colours ? Theme.Of((Property)colour) : Theme.Yellow).Main;
}
