/*
 * Tests the scene of save trials: a game data record, a sprout whose place is stored, and a test
 * person. Storage belongs to the TestSetup, so two games opened one after the other on the same
 * setup see the same files, which is how a later visit is played. Some tests write bytes straight
 * into that storage to stand for damaged, foreign or impossible records. Errors that a scene will
 * log have to be announced with ExpectError before the scene is loaded.
 */
using Sproutlight.Tools;
using Sproutlight.Tools.SavePrototypes;
using SavedPlayer = Sproutlight.Tools.SavePrototypes.Player;

namespace Sproutlight.Tests;

public class SavePrototypeTests
{
    const string PlayerFile = SavePrototypeFiles.Application + "Uk.bin";
    const string PersonFile = SavePrototypeFiles.Application + "test.bin";

    /// <summary>
    /// Launches the game and loads the scene. Without a stored player the scene logs an error about
    /// the missing file, so that error is announced first; pass playerSaved when an earlier game on
    /// the same setup has stored one.
    /// </summary>
    static TestGame Open(TestSetup setup, bool playerSaved = false)
    {
        var game = TestGame.Launch(setup);
        if (!playerSaved)
            game.ExpectError("Save file not found in" + PlayerFile);
        game.World.LoadScene(ToolScenes.SavePrototypes);
        game.Step(2);
        return game;
    }

    static Node Sprout(TestGame game) => game.World.Root.AllInChildren<SavedPlayer>().Single().Node;

    static MemoryStorage Disk(TestSetup setup) => (MemoryStorage)setup.Storage;

    [Fact]
    public void The_game_data_trial_writes_before_it_reads_and_lists_the_outline_codes()
    {
        var setup = new TestSetup();
        using var game = Open(setup);
        // Lines logged before the save message are dropped, so the positions below count from it.
        var logged = game.Logged.SkipWhile(line => line != "저장 성공").ToList();
        Assert.Equal(["저장 성공", "800   400   300", "15", "0000 : 0", "1000 : 1"], logged.Take(5));
        // Three lines come first and then the 16 codes from 0 to 15, so the code for 15 is at
        // index 18. In these codes the leftmost digit is worth 1, as 1000 : 1 shows.
        Assert.Equal(["1111 : 15", "11111" + "23456", "PlayerCard", "PersonCard"], logged.Skip(18).Take(4));
        Assert.True(Disk(setup).Binaries.ContainsKey(SavePrototypeFiles.GameData));
    }

    [Fact]
    public void A_dragged_sprout_that_was_saved_stands_there_again_on_the_next_visit()
    {
        var setup = new TestSetup();
        Vector2 saved;
        using (var game = Open(setup))
        {
            var player = Sprout(game);
            game.DragAt(HeadlessHost.CentreOf(player), HeadlessHost.CentreOf(player) + new Vector2(-200, 90));
            saved = player.Position;
            game.ClickKey("Save_Place");
            // This second drag is never saved, so the next visit must show the earlier place and
            // not the last one.
            game.DragAt(HeadlessHost.CentreOf(player), HeadlessHost.CentreOf(player) + new Vector2(300, 0));
        }
        using (var again = Open(setup, playerSaved: true))
            Assert.Equal(saved, Sprout(again).Position);
    }

    [Fact]
    public void The_test_person_loads_only_after_a_save_and_saving_twice_keeps_the_last()
    {
        var setup = new TestSetup();
        using var game = Open(setup);
        var person = game.World.Root.AllInChildren<GameDataManager_T>().Single();
        var before = game.Logged.Count;
        game.ClickKey("Save_Load");
        // Loading without a file must log nothing at all.
        Assert.Equal(before, game.Logged.Count);

        game.ClickKey("Save_Save");
        person.person.age = 30;
        game.ClickKey("Save_Save");
        // The person in memory is replaced, so the age of 30 can only have come from the file.
        person.person = new();
        game.ClickKey("Save_Load");
        Assert.Equal("age: 30 name: Sprout", game.Logged[^1]);
        Assert.Contains("age: 30 name: Sprout", game.World.Root.AllInChildren<DemoLog>().Single().Shown);
    }

