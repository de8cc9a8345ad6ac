namespace Sproutlight;

/// <summary>The small effects: pieces that pop, blocks that break, trails that land.</summary>
static class BurstViews
{
    public const string Replace = "Prefabs/Effects/Replace", Apple = "Effects/FX_Block_Apple";
    public const string Puff = "Effects/FX_Puff", Sting = "Effects/FX_Sting", LockOn = "Effects/FX_LockOn";
    public const string Charged = "Effects/FX_Charged";

    static Color Gold => Theme.Yellow.Main;

    // Their recipes are in the board's effect book.
    public static void Register(Catalog catalog)
    {
        catalog.Template("Effects/" + PoolTag.BonusBorn, () => BoardBook.Reusable(BoardBook.Bonus));
        catalog.Template(Replace, () => BoardBook.Once(BoardBook.Replace));
        catalog.Template(Puff, () => BoardBook.Once(BoardBook.Puff));
        catalog.Template(Sting, () => BoardBook.Once(BoardBook.Sting));
        catalog.Template(LockOn, () => BoardBook.Once(BoardBook.LockOn));
        catalog.Template(Charged, ChargedHalo);
        catalog.Template("Effects/Trail", TrailView);
        catalog.Template("Effects/FX_Block_Treasure", () => BoardBook.Once(BoardBook.Treasure));
        foreach (var kind in (string[])["Grass", "Chain", "Box", "Bush", "Ice", "Apple", "Sweet"])
            catalog.Template("Effects/FX_Block_" + kind, () => Breakage(kind));
    }

    /// <summary>The light behind a piece that a colour bomb has marked; it stays until the bomb removes it.</summary>
    static Node ChargedHalo() => Node.Of(new SpriteRenderer(Fx.Art("charged")) { Order = BoardOrder.Piece - 1 })
        .Scaled(CellView.Scale);

    static Node Breakage(string kind)
    {
        var effect = BoardBook.Once(BoardBook.Breakage);
        effect.Get<EffectPlayer>().SetBits([Fx.Art("bit_" + kind.ToLowerInvariant())]);
        return effect;
    }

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
