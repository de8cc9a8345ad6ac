/*
 * Damages the stored files of a well-played game and checks what the next start recovers, reports
 * and keeps. Play produces the files once, each with a `.previous` generation, and all tests share
 * them through WellPlayed. Launch copies them into a new MemoryStorage, replacing or leaving out
 * the file under test, and starts a game on the copy. Whole files, single preferences and single
 * fields are damaged in turn; Check serves the last two. The gold, the quest counts and the book
 * decoration set by Play tell recovered progress from a fresh start.
 */
using System.Text.Json.Nodes;
using static Sproutlight.Tests.StageFixtures;

namespace Sproutlight.Tests;

/// <summary>Spoils what a well-played game has stored, one thing at a time, and starts the game on it.</summary>
public class SpoiltStorageTests
{
    const string RecordKey = LocalLoadSave.PlayerKey;
    /// <summary>
    /// Does not parse as JSON, whether it stands for a whole file or for a store inside one.
    /// </summary>
    const string Rubbish = "\u0001~rubbish,|{]";
    internal const int Gold = 4321;

    static readonly string[] Files = [Preferences.FileName, GameManager.SettingsFile];

    /// <summary>Progress, which must be kept for the player however it looks.</summary>
    static readonly string[] KeptKeys =
    [
        "AchievementData", "DailyQuestData", "WeekQuestData", "DailyRewardData", "DailyPlanetData", "ShopBuyData",
        "ExplorationInfo", "BaseTime", "BaseTimeDay", "BaseTimeWeek", "YearsForBaseTimeWeek", GameManager.LatestTimeKey,
    ];

    /// <summary>Choices that are asked for again or made afresh.</summary>
    static readonly string[] ChoiceKeys = [GDPR.Key, "SelectLang", "Nickname", InitScript.OpenLevelKey];

    /// <summary>The files of a player with a little of every kind of progress.</summary>
    internal static readonly Lazy<Dictionary<string, string>> WellPlayed = new(Play);

    /// <summary>
    /// CutShort keeps the first half of a text, Rubbish replaces it with something unparsable, and
    /// WrongType gives valid JSON of a kind the reader does not expect.
    /// </summary>
    public enum Damage { CutShort, Rubbish, WrongType }

    public static TheoryData<string, Damage> EveryFile => Cross(Files);

    public static TheoryData<Damage> OneFile => [.. Enum.GetValues<Damage>()];

    public static TheoryData<string, Damage> EveryKey => Cross([RecordKey, .. KeptKeys, .. ChoiceKeys]);

    /// <summary>
    /// Guards the other tables: a file or preference newly stored by the game fails here until it
    /// is listed, and listing it also puts it through the damage tests.
    /// </summary>
    [Fact]
    public void The_tables_cover_everything_that_is_stored()
    {
        Assert.Equal(Files.Concat(Files.Select(Previous)).Order(), WellPlayed.Value.Keys.Order());
        string[] keys = [RecordKey, .. KeptKeys, .. ChoiceKeys];
        Assert.Equal(keys.Order(), StoredPreferences().Select(entry => entry.Key).Order());
    }

    [Theory, MemberData(nameof(EveryFile))]
    public void A_spoilt_file_is_set_aside_and_the_generation_before_it_is_loaded(string file, Damage damage)
    {
        var spoilt = SpoiltFile(file, damage);
        using var game = Launch(file, spoilt, out var storage);
        // Damage to the preferences is reported before login, in a window that must be confirmed
        // first; damage to the settings is reported after login.
        if (file == Preferences.FileName)
        {
            Assert.True(game.Sees("your progress was recovered"));
            Assert.True(game.Sees($"{file}.unreadable-1"));
            game.ClickText("확인 OK");
        }
        game.LogIn();
        if (file == GameManager.SettingsFile)
            Assert.True(game.SeesKey("Settings_Recovered") && game.Sees($"{file}.unreadable-1"));

        // The gold is stored in the preferences and the decoration in the settings file, so
        // together they show that both files were loaded with their progress.
        Assert.Equal(Gold, game.Stored.gold);
        Assert.Equal(4103, Assert.Single(game.Manager.bookDecoSaves).bookID);
        // The damaged text must survive unchanged under its new name, not merely be replaced by
        // the good generation.
        Assert.Equal(spoilt, storage.Files[$"{file}.unreadable-1"]);
    }

