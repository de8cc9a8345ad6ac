/*
 * Tests ChatManager with its DialogueController, and TutorialManager, by building the scene around
 * them by hand. The presenter borrows the live DialogueManager's controls through PlacePresenter
 * and is driven by the controller's calls, with game time run between them; the overlay is given
 * bare nodes and one highlight, and its shade sizes are compared. xUnit makes a new instance for
 * each test, so the two tests do not share the logged-in game, and Dispose ends it.
 */
namespace Sproutlight.Tests;

/// <summary>The presenter and the overlay that work only where a scene places them.</summary>
public sealed class UnplacedPieceTests : IDisposable
{
    readonly TestGame game = TestGame.LoggedIn(TestSave.Settled());

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_presenter_stages_the_opening_and_clears_it_only_behind_the_loading_cover()
    {
        // The tuple is evaluated from left to right, so the presenter is in the scene before the
        // controller is added.
        var (chat, controller) = (PlacePresenter(), game.Manager.Node.Add(new DialogueController()));
        controller.OpningEvent(0);
        controller.SetCharacterPortrait("Nobody");
        controller.SetFirstPosistion(3);
        Assert.Equal([new(-2.5f, -12), new(2.5f, -4.8f), new Vector2(8, -6)],
            chat.generatedObject.Select(portrait => portrait.Node.LocalPosition));

        controller.OpningEvent(4);
        game.Run(1);
        Assert.False(chat.touchScreen.active);
        game.Run(1.2);
        Assert.True(chat.touchScreen.active);

        controller.EndSing(99999);
        // EndSing does not clear at once: the three portraits are still there right after the call
        // and go only as the game runs on.
        Assert.Equal(3, chat.generatedObject.Count);
        game.RunUntil(() => chat.generatedObject.Count == 0);
    }

    [Fact]
    public void The_overlay_shades_everything_but_its_highlight()
    {
        var overlay = new TutorialManager();
        Scene.Add(Ui.Screen("Overlay",
            new Node().As(out overlay.transformShadeTop),
            new Node().As(out overlay.transformShadeBottom),
            new Node().As(out overlay.transformShadeMid)
                .With(new Node().As(out overlay.transformShadeLeft), new Node().As(out overlay.transformShadeRight)),
            new Node().As(out overlay.transformHighlight),
            Ui.Label("", 800, 100).As(out overlay.textZizMessage)));
        var middle = new Vector2(0.5f);

        overlay.SetZizTutorialInfo(new()
        {
            rect = new(new Vector2(100, 200), new Vector2(300, 80)), anchorMin = middle, anchorMax = middle, pivot = middle,
        });

        Assert.Equal(new Vector2(300, 80), overlay.transformHighlight.Size);
        // The highlight is centred at (100, 200) from the middle of a 1080 by 1920 screen. That
        // leaves 960 - 200 - 40 = 720 above it and 960 + 200 - 40 = 1120 below.
        Assert.Equal((new Vector2(1080, 720), new Vector2(1080, 1120)),
            (overlay.transformShadeTop.Size, overlay.transformShadeBottom.Size));
        // Likewise 540 + 100 - 150 = 490 to the left and 540 - 100 - 150 = 290 to the right; with
        // the 300 between they fill 1080.
        Assert.Equal((new Vector2(490, 80), new Vector2(290, 80)),
            (overlay.transformShadeLeft.Size, overlay.transformShadeRight.Size));
    }

    ChatManager PlacePresenter()
    {
        var host = DialogueManager.Instance;
        return game.Manager.Node.Add(new ChatManager
        {
            portraits = Templates("Character/Tavo_Dialogue", "Character/Ziz_Dialogue", "NPC/Zeduviz"),
            backgrounds = Templates("DialogueBG/Opning01", "DialogueBG/Opning02", "DialogueBG/Opning03"),
            bg_dialogue = host.obj_background,
            zone_Character = host.characterZone,
            zone_Background = Scene.Add(Ui.Screen("Backgrounds")),
            zone_ScenarioObject = host.obj_scenarioObjZone,
            nametag = host.img_namgetag,
            subtextpanel = host.subtitlePannel,
            btn_skip = host.btn_skip,
            text_conversation = host.dialogueSystem.text_Contents,
            touchScreen = host.touchScreen.Get<DialogueSystemTouchScreen>(),
        });

        static Template[] Templates(params string[] paths) => Array.ConvertAll(paths, path => Assets.Template(path)!);
    }
}
