/*
 * Builds the two stages on which a creature is revealed: the main screen's, whose popup template
 * makes a new reveal at each spawn, and the shop's, which keeps one reveal and uses it again. Both
 * take their flower from Pond and their popup from Reveal, which fills the fields of the
 * CreatureShowUp it is given and moves the picture with two clips. The clips set sizes, colours
 * and alphas from the time alone, so the ending looks the same from whatever point of the build-up
 * it is entered.
 */
namespace Sproutlight;

/// <summary>The pond at night on which a flower opens, and the reveal that plays in front of it.</summary>
static class RevealView
{
    public const string BuildUpClip = "BuildUp", EndingClip = "next";

    const float FlowerY = -270;
    const int MostFruit = 7;

    // In step with the flower's clip: its star lands at 2.4 s and it opens at 6.6 s.
    static readonly Curve Flash =
        new((2.25f, 0), (2.45f, 0.85f), (3, 0), (6.45f, 0), (6.65f, 0.8f), (7.3f, 0), (8.1f, 0), (8.5f, 1));
    /// <summary>
    /// Reaches 0 at 2.5 s, just after the flash peaks at 2.45 s, so that the glare covers the
    /// seed's vanishing. Change the two curves together.
    /// </summary>
    static readonly Curve SeedSize = new((0, 0.6f), (0.4f, 1), (2, 1.1f), (2.35f, 1.2f), (2.5f, 0));
    /// <summary>
    /// Starts to grow at 6.6 s, under the second flash, and ends at 0.9, where CreatureSize begins,
    /// so that the figure does not jump in size when the ending takes over.
    /// </summary>
    static readonly Curve ShadowSize = new((6.6f, 0), (7.2f, 0.95f), (7.5f, 0.85f), (8.5f, 0.9f));
    static readonly Curve CreatureSize = new((0, 0.9f), (0.2f, 1.14f), (0.45f, 0.97f), (0.65f, 1));

    static readonly Template SeedPopup = new("Prefabs/CreatureShowUp", () => Reveal(new CreatureShowUpMono()));

    /// <summary>The main screen's stage, the place for its reveal and its skip button.</summary>
    public static Node SeedStage(MainManager main)
    {
        main.prefab_creatureshowup = SeedPopup;
        return Ui.Layer("Bloom",
            Pond(out main.rig_Gacha).As(out main.Gachaprocess),
            Ui.Layer("Reveal").As(out main.transform_popup_ui_canvas),
            SkipButton(main.CreatureShowUpSkip).As(out main.btn_getCreatureSkip));
    }

    /// <summary>All that a shop needs to reveal creatures; it goes in front of the shop's own interface.</summary>
    public static Node ShopStage(UIShop shop)
    {
        var close = new ShopGachaClose(shop);
        // The reveal is a child of the pond, so hiding gachaObj hides both. The skip button is the
        // pond's sibling and has to be shown and hidden along with it.
        return Ui.Layer("Gacha",
            Pond(out shop.rig_Gacha).As(out shop.gachaObj)
                .With(Reveal(shop.showUp = new CreatureShowUpGacha(shop)).With(close)
                    .OnTap(close.OnClick)),
            SkipButton(shop.ShowUpSkip).As(out shop.skip));
    }

    static Node Pond(out Rig flower) => Ui.Layer("Pond",
        Ui.Backdrop("Reveal/Pond"),
        Ui.Twinkles(1000, 1000).At(0, 400),
        Node.Of(new Rig(Assets.Rig("Reveal/Bloom")) { Scale = new(1.15f) }).At(0, FlowerY).As(out flower),
        Node.Of(new Particles(Assets.Sprite("Effects/Glow"))
        {
            Rate = 9, Area = new(900, 200), Life = (2, 3.5f), Size = (24, 60), Speed = (90, 240), Direction = (80, 100),
            FadeIn = 0.2f, Colors = [Theme.Yellow.Light, Theme.Pink.Light, Theme.Mint.Main],
        }).At(0, FlowerY - 60)).With(new Blocker()).Hidden();

    static Node SkipButton(Action skip) =>
        Ui.Button(Text.Key("Skip"), skip, Theme.Purple, 250, 104).Pin(Anchor.TopRight, -160, -92).Hidden();

