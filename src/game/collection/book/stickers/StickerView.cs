/*
 * Builds the sticker templates, the edit controls, the sliding bar and the two popups, and wires
 * them to the book. FindTemplate turns a template path into a factory for a Draggable, which is
 * how stored ids become nodes again. Bar fills the book's arrays of tabs, lists and entries, which
 * BookManager later indexes by tab and by position. The sprites of tabs and entries are left empty
 * here, and SetStickerData sets them, so it has to run after the bar is built.
 */
namespace Sproutlight;

/// <summary>The stickers, the controls of the edit mode, and its two popups.</summary>
static class StickerView
{
    /// <summary>
    /// DecoConfig.DecorationPrefab builds its paths from the same prefix, so the two stay matched.
    /// </summary>
    public const string TemplatePrefix = "Book/Decoration_";

    const float Size = 200;

    /// <summary>
    /// Ids start at 1: "Book/Decoration_3" gives stickers[2]. An id of 0 or one past the end finds
    /// no element, and like a path with no number it yields null.
    /// </summary>
    public static Func<Node>? FindTemplate(string path) =>
        path.StartsWith(TemplatePrefix, StringComparison.OrdinalIgnoreCase)
        && Invariant.TryInt(path[TemplatePrefix.Length..], out var decoID)
        && Config.Load<DecoConfig>().stickers.ElementAtOrDefault(decoID - 1) is { } sticker
            ? () => Sticker(decoID, sticker.decoimage)
            : null;

    /// <summary>
    /// Also registers the handler with the creature book, which passes it on to the stickers it
    /// sticks.
    /// </summary>
    public static BookHandlerer Handler(BookManager book) => book.creaturebook.bookhandlerer = new BookHandlerer(book);

    public static Node Editing(BookManager book)
    {
        // Has to come first: it sets book.decobar, which the button below reads at once to bind
        // its click. The reset popup is looked up only on a click, so it may be built later.
        var bar = Bar(book);
        return Ui.Layer("Editing",
            Ui.Well(CreaturePageView.Width + 20, 810,
                Ui.Figure(Assets.Rig("Character/Ziz"), 280).At(-330, 210),
                Ui.ListRow(630, 310, Ui.Label(Text.Key("Book_Sticker_Controls"), 570, 280, 42).Aligned(Anchor.Left)).At(140, 210),
                Ui.Button(book.decobar.ClickDecoBarUpBtn, Theme.Purple, 780, 170,
                    Ui.Picture("Book/Stickers/Star", 170).At(-280, 20).With(new Idle { Sway = 8 }),
                    Ui.Caption(Text.Key("Book_Add_Sticker"), 520, 100, 64, Theme.Purple).At(70, 6)).At(0, -80),
                Ui.Button(Text.Key("Reset"), () => book.popup_resetquestion.Show(), Theme.Red).At(-200, -280),
                Ui.Button(Text.Key("Complete"), book.ActiveSelectMode).At(200, -280)).At(0, -470),
            bar).Hidden();
    }

    /// <summary>
    /// Holds two alternative columns, details and unmade; BookPopUpController shows one and hides
    /// the other whenever it is filled.
    /// </summary>
    public static Node SalePopup(BookManager book)
    {
        var sale = new BookPopUpController();
        var popup = Ui.Popup(Text.Key("Book_Stickers"), onClose: null,
            Ui.Column(32,
                Ui.Group(808, 320,
                    Ui.Rays(480, Theme.Purple.Light),
                    Ui.Picture((Sprite?)null, 300, 300).With(new Idle { Sway = 4 }).As(out sale.img_deco)),
                Ui.Label("", 780, 72, 64).As(out sale.text_deconame),
                Ui.Paragraph("", 780, 40).Tinted(Theme.SoftInk).As(out sale.text_decoinfo),
                Ui.Pill(ItemId.IconOf(ItemId.FreeDia), out sale.text_diacost, 240),
                Ui.Label(Text.Key("Book_Sticker_Unsold"), 780, 50, 38).Tinted(Theme.Pink.Deep)).As(out sale.details),
            Ui.Column(32,
                Ui.Group(808, 320,
                    Ui.Rays(480, Theme.Mint.Light),
                    Ui.Picture("Icons/Gift", 240).With(new Idle { Sway = 6 })),
                Ui.Paragraph(Text.Key("Book_Deco_Soon"), 780)).As(out sale.unmade).Hidden(),
            Ui.Button(Text.Key("Close"), () => book.popup_salequestion.Hide(), Theme.Blue).ClosesOnEscape())
            .With(sale).Hidden();
        // The title label is made inside Ui.Popup, so it can be fetched only after the popup is
        // built. The controller rewrites it, as the popup also serves the other tabs.
        sale.title = popup.Find("Panel/Title")!.FindInChildren<Label>()!;
        return popup;
    }

