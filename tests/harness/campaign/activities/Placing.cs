/*
 * Compares the creatures placed in the record with the rarest ones owned, and taps the cards of
 * those that differ while the book is in placing mode.
 */
namespace Sproutlight.Harness;

/// <summary>Lets the five rarest creatures live in the garden.</summary>
sealed class Placing(Player player) : Activity(player)
{
    public override bool IsDue => !DoneToday && Game.Record.tutorialClear[TutorialFlag.Book] && Favourites.Except(Placed).Any();

    IEnumerable<int> Placed => Game.Record.selectedCreatures.Select(slot => slot.id).Where(number => number != 0);

    /// <summary>
    /// The sort is stable, so creatures of equal rarity keep their inventory order and repeated
    /// reads agree.
    /// </summary>
    IEnumerable<int> Favourites =>
        Player.Creatures.OrderByDescending(creature => creature.rarity).Take(BookManager.SlotCount)
            .Select(creature => creature.num);

    protected override void Perform()
    {
        var book = Reading.OpenBook(Player);
        Game.Click(book.btn_toplace);
        // Those leaving go first to free their slots: with 1, 2, 3 placed and 2, 3, 4 wanted, 1 is
        // tapped before 4.
        foreach (var leaving in Placed.Except(Favourites))
            Reading.TapCard(Player, book, leaving);
        foreach (var arriving in Favourites.Except(Placed))
        {
            Reading.TapCard(Player, book, arriving);
            Note(Deed.CreaturePlaced);
        }
        Player.Press(book.btn_toplace);
        Player.Expect(Placed.Order().SequenceEqual(Favourites.Order()), "The chosen creatures have not been placed.");
    }
}
