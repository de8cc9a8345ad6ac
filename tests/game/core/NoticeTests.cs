/*
 * Covers what the game tells the player outside the board: toasts, the reward popup, the loading
 * cover, the coin counter, and sound. The toast cases raise a message over some screen and let
 * AssertClear compare its rectangle with the nodes that have to stay visible. The others trigger a
 * notice or sound through its component or a button, and read the nodes, clips or stored settings
 * after a measured time. Those times are part of what is tested, so a change of an animation's
 * length shows here.
 */
namespace Sproutlight.Tests;

public class NoticeTests
{
    [Fact]
    public void A_second_toast_replaces_the_first_and_starts_its_time_again()
    {
        using var game = TestGame.AtTitle();
        var toast = game.Manager.toastComponent;
        toast.StartToast("first");
        game.Run(3);
        toast.StartToast("second");
        // Without a new start the first toast's time would have run out, 6.9 seconds after it
        // came. Counted from the second, the toast is opaque at 3.9 seconds, about half faded at
        // 4.5 and hidden at 5.1.
        game.Run(3.9);
        Assert.Equal(("second", 1f), (toast.textToast.Text, toast.Node.Alpha));
        game.Run(0.6);
        Assert.InRange(toast.Node.Alpha, 0.4f, 0.6f);
        game.Run(0.6);
        Assert.False(toast.Node.Shown);
    }

    /// <summary>
    /// Waits half a second so that the toast is in place, and demands that it is active, since the
    /// position of a hidden toast would prove nothing. The kept nodes are compared in world space,
    /// as they hang under different parents.
    /// </summary>
    static void AssertClear(TestGame game, params Node[] kept)
    {
        var toast = game.Manager.toastComponent.imageToast;
        game.Run(0.5);
        Assert.True(toast.Active);
        Assert.All(kept, node => Assert.False(toast.WorldRect.Overlaps(node.WorldRect), $"The toast covers {node}."));
    }

    [Fact]
    public void A_toast_keeps_clear_of_a_conversations_lines()
    {
        // The script override gives the conversation a single line in both languages, so the test
        // does not depend on the shipped dialogues.
        var setup = new TestSetup
        {
            Overrides = { [DialogueSystem.ScriptFolder + "999999"] = "0|0|10001|0|0|0|10001|1|0|안녕|Hello" },
        };
        using var game = TestGame.LoggedIn(TestSave.Settled(), setup);
        DialogueManager.Instance.TestDialogue();
        game.Run(0.5);

        game.Manager.toastComponent.StartToast("x");
        AssertClear(game, DialogueManager.Instance.subtitlePannel, DialogueManager.Instance.btn_skip);
    }

    [Fact]
    public void A_toast_that_comes_while_a_popup_is_open_leaves_its_buttons_in_sight()
    {
        // One move matches three of the four fires wanted, so the stage is lost and the game over
        // popup opens.
        using var game = TestGame.OnBoard(1, "goal Fire 4\n" + StageFixtures.ThreeFires);
        game.MatchFires();
        game.RunUntil(() => game.Stage.gameOverPopupMono._Btn_Area.Active);
        game.Manager.toastComponent.StartToast("x");
        AssertClear(game, [.. MenuReference.THIS.gameOver.AllInChildren<Button>().Select(button => button.Node)]);
    }

    [Fact]
    public void A_toast_over_a_screen_without_a_free_height_lets_its_texts_be_read_and_covers_buttons_instead()
    {
        using var game = Selection.AtChapters(TestSave.Settled());
        var chapters = Selection.Panel;
        // The click raises the toast itself: in a settled save the next chapter is not open yet,
        // and the button answers with the reason.
        game.Click(chapters.btn_nextChapter.Node);
        AssertClear(game, chapters.selectStage_chapterName.Node, chapters.selectStage_description.Node,
            chapters.obj_rewardHint, chapters.slider_star_text.Node, chapters.btn_nextChapter.Node);
    }

    [Fact]
    public void A_toast_showing_when_the_language_is_switched_speaks_the_new_one()
    {
        using var game = TestGame.LoggedIn(TestSave.Settled());
        game.Click(MainManager.Current!.btn_setting);
        // The toast is given a key and not a finished text, which is what lets it look up its
        // words again when the language changes.
        game.Manager.toastComponent.StartToast(Text.Key("Toast_Copied"));
        var toast = game.Manager.toastComponent.textToast;
        Assert.Equal(Text.Get("Toast_Copied"), toast.Text);
        game.ClickText("English");
        game.Run(0.1);
        Assert.Equal((1, Text.Get("Toast_Copied")), (Text.Language, toast.Text));
        // Guards the check above: if both languages had the same words, it would pass without any
        // switch.
        Assert.NotEqual(KX_TextManager.Instance.Get_Dict_Normal_Text_Total_Data("Toast_Copied", 0), toast.Text);
    }

    [Theory]
    [InlineData(0, "정식 출시 이후 사용할 수 있어요!")]
    [InlineData(1, "Available after the official launch!")]
    public void The_mailbox_without_a_server_says_so_in_the_players_language(int language, string notice)
    {
        using var game = TestGame.LoggedIn(TestSave.Settled(), new TestSetup { Language = language });
        game.Click(MainManager.Current!.btn_post);
        Assert.Equal(notice, game.Manager.toastComponent.textToast.Text);
    }

