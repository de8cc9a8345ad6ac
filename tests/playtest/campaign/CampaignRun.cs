/*
 * Plays one seeded campaign and gives an exit code: 0 once every chapter, the epilogue and the
 * check for completeness have passed, 1 when one of these steps throws. Run hands a single
 * Campaign to Play, which prints a row after each chapter, and then to the epilogue, the summary
 * and the check. Heading and rows both take their cells from Columns, so an entry added there
 * shows in both.
 */
namespace Sproutlight.Playtest;

/// <summary>Plays a whole campaign and prints how it went, chapter by chapter.</summary>
static class CampaignRun
{
    const int HardestShown = 8;

    static readonly (string Heading, Func<Campaign, int> Figure)[] Columns =
    [
        ("day", campaign => campaign.Day),
        ("cleared", campaign => campaign.Player.Diary[Deed.StageCleared]),
        ("lost", campaign => campaign.Player.Diary[Deed.StageLost]),
        ("no stamina", campaign => campaign.Player.Diary[Deed.OutOfStamina]),
        ("gold", campaign => campaign.Game.Manager.ReturnGold()),
        ("diamonds", campaign => campaign.Game.Manager.ReturnDia()),
        ("fruit", campaign => campaign.Game.Record.fruit),
        ("seeds", campaign => campaign.Player.Seeds.Sum(seed => seed.quantity)),
        ("blooms", campaign => campaign.Player.Diary[Deed.SeedBloomed]),
        ("chests", campaign => campaign.Player.Diary[Deed.ChestBought]),
        ("creatures", campaign => campaign.Player.Creatures.Count()),
        ("outfits", campaign => campaign.Game.Manager.equipmentiteminventory.Count),
        ("cradles", campaign => campaign.Game.Record.acquiredyoram.Count(held => held > 0)),
    ];

    public static int Run(int seed)
    {
        // Made outside the try, because the handler needs the campaign for its day and picture; an
        // exception from the constructor therefore leaves Run instead of returning 1.
        using var campaign = new Campaign(seed);
        try
        {
            Play(campaign);
            campaign.PlayEpilogue();
            // Comes before the check, so that a campaign found incomplete has still printed its
            // figures.
            Summarise(campaign);
            campaign.ExpectComplete();
            Console.WriteLine($"Seed {seed} has been played to the end.");
            return 0;
        }
        catch (Exception failure)
        {
            var picture = Path.Join(Path.GetTempPath(), $"campaign-{seed}.png");
            // Written before the screenshot is taken, so that the cause is already out if the
            // screenshot throws too.
            Console.Error.WriteLine($"Seed {seed} failed on day {campaign.Day}, during {campaign.Doing}: {failure}");
            campaign.Game.Screenshot(picture);
            Console.Error.WriteLine($"The screen is in {picture}");
            return 1;
        }
    }

    static void Play(Campaign campaign)
    {
        PrintRow("chapter", Columns.Select(column => column.Heading));
        for (var chapter = 1; chapter <= StageId.ChapterCount; chapter++)
        {
            campaign.PlayThrough(chapter);
            PrintRow($"{chapter}", Columns.Select(column => $"{column.Figure(campaign)}"));
        }
    }

    /// <summary>
    /// Cells are matched to columns by position. Each is right-aligned to its heading's length, at
    /// least 5, plus 2: "day" takes 7 characters and "no stamina" 12. A longer cell is not cut but
    /// pushes the rest of its row along.
    /// </summary>
    static void PrintRow(string first, IEnumerable<string> cells) =>
        Console.WriteLine(first.PadRight(7) + string.Concat(cells.Zip(Columns,
            (cell, column) => cell.PadLeft(Math.Max(column.Heading.Length, 5) + 2))));

    static void Summarise(Campaign campaign)
    {
        Console.WriteLine();
        foreach (var deed in Enum.GetValues<Deed>())
            Console.WriteLine($"{campaign.Player.Diary[deed],6}  {deed}");
        var hardest = campaign.Player.Puzzle.Losses.OrderByDescending(stage => stage.Value).Take(HardestShown);
        Console.WriteLine($"\nMost often lost: {string.Join(", ", hardest.Select(stage => $"{stage.Key} ({stage.Value})"))}");
        Console.WriteLine($"A creature of every element: by stage {campaign.AllElementsBy ?? "none"}");
    }
}
