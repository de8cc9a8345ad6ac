/*
 * Composes the animated picture behind the title as one tree of nodes. Build lists the pieces from
 * the sky forward to the friends, and Friends goes on in the same way, so a piece's place in the
 * list decides what it covers. Creatures, characters and the planet all come from Figure, and
 * Floating adds a slow rise and fall to some of them.
 */
namespace Sproutlight;

/// <summary>The picture behind the title: friends gathered at dusk around a sprout that carries a star.</summary>
static class TitleScenery
{
    public static Node Build() =>
        Ui.Layer("Scenery",
            Ui.Backdrop("Title/Sky"),
            Ui.Twinkles(1040, 900).At(0, 480),
            Ui.Picture("Title/Cloud", 380, 163).At(-400, 165).With(Floating(0.8f)).Tinted(Color.White.WithAlpha(0.8f)),
            Ui.Picture("Title/Cloud", 330, 141).At(410, 180).With(Floating(0.2f)).Tinted(Color.White.WithAlpha(0.8f)),
            Figure("Planets/Planet_2", 250, 400, 810).With(Floating(0.3f)),
            Figure("Creature/3301/Figure", 270, -385, 240).With(Floating(0.8f)),
            Figure("Creature/1301/Figure", 250, 400, 270, facesLeft: true).With(Floating(0.2f)),
            Ui.Rays(1250, Theme.Yellow.Light.WithAlpha(0.4f)).At(0, 150),
            Ui.Picture("Effects/Glow", 760).Tinted(Theme.Yellow.Light).At(0, 150).With(new Idle { Pulse = 0.12f, Period = 3 }),
            Ui.Picture("Title/Meadow", 1080, 720).Pin(Anchor.Bottom, 0, 360),
            Ui.Picture("Title/Sprout", 520, 650).Pivoted(Anchor.Bottom).At(0, -355).With(new Idle { Sway = 1.5f, Period = 5 }),
            Fireflies(),
            Friends());

    // From the back of the meadow to its front.
    static Node Friends() =>
        Ui.Layer("Friends",
            Figure("Creature/3101/Figure", 210, -430, -350),
            Figure("Creature/5201/Figure", 250, 400, -310, facesLeft: true),
            Figure("Character/Ziz", 220, 350, -20).With(Floating(0.5f)),
            Figure("Character/Tavo", 440, -235, -270),
            Figure("Creature/1101/Figure", 270, 225, -390, facesLeft: true),
            Figure("Creature/5101/Figure", 200, -310, -560),
            Figure("Creature/6102/Figure", 190, 300, -580, facesLeft: true),
            Figure("Creature/4103/Figure", 310, -10, -510));

    /// <summary>
    /// The horizontal place also sets the starting moment: x = -385 seeks to 385 / 97, about 3.97,
    /// and the absolute value keeps figures left of the middle from a negative time. Moving a
    /// figure sideways therefore shifts its breathing too.
    /// </summary>
    static Node Figure(string path, float size, float x, float y, bool facesLeft = false) =>
        Ui.Figure(Assets.Rig(path), size).At(x, y).Set<Rig>(rig =>
        {
            rig.Scale = new Vector2(facesLeft ? -1 : 1, 1);
            // Each from its own moment, or they would all breathe in step.
            rig.Seek(MathF.Abs(x) / 97);
        });

    /// <summary>
    /// Height and period are shared, so only a different phase keeps two floating pieces from
    /// rising together.
    /// </summary>
    static Idle Floating(float phase) => new() { Bob = 14, Period = 4.5f, Phase = phase };

    /// <summary>
    /// At 6 a second, each living 3 to 5 seconds, some 18 to 30 glows are alive at once; prewarming
    /// shows them from the first frame.
    /// </summary>
    static Node Fireflies() => Node.Of(new Particles(Assets.Sprite("Effects/Glow"))
    {
        Rate = 6, Prewarmed = true, Area = new(1040, 800), Life = (3, 5), Size = (26, 60), Speed = (15, 45),
        Direction = (60, 120),
        FadeIn = 0.3f, Additive = true, Colors = [Theme.Yellow.Light, Theme.Green.Light],
    }).At(0, -350);
}
