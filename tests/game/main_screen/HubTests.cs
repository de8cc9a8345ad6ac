/*
 * Covers the main screen as a hub: what is unlocked, the stamina display, the settings, the reward
 * for time away and the way back to the login. Progress is set up in the save before the login,
 * and the screen is then read or clicked through Main, which finds the current instance on each
 * use. Settings and rewards are checked across restarts or a logout, since they must neither be
 * lost nor granted twice. Setup overrides replace configuration texts where a test needs known
 * pages or reward tiers.
 */
namespace Sproutlight.Tests;

public class HubTests
{
    static MainManager Main => MainManager.Instance;

    [Fact]
    public void A_new_player_has_no_money_full_stamina_three_shovels_and_neither_shop_nor_events()
    {
        // Logging in without a save is what makes this a new player.
        using var game = TestGame.LoggedIn();

        Assert.Equal(("0", "0"), (Main.text_coin.Text, Main.text_dia.Text));
        var stamina = Main.btn_energy.Get<StaminaPill>();
        Assert.Equal(("5", Text.Get("FULL")), (stamina.text_energy.Text, stamina.text_energyTime.Text));
        Assert.False(Main.btn_shop.Shown || Main.btn_event.Shown);
        Assert.Equal(3, Main.btn_seedZone.Count(zone => zone.img_shovel.Active));
    }

    /// <summary>
    /// Each row sits on a threshold: 101010 opens the shop, 101030 the explorations and 102030 the
    /// events, while 101009 is one stage short of the first.
    /// </summary>
    [Theory]
    [InlineData(101009, false, false, false)]
    [InlineData(101010, true, false, false)]
    [InlineData(101030, true, true, false)]
    [InlineData(102030, true, true, true)]
    public void Cleared_stages_open_shop_explorations_and_events(int cleared, bool shop, bool exploration, bool events)
    {
        using var game = TestGame.LoggedIn(TestSave.Settled().Cleared(cleared));
        Assert.Equal((shop, exploration, events), (Main.btn_shop.Shown, !Main.Exploration_Lock.Shown, Main.btn_event.Shown));

        if (!exploration)
        {
            game.Click(Main.btn_exploration);
            Assert.True(game.SeesKey("Open_101030"));
        }
        // The coin display is a second way into the shop, so it must stay without effect until the
        // shop is open.
        game.Click(Main.btn_coin);
        Assert.Equal(shop, Main._Shop.Shown);
    }

    /// <summary>
    /// Below an hour the hours are left out, and past a day they go on counting: 24 hours and 30
    /// minutes read 24:30:00, not 00:30:00.
    /// </summary>
    [Theory]
    [InlineData(120, "02:00:00")]
    [InlineData(59, "59:00")]
    [InlineData(24 * 60 + 30, "24:30:00")]
    [InlineData(27 * 60 + 5, "27:05:00")]
    public void Unlimited_stamina_counts_down_in_whole_hours_past_a_day(int minutes, string shown)
    {
        using var game = TestGame.LoggedIn(TestSave.Settled());
        game.Manager.steminaItemActive = true;
        // The extra half second absorbs the time of the step below; without it the text would
        // already read a second less, such as 01:59:59.
        game.Manager.stemina_time = game.Manager.GameTime.AddMinutes(minutes).AddSeconds(0.5);
        game.Step();

        var stamina = Main.btn_energy.Get<StaminaPill>();
        Assert.Equal((shown, true), (stamina.text_energyTime.Text, stamina.obj_steminaInfinity.Shown));
    }

    [Fact]
    public void The_volume_the_hidden_title_character_and_the_stickers_outlast_two_launches()
    {
        using var game = TestGame.LoggedIn(TestSave.Settled());
        // Hides the title character, the state that must still hold at the end.
        game.Click(Main.img_seedclickGuard_btn);
        game.Click(Main.btn_setting);
        game.Run(0.5);
        game.ClickSlider(Main.slider_bgm, 0.38f);
        game.Manager.CreateBookDecoData(bookID: 4103, key: 1, decoID: 2);

        // The first launch must not only read the values but leave them intact for the second,
        // which follows a crash.
        game.Restart();
        game.Restart(crash: true);
        game.Step(2);

        Assert.Equal("38%", Main.text_bgm.Text);
        // The volume comes from a position on the slider, so it is compared with a small
        // tolerance.
        Assert.Equal(0.38f, SoundManager.Instance.bgmPlayer.Volume, tolerance: 0.005f);
        Assert.False(Main.itemmanager.ldtavoBG!.Node.Shown);
        Assert.Single(game.Manager.bookDecoSaves);
    }