    [Theory, MemberData(nameof(EveryFile))]
    public void Only_when_no_generation_can_be_read_does_the_game_start_afresh(string file, Damage damage)
    {
        var spoilt = SpoiltFile(file, damage);
        // Spoils the older generation as well, so that there is nothing to fall back on.
        var spoiltBefore = SpoiltFile(Previous(file), damage);
        using var game = Launch(file, spoilt, out var storage, spoiltBefore);
        if (file == Preferences.FileName)
        {
            Assert.True(game.Sees("we will start afresh"));
            game.ClickText("확인 OK");
        }
        game.LogIn();
        if (file == GameManager.SettingsFile)
            Assert.True(game.SeesKey("Settings_Unreadable"));

        // Only the progress in the damaged file is lost. With spoilt preferences the gold is 0 but
        // the decoration remains; with spoilt settings it is the other way round.
        Assert.Equal(file == Preferences.FileName ? 0 : Gold, game.Stored.gold);
        Assert.Equal(file == Preferences.FileName, game.Manager.bookDecoSaves.Count == 1);
        var kept = storage.Files.Where(file => file.Key.Contains(".unreadable")).Select(file => file.Value);
        // Both generations must be kept, in whatever order they were set aside. For WrongType both
        // texts are `[7]`, and two copies are still expected.
        Assert.Equal(new[] { spoilt, spoiltBefore }.Order(), kept.Order());
    }

    [Theory, MemberData(nameof(EveryFile))]
    public void A_missing_file_whose_generation_before_is_spoilt_is_told_of_too(string file, Damage damage)
    {
        var spoiltBefore = SpoiltFile(Previous(file), damage);
        // Null leaves the newer file out altogether, so the only damaged text is the older one,
        // and the name it is set aside under comes from the `.previous` file.
        using var game = Launch(file, null, out var storage, spoiltBefore);
        var setAside = $"{Previous(file)}.unreadable-1";
        if (file == Preferences.FileName)
        {
            Assert.True(game.Sees("we will start afresh") && game.Sees(setAside));
            game.ClickText("확인 OK");
        }
        game.LogIn();
        if (file == GameManager.SettingsFile)
            Assert.True(game.SeesKey("Settings_Unreadable") && game.Sees(setAside));
        Assert.Equal(spoiltBefore, storage.Files[setAside]);
    }

    [Theory, MemberData(nameof(EveryKey))]
    public void A_spoilt_preference_gives_a_message_or_its_default(string key, Damage damage)
    {
        // Stores kept as text are damaged like files. A plain number or flag cannot be cut, so it
        // becomes an empty text, -7, or its own value written as text, for example 5 as "5".
        var stored = StoredPreferences()[key]!.AsValue();
        Check(key, stored.TryGetValue(out string? text)
            ? Spoil(text, damage)
            : damage switch { Damage.CutShort => "", Damage.Rubbish => -7, _ => stored.ToJsonString() });
    }

