/*
 * Describes how each kind of piece is put together and registers it in the catalog under the
 * folder and its pool tag. Register hands over factories, and most of them set the piece's flags,
 * then go through Build, which adds pictures, clips and collider. Coloured wraps Build for pieces
 * whose first picture changes with their colour. The order of the pictures matters, because other
 * code reaches the overlays by child index.
 */
namespace Sproutlight;

/// <summary>The most of a kind that refills keep on the board at once.</summary>
public readonly record struct SpawnAmountObj(int SpawnAmount);

/// <summary>The objects of the pieces, each registered under its pool tag. Child 0 is always the picture.</summary>
static class PieceTemplates
{
    public const string Folder = "Pieces/";

    const int Bees = 3;
    /// <summary>
    /// Label sizes are in font units; 140 by 100 shrinks to 1.4 by 1 in the space of the picture
    /// that carries it.
    /// </summary>
    const float LabelScale = 0.01f;

    public static readonly SpawnAmountObj IngredientsAtOnce = new(2), MarkersAtOnce = new(3);

    public static void Register(Catalog catalog)
    {
        // Each call of the factory constructs a new piece, so no two nodes share a component.
        catalog.Template(Folder + PoolTag.Plain, () => Coloured(Swappable(new ItemSimple(), ItemsTypes.NONE)));
        Special(catalog, ItemsTypes.VERTICAL_STRIPED, () => new ItemStriped());
        Special(catalog, ItemsTypes.HORIZONTAL_STRIPED, () => new ItemStriped());
        Special(catalog, ItemsTypes.PACKAGE, () => new ItemPackage());
        Special(catalog, ItemsTypes.MULTICOLOR, () => new ItemMulticolor());
        catalog.Template(Folder + ItemsTypes.MARMALADE, Hive);
        catalog.Template(Folder + ItemsTypes.SPIRAL, Apple);
        catalog.Template(Folder + ItemsTypes.TimeBomb, TimeBomb);
        foreach (var kind in Enum.GetValues<Square.IngredientType>())
            catalog.Template(Folder + PoolTag.Of(kind), () => Ingredient(kind));
    }

    public static Node PlusFive() =>
        Picture(PieceArt.Named("plus_five"), BoardOrder.Lifted).At(0.5f, -0.5f).With(new PlusFiveBonus());

    /// <summary>
    /// The enum name is the tag, so renaming a member of ItemsTypes changes the key that the pool
    /// has to ask for.
    /// </summary>
    static void Special(Catalog catalog, ItemsTypes kind, Func<Item> make) =>
        catalog.Template(Folder + kind, () => Build(Swappable(make(), kind), PieceArt.Of(kind)));

    /// <summary>
    /// Sets the kind before Build runs, since the idle clip is chosen from it.
    /// </summary>
    static T Swappable<T>(T piece, ItemsTypes kind) where T : Item
    {
        (piece.currentType, piece.Combinable, piece.CombinableWithBonus, piece.Explodable) = (kind, true, true, true);
        return piece;
    }

    /// <summary>
    /// Needs at least one sprite, because pictures[0] becomes the animated transform. The entries
    /// of sprRenderer keep the order of the sprites.
    /// </summary>
    static Node Build(Item piece, params Sprite?[] sprites)
    {
        Node[] pictures = [.. sprites.Select(sprite => Picture(sprite, BoardOrder.Piece))];
        piece.sprRenderer = [.. pictures.Select(picture => picture.Get<SpriteRenderer>())];
        piece.itemAnimTransform = pictures[0];
        // The collider size is divided by the node's scale, so that once scaled it covers exactly
        // one cell spacing.
        return new Node().Scaled(CellView.Scale).With(pictures).With(piece)
            .With(PieceClips.Build(piece, pictures), out piece.anim)
            .With(new Collider("Item", new Vector2(BoardView.Spacing / CellView.Scale)));
    }

    static Node Picture(Sprite? sprite, int order) => Node.Of(new SpriteRenderer(sprite) { Order = order }, "Sprite");

    static Node Coloured(Item piece, params Sprite?[] overlays)
    {
        Sprite?[] colours = [.. Enumerable.Range(0, PieceArt.Colours).Select(PieceArt.Plain)];
        var node = Build(piece, [colours[0], .. overlays]);
        // Recolouring is tied to the first renderer alone, so overlays such as the time bomb's
        // keep their own picture.
        piece.colorableComponent =
            node.Add(new IColorableComponent { Sprites = [new(1, colours)], directSpriteRenderer = piece.sprRenderer[0] });
        return node;
    }

    /// <summary>
    /// The wrapper must stay second, as ItemSpiral shows and hides Children[1] to tell its
    /// remaining life.
    /// </summary>
    static Node Apple() => Build(
        new ItemSpiral { currentType = ItemsTypes.SPIRAL, Explodable = true, DestroyByNeighbour = true },
        PieceArt.Of(ItemsTypes.SPIRAL), PieceArt.Named("apple_wrap"));

    static Node Ingredient(Square.IngredientType kind) =>
        Build(new ItemIngredient { currentType = ItemsTypes.INGREDIENT, look = PieceArt.Of(kind), scoreForItem = 100 },
            PieceArt.Of(kind));

    static Node TimeBomb()
    {
        var bomb = new itemTimeBomb { currentType = ItemsTypes.TimeBomb, Combinable = true, Explodable = true };
        var node = Coloured(bomb, PieceArt.Named("timebomb")).With(new BombFailedAnimation());
        // Two orders above the pieces, so the digits are drawn over the bomb picture.
        bomb.timerLabel = new Label { FontSize = 74, Order = BoardOrder.Piece + 2 };
        // Children[1] is the bomb overlay; hanging the label there makes it squash and lean with
        // that picture.
        node.Children[1].With(Node.Of(bomb.timerLabel).Sized(140, 100).Scaled(LabelScale).At(0.4f, -0.42f));
        return node;
    }

    static Node Hive()
    {
        var hive = Swappable(new ItemMarmalade(), ItemsTypes.MARMALADE);
        // Each fly points back to its hive. The list is filled before the views are built from it,
        // and they are added after the picture, which thus stays child 0.
        hive.marmalades = [.. Enumerable.Range(0, Bees).Select(_ => new MarmaladeFly { thisItem = hive })];
        return Build(hive, PieceArt.Of(ItemsTypes.MARMALADE)).With(hive.marmalades.Select(BeeView.Build));
    }
}
