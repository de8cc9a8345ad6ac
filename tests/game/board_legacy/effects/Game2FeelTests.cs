using Sproutlight.BoardLegacy;

namespace Sproutlight.Tests;

/// <summary>What the Game2 board shows beyond its rules: beams, the cascade's growth and the marks of items.</summary>
public class Game2FeelTests
{
    static readonly float[] Weights = [0, 10, 10, 10, 10, 0, 0];

    /// <summary>Every effect of that name that has shown itself since the start, with its zoom when first seen.</summary>
    static Dictionary<Node, float> Watch(TestGame game, string effect)
    {
        var seen = new Dictionary<Node, float>();
        game.Stepped += () =>
        {
            foreach (var player in game.World.Root.AllInChildren<EffectPlayer>())
                if (player.Node.Name == effect + "(Copy)")
                    seen.TryAdd(player.Node, player.Node.Zoom);
        };
        return seen;
    }

    [Fact]
    public void A_laser_shines_a_beam_to_every_block_that_it_takes()
    {
        // The laser at (3, 2) swiped onto wind takes every wind block, its partner among them.
        var sketch = string.Join('\n', Enumerable.Range(0, 7).Reverse().Select(row =>
            string.Join(' ', Enumerable.Range(0, 7).Select(col =>
                (row, col) == (3, 2) ? "Z" : "WAEG"[(col + 2 * row) % 4].ToString()))));
        using var game = TestGame.Game2OnBoard(sketch, weights: Weights);
        var winds = game.Game2Board.blocks.Cast<Block?>()
            .Count(block => block is { type: BlockType.ElementBlock, property: Property.wind });
        var beams = Watch(game, EffectCatalog.Beam);

        game.PlayGame2(3, 2, Swipe.RIGHT);

        Assert.Equal(winds, beams.Count);
    }

    [Fact]
    public void Each_further_match_of_a_turn_bursts_larger_and_sounds_higher_than_the_first()
    {
        // The swipe lines up three water in the bottom row; the wind above them falls beside the swiped wind for a second.
        using var game = TestGame.Game2OnBoard("""
            E G E G E G E
            G E G E G E G
            E G E G E G E
            G E G E G E G
            E G E G E G E
            G A A G E G E
            W W A W G E G
            """, weights: Weights);
        var bursts = Watch(game, "explosion");
        var sounds = SoundManager.Instance;
        List<AudioClip?> heard = [];
        game.Stepped += () =>
        {
            if (sounds.simpleDestroyPlayer.Clip is { } clip && heard.LastOrDefault() != clip)
                heard.Add(clip);
        };

        game.PlayGame2(0, 2, Swipe.RIGHT);

        var zooms = bursts.Values.ToList();
        Assert.True(game.Game2Board.cascadePass >= 2, $"{game.Game2Board.cascadePass} matches");
        Assert.Equal(1, zooms[0]);
        Assert.Equal(3, zooms.Take(3).Count(zoom => zoom == 1));
        Assert.Contains(zooms, zoom => zoom > 1);

        // Its sound climbs too: a plain clear, then a step up the combo's scale for each further match.
        Assert.Equal(sounds.soundconfig.sfx_simpleDestroy, heard[0]);
        var steps = heard.Skip(1).Select(clip => Array.IndexOf(sounds.soundconfig.sfx_combo, clip)).ToList();
        Assert.True(steps is [0, ..] && steps.Zip(steps.Skip(1)).All(pair => pair.Second > pair.First),
            $"the cascade sounds {string.Join(", ", heard)}");
    }

    // Toward the edge of the board, and toward a hole.
    [Theory]
    [InlineData(3, 0, Swipe.LEFT, -1f, 0f)]
    [InlineData(3, 2, Swipe.LEFT, -1f, 0f)]
    [InlineData(0, 1, Swipe.UP, 0f, 1f)]
    public void A_swipe_that_cannot_trade_wobbles_its_block_the_way_it_was_swiped_and_costs_nothing(
        int row, int col, Swipe towards, float x, float y)
    {
        var sketch = string.Join('\n', Enumerable.Range(0, 7).Reverse().Select(r =>
            string.Join(' ', Enumerable.Range(0, 7).Select(c =>
                (r, c) is (3, 1) or (1, 1) ? "x" : "WAEG"[(c + 2 * r) % 4].ToString()))));
        using var game = TestGame.Game2OnBoard(sketch, weights: Weights);
        var block = game.Game2Board.blocks[row, col]!;
        var picture = block.m_BlockBehaviour!.m_SpriteRenderer.Node;
        var furthest = Vector2.Zero;
        game.Stepped += () => furthest = Vector2.Dot(picture.LocalPosition, new(x, y)) > Vector2.Dot(furthest, new(x, y))
            ? picture.LocalPosition
            : furthest;

        game.SwipeGame2(row, col, towards);
        Assert.Equal(BlockClips.Bump, block.m_BlockBehaviour.m_animator?.Current?.Name);
        game.RunUntilGame2Settled();

        Assert.True(Vector2.Dot(furthest, new(x, y)) > 0.02f, $"pushed only to {furthest}");
        Assert.Equal(20, game.Game2TurnsLeft);
        Assert.Same(block, game.Game2Board.blocks[row, col]);
    }
}
