/*
 * Checks the creature book on a save whose creatures stand at different stars: the card list with
 * its filters and orders, the page of one creature, browsing, the skill popup and the chapter
 * grid. Tests log in, open the book, click cards or dropdowns, and compare what is shown with the
 * manager's creature data. Copies decide the stars, and the stars decide how much of a page is
 * open.
 */
namespace Sproutlight.Tests;

public sealed class BookPageTests
{
    const int Unicorn = 6301, Whale = 2301, Cat = 7201, Fox = 1101, Phoenix = 1301;

    /// <summary>
    /// Stars are copies less one: Unicorn and Fox have three, Whale two, Cat one. The settled save
    /// adds its partner 4103 with none, and Phoenix is not owned.
    /// </summary>
    static TestSave Collector => TestSave.Settled()
        .Creature(Unicorn, copies: 4).Creature(Fox, copies: 4).Creature(Whale, copies: 3).Creature(Cat, copies: 2);

    /// <summary>
    /// None lists the five owned creatures by falling stars and then Phoenix, the first that is not
    /// owned. StarRev puts Fox last, as the only fire creature with stars. Unicorn and Fox tie at
    /// three stars: None puts Unicorn first, Star puts Fox first.
    /// </summary>
    [Theory]
    [InlineData("All", "All", "None", 28, new[] { Unicorn, Fox, Whale, Cat, 4103, Phoenix })]
    [InlineData("All", "All", "Star", 28, new[] { Fox, Unicorn, Whale, Cat })]
    [InlineData("All", "Fire", "Rarity", 4, new[] { Phoenix, 1201, Fox, 1102 })]
    [InlineData("All", "Fire", "RarityRev", 4, new[] { Fox, 1102, 1201, Phoenix })]
    [InlineData("All", "Fire", "StarRev", 4, new[] { 1102, 1201, Phoenix, Fox })]
    [InlineData("Rare", "Dark", "None", 1, new[] { Cat })]
    public void The_dropdowns_filter_and_order_the_cards(string rarity, string element, string order, int count, int[] first)
    {
        using var game = TestGame.LoggedIn(Collector);
        var list = game.OpenBook().list;
        Choose(list._Dropdown_filter_rarity, rarity);
        Choose(list._Dropdown_filter_property, element);
        Choose(list._Dropdown_sorting, order);
        // Only the head of the list is compared; the count label vouches for the length of the
        // rest.
        Assert.Equal(first, list.verticalScrollList.Rows.Select(card => card.Num).Take(first.Length));
        Assert.Equal($"{count}", list._dataCount.Text);

        void Choose(Dropdown dropdown, string option)
        {
            game.Click(dropdown);
            game.ClickKey("Book_" + option);
        }
    }

    [Theory]
    [InlineData(Phoenix, false, 0, false)]
    [InlineData(4103, true, 0, false)]
    [InlineData(Cat, true, 1, false)]
    [InlineData(Whale, true, 2, false)]
    [InlineData(Unicorn, true, 2, true)]
    public void Stars_open_the_page_bit_by_bit(int number, bool figure, int notes, bool editable)
    {
        // The first skill and the main text show even for Phoenix, which is not owned. One star
        // opens the first note, two the second, and three the editing mode, whose button is
        // clicked in every case.
        using var game = TestGame.LoggedIn(Collector);
        var book = game.OpenBook();
        var (page, creature) = (book.creaturebook, game.Manager.creatureDic[number]);
        game.ClickCard(number);
        Assert.Equal((figure, !figure), (page.Creatureobj.Exists(), page.image_unlocked.Node.Active));
        Assert.True(game.Sees(CreatureBook.SkillsOf(number, (int)creature.star)[0].skillinfo));

        game.ClickKey("Profile");
        Assert.True(game.Sees(creature.Main_Explanation[0]));
        Assert.Equal(notes >= 1, game.Sees(creature.Sub1_Explanation[0]));
        Assert.Equal(notes >= 2, game.Sees(creature.Sub2_Explanation[0]));
        game.Click(page.btn_editingmode);
        Assert.Equal(editable, book.editingmode);
    }

    [Fact]
    public void Browsing_wraps_around_and_leaves_no_figure_behind()
    {
        using var game = TestGame.LoggedIn(Collector);
        var book = game.OpenBook();
        game.ClickCard(Unicorn);
        game.ClickKey("Profile");
        // Unicorn heads the list, so Previous has to wrap to the last entry and Next has to wrap
        // back.
        game.Click(book.selectmodebox.Find("Previous")!);
        Assert.Equal(book.list._MystructList_Sort_Condition[^1]._num, book.viewcreature);
        Assert.True(book.creaturebook.go_state.Active);
        game.Click(book.selectmodebox.Find("Next")!);
        Assert.Equal(Unicorn, book.viewcreature);

        game.Click(book.selectmodebox.Find("Back")!);
        game.ClickCard(Whale);
        // Figures of the pages browsed before must be gone, or more than one Creature would be
        // found in the scene.
        Assert.Equal(Whale, Assert.Single(Scene.FindAll<Creature>()).num);
    }

