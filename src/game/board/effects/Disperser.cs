/*
 * Builds a spawner's picture and matches it to what the spawner gives. Build wires the nodes,
 * slots and throwing clip into a Disperser; after that SetSpawnRenderer fills the slots,
 * SetRotation turns the whole to its edge and Animate plays the squash.
 */
namespace Sproutlight;

/// <summary>The picture of a spawner, with what it gives in its window.</summary>
public class Disperser : Component
{
    public Node MainObject = null!;
    public ClipPlayer _animator = null!;

    /// <summary>The slot for a single picture, then the two for a pair.</summary>
    public SpriteRenderer[] _objects = [];

    public void SetSpawnRenderer(SingleSpawn spawn)
    {
        Sprite?[] pictures =
        [
            .. PicturesOf(spawn.SpawnersType, spawn.IngredentSpawner_01),
            .. PicturesOf(spawn.SpawnersType_2, spawn.IngredentSpawner_02),
        ];
        // One picture goes into slot 0; two skip it and fill slots 1 and 2. Zip stops at the
        // shorter side, so a third picture is dropped, and a slot that gets none keeps what it
        // had.
        foreach (var (slot, picture) in _objects.Skip(pictures.Length > 1 ? 1 : 0).Zip(pictures))
            slot.Sprite = picture;
    }

    public void SetRotation(RotationType rotation)
    {
        MainObject.Rotation =
            rotation switch { RotationType.Bottom => 180, RotationType.Left => 90, RotationType.right => 270, _ => 0 };
        // Turned back by the same angle, the pictures stay upright: on the left edge the body is
        // at 90 and they are at -90.
        foreach (var slot in _objects)
            slot.Node.Rotation = -MainObject.Rotation;
    }

    public void Animate() => _animator.Trigger(SpawnerView.Throw);

    static Sprite? GetImageFromType(Spawners kind) => PieceArt.Of(Square.PieceOf(kind));

    static IEnumerable<Sprite?> PicturesOf(Spawners kind, IngredientSpawner ingredients)
    {
        if (kind == Spawners.Ingredient && ingredients.Ingredient_01)
            yield return PieceArt.Of(Square.IngredientType.ingredient_01);
        if (kind == Spawners.Ingredient && ingredients.Ingredient_02)
            yield return PieceArt.Of(Square.IngredientType.ingredient_02);
        if (kind is not (Spawners.Ingredient or Spawners.None))
            yield return GetImageFromType(kind);
    }
}

/// <summary>A spawner sits on the edge through which its cell is filled.</summary>
static class SpawnerView
{
    public const string Path = "Prefabs/Spawner", Throw = "throw";

    const float Seconds = 0.3f;

    public static Node Build()
    {
        var spawner = new Disperser();
        var slots = new Node("itemHolder").At(0, 0.08f).With(Slot(0, 0.5f), Slot(-0.36f, 0.38f), Slot(0.36f, 0.38f));
        // The body lies off the centre of Main, so turning Main swings it round to another edge of
        // the cell.
        var body = CellView.Picture("spawner", BoardOrder.Spawner).At(0, CellView.Size * 0.7f).With(slots);
        spawner._objects = [.. slots.AllInChildren<SpriteRenderer>()];
        // A quarter of the way through, the sine is 1 and the fade 0.75, so the body is 1.15 wide
        // and 0.85 high; it ends at scale 1.
        void Gulp(float t) => body.Scale = Vector2.One + new Vector2(0.2f, -0.2f) * MathF.Sin(t * MathF.Tau) * (1 - t);
        spawner._animator = new ClipPlayer(new Clip(Throw, Seconds, time => Gulp(time / Seconds)));
        return new Node().With(new Node("Main").With(body).As(out spawner.MainObject)).With(spawner._animator).With(spawner);
    }

    static Node Slot(float x, float scale) =>
        Node.Of(new SpriteRenderer { Order = BoardOrder.Spawner + 1 }).At(x, 0).Scaled(scale);
}
