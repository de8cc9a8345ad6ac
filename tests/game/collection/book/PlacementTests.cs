/*
 * Checks how creatures are put into the five garden slots from the book and what they earn there.
 * Edit enters placement mode, clicks cards and completes; a card click places a creature or takes
 * out one that is already placed. Leaving a slot pays for the time spent in it, and OneTier makes
 * that pay small enough to count by hand. Results are read from the stored record, so they also
 * show that the change was saved.
 */
namespace Sproutlight.Tests;

public sealed class PlacementTests
{
    const int Fox = 1101, Fish = 2101, Lion = 1201, Whale = 2301;

    /// <summary>
    /// The unfinished book tutorial is what keeps the slots locked: a settled save with the same
    /// two creatures has them open.
    /// </summary>
    static TestSave Beginner => TestSave.Settled().With(record => record.tutorialClear[TutorialFlag.Book] = false);

    // One tier at ten minutes: 50 gold, and 1, 2 or 3 fruit by rarity.
    static TestSetup OneTier =>
        new() { Overrides = { ["TxtData/CreatureLooseReward"] = "10\t50\t50\t0\t0\t1004,1\t1004,2\t1004,3" } };

    [Fact]
    public void With_two_creatures_the_place_button_and_the_slots_are_locked_and_a_slot_says_why()
    {
        // Fox and the partner of the settled save make two creatures, one short of what starts the
        // tutorial.
        using var game = TestGame.LoggedIn(Beginner.Creature(Fox));
        var book = game.OpenBook();
        game.Click(book.btn_toplace);
        Assert.Equal((true, false), (book.obj_toplaceLock.Active, book.mode_slect));
        Assert.All(book.slots, slot => Assert.Equal((true, false), (slot.go_lock.Active, slot.go_addIcon.Active)));

        game.Click(book.slots[0].Node);
        Assert.True(game.SeesKey("Toast_PlacementLocked"));
    }

    [Fact]
    public void A_slot_tells_how_to_fill_it_outside_placement_mode_and_inside_it()
    {
        using var game = TestGame.LoggedIn(TestSave.Settled().Creature(Fox));
        var book = game.OpenBook();
        Assert.Equal((false, true), (book.slots[3].go_lock.Active, book.slots[3].go_addIcon.Active));
        game.Click(book.slots[3].Node);
        Assert.True(game.SeesKey("Toast_PlacementHow"));

        game.Click(book.btn_toplace);
        game.Click(book.slots[3].Node);
        Assert.True(game.SeesKey("Toast_PlacementPick"));
    }

    [Fact]
    public void With_three_creatures_the_tutorial_leads_them_into_the_garden()
    {
        using var game = TestGame.LoggedIn(Beginner.Creatures(Fox, Fish));
        var book = game.OpenBook();
        Assert.True(game.Sees(Text.Tutorial("Dic_72")));
        // As if flung before the tutorial had begun.
        Scene.Find<InfiniteScrollSample>()!.verticalScrollList.View.Offset = 2000;
        game.ClickAt(Screen.Size / 2);
        // The keys follow the order of the steps, not of their numbers. Each click lands on the
        // spot that the tutorial points at, so a focus in the wrong place stops the sequence.
        foreach (var key in (string[])["Dic_73", "Dic_74", "Dic_85", "Dic_86", "Dic_75", "Dic_76"])
        {
            game.Run(0.4);
            Assert.True(game.Sees(Text.Tutorial(key)), key);
            game.ClickAt(book.tutorial.focus.Node.ScreenPosition);
        }
        game.RunUntilScene("Main");
        Assert.True(game.Stored.tutorialClear[TutorialFlag.Book]);
        Assert.Equal([Fox, Fish, GameManager.FirstPartner, 0, 0], Placed(game));
    }

