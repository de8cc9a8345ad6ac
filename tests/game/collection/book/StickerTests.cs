/*
 * Checks decorating a creature's page with stickers: placing, dragging, scaling, turning,
 * deleting, and what survives a restart. The constructor logs in and opens Unicorn's page in
 * editing mode, so each test begins with an empty picture ready to edit. Tests act through clicks,
 * drags, the wheel or two fingers at the middle of the picture, where a new sticker lands. Restart
 * reloads the game and opens the same page again, so what is checked afterwards comes from the
 * save.
 */
namespace Sproutlight.Tests;

public sealed class StickerTests : IDisposable
{
    const int Unicorn = 6301, Fox = 1101, Unowned = 10;

    readonly TestGame game =
        TestGame.LoggedIn(TestSave.Settled().Creature(Unicorn, copies: 4).Creature(Fox, copies: 4).Diamonds(500));
    BookManager book = null!;

    public StickerTests() => Decorate();

    /// <summary>
    /// Read anew on each use, because Decorate replaces book after a restart and a kept node would
    /// belong to the old scene.
    /// </summary>
    Node Picture => book.creaturebook.decorationBox;
    Vector2 Middle => HeadlessHost.CentreOf(Picture);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_sticker_stops_flush_with_the_edge_and_is_there_after_a_restart()
    {
        game.ClickSticker(3);
        // 530 to the right is beyond the edge. The sticker is 200 wide, so its centre stops 100
        // short of half the picture's width, while the 120 downwards is kept in full.
        game.DragAt(Middle, Middle + new Vector2(530, 120));
        Restart();
        var sticker = Assert.Single(Picture.Children);
        // Stored sticker ids count from one: the button at index 3 gives decoID 4.
        Assert.Equal((4, new Vector2(200)), (sticker.Get<Draggable>().decoID, sticker.Size));
        Assert.Equal(Picture.Width / 2, sticker.LocalPosition.X + 100, 0.01f);
        Assert.Equal(120, sticker.LocalPosition.Y, 0.01f);
        Assert.Equal(game.Manager.creatureDic[Unicorn].index + 1, Assert.Single(game.Manager.bookDecoSaves).bookID);
        Assert.Equal(1, game.Record.achievement[game.Manager._Achievements_List.First(row => row.Type == "DecorationBook").Line]);
    }

    /// <summary>
    /// A notch is worth 20 in size, so 5 make 200 into 300. The size stays within 200 and 800. With
    /// shift a notch turns by 10 degrees, and three backwards give -30, stored as 330.
    /// </summary>
    [Theory]
    [InlineData(5, false, 300, 0)]
    [InlineData(99, false, 800, 0)]
    [InlineData(-5, false, 200, 0)]
    [InlineData(-3, true, 200, 330)]
    public void The_wheel_scales_and_turns_the_chosen_sticker_and_is_stored(float notches, bool shift, float size, float angle)
    {
        game.ClickSticker(0);
        game.ClickAt(Middle);
        game.World.Input.Shift = shift;
        game.Wheel(Middle, notches);
        Restart();
        Assert.Equal((new Vector2(size), angle), (Picture.Children[0].Size, Picture.Children[0].Rotation));
    }

    [Fact]
    public void A_sticker_turns_twice_as_fast_as_two_fingers_and_grows_as_they_part()
    {
        game.ClickSticker(0);
        game.World.Input.Press(Middle);
        game.World.Input.SecondTouch = Middle + new Vector2(100, 0);
        // The steps let the game take in the fingers' first distance and angle, against which the
        // next move is measured.
        game.Step(3);
        game.World.Input.SecondTouch = Middle + Vector2.FromAngle(10) * 200;
        game.Step();
        // The fingers turn by 10 degrees and the sticker by 20. They part from 100 to 200, and the
        // width grows by the same 100.
        Assert.Equal(20, Picture.Children[0].Rotation, 0.01f);
        Assert.Equal(300, Picture.Children[0].Width, 0.01f);
    }

