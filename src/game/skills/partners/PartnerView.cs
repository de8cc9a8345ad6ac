/*
 * Builds the places where creatures stand: a larger one for the stage partner and three smaller
 * ones under the event team's zone. Each place is wired up as it is built, with its parts written
 * straight into the fields of a new InGameCreature. Glow, bar, counter and ready tag start hidden.
 */
namespace Sproutlight;

/// <summary>The partner of a story stage, and beside it the three places of an event dungeon's team.</summary>
static class PartnerView
{
    /// <summary>
    /// The slots run -1, 0, 1 and are shifted by 10, which puts the team at x = -202, 10 and 222.
    /// Their order is the slot order that EventDungeonCreatureZone reads from its children.
    /// </summary>
    const float TeamSpacing = 212;

    public static Node Build(LevelManager stage) => Ui.Group(600, 210,
        Place(figure: 236, counterX: 136).At(-150, 0).As(out stage.mainStageCreature),
        Ui.Layer("Team", Enumerable.Range(-1, EventDungeonCreatureZone.TeamSize).Select(slot =>
            Place(figure: 184, counterX: 66).At(slot * TeamSpacing + 10, 0))).With(new EventDungeonCreatureZone()))
                .Named("Partners");

    /// <summary>
    /// Both sizes come from the caller; the rest scales with the figure, so 236 gives a group 256
    /// wide.
    /// </summary>
    static Node Place(float figure, float counterX)
    {
        var (creature, button) = (new InGameCreature(), new CreatureActBtn());
        // InGameCreature.Place writes the figure's index into this button, so the link must exist
        // before a creature is placed.
        creature.actBtn = button;
        // The glow is listed before the creature's zone so that it lies behind the figure, and it
        // is captured here because the ready tag further down needs it.
        return Ui.Group(figure + 20, 220,
                Ui.Picture("Skills/Stand", figure, figure * 0.3f).Pin(Anchor.Bottom, 0, 26),
                ReadyGlow(figure).Hidden().As(out Node glow),
                Ui.Group(figure, figure).Pivoted(Anchor.Bottom).Pin(Anchor.Bottom, 0, 16).As(out creature.creatureZone),
                Ui.Bar(figure * 0.78f, 28, Theme.Blue).Pin(Anchor.Bottom, 0, 8).Hidden().As(out creature.counting_Slider),
                Counter(creature).Pin(Anchor.Bottom, counterX, 40).Hidden(),
                ReadyTag().With(new ShownTogether(glow)).Pin(Anchor.Bottom, 0, 14).Hidden().As(out creature.obj_loadactiveSkill))
            .With(creature).With(button).With(new Button { Down = button.OnDown, Up = button.OnUp }).Named("Partner");
    }

    /// <summary>
    /// Picture and label are kept separately, so the text can change without touching the picture.
    /// </summary>
    static Node Counter(InGameCreature creature) => Ui.Picture("Skills/Counter", 84).As(out creature.obj_counting).Springing()
        .With(Ui.Caption("", 70, 60, 48, Theme.Blue).OneLine().At(0, 2)
            .As(out creature.text_counting));

    static Node ReadyGlow(float figure) => Ui.Group(figure, figure,
        Ui.Rays(figure * 1.6f, Theme.Yellow.Main),
        Ui.Picture("Effects/Glow", figure * 1.4f).Tinted(Theme.Yellow.Light).With(new Idle { Pulse = 0.15f, Period = 1 }),
        Ui.Twinkles(figure, figure)).Springing();

    static Node ReadyTag() =>
        Ui.Group(170, 60, Ui.Tag(Text.Key("Skill_Ready"), Theme.Yellow, 170).With(new Idle { Pulse = 0.1f, Period = 0.7f }))
            .Springing();

    /// <summary>Lets a marker in front of the figure bring along its glow behind it.</summary>
    sealed class ShownTogether(Node other) : Component
    {
        /// <summary>
        /// Code that toggles obj_loadactiveSkill therefore controls the glow as well and needs no
        /// reference to it.
        /// </summary>
        protected override void OnEnable() => other.Show();

        protected override void OnDisable() => other.Hide();
    }
}
