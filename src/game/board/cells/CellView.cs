namespace Sproutlight;

/// <summary>A cell's tile and the markers on its edges. All are drawn for falling down and turned by the cell.</summary>
static class CellView
{
    /// <summary>The scale of cells and pieces, and a cell's side within that scale.</summary>
    public const float Scale = 0.42f, Size = 1.95f;

    public static Square Build(bool chess)
    {
        var cell = new Square();
        Picture(chess ? "tile_2" : "tile_1", BoardOrder.Cell).As(out cell.picture).Scaled(Scale)
            .With(new Collider("Square", new Vector2(BoardView.Spacing / Scale))).With(cell);
        return cell;
    }

    public static Node Picture(string name, int order) =>
        Node.Of(new SpriteRenderer(Assets.Sprite("Board/Cells/" + name)) { Order = order }, name);

    public static Node Fence() => Picture("fence", BoardOrder.Marker);

    public static Node Pipe() => Picture("pipe", BoardOrder.Pipe).Named("Pipe");

    public static Node Inlet() => Picture("inlet", BoardOrder.Marker);

    public static Node Arrow(bool collects)
    {
        var arrow = Picture(collects ? "exit" : "arrow", BoardOrder.Marker);
        void Bob(float time) => arrow.LocalPosition = Vector2.Down * (0.14f + 0.06f * MathF.Sin(time * MathF.Tau));
        var bob = new Clip("bob", 1, Bob) { Loop = true };
        return new Node("Arrow").With(arrow).With(new ClipPlayer(bob) { Default = bob.Name });
    }
}
