/*
 * Turns finished plays into two tables on the console: a line for each stage, with its aims missed
 * at the end, and then a line for each stage group. Groups come out in the order in which their
 * first play stands, so the caller's sorting decides the order of the lines.
 */
namespace Sproutlight.Playtest;

/// <summary>Prints how each stage and each chapter went, and marks the stages that miss their aims.</summary>
static class LevelReport
{
    const int LastLessonId = 101010;
    const int LastOfChapterOneId = 101030;

    public static void Print(Play[] plays)
    {
        Console.WriteLine($"{"stage",-12}{"limit",6}{"won",6}{"left",6}"
            + $"{"1 2 3 stars",14}{"moves for 50 70 90%",22}{"top third",11}");
        foreach (var stage in plays.GroupBy(play => play.Stage))
            Console.WriteLine(StageLine(stage.Key, [.. stage]));

        Console.WriteLine();
        foreach (var group in plays.GroupBy(play => play.Stage.Group))
        {
            var wins = group.Where(play => play.Won).ToArray();
            Console.WriteLine($"{group.Key,-12}won {Percent(wins.Length, group.Count()),3}%, "
                + $"three stars in {Percent(wins.Count(play => play.Stars == 3), wins.Length)}% of the wins");
        }
    }

    static string StageLine(ShippedStage stage, Play[] plays)
    {
        // Sorted from the lowest score up, which the top third below relies on.
        Play[] wins = [.. plays.Where(play => play.Won).OrderBy(play => play.Score)];
        var won = Percent(wins.Length, plays.Length);
        var left = wins.Length == 0 ? 0 : wins.Average(play => play.Spare);
        var stars = string.Concat(Enumerable.Range(1, 3).Select(count => $"{wins.Count(play => play.Stars == count),3}"));
        // The share is of all plays, not just those that reached the goal: with 20 plays, 50%
        // takes index 9, the tenth smallest count of moves, and shows "-" if fewer than ten
        // reached it.
        var moves = string.Concat(((int[])[50, 70, 90]).Select(percent => $"{MovesToWin(plays, percent),4}"));
        // With 9 wins this is index 6, the score that the best three reach or pass; without a win
        // it is 0.
        var topThird = wins.ElementAtOrDefault(wins.Length * 2 / 3)?.Score ?? 0;
        var misses = string.Join(", ", Misses(stage, won, wins));
        return $"{stage,-12}{plays[0].Limit,6}{won,5}%{left,6:0.0}{stars,14}{moves,22}{topThird,11}  {misses}".TrimEnd();
    }

    /// <summary>The limit with which this share of the plays would have been won.</summary>
    static string MovesToWin(Play[] plays, int percent) =>
        plays.Where(play => play.Reached).Select(play => play.MovesNeeded).Order().Select(moves => $"{moves}")
            .ElementAtOrDefault((plays.Length * percent - 1) / 100) ?? "-";

    static IEnumerable<string> Misses(ShippedStage stage, int won, Play[] wins)
    {
        // The percentage compared is already rounded, so 119 wins of 200, 59.5%, count as 60 and
        // pass that bound.
        if (won < stage.Id switch { <= LastLessonId => 90, <= LastOfChapterOneId => 60, _ => 20 })
            yield return "too hard";
        if (wins.Any(play => play.Stars == 0))
            yield return "a win without a star";
        // Also holds for a stage without any win.
        if (!wins.Any(play => play.Stars == 3))
            yield return "never three stars";
    }

    static int Percent(int part, int whole) => whole == 0 ? 0 : (int)Math.Round(100.0 * part / whole);
}
