/*
 * Builds the settings popup for a MainManager and ties the two together in both directions: out
 * arguments store the widgets in the manager's fields, and the buttons call the manager's
 * handlers. The popup is returned hidden. The sliders get no handlers here, and their percentage
 * labels stay empty until MainManager.SetUpSettings runs.
 */
namespace Sproutlight;

/// <summary>The settings popup.</summary>
static class SettingsView
{
    /// <summary>
    /// Two halves and the gap of 20 between them fill the width: 394 + 20 + 394 = 808.
    /// </summary>
    const float Width = 808, HalfWidth = 394;

    public static Node Build(MainManager main)
    {
        // Has to exist before Preferences runs, which writes the language buttons into its array.
        main.settings = new UI_Setting();
        var popup = Ui.Popup(Text.Key("Setting"), main.Click_btn_setting,
            Preferences(main),
            PlayerId(main),
            Links(main),
            Ui.Row(20,
                Ui.Button(Text.Key("Coupon"), main.OpenCoupons, Theme.Green, HalfWidth, 124),
                Ui.Button(Text.Key("LogOut"), main.Logout, Theme.Red, HalfWidth, 124)),
            Ui.Column(4,
                Ui.Picture("Title/Logo", 360, 168),
                Ui.Row(12, SmallPrint(Text.Key("Version")), SmallPrint(GameManager.Instance.version))));
        // UI_Setting joins the popup only once both language buttons are in place, because
        // MarkLanguage touches each of them whenever the component is enabled.
        return popup.With(main.settings).Hidden();
    }

    /// <summary>
    /// The number passed to Lang_Chaneg must match the button's slot in _LangButton, since
    /// MarkLanguage compares the slot with Text.Language: 0 for Korean, 1 for English.
    /// </summary>
    static Node Preferences(MainManager main) => Ui.Well(Width, 500, Ui.Column(8,
        Volume("Icons/Music", "BGM", out main.slider_bgm, out main.text_bgm),
        Volume("Icons/Sound", "SFX", out main.slider_sfx, out main.text_sfx),
        Line("Garden/Bell", "Bell",
            Ui.Toggle().Pin(Anchor.Right, -60).As(out main.toggle_alarm)
                .Set<Toggle>(alarm => alarm.Clicked = main.ChangeAlarmState)),
        Line("Garden/Globe", "Language",
            Ui.Button("한국어", () => main.Lang_Chaneg(0), Theme.Blue, 216, 100).Pin(Anchor.Right, -348)
                .As(out main.settings._LangButton[0]),
            Ui.Button("English", () => main.Lang_Chaneg(1), Theme.Blue, 216, 100).Pin(Anchor.Right, -120)
                .As(out main.settings._LangButton[1]))));

    // Only a game server hands out ids.
    static Node PlayerId(MainManager main)
    {
        var row = Ui.ListRow(Width, 120,
            Ui.Label("ID", 80, 60).Tinted(Theme.SoftInk).Pin(Anchor.Left, 64),
            Ui.Label("", 470, 90, 40).Aligned(Anchor.Left).At(-46, 0).As(out main.text_uid),
            Ui.Button(Text.Key("Copy"), main.CapyOnClipboard, Theme.Blue, 180, 92).Pin(Anchor.Right, -108));
        // Without an id the row is hidden but still built, because SetUpSettings writes to
        // text_uid in either case.
        return string.IsNullOrEmpty(GameManager.Instance.uid) ? row.Hidden() : row;
    }

    // A page without an address gets no button.
    static Node Links(MainManager main)
    {
        var pages = Config.Load<WebPages>();
        (string Key, string Address, Action Open)[] links =
        [
            ("Terms", pages.terms, main.Click_btn_Terms),
            ("Policy", pages.privacy, main.Click_btn_Privacy),
            ("CustomerCenter", pages.cafe, main.Click_btn_Cafe),
            ("Withdrawal", pages.withdrawal, main.Click_btn_Withdrawal),
        ];
        // An empty string, the default of the WebPages fields, drops the link. Three addresses
        // give two rows, and none hides the grid.
        var grid = Ui.Grid(2, new(HalfWidth, 100), 20, links.Where(link => link.Address != "")
            .Select(link => Ui.Button(Text.Key(link.Key), link.Open, Theme.Purple, HalfWidth, 100)));
        return grid.Children.Count == 0 ? grid.Hidden() : grid;
    }

    static Node Line(string icon, string key, params IEnumerable<Node> controls) =>
        Ui.Group(Width - 32, 110,
            Ui.Picture(icon, 84).Pin(Anchor.Left, 52),
            Ui.Label(Text.Key(key), 200, 80).Aligned(Anchor.Left).Pin(Anchor.Left, 208)).With(controls);

    static Node Volume(string icon, string key, out Slider slider, out Label percent) =>
        Line(icon, key,
            Ui.Slider(390).At(62, 0).As(out slider),
            Ui.Label("", 120, 60, 40).Pin(Anchor.Right, -56).As(out percent));

    static Node SmallPrint(Text text) => Ui.Label(text, 0, 40, Theme.SmallText).Snug().Tinted(Theme.SoftInk);
}
