/*
 * Registers the builders of the conversations' scenery under the paths by which story code spawns
 * them, such as "DialogueBG/ScenesNext" for the flight. Scenery, Space and Rocket make the pieces
 * that several of the views share. Most views are only pictures and effects, but Flight also hands
 * its nodes to a NextChapterCutSceneController, which then drives them.
 */
namespace Sproutlight;

/// <summary>The scenery that conversations call up: the opening's backgrounds, centre pictures and the flight.</summary>
static class CutsceneViews
{
    const string CentrePictures = "CutScenes/";

    public static void Register(Catalog catalog)
    {
        catalog.Template("DialogueBG/Opning01", () =>
            Ui.Layer("Library", Scenery("Story/Library"), Ui.Twinkles(900, 800, 12).At(0, 480)));
        catalog.Template("DialogueBG/Opning02", () => Ui.Layer("DarkLibrary", Scenery("Story/LibraryDark")));
        catalog.Template("DialogueBG/Opning03", () => Ui.Layer("Launch", Space(260), Rocket("Start").At(0, 420)));
        catalog.Template("DialogueBG/OpningScenarioObject1", ScatteringSeeds);
        catalog.Template("DialogueBG/OpningScenarioObject2", Homecoming);
        catalog.Template("DialogueBG/ScenesNext", Flight);
        catalog.Template(TutorialView.Folder + "AllBlack", () => Ui.Dim().Tinted(Theme.Night));
        catalog.Template(TutorialView.Folder + "Loading", Voyage);
        // Centre pictures need no entry of their own: a path that begins with the prefix, in upper
        // or lower case, and has an svg asset gets a picture that pops in. For any other path the
        // rule answers null.
        catalog.Templates(path => path.StartsWith(CentrePictures, StringComparison.OrdinalIgnoreCase) && Assets.Has(path, "svg")
            ? () => Ui.Picture(path, 800).With(new PopIn { Seconds = 0.45f })
            : null);
    }

    // A little larger than the screen, so that a shake bares no edge.
    static Node Scenery(string picture) => Ui.Backdrop(picture).Stretch(-24);

    static Node Rocket(string clip, bool loop = false)
    {
        var rig = new Rig(Assets.Rig("Story/Rocket"));
        rig.Play(clip, loop);
        return Node.Of(rig, "Rocket");
    }

    static Node Space(float speed)
    {
        // The panels start edge to edge, at 0 and at one screen width, which is the layout that
        // BackGroundScrolling needs to wrap them without a gap.
        var panels = Enumerable.Range(0, 2)
            .Select(i => Ui.Picture("Story/Stars", Screen.Width, Screen.Height).At(i * Screen.Width, 0)).ToArray();
        return Ui.Layer("Space", Scenery("Story/Space"),
            Ui.Layer("Stars", panels).With(new BackGroundScrolling { backGrounds = panels, speed = speed }));
    }

    static Node ScatteringSeeds() =>
        Node.Of(new Particles([.. Enumerable.Range(1, 7).Select(element => Assets.Sprite($"Icons/Items/1{element}01"))])
        {
            Burst = 26, Rate = 9, Area = new(420, 260), Life = (2.2f, 3.4f), Size = (70, 130),
            Speed = (240, 560), Direction = (5, 175), Spin = (-90, 90), FadeIn = 0.1f,
        }).At(0, 400);

    static Node Homecoming() =>
        Ui.Layer("Homecoming", Scenery("Story/Library"), Ui.Twinkles(1000, 1300, 26).At(0, 300), Ui.Confetti(600).At(0, 480))
            .With(new PopIn { From = 1, Seconds = 1.2f });

    static Node Flight()
    {
        // The controller is made first so that the As calls can fill its fields while the tree is
        // built. It is attached last, because its OnCreate already uses the planet and the name
        // tag.
        var flight = new NextChapterCutSceneController();
        // One title fills two fields: its node is shown and faded as planetNametag, and its label
        // takes the text as planetName.
        var tag = Ui.Title("", 900, Theme.Purple).At(0, 720).As(out flight.planetNametag).As(out flight.planetName);
        // Land shows the tag some time before FadeInNameTag raises its alpha, so it has to start
        // out invisible.
        tag.Alpha = 0;
        // The first rocket is in view and departs; the second, at half size, stays hidden until
        // Land shows it. The blackout starts with alpha 0, so that Depart has something to fade.
        return Ui.Layer("Flight",
            Space(320).As(out flight.backGroundScrolling),
            Rocket("Idle", loop: true).At(0, 420).As(out flight.rocket[0]),
            Ui.Figure(null, 1000).At(0, 0).As(out flight.planet),
            Rocket("Idle").Scaled(0.5f).At(0, 340).Hidden().As(out flight.rocket[1]),
            tag,
            Node.Of(new Box { Color = Theme.Night.WithAlpha(0) }, "Blackout").Stretch(-40).As(out flight.pannel_blackout))
                .With(flight);
    }

    /// <summary>
    /// Needs no controller: the stars scroll and the rocket loops by themselves.
    /// </summary>
    static Node Voyage() =>
        Ui.Layer("Voyage",
            Space(320),
            Ui.Figure(Assets.Rig("Planets/Planet_3"), 220).At(-350, 690),
            Ui.Figure(Assets.Rig("Planets/Planet_2"), 280).At(330, -690),
            Ui.Figure(Assets.Rig("Planets/Planet_1"), 760).At(220, 420),
            Rocket("Idle", loop: true).Scaled(0.85f).Turned(28).At(-90, -90),
            Ui.Plate(900, 130, Ui.Caption(Text.Key("Dialogue_Voyage"), 840, 80, Theme.LargeText)).At(0, -430));
}
