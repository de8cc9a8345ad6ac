namespace Sproutlight;

/// <summary>The large effects of the special pieces.</summary>
static class BlastViews
{
    static Color Gold => Theme.Yellow.Main;

    static Color[] Rainbow => [.. Enumerable.Range(0, PieceArt.Colours).Select(PieceArt.Tint)];

    const float BoardCastSize = 1.8f, RaysZoom = 0.55f, OrbGrowth = 0.4f, RingSize = 2.4f;

    // How far past its end an eased-out-back growth swings.
    const float Overshoot = 1.1f;

    public static void Register(Catalog catalog)
    {
        catalog.Template("Effects/Merge", Merge);
        catalog.Template("Effects/" + PoolTag.ColourCast, () => Cast(size: 1));
        catalog.Template("Effects/" + PoolTag.BoardCast, () => Cast(size: BoardCastSize));
    }

    /// <summary>
    /// Has the pictures of the colour bomb's cast made ahead, at the sizes that both of its casts grow through in the space of
    /// the pool, so that a stage's first cast does not wait for them.
    /// </summary>
    public static void Prepare(Node pool) => World.Current.Prepare(pool, CastPictures());

    static IEnumerable<(Sprite, float, float)> CastPictures()
    {
        foreach (var size in (float[])[1, BoardCastSize])
        {
            if (Fx.White("Rays") is { } rays)
                yield return (rays, Width(rays) * RaysZoom / 4 * size, Width(rays) * RaysZoom * Overshoot * size);
            if (PieceArt.Of(ItemsTypes.MULTICOLOR) is { } orb)
            {
                var least = Width(orb) * CellView.Scale * size;
                yield return (orb, least, least * (1 + OrbGrowth * Overshoot));
            }
            if (Fx.White("Ring") is { } ring)
                yield return (ring, RingSize / 4 * size, RingSize * size);
        }
    }

    // In the units of a picture drawn at its own size.
    static float Width(Sprite sprite) => sprite.Size.X / 100;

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
            (rays.Rotation, rays.Zoom) = (-120 * time, RaysZoom * grown);
            (orb.Rotation, orb.Zoom) = (540 * time * MathF.Min(time, 1), CellView.Scale * (1 + OrbGrowth * grown));
        });
        return Fx.Of(sparks, Fx.Ring(Color.White, RingSize, 0.4f)).Scaled(size).With(rays, orb)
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
