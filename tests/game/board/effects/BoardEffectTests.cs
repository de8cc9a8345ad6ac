/*
 * Checks the pictures and sounds that accompany play on the board: the book of effect recipes, the
 * pooling of effects, what is drawn ahead of time, and what each blast or match shows. The tests
 * that play a move add a handler to Stepped before it and gather what is active in the scene at
 * each step, because an effect may be gone by the time the board settles. Hidden effects stay in
 * the scene for reuse, so those searches filter by Active. DrawnAfterRest goes further and really
 * draws each frame, in order to catch pictures that were not prepared.
 */
using SkiaSharp;
using Sproutlight.BoardLegacy;

namespace Sproutlight.Tests;

public class BoardEffectTests
{
    [Fact]
    public void Every_effect_of_the_board_is_written_with_its_pictures_and_ends_by_itself()
    {
        using var host = Shipped.Host();
        var book = Assets.Json<EffectBook>(BoardBook.Book)!;
        // The order counts as well: the named effects, then the bursts, then the small ones.
        Assert.Equal([.. BoardBook.Names, .. BoardBook.Bursts.Select(burst => burst.Name), .. BoardBook.Small],
            book.effects.Select(recipe => recipe.name));
        Assert.All(book.effects, recipe =>
        {
            Assert.True(recipe.seconds is > 0 and < 1.5f, $"{recipe.name} lasts {recipe.seconds} s");
            Assert.All(recipe.parts, part => Assert.True(part.HasPictures, $"{recipe.name} names a picture that is missing"));
            // A part that starts at 0.2 s and runs for 0.5 s needs a recipe of at least 0.7 s, or
            // it would be cut off. Particles are left out of this check.
            Assert.All(recipe.parts.Where(part => !part.IsParticles),
                part => Assert.True(part.delay + part.time <= recipe.seconds, $"{recipe.name} hides a part before it is over"));
        });
    }

    [Fact]
    public void A_stage_s_first_colour_bombs_find_their_cast_and_the_pieces_that_they_pop_already_drawn()
    {
        var rows = Enumerable.Repeat(". . . . . . . . .", 9).ToArray();
        rows[4] = ". . . . @ @ . . .";
        var made = DrawnAfterRest(setup => TestGame.OnBoard(moves: 25, string.Join('\n', rows), setup: setup), game =>
        {
            game.Drag(from: (4, 4), to: (5, 4));
            game.RunUntilSettled();
        });
        Assert.Empty(made);
    }

    [Fact]
    public void The_earlier_board_s_first_laser_finds_its_beams_already_drawn_however_far_they_reach()
    {
        // The index moves by one along a row and by two down a column, so no two neighbours share
        // a letter and the filling holds no match of its own. The Z at row 3, column 2 is then
        // swiped right onto the A.
        var sketch = string.Join('\n', Enumerable.Range(0, 7).Select(row =>
            string.Join(' ', Enumerable.Range(0, 7).Select(col => (row, col) switch
            {
                (3, 2) => "Z",
                (3, 3) => "A",
                _ => "WAEG"[(col + 2 * row) % 4].ToString(),
            }))));
        var stage = StageText.Write(sketch, goals: [(StageClearType.FireBlock, 99)]);
        var made = DrawnAfterRest(setup => TestGame.Game2OnFile(stage, setup: setup), game => game.PlayGame2(3, 2, Swipe.RIGHT));
        Assert.DoesNotContain(made, picture => picture.Contains("/beam"));
    }

    // The praise that a big blast earns, whose burst and words spring in through every size.
    const string Praise = "/Banners/gratzWord";

