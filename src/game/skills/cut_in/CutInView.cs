/*
 * Builds the hidden cut-in layer and the clip that moves it. Build hands the creature's picture,
 * the description label and the layer to SkillActivator, which fills and shows them, and gives
 * SkillPortrait the parts that it recolours and plays. The clip computes alpha, positions and
 * zooms from the elapsed time alone, so a replay starts afresh.
 */
namespace Sproutlight;

/// <summary>A slanted band of shooting stars, into which the creature leaps beside its skill's name.</summary>
static class CutInView
{
    const float Slant = 7;
    const float Opening = 0.2f;
    const float Closing = 0.22f;
    static readonly Vector2 CreaturePlace = new(-250, 130);
    static readonly Vector2 TitlePlace = new(262, 150);

    public static Node Build(SkillActivator skills)
    {
        var portrait = new SkillPortrait();
        var cutIn = Ui.Layer("SkillCutIn",
            Ui.Dim(),
            Ui.Figure(Assets.Rig("Skills/CutIn"), 1400, "Action").At(0, 110).Turned(Slant).As(out Rig band),
            Ui.Group(560, 560,
                Ui.Rays(1000, Color.White).As(out portrait.rays),
                Ui.Picture("Effects/Glow", 760),
                Ui.Picture((Sprite?)null, 560, 560).As(out skills.img_creature),
                Ui.Confetti(320)).As(out Node creature),
            Ui.Title("", 520).Turned(Slant).As(out portrait.title).As(out portrait.titlePlate).As(out Node title),
            Ui.Panel(960, 170, Ui.Label("", 880, 124, 48).As(out skills.text_skillinfo)).At(0, -280).As(out Node text));
        portrait.rigs = [band];
        portrait.animator = new ClipPlayer(new Clip(SkillPortrait.Animation, SkillPortrait.Seconds, time =>
        {
            // Leaving starts at 1.6 - 0.22 = 1.38 seconds. Squared, it still leaves 0.75 of the
            // alpha halfway through.
            var leaving = Maths.Progress(time - (SkillPortrait.Seconds - Closing), Closing);
            cutIn.Alpha = Maths.Progress(time, Opening / 2) * (1 - leaving * leaving);
            creature.AnchoredPosition = CreaturePlace + Sweep(time - 0.05f, leaving);
            creature.Zoom = 1 + 0.05f * time;
            // Subtracting the sweep brings the title in from the right, against the creature and
            // 0.07 seconds behind it.
            title.AnchoredPosition = TitlePlace - Sweep(time - 0.12f, leaving);
            text.Zoom = Ease.OutBack.At((time - Opening) / Opening);
        }));
        return cutIn.With(portrait.animator).With(portrait).Hidden().As(out skills.skillPortrate);
    }

    /// <summary>In from the left along the band, a slow drift, and out to the right.</summary>
    static Vector2 Sweep(float time, float leaving)
    {
        // At time 0 this gives 900 * (0 - 1) + 24 * (0 - 0.8) = -919.2; the drift passes zero at
        // 0.8 seconds.
        var distance = 900 * (Ease.OutBack.At(time / 0.32f) - 1) + 24 * (time - 0.8f) + 900 * leaving * leaving;
        return new Vector2(1, MathF.Tan(float.DegreesToRadians(Slant))) * distance;
    }
}
