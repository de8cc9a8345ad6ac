/*
 * Launches the game on a preferences file cut off after its first brace, once alone and once with
 * a readable previous copy beside it, and photographs the start screen.
 */
namespace Sproutlight.Playtest;

static class DamagedSaveShots
{
    [Tour]
    static void Notice(Studio studio)
    {
        var setup = studio.Setup;
        setup.Storage.Write(Preferences.FileName, "{");
        using (var game = TestGame.Launch(setup))
            studio.Shoot(game, "start-damaged-save");

        var recovering = studio.Setup;
        recovering.Storage.Write(Preferences.FileName, "{");
        recovering.Storage.Write(Preferences.FileName + ".previous", "{}");
        using var recovered = TestGame.Launch(recovering);
        studio.Shoot(recovered, "start-recovered-save");
    }
}
