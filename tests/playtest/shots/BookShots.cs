/*
 * Walks through the creature book as a player would and takes pictures on the way: the list,
 * single pages, decorating with stickers, and the tutorial. Each tour logs in to a game of its own
 * and reaches its screens by clicks, so the order of the clicks matters: each one needs the screen
 * that the one before it left open.
 */
namespace Sproutlight.Playtest;

static class BookShots
{
    /// <summary>
    /// Built anew at each read. The differing numbers of copies, and the creatures already placed,
    /// give the list different cards to show.
    /// </summary>
    static TestSave Collector => TestSave.Settled().Placed(1101, 3101, 5201)
        .Creature(6301, copies: 4).Creature(2301, copies: 3).Creature(7201, copies: 2).Creatures(4101, 2102);

    [Tour]
    static void List(Studio studio)
    {
        using var game = TestGame.LoggedIn(Collector, studio.Setup);
        game.Manager.creatureDic[7201].isnew = true;
        var book = game.OpenBook();
        studio.Shoot(game, "book", width: 1080);
        game.Click(book.list._Dropdown_sorting);
        studio.Shoot(game, "book-orders");
        game.ClickKey("Book_Rarity");
        game.Click(book.btn_toplace);
        game.ClickCard(6301);
        studio.Shoot(game, "book-placing");
    }

    [Tour]
    static void Pages(Studio studio)
    {
        using var game = TestGame.LoggedIn(Collector, studio.Setup);
        var book = game.OpenBook();
        // The last number, 1301, is the one that Collector does not name.
        foreach (var number in (int[])[2301, 7201, 5201, 4101, 2102, 1301])
        {
            game.ClickCard(number);
            studio.Shoot(game, $"book-page-{number}");
            game.ClickKey("Profile");
            studio.Shoot(game, $"book-profile-{number}");
            // Goes back to the first tab and then to the list, where the next card can be clicked.
            game.ClickKey("Ability");
            game.Click(book.selectmodebox.Find("Back")!);
        }
        game.ClickCard(2301);
        game.Click(book.creaturebook.Go_skillInfo[0]);
        studio.Shoot(game, "book-skill");
    }

    [Tour]
    static void Stickers(Studio studio)
    {
        using var game = TestGame.LoggedIn(Collector, studio.Setup);
        var book = game.OpenBook();
        game.ClickCard(6301);
        game.ClickKey("Book_Decorate");
        var middle = HeadlessHost.CentreOf(book.creaturebook.decorationBox);
        // Sticker position, then the offset from the middle of the decoration box at which the
        // drag ends: (3, -320, 240) ends 320 to the left of it.
        foreach (var (position, x, y) in ((int, int, int)[])[(3, -320, 240), (6, 330, -40), (0, 300, 230)])
        {
            game.ClickSticker(position);
            game.DragAt(middle, middle + new Vector2(x, y));
        }
        studio.Shoot(game, "book-decorating");
        game.ClickKey("Reset");
        studio.Shoot(game, "book-reset");
        // Turns down the question that Reset raised, so the tour can go on in the bar.
        game.ClickKey("No");
        game.ClickSticker(10);
        studio.Shoot(game, "book-sticker-sale");
        game.ClickKey("Close");
        studio.Shoot(game, "book-sticker-bar");
        game.Click(book.selectbtn[1]);
        studio.Shoot(game, "book-props-bar");
        game.Click(book.creaturebook.etcdeco[1]);
        studio.Shoot(game, "book-props-sale");
        game.ClickKey("Close");
        game.Click(book.selectbtn[2]);
        studio.Shoot(game, "book-scenery-bar");
    }

    [Tour]
    static void Tutorial(Studio studio)
    {
        var save = TestSave.Settled().With(record => record.tutorialClear[TutorialFlag.Book] = false);
        // Logs in before the save is given its creatures, to show the book to a player who has
        // only just begun.
        using (var beginner = TestGame.LoggedIn(save, studio.Setup))
        {
            beginner.OpenBook();
            studio.Shoot(beginner, "book-beginner");
        }

        using var game = TestGame.LoggedIn(save.Creatures(1101, 2101), studio.Setup);
        var book = game.OpenBook();
        studio.Shoot(game, "book-tutorial-1");
        // The first page is left by a click in the middle of the screen, the later ones by a click
        // on the focus.
        game.ClickAt(Screen.Size / 2);
        for (var step = 2; step <= 7; step++)
        {
            studio.Shoot(game, $"book-tutorial-{step}");
            // Read afresh at each step, because the focus moves with the tutorial.
            game.ClickAt(book.tutorial.focus.Node.ScreenPosition);
        }
    }
}
