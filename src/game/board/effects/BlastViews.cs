namespace Sproutlight;

/// <summary>The large effects of the special pieces.</summary>
static class BlastViews
{
    static Color Gold => Theme.Yellow.Main;

    static Color[] Rainbow => [.. Enumerable.Range(0, PieceArt.Colours).Select(PieceArt.Tint)];

    public static void Register(Catalog catalog)
    {
        catalog.Template("Effects/Merge", Merge);
        catalog.Template("Effects/" + PoolTag.ColourCast, () => Cast(size: 1));
        catalog.Template("Effects/" + PoolTag.BoardCast, () => Cast(size: 1.8f));
    }

    /// <summary>The colour bomb at work: it spins in a wheel of light until the bomb hides it.</summary>
    static Node Cast(float size)
    {
        var sparks = new Particles(Fx.White("Spark"))
        {
            Rate = 30, Speed = (1.5f, 3), Size = (0.2f, 0.36f), Life = (0.3f, 0.5f), Colors = Rainbow,
        };
        var rays = Picture(Fx.White("Rays"), BoardOrder.Effect - 1).Set<SpriteRenderer>(picture => picture.Additive = true);
        var orb = Picture(PieceArt.Of(ItemsTypes.MULTICOLOR), BoardOrder.Effect + 2);
        var spin = new Clip("spin", 30, time =>
        {
            var grown = Ease.OutBack.At(time / 0.4f);
            (rays.Rotation, rays.Zoom) = (-120 * time, 0.55f * grown);
            (orb.Rotation, orb.Zoom) = (540 * time * MathF.Min(time, 1), CellView.Scale * (1 + 0.4f * grown));
        });
        return Fx.Of(sparks, Fx.Ring(Color.White, 2.4f, 0.4f)).Scaled(size).With(rays, orb)
            .With(new ClipPlayer(spin) { Default = spin.Name });
    }

    /// <summary>
    /// Two specials whirl round each other and fuse; the stage gives the second and third child their pictures.
    /// </summary>
    static Node Merge()
    {
        const float Seconds = 0.4f;
        var light = Fx.Of(Fx.Rays(Gold, 4, 0.8f), Fx.Glow(Color.White, 3, 0.6f));
        var (back, front) = (Picture(null, BoardOrder.Effect + 2), Picture(null, BoardOrder.Effect + 3));
        var whirl = new Clip("whirl", Seconds, time =>
        {
            var t = time / Seconds;
            front.LocalPosition = Vector2.FromAngle(540 * t) * 0.55f * MathF.Sin(t * MathF.PI);
            back.LocalPosition = -front.LocalPosition;
            front.Zoom = back.Zoom = CellView.Scale * (1 + 0.8f * t);
        });
        return new Node().With(light, back, front).With(new ClipPlayer(whirl) { Default = whirl.Name });
    }

    static Node Picture(Sprite? sprite, int order) => Node.Of(new SpriteRenderer(sprite) { Order = order });
}
