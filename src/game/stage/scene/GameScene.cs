/*
 * Assembles the puzzle scene as a list of root nodes. Build first creates the level manager, menu,
 * texts, entry and skill objects, then passes them through the view builders, which fill in their
 * fields with the nodes they make. Building order matters where one step reads what another has
 * set, and it differs from the order of the returned list: the HUD is built early but listed after
 * the level.
 */
namespace Sproutlight;

/// <summary>The puzzle scene "Game": the camera with the stage controller, the boards, the HUD and the popups.</summary>
static class GameScene
{
    const int TipOrder = Theme.PopupOrder + 10;

    /// <summary>Lowers the board to make room for the partners above it.</summary>
    static readonly Vector2 BoardOffset = new(0, -0.85f);

    public static Node[] Build()
    {
        // Without its services the controller turns back to the logo, and nothing else of the scene may wake.
        if (!LevelManager.HasServices)
            return [Ui.Camera().With(new LevelManager())];

        var (stage, menu, texts, entry) = (NewController(), new MenuReference(), new UI_Text_Init_By_Lang(), new StaticMapPlay());
        var skills = new SkillActivator();
        var camera = StageCamera(stage, skills);
        var hud = Ui.Screen("Hud", HudView.Build(stage, skills, menu, texts, entry));
        // StageCamera sets the camera handle and HudView.Build sets the two areas, so this must
        // follow both.
        stage.orientationGameCameraHandle.currentPanels = [menu.seedArea, menu.bottomArea];
        return
        [
            camera,
            Services(),
            Ui.Screen("CanvasBack", SortingLayer.BackGround, 0, Landscape()),
            new Node("LevelsMap").Hidden().As(out stage.LevelsMap),
            Level(stage),
            hud,
            Ui.Screen("Menu", SortingLayer.UI, Theme.PopupOrder, Popups(stage, skills, menu, texts)).With(menu).With(texts),
            Tutorials(stage.tutorialManager = new Puzzle.TutorialManager()).As(out menu.Tutorials),

            // Last, because it starts the stage as soon as it is enabled.
            Ui.Screen("Entry", SortingLayer.UI, TipOrder, TipView.Build().As(out entry.tipUI)).With(entry),
        ];
    }

    static LevelManager NewController() => new()
    {
        squareWidth = BoardView.Spacing,
        fallingCurve = new Curve((0, 3.6f), (0.3f, 7)),
        preWinLoopDelay = 0.12f,
        blockConfig = Config.Load<BlockConfig>(),
        FieldBoardPrefab = Assets.Template("Prefabs/FieldBoard")!,
        dispenserSpawner = Assets.Template("Prefabs/Spawner")!,
        winTrail = Assets.Template("Effects/Trail")!,
        spbPlusSpb = Assets.Template("Effects/Merge")!,
        popupScore = Assets.Template(StageCatalog.PopupScore)!,
        showPopupScores = true,
        scoresColors = [.. Elements.Select(hue => hue.Light)],
        scoresColorsOutline = [.. Elements.Select(hue => hue.Outline)],
    };

    /// <summary>
    /// Runs from 0 to dark inclusive, hence the plus one; an element's number is thus its index in
    /// both colour lists of NewController.
    /// </summary>
    static IEnumerable<Hue> Elements =>
        Enumerable.Range(0, (int)Property.dark + 1).Select(element => Theme.Of((Property)element));

    /// <summary>
    /// The level manager goes on the camera's own node, beside the camera handle and the map
    /// camera.
    /// </summary>
    static Node StageCamera(LevelManager stage, SkillActivator skills) =>
        Ui.Camera().As(out stage.stageCamera).With(stage)
            .With(new OrientationGameCameraHandle { offsetFieldPosition = BoardOffset }, out stage.orientationGameCameraHandle)
            .With(new MapCamera())
            .With(SkillsView.Registry(stage, skills));

    /// <summary>
    /// ObjectPooler, AI and BorderGenerator get child nodes of their own. The clips are played
    /// elsewhere through SoundBase.Instance, such as getStarIngr when a star lights and timeOut
    /// when the mission card of a timed level closes.
    /// </summary>
    static Node Services() => new Node("Services")
        .With(new InitScript())
        .With(new GUIUtils())
        .With(new SoundBase
        {
            getStarIngr = Assets.Sound("Sounds/Rewards/Star1"),
            cash = Assets.Sound("Sounds/Interface/Coins"),
            timeOut = Assets.Sound("Sounds/Stage/TimeOut"),
            explosion = Assets.Sound("Sounds/Specials/Bomb"),
        })
        .With(Node.Of(new ObjectPooler()), Node.Of(new AI()), Node.Of(new BorderGenerator()));

    /// <summary>
    /// The overlay's callback drops its argument and calls the same method as RunTutorialStep.
    /// </summary>
    static Node Tutorials(Puzzle.TutorialManager tutorial) =>
        TutorialView.Overlay(out tutorial.overlay, _ => tutorial.ConnectionTutorialEvent()).With(tutorial);

    /// <summary>
    /// Chapter numbers start at 1 and the list at 0, so the picture of chapter 3 is at index 2.
    /// </summary>
    static Node Landscape() => Ui.Backdrop("Backgrounds/Night").With(new Background
    {
        pictures = [.. Enumerable.Range(1, StageId.ChapterCount)
            .Select(chapter => Assets.Sprite($"Backgrounds/Stage_{chapter}"))],
    });

    /// <summary>
    /// At a scale of 0.01, 100 units on the score canvas span one world unit; its order is one
    /// below Theme.ScreenOrder.
    /// </summary>
    static Node Level(LevelManager stage) => new Node("Level").As(out stage.Level).With(
        new Node("Fields").As(out stage.FieldsParent),
        BoosterToolsView.Build(stage),
        Node.Of(new Canvas(CanvasMode.World, order: Theme.ScreenOrder - 1), "CanvasScore")
            .Scaled(0.01f).As(out stage.canvasScore));

    /// <summary>
    /// Popups hidden here are stored in the menu or the stage for other code to show, as
    /// ToggleExitPopup does with exitPuzzle. CutInView and StageInformationView get no Hidden call
    /// here, so their starting look is up to their own builders.
    /// </summary>
    static Node[] Popups(LevelManager stage, SkillActivator skills, MenuReference menu, UI_Text_Init_By_Lang texts) =>
    [
        Ui.Layer("Cover").With(new Blocker()).Hidden(),
        BannersView.Build(stage, texts),
        MissionView.Build(texts).Hidden().As(out menu.PrePlay),
        CelebrationView.Build().Hidden().As(out stage.clearEffect),
        CutInView.Build(skills),
        ClearStageView.Build(stage, texts).Hidden().As(out menu.clearGame),
        GameOverView.Build(stage, texts).Hidden().As(out menu.gameOver),
        BombFailedView.Build().Hidden().As(out menu.PreFailed),
        ExitPopupView.Build(stage, texts).Hidden().As(out menu.exitPuzzle),
        BoostShopView.Build(texts).Hidden().As(out menu.BoostShop),
        StageInformationView.Build(stage, out stage.stageInfomationPopupMono),
        SnackStoreOfferView.Build(stage, menu).Hidden().As(out stage.gotoSnackStore),
        SnackStoreView.Build().Hidden().As(out menu.BuyDia),
    ];
}
