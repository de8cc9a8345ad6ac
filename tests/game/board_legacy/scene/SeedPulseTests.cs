/*
 * Plants three seeds, clears one run of three water and reads the points of each seed slot. The
 * three points go round the slots whose seed answers to water and pass over the others.
 */
using Sproutlight.BoardLegacy;

namespace Sproutlight.Tests;

public class SeedPulseTests
{
    // Three water in the middle row once the fire block moves right; no water falls in.
    const string Waters = """
        A E G L A
        E G L A E
        W W F W G
        G L A E L
        L A E G A
        """;

    /// <summary>
    /// With slots 0 and 2 answering, the points go to 0, 2 and 0 again, which makes [2, 0, 1]. A
    /// single answering slot gets all three.
    /// </summary>
    public static TheoryData<int[], int[]> Plantings => new()
    {
        { [1201, 3201, 5201], [1, 1, 1] },
        { [1201, 1101, 5201], [2, 0, 1] },
        { [1101, 3201, 1501], [0, 3, 0] },
    };

    [Theory]
    [MemberData(nameof(Plantings))]
    public void Water_blocks_make_the_water_seeds_pulse_in_turn_and_each_pulse_earns_its_slot_a_point(int[] seeds, int[] points)
    {
        var save = TestSave.Settled().NoPartner().Planted(0, seeds[0]).Planted(1, seeds[1]).Planted(2, seeds[2]);
        using var game = TestGame.Game2OnFile(
            StageText.Write(Waters, 20, [(StageClearType.FireBlock, 99)], [1, 0, 1, 1, 1, 1, 1]), save: save);
        // Set to zero so that the round starts from a known count.
        game.Manager.puzzleActionCounting = 0;

        game.PlayGame2(2, 2, Swipe.RIGHT);

        Assert.Equal(points, game.Game2Hud.seedpoint);
        Assert.Equal(points.Select(point => point.ToString()), game.Game2Hud.seedpointScoreboard.Select(label => label.Text));
    }
}