    /// <summary>
    /// The board's pictures that were made as they were first drawn in <paramref name="play"/>, once the worker threads have
    /// made what the board prepares while it rests, with the praise's burst and words. One made in passing is made as its graphic
    /// draws; the interface's texts and icons are not the board's.
    /// </summary>
    static List<string> DrawnAfterRest(Func<TestSetup, TestGame> open, Action<TestGame> play)
    {
        const int Width = 270, Height = 480;
        using var bitmap = new SKBitmap(Width, Height);
        using var canvas = new SKCanvas(bitmap);
        using var renderer = new Renderer();
        // Drawing within each step makes the run load and paint pictures as a real screen would,
        // on a small bitmap to keep it quick.
        using var game = open(new TestSetup
        {
            RunFrame = (world, seconds) => world.Step(() => renderer.Draw(world, canvas, Width, Height), seconds),
        });
        // On a busy machine the worker threads may pause for longer than the images take to settle.
        var (held, still) = (-1, 0);
        // The board counts as rested after 120 frames in a row without a new image, and only if
        // the renderer has nothing left to prepare. Any change in the count starts the 120 again.
        // The limit of 6000 frames keeps a count that never settles from hanging the test.
        for (var frame = 0; frame < 6000 && (still < 120 || renderer.StillPreparing); frame++, game.Step())
        {
            Thread.Sleep(1);
            (held, still) = renderer.ImagesHeld.Count == held ? (held, still + 1) : (renderer.ImagesHeld.Count, 0);
        }
        var made = new List<string>();
        var before = game.World.Workload.Read();
        renderer.Painted = graphic =>
        {
            // Work done since the previous graphic is charged to the one just painted. Sprites,
            // flashes and particles are reported wherever they are, but images and labels only if
            // they belong to the praise.
            var now = game.World.Workload.Read();
            if ((now - before).Count(Work.PicturesRasterised) > 0 && (graphic is SpriteRenderer or Flash or Particles
                || graphic is Image or Label && graphic.Node.ToString().Contains(Praise, StringComparison.Ordinal)))
            {
                var sprite = (graphic as SpriteRenderer)?.Sprite ?? (graphic as Image)?.Sprite;
                made.Add($"{graphic.GetType().Name} {sprite} of {graphic.Node}");
            }
            // This moves on for every graphic, including those not reported. Otherwise a picture
            // made for a label would be blamed on the next sprite.
            before = now;
        };
        play(game);
        return made;
    }

    [Fact]
    public void A_pooled_effect_plays_whole_again_each_time_it_is_shown()
    {
        using var host = Shipped.Host();
        var effect = Scene.Add(Assets.Template(BoardBook.Folder + BoardBook.Round)!.Draft());
        // The first picture should be back at its full opacity after one step of each showing. A
        // player that did not reset on Show would pass the first round and fail the second, where
        // it would still be faded out.
        var (part, _, glow) = effect.Get<EffectPlayer>().pictures[0];
        foreach (var showing in Enumerable.Range(0, 3))
        {
            host.Step();
            Assert.Equal(part.color.A, glow.Alpha, tolerance: 0.01f);
            host.Run(1);
            Assert.False(effect.Shown, $"showing {showing} is still shown");
            effect.Show();
        }
    }

    [Fact]
    public void A_mark_that_holds_to_its_end_stays_opaque_until_the_blow()
    {
        using var host = Shipped.Host();
        var aim = Scene.Add(Assets.Template(BoardBook.Folder + BoardBook.Aim)!.Draft());
        var (_, _, closing) = aim.Get<EffectPlayer>().pictures[0];
        // Half a second in, the mark must be both shown and fully opaque, so one that fades out
        // gradually fails here.
        host.Run(0.5);
        Assert.True(aim.Shown);
        Assert.Equal(1, closing.Alpha, tolerance: 0.01f);
    }

