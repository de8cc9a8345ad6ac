/*
 * Cuts the simulated minutes into shares of ten and lets one monkey play each share, on as many
 * threads as there are cores. Run hands the shares to Release, which catches whatever its monkey
 * throws, so a failure ends that share and the others go on. Tally then adds the monkey's counts
 * to the concurrent dictionaries and the interlocked counters that the threads share. Run reads
 * these for its summary only after the parallel loop has returned, and the exit code is 1 if a
 * share failed.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Sproutlight.Playtest;

/// <summary>Shares some simulated time among monkeys with consecutive seeds, on all cores, and sums up where they went.</summary>
sealed record Troop(int Seed = 1, int Minutes = 24 * 60)
{
    const int MinutesEach = 10, MinutesBetweenReports = 120;

    readonly ConcurrentDictionary<string, long> framesByScene = [];
    readonly ConcurrentDictionary<string, bool> pressed = [], blemishes = [];
    int actions, restarts, setBacks, walksHome, failures, finished;

    /// <returns>Null when the options make no sense.</returns>
    public static Troop? Parse(ReadOnlySpan<string> options) => options switch
    {
        [] => new Troop(),
        ["--seed", var text, .. var rest] when int.TryParse(text, out var seed) && seed >= 0 && Parse(rest) is { } troop =>
            troop with { Seed = seed },
        ["--minutes", var text, .. var rest] when int.TryParse(text, out var time) && time > 0 && Parse(rest) is { } troop =>
            troop with { Minutes = time },
        _ => null,
    };

    public int Run()
    {
        var watch = Stopwatch.StartNew();
        // With seed 1 and 25 minutes the shares are (1, 10), (2, 10) and (3, 5): the last one
        // takes what remains.
        var shares = Enumerable.Range(0, Minutes).Chunk(MinutesEach)
            .Select((share, i) => (Seed: Seed + i, Minutes: share.Length));
        // Without buffering a thread takes one share at a time, so none holds a queue of long
        // shares while others stand idle.
        Parallel.ForEach(
            Partitioner.Create(shares, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            share => Release(share.Seed, share.Minutes));

        var frames = framesByScene.Values.Sum();
        var hours = frames * World.FrameSeconds / 3600;
        foreach (var (scene, count) in framesByScene.OrderByDescending(entry => entry.Value))
        {
            // The keys begin with the scene's name and a colon. The colon keeps the controls of
            // "Game2" out of the count for "Game".
            var controls = pressed.Keys.Count(name => name.StartsWith($"{scene}:", StringComparison.Ordinal));
            Console.WriteLine($"{scene,-14}{100.0 * count / frames,5:0.0} % of the time{controls,6} different controls");
        }
        Console.WriteLine($"monkey: {hours:0.0} simulated hours in {watch.Elapsed.TotalSeconds:0} s, "
            + $"{actions} actions, {restarts} restarts, {setBacks} clocks set back, {walksHome} walks home, "
            + $"{blemishes.Count} blemishes, {failures} failures");
        return failures == 0 ? 0 : 1;
    }

    void Release(int seed, int minutes)
    {
        // Declared outside the try because the report and the tally need it too; it stays null
        // when the constructor throws.
        Monkey? monkey = null;
        try
        {
            monkey = new Monkey(seed);
            monkey.Play(TimeSpan.FromMinutes(minutes));

            // Inside the try, because it throws what was logged after the last frame.
            monkey.Dispose();
        }
        catch (Exception exception)
        {
            Interlocked.Increment(ref failures);
            // The command replays this share alone: at most ten minutes make a single share, which
            // gets the seed as given.
            Console.WriteLine($"""
                FAILED: ./playtest monkey --seed {seed} --minutes {minutes}
                  {monkey?.Player} player, {Photograph(monkey, seed)}
                  {string.Join("\n  ", monkey?.Trail ?? [])}
                {exception}

                """);
        }
        // A monkey that failed is counted too, up to where it stopped.
        if (monkey is not null)
            Tally(monkey, seed);
        // Each thread tests the number its own increment returned, so every twelfth share to
        // finish (12 * 10 = 120) reports once.
        if (Interlocked.Increment(ref finished) is var count && count * MinutesEach % MinutesBetweenReports == 0)
            Console.WriteLine($"{count * MinutesEach} of {Minutes} minutes");
    }

    void Tally(Monkey monkey, int seed)
    {
        foreach (var (scene, count) in monkey.FramesByScene)
            framesByScene.AddOrUpdate(scene, count, (_, sum) => sum + count);
        foreach (var name in monkey.Presses.Keys)
            pressed[name] = true;
        // TryAdd succeeds for one monkey only, so a blemish that several meet is printed once,
        // with the seed that brought it first.
        foreach (var blemish in monkey.Blemished.Where(blemish => blemishes.TryAdd(blemish, true)))
            Console.WriteLine($"seed {seed}: {blemish}");
        Interlocked.Add(ref actions, monkey.Actions);
        Interlocked.Add(ref restarts, monkey.Restarts);
        Interlocked.Add(ref setBacks, monkey.SetBacks);
        Interlocked.Add(ref walksHome, monkey.WalksHome);
    }

    /// <summary>
    /// Swallows its own errors, since it runs while a failure is being reported and must not hide
    /// that one. The seed in the name keeps pictures of different shares apart.
    /// </summary>
    static string Photograph(Monkey? monkey, int seed)
    {
        var file = Path.Join(Path.GetTempPath(), $"monkey-{seed}.png");
        try
        {
            monkey?.Game.Screenshot(file);
            return monkey is null ? "before the first action" : $"last seen in {file}";
        }
        catch (Exception)
        {
            return "the screen cannot be drawn";
        }
    }
}