    [Fact]
    public void A_purchase_grants_all_its_goods_and_lists_each_item_once_until_a_click()
    {
        using var game = TestGame.LoggedIn(TestSave.Settled());
        var manager = game.Manager;
        // Both goods hold item 1003, so its amounts have to be merged into one row: 100 + 20 =
        // 120. The second number of each pair in the purchase does not multiply the goods, or the
        // 9 would give 900.
        manager.rewardconfig.goodsData[1] = new ShopGoods { reward = "1003,100|1001,50" };
        manager.rewardconfig.goodsData[2] = new ShopGoods { reward = "1003,20" };

        manager.BuyStoreItem("1,9|2,1");
        game.Run(1);

        var rows = manager.rewardPopup.Node.AllInChildren<RewardItem>();
        // After a second the rows have grown to their full scale, and their order follows the
        // first appearance of each item.
        Assert.Equal([(1003, "x120", 1f), (1001, "x50", 1f)],
            rows.Select(row => (row._index, row._reward_count.Text, row.Node.Scale.X)));
        Assert.Equal(120, game.Stored.gold);

        game.ClickAt(Screen.Size / 2);
        Assert.False(manager.rewardPopup.Node.Shown || manager.popup_Blackout.Shown);
        // The rows have to be removed and not just hidden, or the next purchase would list them
        // again.
        Assert.Empty(manager.rewardPopup.Node.AllInChildren<RewardItem>());
    }

    [Fact]
    public void The_loading_cover_tells_each_listener_once_and_goes_away()
    {
        using var game = TestGame.AtTitle();
        var loading = game.Manager.loadingComponent;
        var told = 0;
        loading.loadingCovered += () => told++;

        // The listener is added once but the cover is shown twice, so a count of 1 means that it
        // was let go after the first call.
        for (var showing = 0; showing < 2; showing++)
        {
            loading.PlayLoading(isTest: true);
            game.RunUntil(() => !loading.Node.Shown, timeout: 3);
        }
        Assert.Equal(1, told);

        // With isTest false the cover does not leave by itself: it still stands after eight
        // seconds and goes only once the bundle is reported as loaded.
        loading.PlayLoading(isTest: false);
        game.Run(8);
        Assert.True(loading.Node.Shown);
        loading.OnBundleLoaded();
        game.RunUntil(() => !loading.Node.Shown, timeout: 1);
    }

    [Fact]
    public void Ten_flying_coins_add_a_hundred()
    {
        using var game = TestGame.AtTitle();
        var fly = Assets.Spawn("Prefabs/CoinFly", game.Manager.gameManagerCanvas.Node).Get<UI_Coin_Fly>();
        game.Step();
        fly.Start_SendCoins();
        // No coin has arrived after 1.25 seconds; a second later all ten have, each worth 10.
        game.Run(1.25);
        Assert.Equal(0, fly.value);
        game.Run(1);
        Assert.Equal("100", fly.Txt_Counter.Text);
    }

    [Fact]
    public void Music_goes_on_when_its_own_kind_is_asked_for_and_effects_take_the_sources_in_turn()
    {
        using var game = TestGame.AtTitle();
        var sound = SoundManager.Instance;
        // The title already plays the login music. Holding the player makes a restart visible: if
        // the request for the same kind began the clip again, it would be playing.
        sound.bgmPlayer.Hold();
        sound.BGMPlay(Bgm.Login);
        Assert.False(sound.bgmPlayer.IsPlaying);
        sound.BGMStop();
        sound.ResetBGM();
        Assert.Equal((true, sound.soundconfig.bgm_login[0]), (sound.bgmPlayer.IsPlaying, sound.bgmPlayer.Clip));

        // One effect for each source completes a full round, so the next three land on the first
        // three sources again.
        foreach (var _ in sound.sfxPlayer)
            sound.SFXPlay(Sfx.Box);
        sound.SFXPlay(Sfx.Ice);
        sound.SFXPlay(Sfx.Boom);
        sound.SFXPlay(Sfx.Combo);
        Assert.Equal([sound.soundconfig.sfx_hitIce, sound.soundconfig.sfx_boom, sound.soundconfig.sfx_hitbox],
            sound.sfxPlayer[..3].Select(source => source.Clip));
    }

    /// <summary>
    /// From 0.6 the first press silences and the second brings 0.6 back. From silence there is no
    /// volume to return to, so the first press gives 1 and the second 0.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 0, 0.6f), InlineData(0, 1, 0)]
    public void The_music_switch_goes_between_silence_and_the_volume_it_found(float found, float first, float second)
    {
        using var game = TestGame.LoggedIn(TestSave.Settled());
        SoundManager.Instance.BGMVolume(found);
        var music = Scene.Add(new Node()).Add(new BGMOnOffBtn());

        foreach (var expected in new[] { first, second })
        {
            music.ChangeBGMVolume();
            // Reading the settings file right after the press shows that the volume is written at
            // once.
            Assert.Equal(expected, Json.Read<GameSave>(DataFolder.Read(GameManager.SettingsFile)!).bgmVolume);
        }
    }
}
