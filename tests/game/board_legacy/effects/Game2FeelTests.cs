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
            string.Join(' ', Enumerable.Range(0, 7).Select(col => (row, col) == (3, 2) ? "Z" : "WAEG"[(col + 2 * row) % 4].ToString()))));
        using var game = TestGame.Game2OnBoard(sketch, weights: Weights);
        var winds = game.Game2Board.blocks.Cast<Block?>().Count(block => block is { type: BlockType.ElementBlock, property: Property.wind });
        var beams = Watch(game, EffectCatalog.Beam);

        game.PlayGame2(3, 2, Swipe.RIGHT);

        Assert.Equal(winds, beams.Count);
    }

    [Fact]
    public void Each_further_match_of_a_turn_bursts_larger_than_the_first()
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

        game.PlayGame2(0, 2, Swipe.RIGHT);

        var zooms = bursts.Values.ToList();
        Assert.True(game.Game2Board.cascadePass >= 2, $"{game.Game2Board.cascadePass} matches");
        Assert.Equal(1, zooms[0]);
        Assert.Equal(3, zooms.Take(3).Count(zoom => zoom == 1));
        Assert.Contains(zooms, zoom => zoom > 1);
    }
}
