/*
 * Starts the game on a temporary folder of stored files, most often the well-played set with one
 * file altered, and checks what it keeps, sets aside or recovers. Launch writes the files and
 * opens the game, Spoil makes a damaged preferences text, Read fetches a file back from the
 * folder, and AssertProgress confirms that the played progress is there. Damage is expected to end
 * up unchanged in a file named with ".unreadable-1", while the ".previous" generation supplies the
 * progress. Preferences are judged at the launch but settings only at the login, so the tests look
 * for the two notices at different moments.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Sproutlight.Tests;

/// <summary>Files on the disk that read as JSON but that the game did not write so, and what the game makes of them.</summary>
public sealed class WrongSaveTests : IDisposable
{
    /// <summary>
    /// The preference under this key is itself JSON held as a string, so tests that edit the record
    /// parse twice and serialise twice.
    /// </summary>
    const string RecordKey = LocalLoadSave.PlayerKey;
    const int Gold = SpoiltStorageTests.Gold;

    /// <summary>
    /// The test framework makes a new instance for each case, so each row of a theory gets a folder
    /// of its own. A test's game is disposed at the end of the method, before Dispose deletes the
    /// folder.
    /// </summary>
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("saves");

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// Each row removes one whole top-level key. The file stays valid JSON, so only a check for
    /// what must be present can notice the loss.
    /// </summary>
    [Theory]
    [InlineData(Preferences.FileName, RecordKey)]
    [InlineData(Preferences.FileName, "ShopBuyData")]
    [InlineData(Preferences.FileName, "ExplorationInfo")]
    [InlineData(GameManager.SettingsFile, "bookDecoSaves")]
    public void A_file_that_lost_what_the_game_always_stores_is_set_aside_for_the_generation_before(string file, string key)
    {
        var content = JsonNode.Parse(SpoiltStorageTests.WellPlayed.Value[file])!.AsObject();
        content.Remove(key);
        var spoilt = content.ToJsonString();
        using var game = Launch(file, spoilt);
        if (file == Preferences.FileName)
        {
            // The notice about preferences stands at the launch and is dismissed before the login;
            // the one about settings can only be looked for after it.
            Assert.True(game.Sees("your progress was recovered") && game.Sees($"{file}.unreadable-1"));
            game.ClickText("확인 OK");
        }
        game.LogIn();
        if (file == GameManager.SettingsFile)
            Assert.True(game.SeesKey("Settings_Recovered") && game.Sees($"{file}.unreadable-1"));
        // The copy set aside must equal the damaged text character for character, so nothing may
        // reformat it on the way.
        Assert.Equal(spoilt, Read($"{file}.unreadable-1"));

        // Saved twice over, so that neither generation could be one made from nothing.
        game.Restart();
        game.Restart();
        AssertProgress(game);
    }

    /// <summary>What was done to a stored text: the first match of a pattern replaced, in a preference or in the file.</summary>
    public static TheoryData<string, string, string, string> DamageThatReads => new()
    {
        { "a field missing", RecordKey, "\"gold\":\\d+,", "" },
        { "a balance below nothing", RecordKey, "\"gold\":\\d+", "\"gold\":-500" },
        { "a balance past the ceiling", RecordKey, "\"free_dia\":\\d+", $"\"free_dia\":{Balance.Ceiling + 1}" },
        { "more hearts than the bar", RecordKey, "\"stemina\":\\d+", "\"stemina\":6" },
        { "a field of the wrong type", RecordKey, "\"gold\":\\d+", "\"gold\":\"plenty\"" },
        { "a key given twice", RecordKey, "\"gold\":\\d+", "$0,\"gold\":0" },
        { "a number past any type", RecordKey, "\"have_gold\":[\\d.]+", "\"have_gold\":1e309" },
        { "a negative quest count", RecordKey, "\"dailyQuest\":\\[\\d+", "\"dailyQuest\":[-5" },
        { "a negative achievement", RecordKey, "\"achievement\":\\[\\d+", "\"achievement\":[-1000" },
        { "hearts last refilled before 1970", RecordKey, "\"last_use_stemina\":\\d+", $"\"last_use_stemina\":{int.MinValue}" },
        { "a negative purchase count", "ShopBuyData", "\"1\":1", "\"1\":-5" },
        { "a quest flag that is no flag", "DailyQuestData", "\"GetOk\":\\[\\d", "\"GetOk\":[2" },
        { "negative tickets", GameManager.ExplorationKey, ",\\d+\\|", ",-100|" },
        { "an exploration that ends soon", GameManager.ExplorationKey, "^1,[^,]*", "1,soon" },
        { "an exploration that ends in 2100", GameManager.ExplorationKey, "^1,[^,]*", "1,2100-01-01 00:00:00Z" },
        { "a day that is no day", GameManager.DayKey, "^.*$", "2027-02-30" },
        { "a day past the clock's reading", GameManager.DayKey, "^.*$", "2099-01-01" },
        { "a ticket day past the clock's reading", GameManager.TicketDayKey, "^.*$", "20990101" },
        { "a week past the clock's reading", "", $"\"{GameManager.WeekYearKey}\":\\d+", $"\"{GameManager.WeekYearKey}\":2099" },
        { "a purchase past the clock's reading", "ShopBuyData", "\\d{4}-\\d\\d-\\d\\d", "2099-01-01" },
        { "two records", "", "\\}$", $",\"{RecordKey}\":\"{{}}\"}}" },
    };

    /// <summary>
    /// Each row damages the current preferences only and leaves the generation before as the
    /// well-played set has it. The label in damage serves as the failure message, to tell the rows
    /// apart.
    /// </summary>
    [Theory, MemberData(nameof(DamageThatReads))]
    public void Damage_that_reads_is_found_before_anything_is_written_and_the_good_generation_is_loaded(
        string damage, string key, string pattern, string replacement)
    {
        var spoilt = Spoil(key, pattern, replacement);
        using var game = Launch(Preferences.FileName, spoilt);
        Assert.True(game.Sees("your progress was recovered") && game.Sees($"{Preferences.FileName}.unreadable-1"), damage);
        Assert.Equal(spoilt, Read($"{Preferences.FileName}.unreadable-1"));
        game.ClickText("확인 OK");

        // A quit at the title writes the preferences; it must not rotate the damage over the good generation.
        game.WaitForTitle();
        game.Relaunch();
        game.Relaunch();
        // After two quits and starts, both reads must find good files, which shows that the
        // recovered generation replaced the damaged one on the disk.
        Assert.Empty(game.World.DamagedFiles);
        game.LogIn();
        AssertProgress(game);
        // AssertProgress does not look at this count, so it is checked here for the rows that
        // damage the exploration text.
        Assert.Equal(2, game.Manager.Get_Total_Explorations_Current_Count());
    }

    /// <summary>
    /// The same stamps count as damage in DamageThatReads, where the generation before is good.
    /// Here both generations carry them, so there is nothing better to go back to, and refusing
    /// them would cost the player the progress.
    /// </summary>
    [Theory]
    [InlineData(GameManager.DayKey, "^.*$", "2099-01-01")]
    [InlineData(GameManager.ExplorationKey, "^1,[^,]*", "1,2100-01-01 00:00:00Z")]
    public void A_stamp_past_the_clock_in_both_generations_drops_nothing(string key, string pattern, string replacement)
    {
        // A clock set far ahead and back since explains it as well as damage does.
        var spoilt = Spoil(key, pattern, replacement);
        using var game = Launch(Preferences.FileName, spoilt, spoiltBefore: spoilt);
        game.LogIn();
        Assert.Empty(game.World.DamagedFiles);
        Assert.DoesNotContain(folder.GetFiles(), file => file.Name.Contains(".unreadable"));
        AssertProgress(game);
        // As an earlier version left it after a clock set ahead and back: the days not yet shown are taken back to today.
        Assert.Equal(Invariant.Text(Clock.Now, Invariant.Day), Prefs.GetString(GameManager.DayKey));
    }

    /// <summary>
    /// The rows cover a number past the largest float (1e39 against about 3.4e38), a volume that is
    /// readable but too large, a book id the game does not have, and a key given twice. The
    /// patterns have a space after the colon because this file is stored indented, unlike the
    /// record.
    /// </summary>
    [Theory]
    [InlineData("\"bgmVolume\": [\\d.]+", "\"bgmVolume\": 1e39")]
    [InlineData("\"sfxVolume\": [\\d.]+", "\"sfxVolume\": 2")]
    [InlineData("\"x\": [\\d.]+", "\"x\": 1e39")]
    [InlineData("\"bookID\": \\d+", "\"bookID\": 9999")]
    [InlineData("\"bookDecoSaves\": \\[", "\"bookDecoSaves\": [],\n  \"bookDecoSaves\": [")]
    public void Settings_that_read_but_hold_what_the_game_cannot_give_are_recovered(string pattern, string replacement)
    {
        // Only the first match is replaced. A pattern that matched nothing would leave good
        // settings, and the check for the recovery notice would then fail.
        var spoilt = new Regex(pattern).Replace(SpoiltStorageTests.WellPlayed.Value[GameManager.SettingsFile], replacement, 1);
        using var game = Launch(GameManager.SettingsFile, spoilt);
        game.LogIn();
        Assert.True(game.SeesKey("Settings_Recovered") && game.Sees($"{GameManager.SettingsFile}.unreadable-1"));
        Assert.Equal(spoilt, Read($"{GameManager.SettingsFile}.unreadable-1"));
        // The volume in use is the recovered one, not the 1e39 that the first row wrote.
        Assert.Equal(1, SoundManager.Instance.bgmPlayer.Volume);
        AssertProgress(game);
    }

    /// <summary>
    /// Other preferences show that someone has played, so a missing record cannot be taken for a
    /// first start, even where no older generation can supply it.
    /// </summary>
    [Fact]
    public void Preferences_that_hold_play_but_no_record_are_damage_with_no_generation_before_too()
    {
        var content = JsonNode.Parse(SpoiltStorageTests.WellPlayed.Value[Preferences.FileName])!.AsObject();
        content.Remove(RecordKey);
        var spoilt = content.ToJsonString();
        // The files are written here rather than through Launch, because the older generation has
        // to be deleted after the writing and before the game starts.
        foreach (var (name, text) in SpoiltStorageTests.WellPlayed.Value)
            File.WriteAllText(Path.Join(folder.FullName, name), name == Preferences.FileName ? spoilt : text);
        File.Delete(Path.Join(folder.FullName, Preferences.FileName + ".previous"));
        using var game = TestGame.Launch(new TestSetup { Storage = new FolderStorage(folder.FullName) });

        // With nothing to recover from, the notice speaks of starting afresh instead of recovered
        // progress, but the damaged text is still kept.
        Assert.True(game.Sees("we will start afresh") && game.Sees($"{Preferences.FileName}.unreadable-1"));
        Assert.Equal(spoilt, Read($"{Preferences.FileName}.unreadable-1"));
    }

    /// <summary>
    /// The counterpart of the test above: preferences written at the title before any login also
    /// lack a record, and these must not be reported as damage.
    /// </summary>
    [Fact]
    public void A_first_start_left_at_the_title_is_no_damage()
    {
        // No file is written beforehand, so the storage begins empty.
        using var game = TestGame.Launch(new TestSetup { Storage = new FolderStorage(folder.FullName) });
        game.WaitForTitle();
        game.Run(5);
        game.Relaunch();
        game.Relaunch();
        Assert.Empty(game.World.DamagedFiles);
        game.LogIn();
        Assert.Equal(GameManager.MaxStamina, game.Stored.stemina);
    }

    /// <summary>
    /// Unknown keys are planted at several depths: in the record, in an object within it, in the
    /// shop data, at the top of the settings and in an element of a list there. Each must survive a
    /// load followed by a save.
    /// </summary>
    [Fact]
    public void Keys_of_a_later_version_are_kept_through_a_save()
    {
        var preferences = JsonNode.Parse(SpoiltStorageTests.WellPlayed.Value[Preferences.FileName])!.AsObject();
        var record = JsonNode.Parse((string)preferences[RecordKey]!)!.AsObject();
        record["version"] = 3;
        record["pets"] = JsonNode.Parse("""[{"name": "Moss"}]""");
        record["accumulatedData"]!["num_hugs"] = 12;
        // The record goes back as a string, not as an object, since that is how the preferences
        // hold it.
        preferences[RecordKey] = record.ToJsonString();
        var shop = JsonNode.Parse((string)preferences["ShopBuyData"]!)!.AsObject();
        shop["_Gift_Dic"] = JsonNode.Parse("""{"7": 1}""");
        preferences["ShopBuyData"] = shop.ToJsonString();
        var settings = JsonNode.Parse(SpoiltStorageTests.WellPlayed.Value[GameManager.SettingsFile])!.AsObject();
        settings["uiScale"] = 1.25;
        settings["bookDecoSaves"]![0]!["tint"] = "#ffcc00";
        // Both generations get the same text, so the later keys are there whichever one is read.
        using var game = Launch(Preferences.FileName, preferences.ToJsonString(), previous: preferences.ToJsonString());
        // The settings are read at the login.
        foreach (var name in new[] { GameManager.SettingsFile, GameManager.SettingsFile + ".previous" })
            File.WriteAllText(Path.Join(folder.FullName, name), settings.ToJsonString());

        game.LogIn();
        // Each of the three calls changes a different store (the record, the settings and the shop
        // data), so that what is checked below has been written anew and is not just the planted
        // file.
        game.Manager.SetIncreaseItems("1003,10");
        game.Manager.SetAlarmState(true);
        game.Manager._ShopBuyData_Handle.CountPurchase(2);
        game.Restart();

        // The record is serialised from the loaded object, so the unknown keys must have been
        // carried by the object itself.
        var stored = JsonNode.Parse(Json.Write(game.Stored))!;
        Assert.Equal((3, "Moss", 12), ((int)stored["version"]!, (string)stored["pets"]![0]!["name"]!,
            (int)stored["accumulatedData"]!["num_hugs"]!));
        Assert.Equal(Gold + 10, game.Stored.gold);
        Assert.Contains("\"_Gift_Dic\":{\"7\":1}", Prefs.GetString("ShopBuyData"));
        var written = JsonNode.Parse(Read(GameManager.SettingsFile))!;
        Assert.Equal((1.25, "#ffcc00"), ((double)written["uiScale"]!, (string)written["bookDecoSaves"]![0]!["tint"]!));
    }

    /// <summary>
    /// Both values are valid JSON numbers that do not fit an int: one is not whole, the other is
    /// past 2,147,483,647.
    /// </summary>
    [Theory]
    [InlineData("1.5")]
    [InlineData("99999999999999")]
    public void One_value_that_cannot_be_read_falls_back_on_its_own_and_the_record_stands(string value)
    {
        var preferences = JsonNode.Parse(SpoiltStorageTests.WellPlayed.Value[Preferences.FileName])!.AsObject();
        preferences["SelectLang"] = JsonNode.Parse(value);
        var spoilt = preferences.ToJsonString();
        // The older generation holds the same value, so the progress found below cannot come from
        // falling back on a better file.
        using var game = Launch(Preferences.FileName, spoilt, spoiltBefore: spoilt);

        game.LogIn();

        Assert.Empty(game.World.DamagedFiles);
        // Only the single value is set aside, under the name of its key, and the preferences file
        // as a whole is not treated as damaged.
        Assert.Equal(value, Read("SelectLang.unreadable-1"));
        AssertProgress(game);
    }

    /// <summary>
    /// With false the game runs 120 steps and quits in the ordinary way; with true it crashes two
    /// steps after the erasing click.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Progress_erased_at_the_title_stays_erased(bool crashAtOnce)
    {
        using var game = Launch(Preferences.FileName, SpoiltStorageTests.WellPlayed.Value[Preferences.FileName]);
        game.WaitForTitle();
        game.ClickKey("Reset_Data");
        game.ClickKey("Reset_Data_Erase");
        // A crash in the reset's first frames must find it whole, not stores that hold play beside no record.
        game.Step(crashAtOnce ? 2 : 120);
        game.Relaunch(crash: crashAtOnce);

        Assert.Empty(game.World.DamagedFiles);
        game.LogIn();
        // Gold lives in the record and purchases in the shop data, so the pair shows that both
        // were erased, and that no older generation brought either back.
        Assert.Equal((0, 0), (game.Stored.gold, game.Manager._ShopBuyData_Handle.Bought(1)));
    }

    /// <summary>
    /// Writes the whole well-played set with content in place of one file, then launches. The
    /// generation before stays as the set has it unless spoiltBefore or previous is given; both
    /// write the same ".previous" file, the two names only telling good text from bad at the call,
    /// and spoiltBefore wins if both are passed.
    /// </summary>
    TestGame Launch(string file, string content, string? spoiltBefore = null, string? previous = null)
    {
        foreach (var (name, text) in SpoiltStorageTests.WellPlayed.Value)
            File.WriteAllText(Path.Join(folder.FullName, name), name == file ? content : text);
        if ((spoiltBefore ?? previous) is { } before)
            File.WriteAllText(Path.Join(folder.FullName, file + ".previous"), before);
        return TestGame.Launch(new TestSetup { Storage = new FolderStorage(folder.FullName) });
    }

    /// <summary>
    /// Returns the well-played preferences with one replacement made. An empty key applies the
    /// pattern to the raw file text; any other key applies it to that preference's decoded string,
    /// so patterns need not allow for the escaped quotes of the outer JSON.
    /// </summary>
    static string Spoil(string key, string pattern, string replacement)
    {
        var text = SpoiltStorageTests.WellPlayed.Value[Preferences.FileName];
        if (key == "")
            return new Regex(pattern).Replace(text, replacement, 1);
        var preferences = JsonNode.Parse(text)!.AsObject();
        var value = (string)preferences[key]!;
        // "$0" in a replacement stands for the matched text, which is how a row can keep the first
        // "gold" and add a second.
        var spoilt = new Regex(pattern).Replace(value, replacement, 1);
        // Guards the test data: a pattern that no longer matches would otherwise hand the game an
        // undamaged file.
        Assert.NotEqual(value, spoilt);
        preferences[key] = spoilt;
        return preferences.ToJsonString();
    }

    string Read(string name) => File.ReadAllText(Path.Join(folder.FullName, name));

    /// <summary>
    /// Looks at one sign of play from several places, namely gold, a purchase, a running
    /// exploration and a book decoration from the settings, so that a store that fell back to its
    /// defaults shows up.
    /// </summary>
    static void AssertProgress(TestGame game)
    {
        var manager = game.Manager;
        Assert.Equal((Gold, 1), (game.Stored.gold, manager._ShopBuyData_Handle.Bought(1)));
        Assert.True(manager.explorations[0].isOnExplore);
        Assert.Equal(4103, Assert.Single(manager.bookDecoSaves).bookID);
    }
}
