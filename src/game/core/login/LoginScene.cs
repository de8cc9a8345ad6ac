/*
 * Builds the root nodes of the title scene: a camera, the service components, three shared views
 * and the login screen. One Login_Manager joins the screen together: its methods answer the taps,
 * and its toggle and panel_blackout fields are filled while the tree is built, before its routines
 * read them. A tap on the start layer runs the login, while the reset plate only opens a question
 * whose red button starts the erasing.
 */
namespace Sproutlight;

/// <summary>The title screen, and the services that start with it. Those that outlive a logout drop their new copies.</summary>
static class LoginScene
{
    public static Node[] Build() =>
    [
        Ui.Camera(),
        Node.Of(new SoundManager()),
        Node.Of(new LocalLoadSave()),
        Node.Of(new QuestTracker()),
        Node.Of(new ConnectionDB()),
        GameManagerView.Build(),
        DialogueView.Build(),
        DesktopStoreView.Build(),
        TitleScreen(new Login_Manager()),
    ];

    static Node TitleScreen(Login_Manager login)
    {
        // Built ahead of the screen because the reset plate's click needs its Show method.
        var question = ResetQuestion(login);
        return Ui.Screen("Login",
                TitleScenery.Build(),
                Ui.Picture("Title/Logo", 980, 457).Pin(Anchor.Top, 0, -330).With(new Idle { Bob = 8, Period = 4 }),
                Ui.Caption(Text.Key("Title_Tagline"), 900, 60, 46).Tinted(Theme.Yellow.Light).Pin(Anchor.Top, 0, -565),
                Ui.Layer("Start",
                        Ui.Caption(Text.Key("TouchToStart"), 720, 90, 68)
                            .Pin(Anchor.Bottom, 0, 170).With(new Idle { Pulse = 0.07f }))
                    .OnTap(login.Login),
                Ui.Plate(250, 64, Ui.Caption(Text.Key("Reset_Data"), 230, 56, Label.SmallestSize))
                    .Pin(Anchor.TopLeft, 149, -56).Clickable(question.Show),
                TestSwitch(login),
                question,
                Blackout().As(out login.panel_blackout))
            .With(login);
    }

    /// <summary>
    /// With its pivot on the left edge, the row starts 24 from the side however wide the translated
    /// caption grows.
    /// </summary>
    static Node TestSwitch(Login_Manager login)
    {
        var row = Ui.Row(16, Ui.Toggle(64).As(out login.toggle),
            Ui.Caption(Text.Key("Test_Account"), 0, 0, Theme.SmallText).Snug());
        // Hidden rather than left out, since the login reads the toggle either way.
        row.Shown = Config.Load<LoginConfig>().offersTestAccount;
        return row.Pivoted(Anchor.Left).Pin(Anchor.TopLeft, 24, -140);
    }

    static Node ResetQuestion(Login_Manager login)
    {
        // The empty layer comes first so that the popup's buttons can refer to its Hide.
        var question = Ui.Layer("ResetQuestion").Hidden();
        return question.With(Ui.Popup(Text.Key("Reset_Data"), question.Hide,
            Ui.Picture("Icons/Trash", 180),
            Ui.Paragraph(Text.Key("Reset_Data_Ask"), 800),
            Ui.Row(24,
                Ui.Button(Text.Key("Reset_Data_Erase"), Erase, Theme.Red),
                Ui.Button(Text.Key("Reset_Data_Keep"), question.Hide))));

        void Erase()
        {
            question.Hide();
            login.DeleteKey();
        }
    }

    /// <summary>
    /// Dim without an action carries a Blocker, which keeps further taps from starting a second
    /// login meanwhile.
    /// </summary>
    static Node Blackout() =>
        Ui.Layer("Blackout",
                Ui.Dim().Tinted(Theme.Night.WithAlpha(0.88f)),
                Ui.Figure(Assets.Rig("Creature/4103/Figure"), 300, "Walk").At(0, 70),
                Ui.Caption(Text.Key("Loading"), 900, 70, Theme.LargeText).At(0, -130))
            .With(new PopIn { From = 1, Seconds = 0.9f }).Hidden();
}