    [Theory, MemberData(nameof(OneFile))]
    public void A_record_that_no_generation_holds_readable_stops_the_login_and_is_left_alone(Damage damage)
    {
        var preferences = StoredPreferences();
        var spoilt = Spoil((string)preferences[RecordKey]!, damage);
        preferences[RecordKey] = JsonNode.Parse(Json.Write(spoilt));
        var text = preferences.ToJsonString();
        // Both generations get the same text. The file itself still parses and only the record
        // within it is unreadable, so falling back does not help and the login has to stop.
        using var game = Launch(Preferences.FileName, text, out var storage, contentBefore: text);
        // The steps of a login are made one by one, because this one must end in a message.
        game.WaitForTitle();
        game.ClickKey("TouchToStart");
        game.RunUntil(() => game.SeesKey("Save_Unreadable"));
        game.ClickKey("OK");
        game.World.Quit();
        // Compared after quitting, so a closing save that overwrote the record would show. Both
        // sides are turned into text because the damaged value may be the number 7.
        Assert.Equal($"{spoilt}", $"{JsonNode.Parse(storage.Files[Preferences.FileName])![RecordKey]}");
    }

    /// <summary>
    /// Each value is valid JSON placed in a single field of an otherwise good store, so it is found
    /// only by checking the contents: gold given as a word, for instance, or a list of rewards that
    /// is empty.
    /// </summary>
    [Theory]
    [InlineData(RecordKey, "gold", "\"plenty\"")]
    [InlineData(RecordKey, "selectstage_stage_id", "109001")]
    [InlineData(RecordKey, "selected_cledle", "9")]
    [InlineData(RecordKey, "plantedseeddata_id", "[1999]")]
    [InlineData(RecordKey, "equipmentdata", "[11999, 0, 0, 0]")]
    [InlineData(RecordKey, "equipmentdata", "[11001, 21001, 0, 0]")]
    [InlineData(RecordKey, "equipmentdata", "[11001, 0, 0, 8888]")]
    [InlineData(RecordKey, "selectedCreatures", """[{"id": 8888}, {}, {}, {}, {}]""")]
    [InlineData(RecordKey, "selectedCreatures", """[{"id": 4103, "rewardCount": []}, {}, {}, {}, {}]""")]
    [InlineData(RecordKey, "eventCreature", """[{"eventCreature": [8888, 0, 0]}]""")]
    [InlineData(RecordKey, "saveStageCreature", """{"101005": 8888}""")]
    [InlineData(RecordKey, "lovePointData", """{"4103": null}""")]
    [InlineData(RecordKey, "questprogerrsdata", """["{\"reward\": 5}"]""")]
    [InlineData("AchievementData", "GetOk", "null")]
    [InlineData("DailyQuestData", "Get_Plus_Reward", "[]")]
    [InlineData("WeekQuestData", "ReadOk", "\"all\"")]
    [InlineData("DailyRewardData", "_Recent_Day", "99")]
    [InlineData("DailyPlanetData", "_planetClearCount", "null")]
    [InlineData("ShopBuyData", "_Buy_Count_Dic", "null")]
    public void So_does_one_impossible_field(string key, string field, string value)
    {
        // The preference is a text that itself holds JSON. It is unpacked, changed in one field
        // and handed on as text again, so the file around it stays readable.
        var content = JsonNode.Parse((string)StoredPreferences()[key]!)!;
        content[field] = JsonNode.Parse(value);
        Check(key, content.ToJsonString());
    }

    /// <summary>
    /// Starts on one spoilt preference with a good generation behind it. Progress must be recovered
    /// with a message and the whole spoilt file set aside; a choice may go back to its default, so
    /// no message is asked for. In both cases the gold and quest counts must outlast a further
    /// restart.
    /// </summary>
    static void Check(string key, object spoilt)
    {
        var preferences = StoredPreferences();
        preferences[key] = JsonNode.Parse(Json.Write(spoilt));
        var text = preferences.ToJsonString();
        using var game = Launch(Preferences.FileName, text, out var storage);
        if (!ChoiceKeys.Contains(key))
        {
            // Found before anything is written, so that the good generation before it is what the game goes on from.
            Assert.True(game.Sees("your progress was recovered") && game.Sees($"{Preferences.FileName}.unreadable-1"));
            Assert.Equal(text, storage.Files[$"{Preferences.FileName}.unreadable-1"]);
            game.ClickText("확인 OK");
        }

        game.LogIn();
        game.Run(2);
        game.Restart();
        // Nor does it pass for a new day, which would clear the counters and pay the attendance again.
        Assert.Equal((Gold, 3, 3), (game.Stored.gold, game.Stored.dailyQuest[^1], game.Stored.weekQuest[^1]));
        // The second start must find nothing damaged, so the first one left readable files behind.
        Assert.Empty(game.World.DamagedFiles);
        Assert.DoesNotContain(storage.Files.Keys, name => name.Contains($"{key}.unreadable"));
        // A store takes the record of the generation saved before, which counted the purchase.
        Assert.Equal(1, game.Manager._ShopBuyData_Handle.Bought(1));
    }

