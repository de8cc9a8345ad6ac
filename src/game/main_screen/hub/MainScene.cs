/*
 * Assembles the main scene's node tree around one MainManager. Build makes the manager and its
 * helpers, then calls the views, which wire their presses to them and store nodes in their fields.
 * The views run in the order written, which sets more than the layering: Panels reads
 * main.questmanager and itemmanager._rigCharMove, so these must be filled by the time their lines
 * are reached.
 */
namespace Sproutlight;

/// <summary>The scene "Main", from back to front: landscape, title character, garden and buttons, panels.</summary>
static class MainScene
{
    public static Node[] Build()
    {
        var main = new MainManager();
        var manager = Node.Of(main, MainManager.ObjectName);
        // The views need a running game, so without one only the manager is returned, and its
        // OnCreate moves on to another scene.
        if (GameManager.Current is null)
            return [manager];

        // The helpers come before the views, since HubButtonsView takes handlers from stagemanager
        // at once.
        main.stagemanager = new StageManager(main);
        var closet = main.itemmanager = new ItemManager { mainManager = main };
        var pouch = main.seedmanager = new SeedSceneManager { mainManager = main };
        // The manager stands ahead of the closet, whose creation writes the settings file that
        // MainManager.OnCreate must already have read.
        return
        [
            Ui.Camera(),
            manager,
            Ui.Screen("Landscape", SortingLayer.BackGround, order: 0).As(out main.bgArea),
            TitleCharacterView.Stage(main),
            Ui.Screen("Garden", SortingLayer.BackGround, order: 10,
                CreatureAreaView.Build(main).As(out main._CharacterArea),
                Ui.Layer("Canvas_main",
                    TitleCharacterView.Spot(main),
                    SeedZoneView.Build(main),
                    HubButtonsView.Build(main)).As(out main.Canvas_main)).As(out main.maincanvas),
            ProfileView.Backdrop(main),
            Ui.Screen("Popups", SortingLayer.UI, Theme.PopupOrder, Panels(main)),
            TutorialView.Overlay(out main.tutorial, main.TutorialEvent),
            Node.Of(closet, ItemManager.ObjectName),
            Node.Of(pouch),
        ];
    }

    // A later panel covers an earlier one.
    static Node[] Panels(MainManager main) =>
    [
        SeedPouchView.Build(main.seedmanager).As(out main.ui_seed),
        SeedPouchView.PlantingPopup(main.seedmanager),
        PlantInfoView.Build(main).As(out main.ui_plantinfo),
        ProfileView.Build(main).As(out main.ui_profile),
        ClosetView.Build(main),
        CradleView.List(main.itemmanager),
        AchievementListView.Build(main).As(out main.itemmanager.UI_Achievement),
        QuestPanelView.Build(main).As(out main.ui_quest),
        SettingsView.Build(main).As(out main.ui_setting),
        CouponView.Build().As(out main.ui_coupon),
        MailboxView.Build(main).As(out main.ui_mail),
        StagePanelView.Build(main),
        AttendanceView.Build().As(out main._Daily),
        ShopView.Build(main).As(out main._Shop),
        RewardPopupView.Build().As(out main._IdleRewardUI).As(out main.itemmanager._rigCharMove._RewardUI),
        RevealView.SeedStage(main),
        StoryQuestListView.DetailPopup(main.questmanager),
        AnimationTestView.Garden(main),
    ];
}
