/*
 * Lays out the seed pouch, its rows and the popup that plants a seed, and stores the parts in the
 * fields of SeedSceneManager or SeedPoketButton, which fill them later. Build and PlantingPopup
 * have to run before the pouch lists or offers anything, and the nodes they return start hidden.
 * Row is called for each listed seed whenever the list is rebuilt, and its texts stay blank until
 * DefinitionSeed is called.
 */
namespace Sproutlight;

/// <summary>The seed pouch, its rows and the planting popup.</summary>
static class SeedPouchView
{
    const float Width = 808;

    /// <summary>
    /// The three filters and the two gaps take 256 + 216 + 300 + 12 = 784, the same width as the
    /// scroll area and the rows.
    /// </summary>
    public static Node Build(SeedSceneManager pouch) =>
        Ui.Popup(Text.Key("Seed_Pouch"), pouch.ReturnPlantingSeed,
            Ui.Row(6,
                Filter(pouch, Rarity.Common, 256, out pouch.tog_nomal),
                Filter(pouch, Rarity.Rare, 216, out pouch.tog_rare),
                Filter(pouch, Rarity.Legendary, 300, out pouch.tog_legend)),
            Ui.Well(Width, 1000,
                Ui.Scroll(Width - 24, 976, Ui.Column(14).As(out pouch.contents)),
                Ui.Column(24,
                    Ui.Picture("Icons/SeedPouch", 260).With(new Idle { Sway = 4, Period = 2.4f }),
                    Ui.Label(Text.Key("Seed_Pouch_Empty"), 700, 170).Tinted(Theme.SoftInk)).As(out pouch.emptyNotice))).Hidden();

    public static Node Row(Rarity rarity)
    {
        // Made first so that the parts built below can be stored in its fields. The rarity also
        // indexes img_rarity, so it needs a picture there.
        var row = new SeedPoketButton();
        return Ui.ListRow(Width - 24, 220,
                Ui.Picture(GameManager.Instance.seedconfig.img_rarity[(int)rarity], 200, 200).Pin(Anchor.Left, 112).With(
                    Ui.Picture((Sprite?)null, 140, 140).As(out row.img_seed),
                    Ui.Badge("", 68).Pin(Anchor.BottomRight, -26, 34).As(out row.seedNumText)),
                Ui.Label("", 540, 60, 48).Aligned(Anchor.Left).At(106, 66).As(out row.seedText),
                Ui.Label("", 540, 130, Theme.SmallText).Aligned(Anchor.TopLeft).Tinted(Theme.SoftInk).At(106, -32)
                    .As(out row.seedExplainText))
            .Named($"{rarity} seed").With(row).Clickable(row.ClickSeedBtn);
    }

    /// <summary>
    /// The pouch's mainManager must be set by now, as its method is bound while the popup is built.
    /// That method goes back to the pouch, unlike the pouch's own ReturnPlantingSeed. The notice
    /// about missing space is as large as the description's well and sits inside it, so it takes
    /// the place of the text when shown.
    /// </summary>
    public static Node PlantingPopup(SeedSceneManager pouch) =>
        Ui.Popup(Text.Key("Planting_Seeds"), pouch.mainManager.ReturnPlantingSeed,
                Ui.Group(Width, 360,
                    Ui.Rays(520, Theme.Yellow.Main.WithAlpha(0.5f)),
                    Ui.Picture((Sprite?)null, 340, 340).As(out pouch.seedFrame),
                    Ui.Picture((Sprite?)null, 230, 230).With(new Idle { Bob = 6 }).As(out pouch.seed),
                    Ui.Badge("", 88).At(134, -120).As(out pouch.text_quantity)),
                Ui.Label("", Width, 72, 60).As(out pouch.text_seedname),
                Ui.Well(Width, 180,
                    Ui.Label("", Width - 60, 160, 40).As(out pouch.text_seedinfo),
                    Ui.Well(Width, 180,
                        Ui.Label(Text.Key("Not_Enough_Space"), 430, 150).Tinted(Theme.Red.Deep).At(-165, 0),
                        Ui.Button(Text.Key("Go_See"), pouch.ExitPopUp, Theme.Blue, 310, 116).At(225, 0)).As(out pouch.gotomain)),
                Ui.Button(Text.Key("Planting_Seeds"), pouch.ClickPlantingSeed, width: 480, height: 150)
                    .As(out pouch.btn_plantseed))
            .Hidden().As(out pouch.popup_plantingSeed);

    /// <summary>The text key of a rarity's name.</summary>
    public static string KeyOf(Rarity rarity) => rarity switch
    {
        Rarity.Common => "Seed_Normal",
        Rarity.Rare => "Seed_Rare",
        _ => "Seed_Legendary",
    };

    /// <summary>
    /// The toggle starts on, which matches a fresh list with every row visible.
    /// </summary>
    static Node Filter(SeedSceneManager pouch, Rarity rarity, float width, out Toggle toggle) =>
        Ui.Group(width, 80,
            Ui.Toggle().Pin(Anchor.Left, 38).As(out toggle)
                .Set<Toggle>(box => (box.IsOn, box.Clicked) = (true, pouch.CheckToggle)),
            Ui.Label(Text.Key(KeyOf(rarity)), 0, 0, 40).Stretch(new Edges(88, 0, 0, 0)).Aligned(Anchor.Left));
}
