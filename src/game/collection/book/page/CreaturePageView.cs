/*
 * Builds the nodes of a creature's page and of the skill popup, once, without any creature's data.
 * Each node that changes later is handed by As(out ...) to a field of CreatureBook or BookManager,
 * and those classes fill it when a creature is opened. Build creates the CreatureBook and puts the
 * picture, the title, the sticker box and the two mode layers together; the smaller methods make
 * the picture, the tabs, their contents and the repeated cards. A node that loses its As(out ...)
 * leaves the field null for the code that draws into it.
 */
namespace Sproutlight;

/// <summary>A creature's page: the picture above, the two tabs below.</summary>
static class CreaturePageView
{
    public const float Width = 960;

    /// <summary>
    /// These fit together, taking places as centres with y upwards. The picture spans -14 to 790,
    /// the tabs, 96 high, -126 to -30, and the contents, 730 high, -875 to -145. Notes 450 wide at
    /// 245 to either side leave a gap of 40 and stay inside Width.
    /// </summary>
    const float PictureHeight = 804, PictureY = 388, TabsY = -78, ContentY = -510, NoteOffset = 245;

    public static Node Build(BookManager book)
    {
        // Must be stored in the manager before the layers are built, because Browsing reads it
        // from there and not from a parameter.
        var page = book.creaturebook = new CreatureBook(book);
        // The CreatureBook is attached to this outermost node, so Node.Show in SetCreatureID
        // brings up the whole page, which starts hidden.
        return Ui.Layer("Page",
            Ui.Backdrop("Book/Page").With(new Blocker()),
            Picture(page).At(0, PictureY),
            Ui.Title("", 560).Pin(Anchor.Top, 0, -110).As(out page.creaturename),
            Ui.Picture((Sprite?)null, 124, 124).Pin(Anchor.Top, -300, -106).As(out page.property),
            Ui.Group(Width, PictureHeight).At(0, PictureY).As(out page.decorationBox).With(StickerView.Handler(book)),
            Browsing(book).As(out book.selectmodebox),
            StickerView.Editing(book).As(out book.editingmodebox)).With(page).With(new PopIn { From = 0.96f }).Hidden();
    }

    /// <summary>
    /// The length of text_skillinfo decides how many rows the popup has, and the row's index is the
    /// star it describes.
    /// </summary>
    public static Node SkillPopup(BookManager book) =>
        Ui.Popup(Text.Key("Skill"), book.ClickExitSkillInfo,
            Ui.Label(Text.Key("Book_Skill_Growth"), 780, 56, 38).Tinted(Theme.SoftInk),
            Ui.Column(14, Enumerable.Range(0, book.text_skillinfo.Length).Select(level => SkillLevel(book, level)))).Hidden();

    /// <summary>
    /// The preview picture and the figure's parent share one place, as SetCreatureID uses only one
    /// of them for a creature. The frame is a sibling of the masked view, not its child, so the
    /// mask does not cut it. The sprites left null here are set by SetCreatureID.
    /// </summary>
    static Node Picture(CreatureBook page) =>
        Ui.Group(Width, PictureHeight,
            Ui.Layer("View",
                Ui.Backdrop("Book/Backdrops/Unknown"),
                Ui.Backdrop("Book/Backdrops/Pasture").As(out page.image_background),
                Ui.Twinkles(Width, PictureHeight, 5),
                Ui.Picture((Sprite?)null, 640, 640).At(0, -22).As(out page.image_unlocked),
                Ui.Group(640, 640).At(0, -22).As(out page.creatureMask)).With(new Mask(44)),
            Node.Of(new Card(Color.Clear, Theme.Frame) { Radius = 46, FrameWidth = 10 }, "Frame").Stretch(-4),
            Ui.ListRow(236, 84, BookScene.Stars(page.stars, 66)).Pin(Anchor.BottomLeft, 140, 62),
            Ui.Picture((Sprite?)null, 240, 84).Pin(Anchor.BottomRight, -144, 62).As(out page.img_rarity));