    static string Previous(string file) => file + ".previous";

    /// <summary>
    /// The file must be one that WellPlayed holds. For WrongType, Spoil returns a number instead of
    /// a text, and the file then becomes a JSON list.
    /// </summary>
    static string SpoiltFile(string file, Damage damage) => Spoil(WellPlayed.Value[file], damage) as string ?? "[7]";

    static object Spoil(string text, Damage damage) =>
        damage switch { Damage.CutShort => text[..(text.Length / 2)], Damage.Rubbish => Rubbish, _ => 7 };

    /// <param name="content">The file's text; null leaves it missing.</param>
    static TestGame Launch(string file, string? content, out MemoryStorage storage, string? contentBefore = null)
    {
        // Works on a new storage each time, because WellPlayed is shared and must stay as Play
        // left it.
        storage = new MemoryStorage();
        foreach (var (name, text) in WellPlayed.Value)
        {
            if (name != file)
                storage.Files[name] = text;
            else if (content is not null)
                storage.Files[name] = content;
        }
        // Replaces the older generation after the loop has copied the good one; null keeps the
        // good one.
        if (contentBefore is not null)
            storage.Files[Previous(file)] = contentBefore;
        return TestGame.Launch(new TestSetup { Storage = storage });
    }

    /// <summary>
    /// Parses anew on each call, so a test may change the result without affecting the others.
    /// </summary>
    static JsonObject StoredPreferences() => JsonNode.Parse(WellPlayed.Value[Preferences.FileName])!.AsObject();

    static TheoryData<string, Damage> Cross(string[] names)
    {
        var cases = new TheoryData<string, Damage>();
        foreach (var name in names)
            foreach (var damage in Enum.GetValues<Damage>())
                cases.Add(name, damage);
        return cases;
    }

    /// <summary>
    /// Runs once, when WellPlayed is first asked for. If it throws, Lazy keeps the exception and
    /// every test that needs the files fails with it.
    /// </summary>
    static Dictionary<string, string> Play()
    {
        var storage = new MemoryStorage();
        var save = Veteran().Placed(4103).Planted(0, 1101);
        using var game = TestGame.OnBoard(moves: 1, WonInOneMove, save, new TestSetup { Storage = storage });
        game.MatchFiresAndSettle();
        game.Restart();

        var manager = game.Manager;
        // Leaves traces in several stores for the tests to look for, such as decoration 4103 and
        // one purchase of product 1.
        manager.BeginExploration(manager.explorations[0]);
        manager.CreateBookDecoData(4103, key: 1, decoID: 1);
        manager._ShopBuyData_Handle.CountPurchase(1);
        (game.Record.gold, game.Record.dailyQuest[^1], game.Record.weekQuest[^1]) = (Gold, 3, 3);
        LocalLoadSave.Instance.UserData_Save();
        game.Run(1);
        // So that the generation before the last holds all of the above.
        Prefs.SetString("Nickname", "Sprout");
        // The saved state has to be in place before these changes, since it becomes the
        // `.previous` generation only when something is written after it.
        manager.SetAlarmState(false);
        game.World.Quit();
        return storage.Files;
    }
}
