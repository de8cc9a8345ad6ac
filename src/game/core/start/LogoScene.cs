/*
 * Builds the nodes of the logo scene. KX_TextManager is created here so that the text tables load
 * at the start of the run, and LogoMono on the screen leads on to the login after its delay.
 */
namespace Sproutlight;

/// <summary>The first scene: the logo rising out of a night sky.</summary>
static class LogoScene
{
    public static Node[] Build() =>
    [
        Ui.Camera(),
        Node.Of(new KX_TextManager()),
        Ui.Screen("Logo",
            Ui.Backdrop("Backgrounds/Night"),
            Ui.Twinkles(1000, 1700),
            Ui.Rays(1300, Theme.Yellow.Light.WithAlpha(0.22f)).At(0, 120),
            Ui.Picture("Title/Logo", 900, 420).At(0, 120).With(new PopIn { Seconds = 0.7f, From = 0.3f }),
            ConsentView.Build())
            .With(new LogoMono()),
        FrameRateView.Overlay(shown: DebugSettings.Load().frameRateOnOff),
    ];
}