    // Everything that leaves the page is in here, so that none of it can be reached while stickers are being edited.
    static Node Browsing(BookManager book)
    {
        // Profile and Ability below are built at the same place; ChangeTab shows one and hides the
        // other. The cover with three stars lies on the decorate button, is a little larger than
        // it (334 by 108 against 330 by 100) and comes after it, and SetStars hides it at the
        // third star.
        var page = book.creaturebook;
        return Ui.Layer("Browsing",
            Ui.BackButton(book.CloseCreatureBook),
            Ui.IconButton("Icons/ArrowLeft", book.BeforeCreature, Theme.Blue, 104).Named("Previous").At(-474, PictureY),
            Ui.IconButton("Icons/ArrowRight", book.NextCreature, Theme.Blue, 104).Named("Next").At(474, PictureY),
            Tab("Profile", () => page.ClickTab(CreatureBook.ProfileTab), out page.img_profile, out page.text_profile)
                .At(-350, TabsY),
            Tab("Ability", () => page.ClickTab(CreatureBook.AbilityTab), out page.img_state, out page.text_state)
                .At(-80, TabsY),
            Ui.Button(book.ActiveEditingMode, Theme.Purple, 330, 100,
                    Ui.Picture("Icons/Pencil", 72).At(-108, 6),
                    Ui.Caption(Text.Key("Book_Decorate"), 210, 64, Theme.BodyText, Theme.Purple).At(38, 6))
                .At(315, TabsY).As(out page.btn_editingmode),
            Cover(stars: 3, "Book_Decorate", 334, 108, spread: 22).At(315, TabsY).As(out page.objthreeNone),
            Profile(page).At(0, ContentY).As(out page.go_profile),
            Ability(page).At(0, ContentY).As(out page.go_state));
    }

    /// <summary>
    /// The face has no sprite until ChangeTab draws it, so a tab must be chosen before the page is
    /// seen. The cast on null picks the overload that takes a sprite, as Picture also accepts a
    /// path.
    /// </summary>
    static Node Tab(string key, Action onClick, out Image face, out Label caption) =>
        Ui.Picture((Sprite?)null, 260, 96).As(out face).Clickable(onClick).With(Ui.Label(Text.Key(key), 220, 70).As(out caption));

    /// <summary>
    /// The last group is both the home of the two covers and the parent under which PinNote spawns
    /// the opened notes. Its rows fill the well from 347 down to -333, inside the 365 that each
    /// half of its height allows, so a taller row means moving the others.
    /// </summary>
    static Node Profile(CreatureBook page) =>
        Ui.Well(Width + 20, 730,
            Ui.ListRow(Width - 14, 270,
                Ui.Picture((Sprite?)null, 220, 220).Pin(Anchor.Left, 130).As(out page.img_sd),
                Ui.Label("", 660, 230, Theme.BodyText).Aligned(Anchor.Left).At(118, 0).As(out page.creatureinfo)).At(0, 212),
            Ui.ListRow(Width - 14, 190,
                Ui.Picture((Sprite?)null, 200, 200).Pin(Anchor.Left, 130).As(out page.img_planet),
                Ui.Label("", 660, 150).Aligned(Anchor.Left).At(118, 0).As(out page.text_planet)).At(0, -36),
            Ui.Group(Width, 170,
                LockedNote(1).At(-NoteOffset, 0).As(out page.objoneNone),
                LockedNote(2).At(NoteOffset, 0).As(out page.objtwoNone)).At(0, -248).As(out page.objectbox));

    /// <summary>
    /// Uses the same card as the decorate button's cover, with a wider spread for its greater
    /// height.
    /// </summary>
    static Node LockedNote(int stars) => Cover(stars, "Book_Note_Locked", 450, 160, spread: 34);

    /// <summary>
    /// The spread pushes the lock up and the text down from the middle: 34 puts them at 30 and -40,
    /// 22 at 18 and -28. The lock's plate grows by 42 for each star, to 210 for three, which must
    /// fit in the width.
    /// </summary>
    static Node Cover(int stars, string key, float width, float height, float spread) =>
        Node.Of(new Card(Theme.Sand.Deep, Theme.Frame), "Cover").Sized(width, height).With(
            StarLock(stars).At(0, spread - 4),
            Ui.Label(Text.Key(key), width - 30, 44, Theme.SmallText).Tinted(Theme.Brown.Outline).At(0, -spread - 6));

    /// <summary>A padlock and the stars that open it.</summary>
    static Node StarLock(int stars) =>
        Ui.Plate(84 + 42 * stars, 54,
            Ui.Row(0, [Ui.Picture("Icons/Lock", 48), .. Enumerable.Range(0, stars).Select(_ => Ui.Picture("Icons/Star", 42))]));