    [Fact]
    public void A_creature_that_leaves_its_slot_is_paid_once()
    {
        using var game = TestGame.LoggedIn(TestSave.Settled().Creature(Fox), OneTier);
        var book = game.OpenBook();
        // Places Fox; the same call after 10.1 minutes takes it out, just past the tier at ten
        // minutes, and pays 50 gold.
        Edit(game, book, Fox);
        game.Idle(TimeSpan.FromMinutes(10.1));
        Edit(game, book, Fox);
        Assert.True(book.RewardUI.Node.Active);
        Assert.Equal(50, game.Stored.gold);

        game.ClickAt(Screen.Size / 2);
        // In and out again at once: the new stay starts from zero, so the ten minutes already paid
        // for earn nothing more.
        Edit(game, book, Fox);
        Edit(game, book, Fox);
        Assert.False(book.RewardUI.Node.Active);
        Assert.Equal(50, game.Stored.gold);
    }

    [Fact]
    public void A_creature_that_ends_in_its_own_slot_loses_no_time()
    {
        var save = TestSave.Settled().Placed(Fox, Fish).With(record => record.selectedCreatures[0].lastTouchedTime = 5);
        using var game = TestGame.LoggedIn(save, OneTier);
        var book = game.OpenBook();
        game.Record.selectedCreatures[1].state = 2;
        game.LeaveFor(TimeSpan.FromMinutes(20));
        game.Click(book.btn_toplace);
        // The slot click takes Fox out and the card puts it back. The minute spent in placement
        // mode counts too, so both slots reach 20 + 1 minutes. That is past the tier, yet no gold
        // is paid because nobody has left.
        game.Click(book.slots[0]);
        game.ClickCard(Fox);
        game.Idle(TimeSpan.FromMinutes(1));
        game.ClickKey("Complete");

        var slots = game.Stored.selectedCreatures;
        Assert.All(slots[..2], slot => Assert.InRange(slot.overlapTime, 21 * 60, 21 * 60 + 10));
        Assert.Equal((5, 0, 0), (slots[0].lastTouchedTime, slots[1].state, game.Stored.gold));
    }

    [Fact]
    public void Leaving_the_book_while_placing_saves_and_pays_each_by_its_rarity_without_a_popup()
    {
        using var game = TestGame.LoggedIn(TestSave.Settled().Placed(Lion, Whale).Creature(Fox), OneTier);
        var book = game.OpenBook();
        game.LeaveFor(TimeSpan.FromHours(2));
        game.Click(book.btn_toplace);
        // Takes out Lion and Whale, then places Fox in the first free slot.
        foreach (var number in (int[])[Lion, Whale, Fox])
            game.ClickCard(number);
        game.Click(book.btn_exit);
        game.RunUntilScene("Main");

        Assert.Null(Scene.Find<RewardPopup>());
        // Two hours still pay the single tier: 50 gold each, 2 fruit for Lion and 3 for Whale. Fox
        // starts at zero and does not inherit the time of Lion, whose slot it took.
        Assert.Equal((100, 2 + 3, 0), (game.Stored.gold, game.Stored.fruit, game.Stored.selectedCreatures[0].overlapTime));
        Assert.Equal([Fox, 0, 0, 0, 0], Placed(game));
    }

    [Fact]
    public void Neither_a_sixth_creature_nor_one_that_is_not_owned_gets_a_slot()
    {
        using var game = TestGame.LoggedIn(TestSave.Settled().Placed(1101, 1102, 2101, 2102, 3101).Creature(Whale));
        var book = game.OpenBook();
        // Whale is clicked while all five slots are taken. Then 2101 leaves, so Lion is turned
        // away for not being owned and not for lack of room. The gap stays where it was; the
        // others do not move up.
        Edit(game, book, Whale, 2101, Lion);
        Assert.True(game.SeesKey("Book_Not_Met"));
        Assert.Equal([1101, 1102, 0, 2102, 3101], Placed(game));
    }

    static IEnumerable<int> Placed(TestGame game) => game.Stored.selectedCreatures.Select(slot => slot.id);

    static void Edit(TestGame game, BookManager book, params int[] cards)
    {
        game.Click(book.btn_toplace);
        foreach (var number in cards)
            game.ClickCard(number);
        game.ClickKey("Complete");
    }
}
