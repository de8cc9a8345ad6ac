/*
 * Answers presses on the garden's buttons by opening a panel, loading another scene or showing a
 * toast. The seed, setting and quest panels go through TogglePanel, which keeps the panel, the
 * sliding buttons and the seed zones in step. The pills of the top bar go through
 * OpenShopFromTopBar, which depends on the shop stage being cleared.
 */
namespace Sproutlight;

// The ways from the garden to its panels and to the other scenes.
public sealed partial class MainManager
{
    const int StoryTab = 0, DailyTab = 1, WeeklyTab = 2;

    public Node btn_coin = null!, btn_dia = null!, btn_energy = null!, btn_post = null!, btn_setting = null!;
    public Node btn_quest = null!, btn_event = null!, btn_shop = null!, btn_seed = null!, btn_book = null!;
    public Node btn_exploration = null!, btn_play = null!, btn_profile = null!;
    public Node ui_setting = null!, ui_seed = null!, ui_quest = null!, ui_mail = null!, ui_coupon = null!;
    public Node _Shop = null!, _Daily = null!;
    public SlidingButtons anim_main = null!;
    public QuestViewManager questmanager = null!;

    public void MainButtonIn()
    {
        anim_main.SlideIn();
        ui_seedzone.Show();
    }

    public void MainButtonOut()
    {
        anim_main.SlideOut();
        ui_seedzone.Hide();
    }

    public void ShopOpen() => _Shop.Show();

    public void Click_btn_shop() => ShopOpen();

    public void Click_btn_coin()
    {
        // The kept slot is reset only if the shop did open; the diamond and stamina pills leave it
        // as it is.
        if (OpenShopFromTopBar())
            seedmanager.keepslotNum = SeedSceneManager.NoZone;
    }

    public void Click_btn_dia() => OpenShopFromTopBar();

    public void Click_btn_energy() => OpenShopFromTopBar();

    public void Click_btn_seed() => TogglePanel(ui_seed);

    public void Click_btn_setting() => TogglePanel(ui_setting);

    /// <summary>Mail needs a game server; without one the button answers as the post button always has.</summary>
    public void OpenMailbox()
    {
        // Covers both a missing ConnectionDB and one whose address is null or empty.
        if (string.IsNullOrEmpty(ConnectionDB.Current?.connetip))
        {
            Click_btn_post();
            return;
        }
        Play(Sounds.sfx_popup_btn);
        ui_mail.Show();
    }

    public void Click_btn_post()
    {
        Play(Sounds.sfx_popup_btn);
        Game.toastComponent.StartToast();
    }

    public void Click_btn_book()
    {
        Play(Sounds.sfx_popup_btn);
        MainButtonOut();
        Scene.Load(Scenes.Book);
    }

    public void Click_btn_exploration()
    {
        Play(Sounds.sfx_popup_btn);
        if (Game.CheckStageClear(ExplorationStage))
            Scene.Load(Scenes.Exploration);
        else
            Game.toastComponent.StartToast(Text.Key("Open_101030"));
    }

    public void Click_btn_quest()
    {
        DaillyWeekQuestExOkAndReadNo_Check();
        Set_DailyQuestExOkAndReadNo_Icon();
        Set_WeekQuestExOkAndReadNo_Icon();
        // Daily quests come before weekly ones, and the story tab is the fallback: with 0 daily
        // and 3 weekly quests waiting, the weekly tab is chosen.
        Set_Btn_QuestType(DailyQuestExOkAndReadNo() > 0 ? DailyTab : WeekQuestExOkAndReadNo() > 0 ? WeeklyTab : StoryTab);
        // Only opening resets the panel's data and may start the tutorial; the other steps run on
        // closing too.
        if (TogglePanel(ui_quest))
        {
            questmanager.ResetData();
            if (!Record.tutorialClear[TutorialFlag.Quests])
                TutorialEvent(MainStep.Quests);
        }
        Game.DailyQuestSolting();
        Game.WeeklyQuestSolting();
    }

    /// <summary>Opens or closes a panel, with its sound and the buttons' slide. True when it opened.</summary>
    bool TogglePanel(Node panel)
    {
        // Read once, before anything changes, so that the sound, the slide, the panel and the
        // result all agree.
        var opens = !panel.Shown;
        Play(opens ? Sounds.sfx_popup_btn : Sounds.sfx_close_btn);
        if (opens)
            MainButtonOut();
        else
            MainButtonIn();
        panel.Shown = opens;
        return opens;
    }

    // Before the shop opens the pills only show the balances: a press does nothing, not even a sound.
    bool OpenShopFromTopBar()
    {
        if (!Game.CheckStageClear(ShopStage))
            return false;
        Play(Sounds.sfx_popup_btn);
        ShopOpen();
        return true;
    }
}
