/*
 * Lets a seeded Monkey play the game at random and checks that its run can be repeated. The last
 * test spoils a settled game on purpose, to prove that the checks WayHome and Audit do raise an
 * alarm.
 */
namespace Sproutlight.Tests;

public class MonkeyTests
{
    // One seed for each kind of player. To hunt for more, run ./playtest monkey.
    public static TheoryData<int> Seeds => [.. Enumerable.Range(0, 6)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Random_play_breaks_nothing_and_leaves_a_way_home(int seed)
    {
        using var monkey = new Monkey(seed);
        monkey.Play(TimeSpan.FromMinutes(2));
    }

    [Fact]
    public void A_seed_repeats_its_run()
    {
        static string Play()
        {
            using var monkey = new Monkey(seed: 4);
            monkey.Play(TimeSpan.FromMinutes(1));
            // The saved preferences join the trail, so runs that took the same steps but stored
            // something different also count as unequal.
            return string.Join('\n', monkey.Trail) + Json.Write(monkey.Game.Setup.Storage.Read(Preferences.FileName));
        }

        Assert.Equal(Play(), Play());
    }

    [Fact]
    public void A_covered_garden_a_debt_and_unsaved_gold_are_noticed()
    {
        using var game = TestGame.LoggedIn(TestSave.Settled());
        // A dimmed screen at order 9999 covers the garden, so the walk home cannot finish and
        // times out.
        Scene.Add(Ui.Screen("Cover", SortingLayer.UI, order: 9999, Ui.Dim()));
        Assert.Throws<TimeoutException>(new WayHome(game).Walk);

        game.Record.gold = -1;
        Assert.Throws<InvalidOperationException>(() => Audit.Balances(game));
        Assert.Throws<InvalidOperationException>(() => Audit.Restart(game, TimeSpan.Zero, crash: true));
    }
}
