/*
 * Opens the event list, scrolls to the first dungeon whose day it is, sets the team, then starts
 * the puzzle, plays it and leaves.
 */
namespace Sproutlight.Harness;

/// <summary>Tries the event dungeon of the day once, with the three strongest creatures.</summary>
sealed class DayPlanet(Player player) : Activity(player)
{
    public override bool IsDue => !DoneToday && Garden.btn_event.Shown && Player.HasStamina;

    protected override void Perform()
    {
        Player.Press(Garden.btn_event);
        var list = EventDungeonManager.Instance.parser.eventPlanetVerticalScroll;
        Player.Press(Player.ScrollTo(list.View, () => list.Rows.FirstOrDefault(IsOpen)?.gameStartBtn));

        var panel = EventDungeonManager.Instance.GetPopUp();
        ChooseTeam(panel);
        Game.Click(panel.btn_gameStart);
        Player.Puzzle.PlayAndLeave();
    }

    static bool IsOpen(EventDungeonPlanet cell) => cell.eventDungeon.IsItsDay();

    void ChooseTeam(EventDungeonReadyMono panel)
    {
        // Rarity decides first and stars break ties; owning fewer creatures than there are slots
        // gives a shorter team.
        var team = Player.Creatures.OrderByDescending(creature => (creature.rarity, creature.star))
            .Take(panel.teamSlots.Length).Select(creature => creature.num).ToList();
        // Just the differences are picked, those leaving first so that their slots are free. Slots
        // 1, 2, 0 with team 2, 3, 4 give 1, 3, 4; the 0 of an empty slot is left out.
        List<int> changes = [.. panel.Choice.Slots.Except([0, .. team]), .. team.Except(panel.Choice.Slots)];
        if (changes.Count == 0)
            return;
        Game.Click(panel.teamSlots[0]);
        changes.ForEach(number => Player.Pick(panel.selectCreatureMono, number));
        Game.ClickKey("OK");
    }
}
