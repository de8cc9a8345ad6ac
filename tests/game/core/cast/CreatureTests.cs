/*
 * Touches a spawned creature over two rounds and records its animation just after the touches and
 * again 1.5 seconds later, when it should be at rest.
 */
namespace Sproutlight.Tests;

public class CreatureTests
{
    /// <summary>
    /// An ordinary figure repeats one pair. The two-posed one rests in the other pose after each
    /// action, so its second round starts from B and ends in A.
    /// </summary>
    [Theory]
    [InlineData(4103, "Action Idle Action Idle")]
    [InlineData(Creature.TwoPosed, "Action_A Idle_B Action_B Idle_A")]
    public void A_touched_figure_acts_and_comes_to_rest(int num, string expected)
    {
        using var game = TestGame.Launch();
        Scene.Find<LogoMono>()!.Node.DestroyNow();
        var creature = Assets.Spawn($"creature/{num}/Creature_{num}", Scene.Add(Ui.Screen("Page"))).Get<Creature>();

        var played = new List<string?>();
        for (var round = 0; round < 2; round++)
        {
            // The second touch restarts the action and must not count as another change of pose.
            game.Click(creature);
            game.Click(creature);
            played.Add(creature.uiRig.Playing);
            game.Run(1.5);
            played.Add(creature.uiRig.Playing);
        }
        Assert.Equal(expected, string.Join(' ', played));
    }
}
