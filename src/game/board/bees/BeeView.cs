/*
 * Builds the node tree of one bee around a given MarmaladeFly, filling in its cargo and audio
 * fields on the way.
 */
namespace Sproutlight;

/// <summary>A bee in flight, seen from above with its head up.</summary>
static class BeeView
{
    const float BeatSeconds = 0.08f;

    public static Node Build(MarmaladeFly bee)
    {
        var wings = Picture("bee_wings", BoardOrder.Bee + 1);
        // The wings' width swings between 0.55 and 1.05: 0.02 seconds in, the sine is 1 and the
        // width 1.05. One beat is one full wave, so the loop has no jump.
        void Flap(float time) => wings.Scale = new(0.8f + 0.25f * MathF.Sin(time / BeatSeconds * MathF.Tau), 1);
        var beat = new Clip("beat", BeatSeconds, Flap) { Loop = true };
        var streak = new Trail { Width = 0.16f, Seconds = 0.2f, Color = Theme.Yellow.Main, Layer = SortingLayer.ItemMask };
        var cargo = Picture(null, BoardOrder.Bee + 2).At(0, -1.1f).Scaled(0.6f).As(out bee.cargo);
        // Hidden until it flies, since ItemMarmalade takes a shown bee for one still under way.
        return new Node("Bee").Scaled(1.35f).Hidden()
            .With(streak)
            .With(Picture("bee_body", BoardOrder.Bee), wings, cargo)
            .With(new ClipPlayer(beat) { Default = beat.Name })
            .With(new AudioSource(), out bee.audio)
            .With(bee);
    }

    static Node Picture(string? name, int order) =>
        Node.Of(new SpriteRenderer(name is null ? null : PieceArt.Named(name)) { Layer = SortingLayer.ItemMask, Order = order });
}
