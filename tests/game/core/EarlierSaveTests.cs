/*
 * Starts the game on a copy of a stored save, logs in and compares what the manager and the record
 * then hold with numbers known for that save. It first checks that no file was reported as damaged
 * and no recovery notice shows, then goes through currencies, stages, creatures, the garden, the
 * shop, explorations and stickers.
 */
namespace Sproutlight.Tests;

/// <summary>
/// The files that the game stored for a player well into it, kept as they were written. A change that would leave such
/// a player's progress behind, such as a stored key renamed, fails here.
/// </summary>
public sealed class EarlierSaveTests : IDisposable
{
    static readonly string Saves = Path.Join(AppContext.BaseDirectory, "core", "saves", "veteran");

    /// <summary>
    /// A folder for this test alone, deleted in Dispose once the test has ended and its game is
    /// disposed of.
    /// </summary>
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("saves");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void A_player_well_into_the_game_finds_their_progress()
    {
        // The game gets copies, so whatever it writes while running leaves the kept files as they
        // are for the next run.
        foreach (var file in Directory.GetFiles(Saves))
            File.Copy(file, Path.Join(folder.FullName, Path.GetFileName(file)));
        using var game = TestGame.Launch(new TestSetup { Storage = new FolderStorage(folder.FullName) });
        game.LogIn();

        Assert.Empty(game.World.DamagedFiles);
        Assert.False(game.SeesKey("Save_Recovered") || game.SeesKey("Settings_Recovered"));
        var manager = game.Manager;
        Assert.Equal((12430, 370, 37), (manager.ReturnGold(), manager.ReturnDia(), manager.ReturnFruit()));
        Assert.Equal((6, 3, 2), (manager.CountOf(201), manager.CountOf(1101), manager.FindStageInfo(101020).clearNum));
        // The stage listed right after 103030, which must be open though never cleared. This
        // throws if 103030 is missing or last.
        var next = manager.AllStages.SkipWhile(stage => stage.id != 103030).ElementAt(1);
        Assert.Equal((true, 0, true), (manager.CheckStageClear(103030), next.clearNum, next.open));
        Assert.Equal((24, 4103), (manager.creatureDic.Values.Count(creature => creature.star == Star.three),
            manager.selectedCreature.num));
        // The order counts here: each id must stand in the slot it was saved in.
        Assert.Equal([4103, 1101, 2201, 5201, 6102], game.Record.selectedCreatures.Select(slot => slot.id));
        Assert.Equal((3201, 5101), (manager.plantedSeed[0]!.id, manager.plantedSeed[1]!.id));
        Assert.All(game.Record.tutorialClear, Assert.True);
        // Any value from 3 up to the maximum passes, unlike the exact amounts above.
        Assert.InRange(manager.stemina, 3, GameManager.MaxStamina);

        Assert.Equal(1, manager._ShopBuyData_Handle.Bought(1010003));
        Assert.True(manager.explorations[0].isOnExplore);
        Assert.Equal("2", manager.explorations[0].current_count);
        var sticker = Assert.Single(manager.bookDecoSaves);
        Assert.Equal((4103, 17, 2, new Vector2(120, -80), 30f, 260f),
            (sticker.bookID, sticker.key, sticker.decoID, sticker.position, sticker.angle, sticker.size));
        Assert.False(manager.isAlarmOn);
    }
}
