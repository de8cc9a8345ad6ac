namespace Sproutlight;

/// <summary>The settings popup.</summary>
static class SettingsView
{
    const float Width = 808, HalfWidth = 394;

    public static Node Build(MainManager main)
    {
        var settings = main.settings = new UI_Setting();
        var pages = Config.Load<WebPages>();
        return Ui.Popup(Text.Key("Setting"), main.Click_btn_setting,
            Ui.Well(Width, 500, Ui.Column(8,
                Volume("Icons/Music", "BGM", out main.slider_bgm, out main.text_bgm),
                Volume("Icons/Sound", "SFX", out main.slider_sfx, out main.text_sfx),
                Line("Garden/Bell", "Bell",
                    Ui.Toggle().Pin(Anchor.Right, -60).As(out main.toggle_alarm)
                        .Set<Toggle>(alarm => alarm.Clicked = main.ChangeAlarmState)),
                Line("Garden/Globe", "Language",
                    Ui.Button("한국어", () => main.Lang_Chaneg(0), Theme.Blue, 216, 100).Pin(Anchor.Right, -348)
                        .As(out settings._LangButton[0]),
                    Ui.Button("English", () => main.Lang_Chaneg(1), Theme.Blue, 216, 100).Pin(Anchor.Right, -120)
                        .As(out settings._LangButton[1])))),
            Ui.ListRow(Width, 120,
                Ui.Label("ID", 80, 60).Tinted(Theme.SoftInk).Pin(Anchor.Left, 64),
                Ui.Label("", 470, 90, 40).Aligned(Anchor.Left).At(-46, 0).As(out main.text_uid),
                Ui.Button(Text.Key("Copy"), main.CapyOnClipboard, Theme.Blue, 180, 92).Pin(Anchor.Right, -108)),
            Ui.Grid(2, new(HalfWidth, 100), 20,
                Link("Terms", pages.terms, main.Click_btn_Terms),
                Link("Policy", pages.privacy, main.Click_btn_Privacy),
                Link("CustomerCenter", pages.cafe, main.Click_btn_Cafe),
                Link("Withdrawal", pages.withdrawal, main.Click_btn_Withdrawal)),
            Ui.Row(20,
                Ui.Button(Text.Key("Coupon"), main.OpenCoupons, Theme.Green, HalfWidth, 124),
                Ui.Button(Text.Key("LogOut"), main.Logout, Theme.Red, HalfWidth, 124)),
            Ui.Row(12,
                Ui.Label(Text.Key("Version"), 0, 40, Theme.SmallText).Snug().Tinted(Theme.SoftInk),
                Ui.Label(GameManager.Instance.version, 0, 40, Theme.SmallText).Snug().Tinted(Theme.SoftInk))).With(settings)
                    .Hidden();
    }

    static Node Line(string icon, string key, params IEnumerable<Node> controls) =>
        Ui.Group(Width - 32, 110,
            Ui.Picture(icon, 84).Pin(Anchor.Left, 52),
            Ui.Label(Text.Key(key), 200, 80).Aligned(Anchor.Left).Pin(Anchor.Left, 208)).With(controls);

    static Node Volume(string icon, string key, out Slider slider, out Label percent) =>
        Line(icon, key,
            Ui.Slider(390).At(62, 0).As(out slider),
            Ui.Label("", 120, 60, 40).Pin(Anchor.Right, -56).As(out percent));

    static Node Link(string key, string address, Action open) =>
        Ui.Button(Text.Key(key), open, Theme.Purple, HalfWidth, 100).Set<Button>(button => button.SetAvailable(address != ""));
}
