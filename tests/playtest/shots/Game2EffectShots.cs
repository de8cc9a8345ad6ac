namespace Sproutlight.Playtest;

/// <summary>Film strips of the effects of the board in "Game2", every one at once on a dusk ground.</summary>
static class Game2EffectShots
{
    const float Cell = 100, Spacing = 330;

    [Tour]
    static void Game2Effects(Studio studio)
    {
        using var game = TestGame.Launch(studio.Setup);
        Scene.Find<LogoMono>()!.Node.DestroyNow();
        var board = new Node("Effects").Scaled(Cell);
        Scene.Add(Ui.Screen("Sheet", Node.Of(new Box { Color = Color.Hex(0x2b1b4d) }).Stretch(), board));
        foreach (var (index, name) in BoardLegacy.EffectCatalog.Names.Index())
        {
            var place = new Vector2(index % 3 - 1, 1 - index / 3) * Spacing / Cell;
            Assets.Template(BoardLegacy.EffectCatalog.Folder + name)!.Spawn(board).LocalPosition = place;
        }
        var previous = 0.0;
        foreach (var time in (double[])[0.05, 0.15, 0.3, 0.5])
        {
            studio.Shoot(game, $"game2-effects-{time * 1000:000}ms", settle: time - previous, width: 720);
            previous = time;
        }
    }
}