    /// <summary>Showing and hiding a node is the engine's cost; what runs every frame in between is the effects'.</summary>
    [Fact]
    public void A_warm_effect_plays_without_garbage_while_it_runs()
    {
        using var game = Boards.Open();
        game.Run(1);
        // The first round creates the effects and runs their code once. Two seconds then cover the
        // longest recipe, which lasts less than 1.5 s, so the second round can reuse them. The
        // count starts after that round is shown, and 25 steps are then measured.
        foreach (var name in BoardBook.Names)
            BoardBook.Play(name, Vector2.Zero);
        game.Run(2);
        foreach (var name in BoardBook.Names)
            BoardBook.Play(name, Vector2.Zero);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 25; frame++)
            game.World.Step();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// A special fired alone by a double tap, a pair by swapping the two. Once the board is still the effects fade at once, so
    /// that none of them lies over a piece that the player must read.
    /// </summary>
    [Theory]
    [InlineData("-", "line")]
    [InlineData("|", "line")]
    [InlineData("*", "round")]
    [InlineData("b", "landing")]
    [InlineData("- |", "cross")]
    [InlineData("- *", "bigcross")]
    [InlineData("* *", "round2")]
    [InlineData("b b", "landing")]
    [InlineData("@ W", "beam")]
    [InlineData("@ @", "rainbow2")]
    public void Each_special_and_pair_shows_its_own_effect(string sketch, string effect)
    {
        using var game = Boards.Open(sketch, at: (3, 4));
        // Names are gathered at each step because the effect of a special may be over before the
        // board settles. An effect made from a template carries the template's name with (Copy)
        // after it.
        HashSet<string> shown = [];
        game.Stepped += () => shown.UnionWith(game.World.Root.AllInChildren<EffectPlayer>()
            .Where(player => player.Node.Active).Select(player => player.Node.Name));
        // A space in the sketch means that there are two pieces, so they are swapped; a single one
        // is tapped twice.
        if (sketch.Contains(' '))
            game.Drag((3, 4), (4, 4));
        else
            game.DoubleTap((3, 4));
        game.RunUntilSettled();
        Assert.Contains(effect + "(Copy)", shown);

        // Pieces may rest before their effects are over, so half a second is allowed for the
        // fading.
        game.Run(0.5);
        Assert.DoesNotContain(game.World.Root.AllInChildren<EffectPlayer>(), player => player.Node.Active);
        Assert.DoesNotContain(game.World.Root.AllInChildren<SplashParticles>(), splash => splash.Node.Active);
    }

    [Fact]
    public void The_second_match_of_a_cascade_pops_larger_than_the_first()
    {
        // Three fires fall out of the column, and the dark piece above lands beside two more.
        using var game = Boards.Open(". D . . / . F . . / . F . . / F A D D", at: (2, 4));
        // The drag puts the third F at (3,7) under those at (3,5) and (3,6). When they go, the D
        // from (3,4) falls to (3,7) beside the D at (4,7) and (5,7). Later waves can only add
        // larger zooms, so the two smallest belong to the first two matches.
        HashSet<float> zooms = [];
        game.Stepped += () => zooms.UnionWith(game.World.Root.AllInChildren<SplashParticles>()
            .Where(splash => splash.Node.Active).Select(splash => splash.Node.Zoom));
        game.Play((2, 7), (3, 7));
        Assert.Equal([Cascade.Zoom(1), Cascade.Zoom(2)], zooms.Order().Take(2));
        Assert.True(Cascade.Zoom(2) > 1);
    }

    [Fact]
    public void A_matched_piece_bursts_into_the_bits_of_its_element()
    {
        // Three fires, then the dark piece that lands beside two more.
        using var game = Boards.Open(". D . . / . F . . / . F . . / F A D D", at: (2, 4));
        HashSet<Sprite?> bits = [];
        game.Stepped += () => bits.UnionWith(game.World.Root.AllInChildren<SplashParticles>()
            .Where(splash => splash.Node.Active).SelectMany(splash => splash.ps.Sprites));
        game.Play((2, 7), (3, 7));
        Assert.Equal([.. ElementBits.Of(Property.fire)!, .. ElementBits.Of(Property.dark)!], bits);
        // A missing picture would be null in both the expected and the gathered set, and the
        // comparison above would still pass.
        Assert.All(bits, bit => Assert.NotNull(bit));
    }

    [Fact]
    public void Each_further_match_of_a_turn_sounds_a_step_higher()
    {
        // Three fires; the dark piece that lands beside two more; then the leaf above it, beside two leaves that fall too.
        using var game = Boards.Open(". G . . / . D . . / . F . . / . F G G / F A D D", at: (2, 3));
        var sounds = SoundManager.Instance;
        List<AudioClip?> heard = [];
        game.Stepped += () =>
        {
            // A clip stays set on the player after it has sounded, so it is noted only when it
            // differs from the last one heard.
            if (sounds.simpleDestroyPlayer.Clip is { } clip && heard.LastOrDefault() != clip)
                heard.Add(clip);
        };
        game.Play((2, 7), (3, 7));
        Assert.Equal(sounds.soundconfig.sfx_simpleDestroy, heard[0]);
        // The first sound is the plain one and is skipped. A clip that is not in the combo list
        // gets -1, which the check below rejects; it also asks for at least two steps, each higher
        // than the one before.
        var steps = heard.Skip(1).Select(clip => Array.IndexOf(sounds.soundconfig.sfx_combo, clip)).ToList();
        Assert.True(steps is [>= 0, > 0, ..] && steps.Zip(steps.Skip(1)).All(pair => pair.Second > pair.First),
            $"the cascade sounds {string.Join(", ", heard)}");
    }