    /// <summary>
    /// The three kinds are random-looking bytes, a valid file of the person record put in the
    /// player's place, and a player file without its last two bytes. In each case the player's data
    /// must stay null and the game's own files unchanged.
    /// </summary>
    [Theory]
    [InlineData("damaged")]
    [InlineData("another tag")]
    [InlineData("cut short")]
    public void A_damaged_file_or_one_of_another_record_is_an_error_and_leaves_the_game_alone(string kind)
    {
        var setup = new TestSetup();
        using (var game = Open(setup))
        {
            // Both files are written here, because the second kind copies the person's bytes over
            // the player's.
            game.ClickKey("Save_Save");
            game.ClickKey("Save_Place");
        }
        var disk = Disk(setup);
        disk.Binaries[PlayerFile] = kind switch
        {
            "damaged" => [1, 2, 3, 4, 5, 6, 7, 8],
            "another tag" => disk.Binaries[PersonFile],
            _ => disk.Binaries[PlayerFile][..^2],
        };
        // A copy, so that later changes to the storage show up in the comparison at the end.
        var gameFiles = disk.Files.ToDictionary();

        var launched = TestGame.Launch(setup);
        launched.ExpectError(PlayerFile + " cannot be loaded");
        using (launched)
        {
            launched.World.LoadScene(ToolScenes.SavePrototypes);
            launched.Step(2);
            Assert.Contains(launched.Logged, line => line.StartsWith(PlayerFile + " cannot be loaded", StringComparison.Ordinal)
                && (kind != "another tag" || line.Contains("holds a Person, not a PlayerData")));
            Assert.Null(launched.World.Root.AllInChildren<SavedPlayer>().Single().data);
        }
        Assert.Equal(gameFiles, disk.Files);
    }

    /// <summary>
    /// The file itself is well formed here and only its numbers are bad. NaN and infinity are
    /// refused as no number; 1e30 and -5.1 are finite but lie off the screen. The sprout must then
    /// keep a usable position.
    /// </summary>
    [Theory]
    [InlineData(float.NaN, 0f, "is not a number")]
    [InlineData(0f, float.PositiveInfinity, "is not a number")]
    [InlineData(1e30f, 0f, "is off the screen")]
    [InlineData(0f, -5.1f, "is off the screen")]
    public void A_place_that_is_no_number_or_off_the_screen_is_refused_with_its_reason(float x, float y, string reason)
    {
        var setup = new TestSetup();
        Disk(setup).Binaries[PlayerFile] = BinaryRecord.Bytes(new PlayerData { pos = [x, y, 0] });
        var game = TestGame.Launch(setup);
        game.ExpectError(PlayerFile + " cannot be loaded");
        game.World.LoadScene(ToolScenes.SavePrototypes);
        game.Step(2);
        using (game)
        {
            var refused = PlayerFile + " cannot be loaded: its place";
            Assert.Contains(game.World.Root.AllInChildren<DemoLog>().Single().Shown,
                line => line.StartsWith(refused, StringComparison.Ordinal) && line.Contains(reason));
            Assert.True(float.IsFinite(Sprout(game).Position.X) && float.IsFinite(Sprout(game).Position.Y));
            Assert.Null(game.World.Root.AllInChildren<SavedPlayer>().Single().data);
        }
    }

    [Fact]
    public void When_the_game_data_cannot_be_saved_or_read_the_screen_says_so_and_prints_no_values()
    {
        var setup = new TestSetup();
        // These three bytes are no valid record, so reading fails too once the save has failed to
        // replace them.
        Disk(setup).Binaries[SavePrototypeFiles.GameData] = [1, 2, 3];
        using var game = TestGame.Launch(setup);
        // The first error is for the player's missing file, the other two for saving and loading
        // the game data.
        foreach (var error in (string[])["Save file not found in", "could not be saved", "cannot be loaded"])
            game.ExpectError(error);
        // Set after the launch, so that it is the scene's own writes that fail.
        Disk(setup).Full = true;
        game.World.LoadScene(ToolScenes.SavePrototypes);
        game.Step(2);
        var shown = game.World.Root.AllInChildren<DemoLog>().Single().Shown.ToList();
        Assert.Contains(SavePrototypeFiles.GameData + " could not be saved.", shown);
        Assert.Contains(shown, line => line.StartsWith(SavePrototypeFiles.GameData + " cannot be", StringComparison.Ordinal));
        Assert.DoesNotContain("800   400   300", game.Logged);
        Assert.DoesNotContain("저장 성공", game.Logged);
    }

    [Fact]
    public void The_login_data_reset_deletes_the_game_data_file()
    {
        var setup = new TestSetup();
        // This visit is only needed for the game data file that the scene writes; the game is
        // closed before the next one starts.
        using (Open(setup))
        {
        }
        using var game = TestGame.Launch(setup);
        game.RunUntilScene(Scenes.Login);
        game.ClickKey("Reset_Data");
        game.ClickKey("Reset_Data_Erase");
        // Waiting is the check itself: it ends when the file has gone from the storage.
        game.RunUntil(() => !Disk(setup).Binaries.ContainsKey(SavePrototypeFiles.GameData));
    }
}