    static Node Reveal(CreatureShowUp reveal)
    {
        var node = Ui.Layer("CreatureShowUp",
            Ui.Rays(1500, Theme.Yellow.Light.WithAlpha(0.45f)).At(0, 40).As(out Node rays),
            Node.Of(new Rig { Scale = new(1.7f) }).At(0, FlowerY - 20).As(out reveal.uiRig_seed),
            Ui.Group(0, 0, Node.Of(new Rig()).As(out reveal.uiRig_creature)).Scaled(1.65f).At(0, FlowerY).As(out Node creature),
            Card(reveal).As(out Node card),
            Ui.Caption(Text.Key("TouchToClose"), 800, 64).Pin(Anchor.Bottom, 0, 110).With(new Idle { Pulse = 0.06f })
                .As(out Node hint),
            Node.Of(new Box { Color = Theme.Cream }, "Flash").Stretch().As(out Node flash));

        void BuildUp(float time)
        {
            card.Shown = hint.Shown = false;
            rays.Alpha = Maths.Progress(time - 6.6f, 1);
            flash.Alpha = Flash.At(time);
            reveal.uiRig_seed.Node.Zoom = SeedSize.At(time);
            (creature.Zoom, reveal.uiRig_creature.Color) = (ShadowSize.At(time), Theme.Ink);
        }

        // Sets again what a finished BuildUp leaves, such as a seed of size 0, in case the
        // build-up stopped before 2.5 s. The flash starts from 1, its value at 8.5 s in the
        // build-up, and then fades.
        void Ending(float time)
        {
            (card.Shown, hint.Shown) = (true, time >= CreatureShowUp.EndingSeconds);
            rays.Alpha = 1;
            flash.Alpha = 1 - Maths.Progress(time, 0.5f);
            reveal.uiRig_seed.Node.Zoom = 0;
            (creature.Zoom, reveal.uiRig_creature.Color) = (CreatureSize.At(time), Color.White);
        }

        // The ending runs 0.1 s past EndingSeconds to leave time for a frame in which the hint to
        // close turns visible.
        reveal.animator = new ClipPlayer(
            new Clip(BuildUpClip, CreatureShowUp.BuildUpSeconds, BuildUp),
            new Clip(EndingClip, CreatureShowUp.EndingSeconds + 0.1f, Ending));
        return node.With(reveal.animator).With(reveal).ClosesOnEscape();
    }

    /// <summary>
    /// The parts pop in by turns: the title after 0.15 s, the panel after 0.3 s, the stars from 0.6
    /// s. The panel gives up its Blocker so that a tap on it can still reach the reveal, which
    /// closes on a tap.
    /// </summary>
    static Node Card(CreatureShowUp reveal) => Ui.Layer("Card",
        Ui.Confetti(reach: 800).At(0, 100),
        Ui.Title(Text.Key("DiscoveredCreature"), 860).At(0, 660).With(new PopIn { Delay = 0.15f }),
        Ui.Panel(820, 270,
            Ui.Picture((Sprite?)null, 484, 121).Pin(Anchor.Top, 0, -4).As(out reveal.rarity)
                .With(Ui.Caption("", 270, 64, 48).At(0, 12).As(out reveal.text_rarity)),
            Ui.Row(16,
                Ui.Picture((Sprite?)null, 96, 96).As(out reveal.property),
                Ui.Label("", 0, 0, 76).Snug().As(out reveal.text_creatureName)).At(0, 4),
            Ui.Row(10, Enumerable.Range(0, reveal.img_stars.Length).Select(index => StarPlace(reveal, index)))
                .Pin(Anchor.Bottom, 0, 10))
            .Set<Blocker>(blocker => blocker.Remove()).At(0, -560).With(new PopIn { Delay = 0.3f }),
        Ui.Plate(860, 124, Ui.Caption("", 800, 104, 40).As(out reveal.text_placeHint)).At(0, 520)
            .With(new PopIn { Delay = 0.6f }),
        Fruit(reveal));

    /// <summary>
    /// The full star lies over an empty one and is the part kept in img_stars, so hiding it leaves
    /// the empty place in view. The star at index 2 waits 0.6 + 0.22 * 2 = 1.04 s.
    /// </summary>
    static Node StarPlace(CreatureShowUp reveal, int index) =>
        Ui.Picture("Icons/StarEmpty", 120).With(
            Ui.Picture("Icons/Star", 120).With(new PopIn { From = 2.4f, Delay = 0.6f + 0.22f * index })
                .As(out reveal.img_stars[index]));

    /// <summary>
    /// Ties the flyer to the counter's icon and label, so that each landing fruit raises the number
    /// the player sees. The flyer's group starts hidden and has to be shown for a flight to be
    /// seen.
    /// </summary>
    static Node Fruit(CreatureShowUp reveal)
    {
        var flyer = reveal.fruitFly = new FruitFlyMono();
        var counter = CurrencyPills.Plain(ItemId.Fruit, out reveal.text_fruit).Pin(Anchor.TopLeft, 200, -92).As(out Image icon);
        (flyer.targetObject, flyer.text_counting) = (icon.Node, reveal.text_fruit);
        flyer.obj_fruit = [.. Enumerable.Range(0, MostFruit).Select(_ => Ui.Picture(icon.Sprite, 110, 110).Hidden())];
        return Ui.Layer("Fruit", counter, Ui.Group(0, 0, flyer.obj_fruit).With(flyer).Hidden()).As(out reveal.go_fruit);
    }
}
