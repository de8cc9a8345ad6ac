/*
 * Plays a well-kept save from a real temporary folder, then blocks the name of the preferences
 * file's temporary file with a directory, so that saving fails while the good file stays readable.
 * The good text is read after the login and before the obstacle is made, because the later
 * comparison needs the last generation that was written whole.
 */
namespace Sproutlight.Tests;

/// <summary>A data folder that takes no writes for a while, as a full disk or one made read-only does.</summary>
public sealed class FailingSaveTests : IDisposable
{
    const int Gold = SpoiltStorageTests.Gold;
    const string Korean = "기록을 저장할 수 없어요";
    const string English = "Your progress cannot be saved";

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("saves");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void A_save_that_fails_is_told_once_in_both_languages_tried_again_and_the_good_generation_kept()
    {
        foreach (var (name, text) in SpoiltStorageTests.WellPlayed.Value)
            File.WriteAllText(Path.Join(folder.FullName, name), text);
        using var game = TestGame.Launch(new TestSetup { Storage = new FolderStorage(folder.FullName) });
        game.ExpectError("could not be saved");
        game.LogIn();
        var good = File.ReadAllText(Path.Join(folder.FullName, Preferences.FileName));
        // The temporary file cannot be made while something else stands in its place.
        var obstacle = Directory.CreateDirectory(Path.Join(folder.FullName, Preferences.FileName + ".tmp"));

        game.Manager.SetIncreaseItems("1003,10");
        game.Run(1);
        Assert.True(game.Sees(Korean) && game.Sees(English));
        game.ClickKey("OK");
        game.Manager.SetIncreaseItems("1003,5");
        // The second gain falls while the obstacle still stands, so a long run without the message
        // shows that further failures stay quiet.
        game.Run(300);
        Assert.False(game.Sees(English));
        Assert.Equal(good, File.ReadAllText(Path.Join(folder.FullName, Preferences.FileName)));

        obstacle.Delete();
        // Nothing is gained after the obstacle goes, so the save has to be tried again by itself
        // within these 61 seconds.
        game.Run(61);
        Assert.DoesNotContain(folder.GetFiles(), file => file.Name.EndsWith(".tmp", StringComparison.Ordinal));
        game.Restart(crash: true);
        // After a crash just what had reached the folder counts: 10 and 5, both gained while
        // saving failed.
        Assert.Equal(Gold + 15, game.Stored.gold);
        Assert.False(game.Sees(English));
    }
}
