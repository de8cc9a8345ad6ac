namespace Sproutlight;

/// <summary>The small effects: pieces that pop, blocks that break, trails that land.</summary>
static class BurstViews
{
    public const string Replace = "Prefabs/Effects/Replace", Apple = "Effects/FX_Block_Apple";
    public const string Puff = "Effects/FX_Puff", Sting = "Effects/FX_Sting", LockOn = "Effects/FX_LockOn";
    public const string Charged = "Effects/FX_Charged";

    static Color Gold => Theme.Yellow.Main;

    public static void Register(Catalog catalog)
    {
        catalog.Template("Effects/" + PoolTag.BonusBorn, BonusBorn);
        catalog.Template(Replace, () => Fx.Once(1, Fx.Ring(Color.White, 1.4f, 0.35f), Fx.Sparks(8, 0.7f, 0.3f)));
        catalog.Template(Puff,
            () => Fx.Once(1, Fx.Glow(Theme.Red.Light, 2, 0.25f), Fx.Smoke(8, 0.6f, 0.55f), Fx.Sparks(8, 0.9f, 0.3f, Gold)));
        catalog.Template(Sting, () =>
            Fx.Once(1, Fx.Glow(Gold, 1.8f, 0.25f), Fx.Ring(Gold, 1.5f, 0.3f), Fx.Sparks(8, 0.8f, 0.34f, Gold, Color.White)));
        catalog.Template(LockOn, () =>
            Fx.Once(0.4f, new Flash(Fx.White("Ring"), 0.4f) { From = new(2), To = new(0.95f), Color = Gold, Hold = 0.7f }));
        catalog.Template(Charged, ChargedHalo);
        catalog.Template("Effects/Trail", TrailView);
        catalog.Template("Effects/FX_Block_Treasure",
            () => Fx.Once(1, Fx.Rays(Gold, 4, 0.7f), Fx.Sparks(18, 1.6f, 0.42f, Gold, Color.White)));
        foreach (var kind in (string[])["Grass", "Chain", "Box", "Bush", "Ice", "Apple", "Sweet"])
            catalog.Template("Effects/FX_Block_" + kind, () => Breakage(kind));
    }

    static Node BonusBorn() =>
        Fx.Reusable(0.6f, Fx.Rays(Gold.WithAlpha(0.7f), 2.4f, 0.45f), Fx.Ring(Color.White, 1.9f, 0.35f),
            Fx.Sparks(10, 1, 0.32f, Gold, Color.White));

    /// <summary>The light behind a piece that a colour bomb has marked; it stays until the bomb removes it.</summary>
    static Node ChargedHalo() => Node.Of(new SpriteRenderer(Fx.Art("charged")) { Order = BoardOrder.Piece - 1 })
        .Scaled(CellView.Scale);

    static Node Breakage(string kind) =>
        Fx.Once(1, Fx.Glow(Color.White.WithAlpha(0.6f), 1.4f, 0.15f),
            Fx.Debris(Fx.Art("bit_" + kind.ToLowerInvariant()), 8, 0.36f));

    static Node TrailView()
    {
        var trail = new TrailEffect { explosion = Assets.Template(Sting)! };
        return new Node().With(trail)
            .With(Above(new Trail { Width = 0.24f, Seconds = 0.18f, Color = Gold }, 10))
            .With(Above(new Trail { Width = 0.1f, Seconds = 0.13f }, 11))
            .With(Above(new SpriteRenderer(Fx.White("Glow")) { PixelsPerUnit = 220, Color = Gold, Additive = true }, 12))
            .With(Node.Of(Above(new SpriteRenderer(Fx.Art("star")), 13)).Scaled(0.32f).As(out trail.FlySprite));
    }

    // Trails start from the counters, so they fly over the interface.
    static Graphic Above(Graphic part, int order)
    {
        (part.Layer, part.Order) = (SortingLayer.UI, order);
        return part;
    }
}
