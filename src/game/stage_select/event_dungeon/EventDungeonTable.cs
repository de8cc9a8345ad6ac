/*
 * Turns the rows of the text table into EventDungeon objects, sorts them, and fits the player's
 * team array to their number. Read changes the player record besides returning the list, so it is
 * more than a lookup.
 */
namespace Sproutlight;

/// <summary>Reads the list of event dungeons.</summary>
public static class EventDungeonTable
{
    public const string Path = "TxtData/EventDungeonData";

    /// <summary>The dungeons in list order, open ones first. The player record gets a team for each.</summary>
    public static List<EventDungeon> Read()
    {
        // True sorts above false: open dungeons with sequences 4 and 2 and a closed one with 1
        // come out as 2, 4, 1.
        var dungeons = Table.Rows(Path).Select(Parse)
            .OrderByDescending(dungeon => dungeon.CheckActivate())
            .ThenBy(dungeon => dungeon.sequence)
            .ToList();

        var save = LocalLoadSave.Instance;
        // Teams that still fit are kept, a shorter table cuts the tail, and new places start at
        // their default.
        Array.Resize(ref save._U.eventCreature, dungeons.Count);
        save.ExceptionHandling();
        return dungeons;
    }

    /// <summary>
    /// A "0" in column 6 leaves both dates at default, which CheckActivate takes as no end. Day
    /// numbers follow WeekDay, so "1,3" means Monday and Wednesday.
    /// </summary>
    public static EventDungeon Parse(string[] columns)
    {
        var dated = columns[6] != "0";
        var bonus = columns[10].Split(',');
        return new EventDungeon
        {
            index = Invariant.Int(columns[0]),
            sequence = Invariant.Int(columns[1]),
            type = Invariant.Int(columns[2]),
            id = Invariant.Int(columns[3]),
            name = Text.Pick(columns[4], columns[5]),
            periodStart = dated ? Invariant.Date(columns[6], Invariant.Minute) : default,
            periodEnd = dated ? Invariant.Date(columns[7], Invariant.Minute) : default,
            weekDay = [.. columns[8].Split(',').Select(day => (WeekDay)Invariant.Int(day))],
            maxCount = Invariant.Int(columns[9]),
            addExp = new AddExp { property = Enum.Parse<Property>(bonus[0]), acquisitionRate = Invariant.Int(bonus[^1]) },
            rewards = [.. columns[11..14].Select(Invariant.Int)],
            Enemy = [Invariant.Int(columns[14])],
            script = Text.Pick(columns[15], columns[16]),
        };
    }
}
