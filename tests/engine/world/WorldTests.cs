/*
 * Checks that state reached through statics belongs to one world, and that events, culture and
 * random numbers keep their rules. Play runs a whole world for 100 frames and sums up its state in
 * a string, which makes runs comparable. Dice supplies that state: its Update raises Rolled, and
 * the listener it registered in OnCreate adds the roll to Total. The random tests reseed Rng
 * before each draw that has to repeat.
 */
using System.Globalization;

namespace Sproutlight.Tests;

public class WorldTests : EngineTest
{
    static readonly PerWorld<int> Total = new();
    static readonly WorldEvent<int> Rolled = new();

    [Fact]
    public async Task Two_worlds_on_two_threads_run_exactly_as_each_does_alone()
    {
        string[] alone = [Play(seed: 1, () => { }), Play(seed: 2, () => { })];
        using var lockstep = new Barrier(2);
        // The barrier makes both threads meet before each frame, so the worlds really run
        // interleaved. Both block there, hence a long-running task for each, and the time limit
        // turns a partner that died into a failure instead of a hang.
        Task<string> Beside(int seed) => Task.Factory.StartNew(
            () => Play(seed, () => Assert.True(lockstep.SignalAndWait(TimeSpan.FromMinutes(1)))),
            TaskCreationOptions.LongRunning);

        Assert.Equal(alone, await Task.WhenAll(Beside(seed: 1), Beside(seed: 2)));
        Assert.NotEqual(alone[0], alone[1]);
    }

    [Fact]
    public void A_listener_leaves_with_its_owner_and_may_stop_listening_while_it_is_called()
    {
        var owner = Scene.Add(Node.Of(new Dice())).Get<Dice>();
        void Once(int roll)
        {
            // Leaving in the middle of a raise must not make the next listener miss it: roll 1
            // still reaches the owned one, and roll 2 reaches it alone. Roll 3 finds nobody, as
            // the owner is destroyed.
            Rolled.Forget(Once);
            Journal.Add($"once{roll}");
        }
        Rolled.Listen(null, Once);
        Rolled.Listen(owner, roll => Journal.Add($"owned{roll}"));

        Rolled.Raise(1);
        Rolled.Raise(2);
        owner.Node.DestroyNow();
        Rolled.Raise(3);

        Expect("once1 owned1 owned2");
    }

    [Fact]
    public void Numbers_are_invariant_on_any_device_while_the_week_rule_is_the_devices()
    {
        // The invariant culture is read-only, so only a clone can take the comma and Monday.
        var device = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (device.NumberFormat.NumberDecimalSeparator, device.DateTimeFormat.FirstDayOfWeek) = (",", DayOfWeek.Monday);
        CultureInfo.CurrentCulture = device;

        Start(setup => setup with { Culture = device });

        // Under the device's culture the number would read "1,5"; the week still has to start on
        // its Monday.
        Assert.Equal(("1.5", DayOfWeek.Monday), ($"{1.5}", Clock.FirstDayOfWeek));
    }

    [Fact]
    public void An_integer_range_excludes_its_top_and_gives_its_bottom_when_empty()
    {
        Assert.Equal([2, 3], Enumerable.Range(0, 100).Select(_ => Rng.Range(2, 4)).Distinct().Order());
        // An empty range (5 to 5) and a reversed one (5 to 1) both give the bottom and do not
        // throw.
        Assert.Equal((5, 5), (Rng.Range(5, 5), Rng.Range(5, 1)));
    }

    [Fact]
    public void A_shuffle_keeps_every_item_and_repeats_with_its_seed()
    {
        List<int> ShuffledWith(int seed)
        {
            Rng.Reseed(seed);
            return Rng.Shuffle(Enumerable.Range(0, 20).ToList());
        }

        Assert.Equal(Enumerable.Range(0, 20), ShuffledWith(7).Order());
        Assert.Equal(ShuffledWith(7), ShuffledWith(7));
        // The seed is fixed, so this cannot fail now and then by an unlucky order.
        Assert.NotEqual(Enumerable.Range(0, 20), ShuffledWith(7));
        Assert.Empty(Rng.Shuffle(new List<int>()));
    }

    [Fact]
    public void A_draw_takes_no_candidate_twice_stops_when_they_run_out_and_repeats_with_its_seed()
    {
        List<int> DrawnWith(int seed, int count)
        {
            Rng.Reseed(seed);
            return Rng.Draw(Enumerable.Range(0, 10), count);
        }

        Assert.Equal(6, DrawnWith(3, 6).Distinct().Count());
        Assert.Equal(DrawnWith(3, 6), DrawnWith(3, 6));
        // Asking for 12 of 10 candidates gives the ten, each once.
        Assert.Equal(Enumerable.Range(0, 10), DrawnWith(3, 12).Order());
        Assert.Empty(Rng.Draw(Array.Empty<int>(), 2));
    }

    /// <summary>
    /// Builds the world before touching Time, Scene or Prefs, which are reached through statics,
    /// and reads the result before the using disposes it. The seed also sets the time scale, so two
    /// seeds differ in Time.Now as well as in their rolls.
    /// </summary>
    string Play(int seed, Action betweenFrames)
    {
        using var world = new World(World.Setup with { Seed = seed, Storage = new MemoryStorage() });
        Time.Scale = seed;
        Scene.Add(Node.Of(new Dice()));
        for (var frame = 0; frame < 100; frame++)
        {
            betweenFrames();
            world.Step();
        }
        return $"{Total.Value} {Prefs.GetInt("rolls")} {Dice.Instance.Node.Position} {Time.Now}";
    }

    /// <summary>Touches every kind of state that is reached through a static.</summary>
    sealed class Dice : Singleton<Dice>
    {
        protected override void OnCreate()
        {
            Register();
            Rolled.Listen(this, roll => Total.Value += roll);
            Every(0, 0.1f, () => Instance.Node.MoveTo(new(Rng.Value), 0.1f));
        }

        protected override void Update()
        {
            // The top is excluded, so this rolls 1 to 6.
            Rolled.Raise(Rng.Range(1, 7));
            Prefs.SetInt("rolls", Prefs.GetInt("rolls") + 1);
        }
    }
}
