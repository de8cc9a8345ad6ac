/*
 * Drives the way from the first start through the title to the main screen, and checks what the
 * game makes of the player's record and settings on the way. Most cases prepare a TestSave, log
 * in, and compare the manager in memory with the stored record. Damage is written straight into
 * Prefs or the storage, followed by a relaunch, because the record has to be read anew for it to
 * matter. Both files and preferences keep an earlier generation, which decides whether damage can
 * be recovered from or has to be put before the player.
 */
namespace Sproutlight.Tests;

public class LoginTests
{
    const string Key = LocalLoadSave.PlayerKey;

    /// <summary>
    /// The offsets reach from eight hours behind to twelve ahead, so the local date can differ from
    /// the universal one, and the new player must not depend on it.
    /// </summary>
    [Theory]
    [InlineData(0), InlineData(-8), InlineData(9), InlineData(12)]
    public void A_first_start_makes_the_same_new_player_in_every_zone(int utcOffset)
    {
        using var game =
            TestGame.Launch(new TestSetup { Clock = new SimulatedClock(new DateTime(2027, 3, 10, 10, 0, 0), utcOffset) });
        game.ClickText(ConsentView.Accept);
        // The two steps bracket the logo: it still stands after 1.3 seconds and must be gone by
        // 1.7. The login below is bracketed likewise, between 0.9 and 1.1 seconds.
        game.Run(1.3);
        Assert.Equal("Logo", Scene.Name);
        game.RunUntilScene("Login", timeout: 0.4);

        game.ClickKey("TouchToStart");
        game.Run(0.9);
        Assert.Equal("Login", Scene.Name);
        game.RunUntilScene("Main", timeout: 0.2);

        var manager = game.Manager;
        Assert.Equal((0, 0, 5, false), (manager.ReturnGold(), manager.ReturnDia(), manager.stemina, manager.steminaItemActive));
        Assert.Equal([(9401, 1)],
            manager.consumptioniteminventory.Values.Where(item => ItemId.IsSeed(item.id))
                .Select(seed => (seed.id, seed.quantity)));
        Assert.Equal([110001], manager.quest.Select(quest => quest.id));
        Assert.Equal([101001], manager.AllStages.Where(stage => stage.open).Select(stage => stage.id));
        Assert.DoesNotContain(manager.creatureDic.Values, creature => creature.IsOwned());
    }

    [Fact]
    public void A_second_click_during_the_login_is_swallowed()
    {
        using var game = TestGame.AtTitle(TestSave.Settled());
        // The node is looked up before the click and kept, since the check needs the same node
        // once the login has begun.
        var start = game.Labels.Single(label => label.Text == Text.Get("TouchToStart")).Node;
        game.Click(start);
        Assert.False(HeadlessHost.CanClick(start));
    }

    [Theory]
    [InlineData("cut in half"), InlineData("a list is null"), InlineData("a quest is rubbish")]
    public void An_unreadable_record_is_left_alone_until_the_player_resets_it(string damage)
    {
        using var game = TestGame.AtTitle(TestSave.Settled().Gold(900));
        var whole = Prefs.GetString(Key);
        // Both replacements rely on a settled record writing its quest list as empty. The last one
        // leaves valid JSON whose list holds a string that is itself no readable quest, so the
        // failure comes one level deeper.
        var damaged = damage switch
        {
            "cut in half" => whole[..(whole.Length / 2)],
            "a list is null" => whole.Replace("\"questprogerrsdata\":[]", "\"questprogerrsdata\":null"),
            _ => whole.Replace("\"questprogerrsdata\":[]", "\"questprogerrsdata\":[\"{\"]"),
        };
        // In both generations, so that neither is one to recover from.
        Prefs.SetString(Key, damaged);
        // The run gives the damaged record time to be written; the unrelated change after it makes
        // for another write, which pushes the damage into the older generation too.
        game.Run(1);
        Prefs.SetString("Nickname", "Sprout");
        game.Relaunch(after: TimeSpan.FromDays(1));
        game.WaitForTitle();

        game.ClickKey("TouchToStart");
        game.RunUntil(() => game.SeesKey("Save_Unreadable"));
        game.ClickKey("OK");
        game.ClickKey("Reset_Data");
        game.ClickKey("Reset_Data_Keep");
        // Choosing to keep must leave the text exactly as damaged, not a repaired or emptied
        // version of it.
        Assert.Equal(damaged, Prefs.GetString(Key));

        game.ClickKey("Reset_Data");
        game.ClickKey("Reset_Data_Erase");
        game.LogIn();
        // The 900 gold is gone and the one starting seed is there, as after a first start.
        Assert.Equal((0, 1), (game.Manager.ReturnGold(), game.Manager.CountOf(9401)));
    }

