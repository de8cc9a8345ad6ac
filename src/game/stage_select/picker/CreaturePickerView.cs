/*
 * Builds the creature popup and connects its controls to a SelectCreatureMono. One Build makes
 * that picker for the creature area of a stage panel; the other lays out a picker that the caller
 * supplies, which may have no such area. The helpers store dropdowns, labels and lists in the
 * picker's fields, and all of them must be set before Open, which reads them straight away. Rows
 * and cards come out of the lists' factory functions without content and get it from UpdateData.
 */
namespace Sproutlight;

/// <summary>The creature picker: filters on top, the owned creatures below them, and the recommendations at the foot.</summary>
static class CreaturePickerView
{
    /// <summary>
    /// Rows show at most this many skills: ShowSkills walks the row's lines, so a third skill is
    /// not shown and a missing second one hides its line.
    /// </summary>
    const int SkillLines = 2;
    const float ListWidth = 940;
    static readonly Vector2 RowSize = new(904, 270), CardSize = new(160, 202);

    /// <summary>
    /// The area is stored in the picker so that Assign and SaveEventCreature can have the slots on
    /// the panel behind the popup redrawn.
    /// </summary>
    public static Node Build(SelectCreatureManager area)
    {
        area.selectCreatureMono = new SelectCreatureMono(area.Panel) { SelectCreatureManager = area };
        return Build(area.selectCreatureMono).As(out area.popup_selectCreatureList);
    }

    /// <summary>
    /// The cross and the OK button both go through picker.Close. Hiding the node directly would
    /// skip SaveEventCreature, which removes a team's duplicates.
    /// </summary>
    public static Node Build(SelectCreatureMono picker) => Ui.Layer("CreaturePicker",
        Ui.Dim(),
        Ui.Panel(1020, 1740,
            Ui.Title(Text.Key("Creature_Possessed")).Pin(Anchor.Top, 0, 6),
            Ui.CloseButton(picker.Close).Pin(Anchor.TopRight, -40, -24),
            Filters(picker).At(0, 718),
            Results(picker).At(0, 596),
            Owned(picker).At(0, 90),
            Recommended(picker).At(0, -540),
            Ui.Button(Text.Key("OK"), picker.Close, height: 124).ClosesOnEscape().At(0, -765))
            .At(0, -30).With(new PopIn { From = 0.9f }).With(new Stacked()))
        .With(picker).Hidden();

    static Node Filters(SelectCreatureMono picker)
    {
        // The dropdown gets no options here. Rewind supplies them each time the popup opens or is
        // reset.
        static Node Filter(string key, float width, out Dropdown dropdown) => Ui.Column(2,
            Ui.Label(Text.Key(key), width, 44, Theme.SmallText).Tinted(Theme.SoftInk),
            Ui.Dropdown(width).As(out dropdown));

        return Ui.Row(14,
            Filter("Rating", 290, out picker._Dropdown_filter_rarity),
            Filter("Property", 250, out picker._Dropdown_filter_property),
            Filter("Sort", 370, out picker._Dropdown_sorting));
    }

    /// <summary>
    /// Reset runs the same case as opening the popup: besides rewinding the three dropdowns it
    /// reads the collection again and scrolls both lists back to the start.
    /// </summary>
    static Node Results(SelectCreatureMono picker) => Ui.Group(ListWidth, 80,
        Ui.Row(14,
            Ui.Label(Text.Key("Search_Results"), 0, 0, 38).Snug().Tinted(Theme.SoftInk),
            Ui.Label("", 0, 0).Snug().As(out picker.text_count)).Pivoted(Anchor.Left).Pin(Anchor.Left, 20),
        Ui.Button(Text.Key("Reset"), () => picker.InsertDataAll(SelectCreatureMono.Reset), Theme.Blue, 220, 84)
            .Pin(Anchor.Right, -110));

