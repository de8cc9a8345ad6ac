/*
 * Builds the layer shown on a win: a dimmed backdrop, rays, the two rigs, a ribbon and confetti.
 * Build creates the ClearTavoZizRigActivator before the tree, because the tree fills in its two
 * rig fields as it is made. Once enabled, that component looks up the AnimationEventManager on the
 * same node, so both are attached to this layer, the manager first. FallingConfetti also serves
 * the clear popup.
 */
namespace Sproutlight;

/// <summary>Tavo and Ziz cheering under falling confetti.</summary>
static class CelebrationView
{
    public static Node Build()
    {
        var celebration = new ClearTavoZizRigActivator();
        return Ui.Layer("Stage_Clear",
            Ui.Dim().Tinted(Theme.Dim.WithAlpha(0.55f)),
            Ui.Rays(1500, Theme.Yellow.Light.WithAlpha(0.55f)).At(0, 60),
            Ui.Group(900, 700,
                Ui.Figure(Assets.Rig("Character/Tavo"), 680).At(-110, 0).As(out celebration.tavo),
                Ui.Figure(Assets.Rig("Character/Ziz"), 380).At(250, 90).As(out celebration.ziz)).At(0, 150).Springing(),
            Ui.Group(1000, 256,
                Ui.Picture("Stage/Ribbon", 1040, 266),
                Ui.Caption(Text.Key("Stage_Clear"), 740, 130, 100, Theme.Pink)
                    .OneLine().At(0, 30))
                .At(0, -290).Springing(0.2f),
            Ui.Confetti(600),
            FallingConfetti()).With(new AnimationEventManager()).With(celebration);
    }

    public static Node FallingConfetti() => Node.Of(new Particles(Assets.Sprite("Stage/Confetti"))
    {
        Rate = 36, Duration = 2.5f, Area = new(Screen.Width, 0), Life = (2.5f, 3.5f), Size = (26, 44), EndSize = 1,
        Speed = (400, 800), Direction = (255, 285), Spin = (-300, 300),
        Colors = [Theme.Yellow.Main, Theme.Pink.Main, Theme.Blue.Main, Theme.Green.Main, Theme.Purple.Light],
    }).Pin(Anchor.Top, 0, 40);
}