    [Fact]
    public void The_settings_switch_the_language_copy_the_id_refuse_alerts_and_log_out()
    {
        using var game = TestGame.LoggedIn(TestSave.Settled().Item(1101).With(record => record.uid = "4711"));
        game.Click(Main.btn_setting);
        // The switch comes first because the clicks on Copy and Log Out below look for the English
        // texts.
        game.ClickText("English");
        game.Click(Main.toggle_alarm);
        game.ClickText("Copy");

        Assert.False(Main.toggle_alarm.IsOn);
        Assert.Equal("4711", game.Setup.Platform.Clipboard);
        // The button of the language in use is the brighter one.
        Assert.True(Main.settings._LangButton[0].Alpha < Main.settings._LangButton[1].Alpha);
        // The seed list was filled before the switch, so its rows must be relabelled in place.
        var row = Main.seedmanager.list_seed[0].Get<SeedPoketButton>();
        Assert.Equal(row.consumptionItem.name_eng, row.seedText.Text);

        game.ClickText("Log Out");
        game.LogIn();
        // Finding an English text after the new login shows that the choice of language was kept.
        Assert.True(game.Sees("Adventure"));
    }

    [Fact]
    public void The_settings_offer_only_the_pages_that_have_an_address()
    {
        // Gives an address for the terms and none for the policy. The save sets no uid here
        // either, so there is nothing to copy and that button must be missing too.
        var setup = new TestSetup { Overrides = { ["Config/WebPages"] = """{"terms": "https://example.org/terms"}""" } };
        using var game = TestGame.LoggedIn(TestSave.Settled(), setup);
        game.Click(Main.btn_setting);
        Assert.Equal((true, false, false), (game.SeesKey("Terms"), game.SeesKey("Policy"), game.SeesKey("Copy")));
    }

    [Fact]
    public void Time_away_is_collected_once_also_after_a_logout()
    {
        // The first column is the minutes away at which a tier is reached. 35 minutes reach the
        // tiers of 10 and 30, so 100 + 200 = 300 coins are due, and the tier of 60 adds nothing.
        var tiers = "10\t100\t100\t0\t0\t\t\t\n30\t200\t200\t0\t0\t\t\t\n60\t400\t400\t0\t0\t\t\t\n";
        var setup = new TestSetup { Overrides = { ["TxtData/CreatureLooseReward"] = tiers } };
        using var game = TestGame.LoggedIn(TestSave.Settled().Placed(4103), setup);
        Assert.False(Main._IdleRedDot.Shown);

        game.Restart(after: TimeSpan.FromMinutes(35));
        Assert.True(Main._IdleRedDot.Shown);
        game.Click(Main.obj_idleRewaard);
        Assert.Equal(("300", false), (Main.text_coin.Text, Main._IdleRedDot.Shown));
        game.ClickAt(Screen.Size / 2);
        // A second tap straight after collecting must not open the reward again.
        game.Click(Main.obj_idleRewaard);
        Assert.False(Main._IdleRewardUI.Node.Shown);

        // A logout could start the count of time away afresh or repeat the old one; the stored
        // gold must still be 300.
        Main.Logout();
        game.LogIn();
        game.Click(Main.obj_idleRewaard);
        Assert.Equal(300, game.Stored.gold);
    }

    [Fact]
    public void Without_a_game_manager_the_scene_goes_back_to_the_login()
    {
        // Launches without logging in and jumps straight into the scene, so no game manager exists
        // and the screen has to turn back almost at once.
        using var game = TestGame.Launch();
        Scene.Load("Main");
        game.RunUntilScene("Login", timeout: 0.2);
    }
}
