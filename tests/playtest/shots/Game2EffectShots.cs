using SkiaSharp;

namespace Sproutlight.Playtest;

/// <summary>The effects of the board in "Game2": each template on a dusk ground, and film strips of specials at work.</summary>
static class Game2EffectShots
{
    const float Cell = 100, Spacing = 330;
    const int Side = 300;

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
            var effect = Assets.Template(BoardLegacy.EffectCatalog.Folder + name)!.Spawn(board);
            effect.LocalPosition = place;
            // A block's burst is shown as fire's.
            if (name == "explosion")
                effect.Get<EffectPlayer>().SetElement(Property.fire);
        }
        var previous = 0.0;
        foreach (var time in (double[])[0.05, 0.15, 0.3, 0.5])
        {
            studio.Shoot(game, $"game2-effects-{time * 1000:000}ms", settle: time - previous, width: 720);
            previous = time;
        }
    }

    /// <summary>
    /// A frame every 60 ms from the swipe of (3, 2) onto (3, 3): each special with a plain block, and each recipe of the pairs.
    /// </summary>
    [Tour]
    static void Game2Specials(Studio studio)
    {
        foreach (var special in (string[])["V", "H", "C", "Z", "T", "X"])
            Film(studio, $"game2-special-{Name(special)}", Board(special, "A"), frames: special is "Z" or "T" ? 24 : 16);
        foreach (var (based, fix) in new[]
        {
            ("V", "H"), ("V", "C"), ("T", "V"), ("C", "C"), ("Z", "Z"), ("V", "Z"), ("Z", "C"), ("T", "Z"), ("Z", "T"),
            ("X", "V"), ("X", "C"), ("X", "T"), ("X", "Z"), ("T", "T"), ("X", "X"),
        })
            Film(studio, $"game2-pair-{Name(based)}-{Name(fix)}", Board(based, fix), frames: 24);

        // Ice and boxes break around a circle.
        Film(studio, "game2-special-obstacles", """
            W  A   E   G  W  A  E
            E  G   W   A  E  G  W
            W  B2  Ei1 G  W  A  E
            E  Gi2 C   A  E  G  W
            W  A   Eb1 B1 W  A  E
            E  G   W   A  E  G  W
            W  E   A   E  E  A  E
            """, frames: 16);
    }

    /// <summary>
    /// The first swipe on a board of three colours whose cascade runs five matches, filmed from the swipe until the praise that
    /// follows it has gone.
    /// </summary>
    [Tour]
    static void Game2Cascade(Studio studio)
    {
        var weights = new float[] { 0, 10, 10, 10, 0, 0, 0 };
        var file = StageText.Write(string.Join('\n', Enumerable.Repeat(". . . . . . .", 7)), goals: Goals, weights: weights);
        for (var seed = 1; seed <= 60; seed++)
        {
            var setup = studio.Setup with { Seed = seed };
            if (Trial(file, setup) is not ( >= 5 and <= 6, var turn))
                continue;
            using var game = TestGame.Game2OnFile(file, setup: setup);
            var move = game.FindGame2Move();
            game.SwipeGame2(move.Row, move.Col, move.Towards);
            studio.Film(game, "game2-cascade-of-five", new SKRect(0, 150, 540, 810), frames: (int)(turn / 0.06) + 24, side: 200);
            return;
        }
        studio.Faults.Add("no board of three colours in \"Game2\" cascades five or six times");
    }

    /// <summary>
    /// The matches of the first swipe's turn and how long it took; none for a board that three colours leave without a move.
    /// </summary>
    static (int Passes, double Seconds)? Trial(string file, TestSetup setup)
    {
        try
        {
            using var trial = TestGame.Game2OnFile(file, setup: setup);
            var (row, col, towards) = trial.FindGame2Move();
            var start = Time.Now;
            trial.PlayGame2(row, col, towards);
            return (trial.Game2Board.cascadePass, Time.Now - start);
        }
        catch (TimeoutException)
        {
            return null;
        }
    }

    /// <summary>The last goal falls with the swipe; the turns left fly from their counter as bombs, which go off.</summary>
    [Tour]
    static void Game2StageClear(Studio studio)
    {
        using var game = TestGame.InGame2OnOneFireMove(101020, 6, [(StageClearType.FireBlock, 3)], setup: studio.Setup);
        game.MakeTheFireMove();
        studio.Film(game, "game2-stage-clear", new SKRect(0, 0, 540, 960), frames: 100, side: 240);
    }

    static readonly (StageClearType, int)[] Goals = [(StageClearType.FireBlock, 99)];
    static readonly SKRect Crop = new(40, 300, 500, 760);

    static void Film(Studio studio, string name, string board, int frames)
    {
        var file = StageText.Write(board, goals: Goals, weights: [0, 10, 10, 10, 10, 0, 0]);
        using var game = TestGame.Game2OnFile(file, setup: studio.Setup);
        game.SwipeGame2(3, 2, BoardLegacy.Swipe.RIGHT);
        studio.Film(game, name, Crop, frames, side: Side);
    }

    static string Name(string special) => special switch
    {
        "V" => "row",
        "H" => "column",
        "C" => "circle",
        "Z" => "laser",
        "T" => "three",
        "X" => "all",
        _ => special,
    };

    // Four colours in an order without a run.
    static string Board(string based, string fix) => string.Join('\n', Enumerable.Range(0, 7).Reverse().Select(row =>
        string.Join(' ', Enumerable.Range(0, 7).Select(col => (row, col) switch
        {
            (3, 2) => based,
            (3, 3) => fix,
            _ => "WAEG"[(col + 2 * row) % 4].ToString(),
        }))));
}