    /// <summary>
    /// Yes leaves the hiding to ConfirmReset, which clears the page first.
    /// </summary>
    public static Node ResetPopup(BookManager book) =>
        Ui.Popup(Text.Key("Reset"), onClose: null,
            Ui.Picture("Icons/Trash", 200),
            Ui.Paragraph(Text.Key("Book_Reset_Ask"), 780),
            Ui.Row(28,
                Ui.Button(Text.Key("No"), () => book.popup_resetquestion.Hide(), Theme.Blue).ClosesOnEscape(),
                Ui.Button(Text.Key("Yes"), book.ConfirmReset, Theme.Red))).Hidden();

    /// <summary>
    /// Starts at its smallest size, as both defaults equal Size. Outline and delete button stay
    /// hidden until Targeting. The delete button reads primarykey only when clicked, so the key may
    /// be set after this.
    /// </summary>
    static Node Sticker(int decoID, Sprite? picture)
    {
        var sticker = new Draggable { decoID = decoID, defaultwidth = Size, defaultyheight = Size };
        return Ui.Picture(picture, Size, Size).With(sticker).With(
            Ui.Picture("Book/Outline", Size).Stretch().Hidden().As(out sticker.dotline),
            Ui.CloseButton(sticker.DeleteObject).Scaled(0.65f).Pin(Anchor.TopRight, -8, -8).Hidden().As(out sticker.btn_delete));
    }

    static Node Bar(BookManager book)
    {
        var bar = book.decobar = new SelectBtn();
        var config = book.decoconfig;
        // One entry per configured sticker, in the same order, because MarkOwned pairs entries
        // with ownership flags by position.
        book.creaturebook.stickerdeco = [.. config.stickers.Select(sticker => new Decoration { cost = sticker.cost })];
        book.creaturebook.etcdeco = [.. config.etcPrefab.Select(deco => new Decoration { cost = deco.cost })];
        var stickers = config.stickers.Select((sticker, position) =>
            Entry(book, book.creaturebook.stickerdeco[position], sticker.decoimage, position));
        // Index 0 here is tab 1, since the sticker tab is skipped. Index() runs before the filter,
        // so an entry keeps its position in the whole list: with tabs 1, 2, 1, the first of these
        // tabs shows positions 0 and 2. ClickDecorationBtn looks up etcset by that position.
        var others = Tabs.Skip(1).Select((_, index) => config.etcPrefab.Index()
            .Where(deco => deco.Item.tab == index + 1)
            .Select(deco => Entry(book, book.creaturebook.etcdeco[deco.Index], deco.Item.decoimage, deco.Index)));
        book.decolists =
            [.. others.Prepend(stickers).Select(entries => Ui.Scroll(940, 720, Ui.Grid(4, new(216), 18, entries)).At(0, -26))];
        (book.selectbtn, book.textselectbtn) = (new Image[Tabs.Length], new Label[Tabs.Length]);
        // The query runs only when the panel below spreads it, by which time the arrays it writes
        // into exist. The tabs stand at -375, -115 and 145.
        var tabs = Tabs.Select((tab, index) => Ui.Picture((Sprite?)null, 250, 96).At(-375 + index * 260, 394)
            .As(out book.selectbtn[index]).Clickable(() => book.SetSelectBtn(index)).With(
                Ui.Picture(tab.Icon, 64).At(-78, 2),
                Ui.Label(Text.Key(tab.Name), 150, 70, 44).At(36, 0).As(out book.textselectbtn[index])));
        return Ui.Panel(1060, 930,
                [.. book.decolists, .. tabs, Ui.IconButton("Icons/ArrowDown", bar.ClickDecoBarDownBtn, size: 96).At(420, 394)])
            .Named("StickerBar").Pin(Anchor.Bottom, 0, SelectBtn.Lowered).With(bar).Hidden();
    }

    /// <summary>
    /// The order is fixed by the book's tab constants and by the tab numbers in the configuration:
    /// 0 for stickers, then 1 and 2.
    /// </summary>
    static readonly (string Name, string Icon)[] Tabs =
        [("Book_Stickers", "Book/Stickers/Star"), ("Book_Props", "Garden/Bell"), ("Book_Scenery", "Town/Tree")];

    /// <summary>
    /// The position goes to ClickDecorationBtn, which reads it against the selected tab. The price
    /// stays blank until ActivationSale writes it.
    /// </summary>
    static Node Entry(BookManager book, Decoration entry, Sprite? picture, int position) =>
        Ui.Picture((Sprite?)null, 216, 216).As(out entry.objbtnimage).With(entry)
            .Clickable(() => book.ClickDecorationBtn(position)).With(
                Ui.Picture(picture, 176, 176),
                Ui.Plate(160, 56,
                    Ui.Picture(ItemId.IconOf(ItemId.FreeDia), 56).At(-48, 0),
                    Ui.Caption("", 90, 50, 38).At(24, 0).As(out entry.textcost)).At(0, -70).As(out entry.diaui));
}
