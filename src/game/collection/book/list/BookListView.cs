/*
 * Lays out the dropdowns, the scrolling grid and the result count, and hands their references to
 * one InfiniteScrollSample, which is attached to the layer it returns. The grid gets a size, the
 * Card factory and an update action: Card builds an empty card and fills the BookItem's fields,
 * and BookItem.UpdateData later gives it pictures and text.
 */
namespace Sproutlight;

/// <summary>The filters and the grid of creature cards on the open book.</summary>
static class BookListView
{
    /// <summary>From one card to the one beside it.</summary>
    public const float Pitch = 300;

    /// <summary>
    /// Top is the upper edge of the grid, so its well is centred at 206 - 930 / 2 = -259.
    /// </summary>
    const float Top = 206, Height = 930, Margin = 20;

    static readonly Vector2 CardSize = new(282, 357);

    public static Node Build(BookManager book)
    {
        var list = new InfiniteScrollSample();
        // Has to exist before Ui.List takes it below. The gap is the pitch less the card's width,
        // 300 - 282 = 18, so three cards and two gaps take 882 of the 920.
        list.verticalScrollList = new(CardSize, Card, (card, item, _) => card.UpdateData(item))
        {
            Lanes = 3, Gap = Pitch - CardSize.X, Margin = Margin,
        };
        // The empty group kept as obj_creatureSelect covers the place of the first card: x is -300
        // and y is 206 - 20 - 357 / 2 = 7.5. It is computed from the grid's own measures, so it
        // follows when they change.
        return Ui.Layer("List",
            Filter("Rating", out list._Dropdown_filter_rarity).At(-Pitch, 268),
            Filter("Property", out list._Dropdown_filter_property).At(0, 268),
            Filter("Sort", out list._Dropdown_sorting).At(Pitch, 268),
            Ui.Well(920, Height + 8, Ui.List(920, Height, list.verticalScrollList)).At(0, Top - Height / 2),
            Ui.Group(CardSize.X, CardSize.Y).At(-Pitch, Top - Margin - CardSize.Y / 2).As(out book.obj_creatureSelect),
            Ui.Label(Text.Key("Search_Results"), 180, 40, Label.SmallestSize).Tinted(Theme.SoftInk).At(-76, -782),
            Ui.Label("", 180, 50).At(-76, -826).As(out list._dataCount)).With(list);
    }

    /// <summary>
    /// The caption is a child of the dropdown, pinned to its top edge, so the two move together.
    /// </summary>
    static Node Filter(string key, out Dropdown dropdown) =>
        Ui.Dropdown(286, 80).As(out dropdown)
            .With(Ui.Label(Text.Key(key), 260, 40, Theme.SmallText).Tinted(Theme.SoftInk).Pin(Anchor.Top, 0, 24));

    static Node Card()
    {
        var card = new BookItem();
        // The glow comes first, behind the frame, and reaches 7 beyond the card so that it shows
        // as a rim. The pictures start without a sprite because UpdateData supplies them.
        return Ui.Group(CardSize.X, CardSize.Y,
            Node.Of(new Card(Theme.Yellow.Main, Theme.Yellow.Light) { Radius = 42 }, "Glow").Stretch(-7)
                .With(new Idle { Pulse = 0.015f, Period = 1.1f }).As(out card.go_glow),
            Ui.Picture((Sprite?)null, CardSize.X, CardSize.Y).As(out card.img_frame),
            Ui.Picture((Sprite?)null, 244, 244).At(0, 44).As(out card.img_creature),
            Ui.Twinkles(220, 220, 3).At(0, 40).As(out card.particle),
            Ui.Picture((Sprite?)null, 70, 70).Pin(Anchor.TopLeft, 44, -46).As(out card.img_property),
            BookScene.Stars(card.stars, 48).At(0, -82),
            Ui.Picture((Sprite?)null, 256, 62).At(0, -132).As(out card.img_namebox),
            Ui.Caption("", 232, 52, 38).At(0, -131).As(out card.text_name),
            Ui.Picture("Icons/Lock", 76).At(0, 10).As(out card.img_lock),
            Ui.Picture("Book/Ribbon", 64, 96).Pin(Anchor.TopRight, -50, -46).As(out card.go_ribbon),
            Ui.Picture("Icons/New", 84).Pin(Anchor.TopRight, -34, -32).With(new Idle { Sway = 8 }).As(out card.img_isnew))
            .Named("Card").With(card).Clickable(card.OnClick);
    }
}