    [Fact]
    public void A_record_from_a_smaller_game_is_brought_up_to_size()
    {
        using var game = TestGame.LoggedIn(TestSave.Settled().NoPartner().With(record =>
        {
            // The mark is added to the number of copies: mark + 4 comes back as four copies, three
            // stars and new, and a plain 2 as two stars. The lists are shorter than the game's, so
            // the remaining entries have to be filled in.
            record.creatureInventory = [UserData.NewCreatureMark + 4, 2];
            record.creatureFragment = [7];
            (record.accomplish_stage_info, record.clearnum_stage_info) = ([500], [3]);
            (record.equipInventory, record.seedInventory, record.tutorialClear) = ([], [2], [true, true, true, true, true]);
            record.lovePointData = new LovePointDic { [1101] = new LovePoint { lovePoint = 40, maxLovePoint = 100 } };
            record.selectstage_stage_id = 0;
        }));

        var manager = game.Manager;
        var creatures = manager.creatureDic.Values.ToArray();
        Assert.Equal((Star.three, 4, true), (creatures[0].star, creatures[0].accumulateAcquisition, creatures[0].isnew));
        Assert.Equal(Star.two, creatures[1].star);
        Assert.DoesNotContain(creatures[2..], creature => creature.IsOwned());
        // The one stored fragment count keeps its place and zeros follow until there is one for
        // each creature.
        Assert.Equal([7, .. new int[creatures.Length - 1]], game.Stored.creatureFragment);
        // The 40 points of 1101 are kept, while 1301, which the record lacks, gets an entry with a
        // maximum of 150.
        Assert.Equal((40, 150), (game.Record.lovePointData[1101].lovePoint, game.Record.lovePointData[1301].maxLovePoint));
        Assert.Equal([101001, 101002], manager.AllStages.Where(stage => stage.open).Select(stage => stage.id));
        // A selected stage of 0 falls back to the first one, and the five tutorial flags grow to
        // eight.
        Assert.Equal((101001, 11001, 8), (manager.selecteStage.id, manager.body?.id, game.Record.tutorialClear.Length));
    }

    /// <summary>
    /// One value is below the valid range and the other leaves no room to count on: two more
    /// seconds added to int.MaxValue would wrap to a negative number.
    /// </summary>
    [Theory]
    [InlineData(-7), InlineData(int.MaxValue)]
    public void An_impossible_placement_time_does_not_spoil_later_starts(int seconds)
    {
        using var game =
            TestGame.LoggedIn(TestSave.Settled().Placed(4103).With(record => record.selectedCreatures[0].overlapTime = seconds));
        game.Run(2);
        game.Restart();
        Assert.True(game.Stored.selectedCreatures[0].overlapTime >= 0);
    }

    [Fact]
    public void Logging_out_and_in_again_on_a_new_day_builds_a_fresh_manager_from_the_record()
    {
        using var game = TestGame.LoggedIn(TestSave.Settled().Gold(300).With(record => record.dailyQuest[1] = 4));
        var first = game.Manager;
        first.UseGold(100);
        // This opens the stage in the old manager's memory without clearing anything, so it shows
        // up after the login if any of that state is carried over.
        first.FindStageInfo(101005).open = true;
        game.Setup.Clock.Advance(TimeSpan.FromDays(1));

        first.Logout();
        game.LogIn();

        Assert.NotSame(first, game.Manager);
        Assert.Equal((false, 0), (game.Manager.FindStageInfo(101005).open, game.Stored.dailyQuest[1]));
        // The sound manager must not be doubled by building a second game manager.
        Assert.Single(Scene.FindAll<SoundManager>());
    }