    [Fact]
    public void A_burst_draws_the_piece_it_came_from_no_larger_than_its_cell()
    {
        using var game = Boards.Open("F / F / A F", at: (3, 3));
        var largest = 0f;
        game.Stepped += () =>
        {
            // Only parts that show the piece itself are measured, and only once they have been
            // given a sprite. Scale times sprite width over the spacing gives the size in cells,
            // so 1 fills a cell.
            var sources = game.World.Root.AllInChildren<EffectPlayer>().Where(player => player.Node.Active)
                .SelectMany(player => player.pictures).Where(posed => posed.Part.source && posed.Picture.Sprite is not null);
            foreach (var (_, node, picture) in sources)
                largest = MathF.Max(largest, node.WorldScale.X * picture.Sprite!.Size.X / BoardView.Spacing);
        };
        game.Play((3, 5), (4, 5));
        // The lower bound matters too: if no such part was drawn, the value would still be 0 and
        // the test would fail.
        Assert.InRange(largest, 0.5f, 1.3f);
    }

    [Fact]
    public void A_blast_of_the_whole_board_sprays_only_the_first_few_of_its_bursts()
    {
        using var game = Boards.Open("@ @", at: (3, 4));
        HashSet<SplashParticles> before = [];
        var (most, sprayed) = (0, 0);
        // Bursts that were not active in the previous step are the new ones of this step. The test
        // keeps the step with the most of them and counts how many had a spray switched on.
        game.Stepped += () =>
        {
            var shown = game.World.Root.AllInChildren<SplashParticles>().Where(splash => splash.Node.Active).ToHashSet();
            var fresh = shown.Except(before).ToList();
            if (fresh.Count > most)
                (most, sprayed) = (fresh.Count, fresh.Count(splash => splash.player.spray.Any(part => part.Enabled)));
            before = shown;
        };
        game.Play((3, 4), (4, 4));
        // The limit is only tested if more pieces burst in one step than may spray, so this is
        // checked first.
        Assert.True(most > EffectPlayer.MostAtOnce, $"{most} pieces burst at once");
        Assert.Equal(EffectPlayer.MostAtOnce, sprayed);
    }

    [Fact]
    public void A_box_that_a_line_bomb_breaks_throws_bits_of_box()
    {
        // The box at (5,4) lies two cells from the stripe, in the row that it clears, so only the
        // blast can reach it.
        using var game = Boards.Open("-", ". . x", at: (3, 4));
        HashSet<Sprite?> bits = [];
        game.Stepped += () => bits.UnionWith(game.World.Root.AllInChildren<EffectPlayer>()
            .Where(player => player.Node.Active && player.Node.Name.StartsWith("FX_Block_"))
            .SelectMany(player => player.elemental.SelectMany(part => part.Particles.Sprites)));
        game.DoubleTap((3, 4));
        game.RunUntilSettled();
        Assert.Equal([Assets.Sprite("Board/Effects/bit_box")], bits);
    }

    [Fact]
    public void The_next_move_is_taken_while_the_last_bursts_still_fade()
    {
        using var game = Boards.Open("-", at: (3, 4));
        game.DoubleTap((3, 4));
        game.RunUntilSettled();
        // Settled means that the pieces are at rest, not that the effects are over. This makes
        // sure that a burst is still showing when the next drag begins.
        Assert.Contains(game.World.Root.AllInChildren<SplashParticles>(), splash => splash.Node.Active);
        var moves = game.MovesLeft;
        // The light move in the bottom right corner.
        game.Drag((8, 8), (7, 8));
        game.RunUntilSettled();
        Assert.Equal(moves - 1, game.MovesLeft);
    }
}
