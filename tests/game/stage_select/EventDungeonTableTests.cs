/*
 * Checks the order and opening days of event dungeons, read from a table that Overrides puts in
 * place of the game's own, and the daily limit on clears, tried on a bare EventDungeon.
 */
namespace Sproutlight.Tests;

public class EventDungeonTableTests
{
    /// <summary>
    /// The period holds a tab of its own and so fills two columns.
    /// </summary>
    static string Line(int index, int sequence, string days, string period = "0\tunread") =>
        $"{index}\t{sequence}\t1\t{101 + index}\t불\tFire\t{period}\t{days}\t3\twater,20\t5\t0\t0\t9\t설명\tAbout\n";

    [Fact]
    public void Open_dungeons_are_listed_first_each_group_in_its_own_order()
    {
        var table = Line(0, 1, "1,3,5") + Line(1, 4, "7") + Line(2, 3, "0") + Line(3, 0, "0",
            "2027-01-01 00:00\t2027-03-14 09:59")
            + Line(4, 3, "0", "2027-04-01 00:00\t2027-04-02 00:00");
        var sunday = new SimulatedClock(new DateTime(2027, 3, 14, 10, 0, 0));
        using var game =
            TestGame.LoggedIn(TestSave.Settled(),
                new TestSetup { Clock = sunday, Overrides = { [EventDungeonTable.Path] = table } });

        // On Sunday at 10:00 row 3 ran out a minute ago and row 0 lacks day 7, so both are closed;
        // row 4 counts as open although its period starts in April. Rows 2 and 4 tie on sequence 3
        // and keep the table's order.
        var dungeons = EventDungeonTable.Read();

        Assert.Equal([2, 4, 1, 3, 0], dungeons.Select(dungeon => dungeon.index));
        Assert.Equal([true, true, true, false, false], dungeons.Select(dungeon => dungeon.CheckActivate()));
        Assert.Equal((Property.water, 20f, 9),
            (dungeons[0].addExp.property, dungeons[0].addExp.acquisitionRate, dungeons[0].Enemy[0]));
        Assert.Equal(5, game.Record.eventCreature.Length);
    }

    [Theory]
    [InlineData(0, 9, true, 9), InlineData(3, 2, true, 2), InlineData(3, 3, false, 3), InlineData(3, 5, false, 3)]
    public void Clears_are_limited_each_day(int limit, int cleared, bool allowed, int countAfter)
    {
        using var game = TestGame.AtTitle();
        var clears = game.Manager._DailyPlanet_Handle._DailyPlanetData._planetClearCount;
        clears[101] = cleared;
        // The tuple is evaluated left to right, so the count is read after the check, which cuts 5
        // clears back to the limit of 3. A limit of 0 lets 9 clears pass.
        Assert.Equal((allowed, countAfter), (new EventDungeon { id = 101, maxCount = limit }.CheckEnterCount(), clears[101]));
    }
}