    [Fact]
    public void A_test_account_never_saves_over_the_players_record()
    {
        // The override makes the login offer a test account, whose record is stored under the key
        // "tester" instead of the player's.
        const string Offered = """{"offersTestAccount": true, "testAccount": "tester"}""";
        var setup = new TestSetup { Overrides = { ["Config/LoginConfig"] = Offered } };
        using var game = TestGame.LoggedIn(TestSave.Settled().Gold(300), setup);
        game.Manager.Logout();
        game.WaitForTitle();
        game.Click(Scene.Find<Login_Manager>()!.toggle);
        game.LogIn();

        game.Manager.SetIncreaseItems("1003,50");

        // The 50 gold goes to the test account, 300 + 50 = 350, and the player's record stays at
        // 300.
        Assert.Equal((300, 350), (game.Stored.gold, Json.Read<UserData>(Prefs.GetString("tester")).gold));
    }

    [Fact]
    public void Settings_survive_restarts_and_an_unreadable_file_is_kept_and_replaced_by_the_one_before()
    {
        var storage = new MemoryStorage();
        using var game = TestGame.LoggedIn(TestSave.Settled(), new TestSetup { Storage = storage });
        SoundManager.Instance.BGMVolume(0.4f);
        // Both stickers use key 17 in different books, so the update and the removal have to match
        // on book and key together.
        game.Manager.CreateBookDecoData(5, key: 17, decoID: 2);
        game.Manager.CreateBookDecoData(6, key: 17, decoID: 3);
        game.Manager.UpdateBookDecoData(5, 17, 30, -40, angle: 15, size: 250);
        game.Manager.RemoveBookDecoData(6, 17);

        // Two rounds are needed: a first start can still read a good file and write back a poorer
        // one, which shows only at the second.
        for (var restarts = 0; restarts < 2; restarts++)
        {
            game.Relaunch();
            game.WaitForTitle();
            game.ClickKey("TouchToStart");
            game.RunUntil(() => Scene.Name == "Main");
            // A screen may write the file as it is created, before the main screen's start reads it.
            game.Manager.SetYoram(0);
        }
        Assert.Equal(0.4f, SoundManager.Instance.bgmPlayer.Volume);
        var sticker = Assert.Single(game.Manager.bookDecoSaves);
        Assert.Equal((5, new Vector2(30, -40), 250f), (sticker.bookID, sticker.position, sticker.size));
        Assert.Contains("\"x\": 30", storage.Files[GameManager.SettingsFile]);

        // Cutting the current file short leaves the generation before it as the only readable one.
        // The broken text has to turn up under some name in the storage afterwards.
        storage.Files[GameManager.SettingsFile] = "{ \"bgmVol";
        game.Restart();
        Assert.Equal(5, Assert.Single(game.Manager.bookDecoSaves).bookID);
        Assert.True(game.SeesKey("Settings_Recovered"));
        Assert.Contains("{ \"bgmVol", storage.Files.Values);
    }

    [Fact]
    public void Rewriting_the_whole_record_from_memory_changes_nothing()
    {
        // The save and the items below spread over different kinds of data, so that a list rebuilt
        // wrongly from memory changes the JSON.
        using var game = TestGame.LoggedIn(TestSave.Settled().Cleared(102003).Gold(70).Planted(1, 3201, percent: 50).Item(21002));
        game.Manager.SetIncreaseItems("202,3|121,1|312,1|301301,1|5101,2");
        var before = Json.Write(game.Record);

        game.Record.SaveDataSettingTotal();

        Assert.Equal(before, Json.Write(game.Record));
    }
}