    /// <summary>
    /// The three facts are 250, 400 and 270 wide and placed to leave gaps of 13 between them, so a
    /// change of one width moves its neighbours. The flourish has the place of the second skill and
    /// comes before it: it is seen when SkillBlock.Draw hides that block for want of a skill.
    /// </summary>
    static Node Ability(CreatureBook page) =>
        Ui.Well(Width + 20, 730,
            Ui.Tag(Text.Key("Base_Info"), Theme.Blue, 260).At(-340, 322),
            Fact("Property", 250, Ui.Label("", 220, 70, 52).As(out page.text_property)).At(-348, 208),
            Fact("Likability", 400, Ui.Group(360, 70,
                Ui.Bar(310, 52, Theme.Pink).At(22, 0).As(out page.slider_likability),
                Ui.Picture("Icons/Heart", 76).At(-140, 0),
                Ui.Caption("", 240, 48, Theme.SmallText).At(26, 0).As(out page.text_likability))).At(-10, 208),
            Fact("Piece", 270, Ui.Group(240, 70,
                Ui.Picture((Sprite?)null, 84, 84).At(-64, -4).As(out page.img_piece),
                Ui.Picture("Icons/Fragment", 44).At(-26, -18),
                Ui.Label("", 110, 70, 52).At(56, 0).As(out page.text_piece))).At(338, 208),
            Ui.Tag(Text.Key("Skill"), Theme.Pink, 260).At(-340, 84),
            Ui.Picture("Book/Flourish", 720, 120).At(0, -254),
            Skill(page, 0).At(0, -52),
            Skill(page, 1).At(0, -254));

    /// <summary>
    /// The caption sits above the middle and the value below it. The caller keeps its own reference
    /// to the label or gauge inside the value.
    /// </summary>
    static Node Fact(string key, float width, Node value) =>
        Ui.ListRow(width, 156,
            Ui.Label(Text.Key(key), width - 30, 44, Theme.SmallText).Tinted(Theme.SoftInk).At(0, 46),
            value.At(0, -22));

    static Node Skill(CreatureBook page, int index)
    {
        // The block already exists in the page's Go_skillInfo, so the index must be 0 or 1.
        // Attaching it to this row makes the row the node that Draw shows or hides, and the whole
        // row is the button that opens the popup for this index.
        var block = page.Go_skillInfo[index];
        return Ui.ListRow(Width - 14, 190,
                Ui.Picture((Sprite?)null, 130, 130).Pin(Anchor.Left, 88).As(out block.img_skills),
                Ui.Row(12,
                    Ui.Label("", 0, 0, 36).Snug().Tinted(Theme.Pink.Deep).As(out block.text_skillType),
                    Ui.Label("", 0, 0, 42).Snug().As(out block.text_skillName)).Pivoted(Anchor.Left).At(-300, 52),
                Ui.Label("", 200, 50, Label.SmallestSize).Aligned(Anchor.Right).Tinted(Theme.Blue.Deep).At(350, 52)
                    .As(out block.text_sillTurn),
                Ui.Label("", 660, 100, 38).Aligned(Anchor.Left).Tinted(Theme.SoftInk).At(30, -30).As(out block.text_sillInfo),
                Ui.Picture("Icons/Info", 68).Pin(Anchor.Right, -56, -34))
            .With(block).With(new Button(() => page.ClickCreatureSkillInfo(index)) { SunkZoom = 0.98f, Down = Ui.Pressed.Raise });
    }

    static Node SkillLevel(BookManager book, int level)
    {
        // The stars need no field: a row always stands for the same level, so they are drawn once,
        // here. The text and the row go to the manager by level, so skillRows must be at least as
        // long as text_skillinfo.
        var stars = new Node[3];
        var row = Ui.ListRow(808, 150,
            Ui.Well(190, 70, BookScene.Stars(stars, 54)).Pin(Anchor.Left, 116),
            Ui.Label("", 550, 134, 38).Aligned(Anchor.Left).At(106, 0).As(out book.text_skillinfo[level]))
            .As(out book.skillRows[level]);
        BookLook.ShowStars(stars, (Star)level);
        return row;
    }
}
