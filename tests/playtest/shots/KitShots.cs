/*
 * Photographs the logo scene and a single sheet that sets the widgets of the Ui kit side by side,
 * so that a change of theme or layout can be judged in one picture. Logo needs a launched game,
 * while Kit only builds a node tree for Studio.Sheet to draw.
 */
namespace Sproutlight.Playtest;

static class KitShots
{
    [Tour]
    static void Logo(Studio studio)
    {
        // Launch starts at the logo and nothing is clicked, so 0.8 seconds later the logo is still
        // what stands on the screen.
        using var game = TestGame.Launch(studio.Setup);
        studio.Shoot(game, "start-logo", settle: 0.8);
    }

    /// <summary>
    /// The handlers are null or empty because nothing is clicked. The price and gold labels come
    /// out of the call that builds their widget, so the Set chained after it can already fill in
    /// their text.
    /// </summary>
    [Tour]
    static void Kit(Studio studio) => studio.Sheet("sheet-kit", () => Ui.Layer("Kit",
        Ui.Backdrop("Backgrounds/Stage_1"),
        Ui.Popup(Text.Key("Close"), onClose: () => { },
            Ui.Row(12,
                Ui.Tab(Text.Pick("하나", "One"), null).Set<Tab>(tab => tab.Selected = true),
                Ui.Tab("Two", null), Ui.Tab("Three", null)),
            Ui.Paragraph("별빛을 모아 <color=#e0447f>새싹</color>을 키워요. Gather starlight and help a <size=60>sprout</size> grow.", 800),
            Ui.Well(800, 230, Ui.Row(20,
                Ui.RewardCell(Assets.Sprite("Icons/Items/1003"), "x200"),
                Ui.RewardCell(Assets.Sprite("Icons/Items/1001"), "x150"),
                Ui.Figure(Assets.Rig("Creature/4103/Figure"), 220))),
            Ui.Row(20, Ui.Bar(420).Set<Gauge>(bar => bar.Value = 0.6f), Ui.Tag("New", Theme.Blue), Ui.Badge("3"), Ui.Dot()),
            Ui.Row(20, Ui.Slider(380).Set<Slider>(slider => slider.Value = 0.4f),
                Ui.Toggle().Set<Toggle>(toggle => toggle.IsOn = true),
                Ui.Dropdown().Set<Dropdown>(dropdown => dropdown.Options = ["All", "Fire"])),
            Ui.TextField("Coupon", 800),
            Ui.Row(24, Ui.Button("Retry", null, Theme.Blue, 340),
                Ui.PriceButton(ItemId.FreeDia, out var price, null).Set<Label>(_ => price.Text = "300"))),
        Ui.Pill("Icons/Items/1003", out var gold).Set<Label>(_ => gold.Text = "12,400").Pin(Anchor.Top, 0, -80),
        Ui.BackButton(null),
        Ui.Row(30,
            Ui.MenuButton("Icons/Book", Text.Pick("도감", "Book"), null),
            Ui.Button(Text.Pick("모험 시작", "Adventure"), null, width: 520, height: 190),
            Ui.MenuButton("Icons/Planet", "Explore", null).Set<Button>(button => button.SetAvailable(false)))
                .Pin(Anchor.Bottom, 0, 130)));
}
