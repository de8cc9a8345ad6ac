using SkiaSharp;

namespace Sproutlight.Playtest;

/// <summary>The effects of the board in "Game2": each template on a dusk ground, and film strips of specials at work.</summary>
static class Game2EffectShots
{
    const float Cell = 100, Spacing = 330;
    const int Frames = 10, Every = 6, Side = 300;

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

    /// <summary>A frame every 0.1 s from the swipe of (3, 2) onto (3, 3), for a special with a plain block and for pairs.</summary>
    [Tour]
    static void Game2Specials(Studio studio)
    {
        foreach (var (based, fix) in new[] { ("V", "A"), ("C", "A"), ("Z", "A"), ("T", "A"), ("V", "H"), ("H", "C"), ("C", "C"), ("Z", "Z"), ("T", "T"), ("X", "V") })
            Film(studio, $"game2-specials-{based}{fix}", Board(based, fix));

        // Ice and boxes break around a circle.
        Film(studio, "game2-specials-obstacles", """
            W  A   E   G  W  A  E
            E  G   W   A  E  G  W
            W  B2  Ei1 G  W  A  E
            E  Gi2 C   A  E  G  W
            W  A   Eb1 B1 W  A  E
            E  G   W   A  E  G  W
            W  E   A   E  E  A  E
            """);
    }

    static void Film(Studio studio, string name, string board)
    {
        var file = StageText.Write(board, goals: [(StageClearType.FireBlock, 99)], weights: [0, 10, 10, 10, 10, 0, 0]);
        using var game = TestGame.Game2OnFile(file, setup: studio.Setup);
        game.SwipeGame2(3, 2, BoardLegacy.Swipe.RIGHT);
        studio.Film(game, name, new SKRect(40, 300, 500, 760), Frames, Every * World.FrameSeconds, Side);
    }

    // Four colours in an order without a run.
    static string Board(string based, string fix) => string.Join('\n', Enumerable.Range(0, 7).Reverse().Select(row =>
        string.Join(' ', Enumerable.Range(0, 7).Select(col => (row, col) switch
        {
            (3, 2) => based,
            (3, 3) => fix,
            _ => "WAEG"[(col + 2 * row) % 4].ToString(),
        }))));
}
