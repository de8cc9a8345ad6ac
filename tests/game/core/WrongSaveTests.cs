using System.Text.Json.Nodes;

namespace Sproutlight.Tests;

/// <summary>Files on the disk that read as JSON but that the game did not write so, and what the game makes of them.</summary>
public sealed class WrongSaveTests : IDisposable
{
    const string RecordKey = LocalLoadSave.PlayerKey;
    const int Gold = SpoiltStorageTests.Gold;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("saves");

    public void Dispose() => folder.Delete(recursive: true);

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
            Assert.True(game.Sees("your progress was recovered") && game.Sees($"{file}.unreadable-1"));
            game.ClickText("확인 OK");
        }
        game.LogIn();
        if (file == GameManager.SettingsFile)
            Assert.True(game.SeesKey("Settings_Recovered") && game.Sees($"{file}.unreadable-1"));
        Assert.Equal(spoilt, Read($"{file}.unreadable-1"));

        // Saved twice over, so that neither generation could be one made from nothing.
        game.Restart();
        game.Restart();
        AssertProgress(game);
    }

    [Theory]
    [InlineData("gold", null)]
    [InlineData("stemina", null)]
    [InlineData("gold", -500)]
    [InlineData("dia", -100)]
    [InlineData("free_dia", Balance.Ceiling + 1)]
    [InlineData("fruit", -100)]
    [InlineData("stemina", -3)]
    [InlineData("stemina", 6)]
    [InlineData("gold", int.MaxValue - 10)]
    [InlineData("clearnum_stage_info", -4)]
    [InlineData("seedInventory", -1)]
    public void A_record_missing_a_field_or_holding_what_the_game_cannot_give_is_recovered(string field, int? value)
    {
        var preferences = JsonNode.Parse(SpoiltStorageTests.WellPlayed.Value[Preferences.FileName])!.AsObject();
        var record = JsonNode.Parse((string)preferences[RecordKey]!)!.AsObject();
        if (value is null)
            record.Remove(field);
        else if (record[field] is JsonArray list)
            list[0] = value;
        else
            record[field] = value;
        preferences[RecordKey] = record.ToJsonString();
        using var game = Launch(Preferences.FileName, preferences.ToJsonString());

        game.LogIn();

        Assert.True(game.SeesKey("Save_Recovered") && game.Sees($"{RecordKey}.unreadable-1"));
        Assert.Equal(record.ToJsonString(), Read($"{RecordKey}.unreadable-1"));
        game.Restart();
        AssertProgress(game);
    }

    [Theory]
    [InlineData("1.5")]
    [InlineData("99999999999999")]
    public void One_value_that_cannot_be_read_falls_back_on_its_own_and_the_record_stands(string value)
    {
        var preferences = JsonNode.Parse(SpoiltStorageTests.WellPlayed.Value[Preferences.FileName])!.AsObject();
        preferences["SelectLang"] = JsonNode.Parse(value);
        var spoilt = preferences.ToJsonString();
        using var game = Launch(Preferences.FileName, spoilt, spoiltBefore: spoilt);

        game.LogIn();

        Assert.Empty(game.World.DamagedFiles);
        Assert.Equal(value, Read("SelectLang.unreadable-1"));
        AssertProgress(game);
    }

    [Fact]
    public void Progress_erased_at_the_title_stays_erased()
    {
        using var game = Launch(Preferences.FileName, SpoiltStorageTests.WellPlayed.Value[Preferences.FileName]);
        game.WaitForTitle();
        game.ClickKey("Reset_Data");
        game.ClickKey("Reset_Data_Erase");
        game.Run(2);
        game.Relaunch();

        Assert.Empty(game.World.DamagedFiles);
        game.LogIn();
        Assert.Equal(0, game.Stored.gold);
    }

    TestGame Launch(string file, string content, string? spoiltBefore = null)
    {
        foreach (var (name, text) in SpoiltStorageTests.WellPlayed.Value)
            File.WriteAllText(Path.Join(folder.FullName, name), name == file ? content : text);
        if (spoiltBefore is not null)
            File.WriteAllText(Path.Join(folder.FullName, file + ".previous"), spoiltBefore);
        return TestGame.Launch(new TestSetup { Storage = new FolderStorage(folder.FullName) });
    }

    string Read(string name) => File.ReadAllText(Path.Join(folder.FullName, name));

    static void AssertProgress(TestGame game)
    {
        var manager = game.Manager;
        Assert.Equal((Gold, 1), (game.Stored.gold, manager._ShopBuyData_Handle.Bought(1)));
        Assert.True(manager.explorations[0].isOnExplore);
        Assert.Equal(4103, Assert.Single(manager.bookDecoSaves).bookID);
    }
}