    [Fact]
    public void Opening_a_page_clears_the_new_mark_for_good()
    {
        using var game = TestGame.LoggedIn(TestSave.Settled());
        game.Manager.GetCreature(Phoenix);
        var card = game.OpenBook().list.verticalScrollList.Rows.Single(row => row.Num == Phoenix);
        Assert.True(card.img_isnew.Shown);
        game.Click(card);
        Assert.False(card.img_isnew.Shown);
        // The mark must already be in the save when the game goes down, since the restart reads it
        // from there.
        game.Restart(crash: true);
        Assert.Equal((true, false), (game.Manager.creatureDic[Phoenix].IsOwned(), game.Manager.creatureDic[Phoenix].isnew));
    }

    [Fact]
    public void The_skill_popup_lights_the_line_of_the_present_star()
    {
        using var game = TestGame.LoggedIn(Collector);
        var book = game.OpenBook();
        game.ClickCard(Whale);
        game.Click(book.creaturebook.Go_skillInfo[1]);
        var lit = Assert.Single(book.text_skillinfo, line => line.Node.Active && line.Color == Color.White);
        // Whale has two stars, so the line at index 2 is lit. Its text comes from key 23012, which
        // is 2301 followed by the star, and from entry 1, the skill that was clicked.
        Assert.Same(book.text_skillinfo[2], lit);
        Assert.Equal(game.Manager.creatureconfig.creatureSkill["23012"].creatureSkill[1].skillinfo, lit.Text);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Every_page_fits_its_texts(int language)
    {
        using var game = TestGame.LoggedIn(TestSave.Settled().AllCreatures(copies: 4), new TestSetup { Language = language });
        var book = game.OpenBook();
        game.ClickCard(Phoenix);
        // The loop variable only counts: one step for each creature, starting from Phoenix and
        // wrapping at the end of the list.
        foreach (var _ in game.Manager.creatureDic)
        {
            book.NextCreature();
            game.Step();
            // Selecting the texts makes a failure name the labels that overflow.
            Assert.Empty(book.pannel_bookui.AllInChildren<Label>().Where(label => label.Overflows).Select(label => label.Text));
        }
    }

    [Fact]
    public void Without_a_game_manager_the_book_goes_back_to_the_title()
    {
        using var game = TestGame.Launch();
        Scene.Load("Book");
        game.RunUntilScene("Login", timeout: 0.5);
    }

    /// <summary>
    /// Creatures that are not owned stay last in orders 4 and 5, whichever way the stars run: order
    /// 5 starts with Whale at two stars, then Fox and Unicorn at three, and still ends with 1102
    /// and Phoenix.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { Unicorn, Whale, Fox, Phoenix, 1102 })]
    [InlineData(1, new[] { Fox, Unicorn, Whale, 1102, Phoenix })]
    [InlineData(2, new[] { Unicorn, Whale, Phoenix, Fox, 1102 })]
    [InlineData(3, new[] { Fox, 1102, Unicorn, Whale, Phoenix })]
    [InlineData(4, new[] { Unicorn, Fox, Whale, Phoenix, 1102 })]
    [InlineData(5, new[] { Whale, Fox, Unicorn, 1102, Phoenix })]
    public void The_chapter_grid_orders_and_filters_its_cells(int order, int[] expected)
    {
        using var game = TestGame.LoggedIn(Collector);
        var book = game.OpenBook();
        var grid = new Node("Grid");
        // Cells are added by rising number, which is none of the expected orders, so a sort that
        // does nothing fails.
        foreach (var creature in expected.Order().Select(number => game.Manager.creatureDic[number]))
            book.gridCells.Add(grid.Adopt(new Node()).Add(new BookCreatureButtonMono { creatureData = creature }));
        book.ClickSoltAction(order);
        Assert.Equal(expected, grid.AllInChildren<BookCreatureButtonMono>().Select(cell => cell.creatureData.num));

        // The two elements widen each other while the rarity narrows them: 1101 and 1102 are fire
        // but not legendary. Sorting moves the nodes in the grid only; gridCells keeps the order
        // of adding, so Phoenix 1301 comes before Whale 2301 in every case.
        foreach (var fireWaterLegendary in (int[])[0, 1, 9])
            book.ClickFilterProperty(fireWaterLegendary);
        book.ClickFilterApply();
        Assert.Equal([Phoenix, Whale], book.gridCells.Where(cell => cell.Node.Shown).Select(cell => cell.creatureData.num));
    }
}
