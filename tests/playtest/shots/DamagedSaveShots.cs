namespace Sproutlight.Playtest;

static class DamagedSaveShots
{
    [Tour]
    static void Notice(Studio studio)
    {
        var setup = studio.Setup;
        setup.Storage.Write(Preferences.FileName, "{");
        using var game = TestGame.Launch(setup);
        studio.Shoot(game, "start-damaged-save");
    }
}