    static Node Owned(SelectCreatureMono picker)
    {
        // The first function makes a row, the second fills it with an item. A row can be filled
        // again for another creature, so UpdateData must set everything that differs between
        // creatures.
        picker.InfiniteScroll = new(RowSize, () => Row(picker), (row, item, _) => row.UpdateData(item));
        return Ui.Well(ListWidth, 900,
            Ui.List(ListWidth, 900, picker.InfiniteScroll).Named("VerticalScroll_SelectCreature"),
            Ui.Column(20, Ui.Picture("Frames/NoCreature", 320), Ui.Label(Text.Key("PleaseSetFilter"), 760, 130))
                .Hidden().As(out picker.obj_notfound));
    }

    static Node Recommended(SelectCreatureMono picker)
    {
        picker.infiniteScroll_recomend =
            new(CardSize, () => Suggestion(picker), (card, item, _) => card.UpdateData(item)) { Gap = 12 };
        return PanelParts.Section("Creature_Recommended", Theme.Purple, ListWidth, 270,
            Ui.List(ListWidth - 20, 230, picker.infiniteScroll_recomend, Axis.Horizontal).At(0, -14));
    }

    static Node Row(SelectCreatureMono picker)
    {
        // The row and its two arrays must exist before the nodes, because As(out ...) writes into
        // their elements. The spread below runs the Select at once, so the arrays are full before
        // obj_skill is placed in the column.
        var row = new SelectCreature(picker) { img_skill = new Image[SkillLines], text_skill = new Label[SkillLines] };
        row.obj_skill = [.. Enumerable.Range(0, SkillLines).Select(line => Ui.Row(10,
            Ui.Picture((Sprite?)null, 56, 56).As(out row.img_skill[line]),
            Ui.Label("", 590, 86, Label.SmallestSize).Aligned(Anchor.Left).As(out row.text_skill[line])))];
        // The description and the skill lines share nearly the same place. They do not collide,
        // because ShowSkills writes the description only when there is no skill data, and then
        // hides each line.
        return Ui.ListRow(RowSize.X, RowSize.Y,
            Node.Of(new Card(Theme.Green.Light.WithAlpha(0.45f), Theme.Green.Deep) { FrameWidth = 8 }, "Chosen").Stretch()
                .With(Ui.Tag(Text.Key("Equiped"), Theme.Green, 170).Pin(Anchor.TopRight, -104, -48)).As(out row.selectframe),
            Card(row, 184).Pin(Anchor.Left, 112),
            Ui.Picture("StageSelect/Recommended", 76).Pin(Anchor.TopLeft, 188, -40).As(out row.img_recomend),
            Ui.Label("", 470, 60, 48).OneLine().Aligned(Anchor.Left).Pin(Anchor.TopLeft, 470, -48).As(out row.text_name),
            Ui.Label("", 660, 150, 36).At(100, -36).As(out row.text_description),
            Ui.Column(0, row.obj_skill).At(98, -36))
            .Named("Btn_Creature(Copy)").With(row).Clickable(row.ClickButton).Set<Button>(button => button.SunkZoom = 0.98f);
    }

    /// <summary>
    /// The check mark and the grey tint are left to UpdateData, as both depend on the creature that
    /// the card is given.
    /// </summary>
    static Node Suggestion(SelectCreatureMono picker)
    {
        var card = new RecomendCreatureMono(picker);
        return Card(card, CardSize.X).With(Ui.Picture("Icons/Check", 64).Pin(Anchor.TopRight, -28, -28).As(out card.img_chosen))
            .With(card).Clickable(card.ClickButton);
    }

    /// <summary>
    /// Height follows the proportions of CardSize: a width of 184 gives 184 * 202 / 160, about 232,
    /// which fits the row's 270. Portrait and stars scale with the width, while the element icon
    /// stays at 52.
    /// </summary>
    static Node Card(CreatureCardMono card, float width) =>
        Ui.Picture((Sprite?)null, width, width * CardSize.Y / CardSize.X).As(out card.img_gradebox).With(
            Ui.Picture((Sprite?)null, width * 0.92f, width * 0.92f).At(0, width * 0.08f).As(out card.img_creature),
            Ui.Picture((Sprite?)null, 52, 52).Pin(Anchor.TopLeft, 28, -30).As(out card.propertyIcon),
            PanelParts.Stars(width * 0.25f, out card.star).Pin(Anchor.Bottom, 0, width * 0.19f));
}