    [Fact]
    public void Deleting_takes_one_sticker_and_resetting_only_those_of_the_page()
    {
        // A sticker on Fox's page, which neither the deletion nor the reset on Unicorn's page may
        // touch.
        game.Manager.CreateBookDecoData(game.Manager.creatureDic[Fox].index + 1, key: 1, decoID: 9);
        game.ClickSticker(0);
        game.ClickSticker(1);
        game.ClickAt(Middle);
        // Both stickers lie in the middle and the click picks the later one, so decoID 1 remains.
        // The wheel then turns with no sticker chosen and must change nothing.
        game.Click(book.creaturebook.bookhandlerer.currentdraggable!.btn_delete);
        game.Wheel(Middle, 1);
        Assert.Equal([9, 1], game.Manager.bookDecoSaves.Select(saved => saved.decoID));
        Assert.Single(Picture.Children);

        game.ClickKey("Reset");
        game.ClickKey("Yes");
        Assert.Empty(Picture.Children);
        Assert.Equal(9, Assert.Single(game.Manager.bookDecoSaves).decoID);
    }

    [Fact]
    public void The_page_cannot_be_left_while_editing_and_stickers_stay_put_afterwards()
    {
        game.ClickSticker(0);
        game.ClickAt(Middle);
        Assert.False(HeadlessHost.CanClick(book.selectmodebox.Find("Next")!) || HeadlessHost.CanClick(book.btn_exit));
        game.ClickKey("Complete");
        // After Complete neither the drag nor the wheel may reach the sticker, so the reopened
        // page shows it unmoved and at its first size of 200.
        game.DragAt(Middle, Middle + new Vector2(200, 0));
        game.Wheel(Middle, 5);
        game.Click(book.selectmodebox.Find("Back")!);
        game.ClickCard(Unicorn);
        var sticker = Assert.Single(Picture.Children);
        Assert.Equal((Vector2.Zero, 200), (sticker.LocalPosition, sticker.Width));
    }

    [Fact]
    public void A_sticker_that_is_not_owned_is_shown_but_neither_placed_nor_sold()
    {
        game.ClickSticker(Unowned);
        Assert.True(game.SeesKey(book.decoconfig.stickers[Unowned].name));
        game.ClickKey("Close");
        Assert.Empty(Picture.Children);
        Assert.Equal(500, game.Manager.ReturnDia());
    }

    [Fact]
    public void The_other_tabs_show_their_own_decorations_whose_popup_says_they_are_not_made_yet()
    {
        game.ClickKey("Book_Add_Sticker");
        // Waits for the bar to reach its other state before a tab is clicked.
        game.RunUntil(() => !book.decobar.upactive);
        game.Click(book.selectbtn[2]);
        Assert.Equal([false, false, true], book.decolists.Select(list => list.Shown));
        // The position in etcPrefab is also the position of the button in etcdeco.
        var scenery = book.decoconfig.etcPrefab.Index().First(deco => deco.Item.tab == 2);
        game.Click(book.creaturebook.etcdeco[scenery.Index]);
        Assert.True(game.SeesKey("Book_Deco_Soon") && game.SeesKey("Book_Scenery"));
        Assert.False(game.SeesKey("Book_Sticker_Unsold"));
        game.ClickKey("Close");
        Assert.Empty(Picture.Children);

        // Back on the first tab the popup must change its text again and not keep that of the
        // scenery.
        game.Click(book.selectbtn[0]);
        game.Click(book.creaturebook.stickerdeco[Unowned]);
        Assert.True(game.SeesKey("Book_Sticker_Unsold") && !game.SeesKey("Book_Deco_Soon"));
        Assert.Equal(500, game.Manager.ReturnDia());
    }

    void Decorate()
    {
        book = game.OpenBook();
        game.ClickCard(Unicorn);
        game.ClickKey("Book_Decorate");
    }

    void Restart()
    {
        game.Restart(crash: true);
        Decorate();
    }
}
