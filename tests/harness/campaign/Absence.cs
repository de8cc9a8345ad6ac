/*
 * Passes the time between visits in one of three ways, chosen at random. After a restart it logs
 * in again and compares a text snapshot of the player's progress with one taken beforehand; a
 * difference ends the campaign through Player.Expect.
 */
namespace Sproutlight.Harness;

/// <summary>The time between two visits: the game is left in the background, closed, or killed. Nothing may be lost.</summary>
sealed class Absence(Player player)
{
    readonly TestGame game = player.Game;

    public void For(TimeSpan time)
    {
        var way = player.Random.Next(3);
        if (way == 0)
        {
            game.LeaveFor(time);
            return;
        }
        var before = Possessions();
        game.Relaunch(time, crash: way == 2);
        game.WaitForTitle();
        game.ClickKey("TouchToStart");
        // The second snapshot must wait for the login, or it could be taken before the progress is
        // loaded.
        game.RunUntil(() => game.Manager.user_id is not null && game.Manager.selecteStage.id != 0, what: "logged in");
        var after = Possessions();
        player.Expect(after == before, $"A restart has changed the player's progress from\n{before}\nto\n{after}");
        game.RunUntilScene("Main");
        player.Diary.Note(Deed.Restarted);
    }

    /// <summary>
    /// Items and outfits are sorted, and items with none left are dropped, so neither their order
    /// nor an empty entry counts as a change. The other lists keep the game's order, so a
    /// reordering there does count.
    /// </summary>
    string Possessions()
    {
        var manager = game.Manager;
        var items = manager.consumptioniteminventory.Values.Where(item => item.quantity > 0).OrderBy(item => item.id);
        return string.Join('\n',
            $"gold {manager.ReturnGold()}, diamonds {manager.ReturnDia()}, fruit {game.Record.fruit}",
            $"stage {player.NextStage?.name}, scores {manager.AllStages.Sum(stage => (long)stage.score)}",
            List("quests", manager.quest.SelectMany(quest => quest.target, (quest, target) => (quest.id, target.progress))),
            List("creatures", player.Creatures.Select(creature => (creature.num, creature.star))),
            List("placed", game.Record.selectedCreatures.Select(slot => slot.id).Prepend(manager.selectedCreature.num)),
            List("plants", manager.plantedSeed.Where(seed => seed is { id: not 0 })
                .Select(seed => (seed!.id, seed.currentPoint))),
            List("items", items.Select(item => (item.id, item.quantity))),
            List("outfits", manager.equipmentiteminventory.Keys.Order()));
    }

    static string List<T>(string name, IEnumerable<T> items) => $"{name} {string.Join(' ', items)}";
}
