/*
 * Builds the closet popup and the rows of its list, leaving the behaviour to ItemManager and
 * EquipmentItemMono. While the tree is put together, As(out ...) stores its parts in the fields of
 * those components, so they can show, hide and fill them later. Build has to run before
 * ItemManager uses these fields.
 */
namespace Sproutlight;

/// <summary>The closet: a dressing room over the list of what is owned.</summary>
static class ClosetView
{
    const float Width = 808;

    /// <summary>
    /// The position of a key is also the index given to ClickItemType and the slot in btn_itemtype,
    /// so a new tab needs a slot there and a meaning for its index.
    /// </summary>
    static readonly string[] TabKeys = ["Costume", "Hat", "Accessory"];

    public static Node Build(MainManager main)
    {
        var closet = main.itemmanager;
        return Ui.Popup(Text.Key("Tavo_Closet"), closet.CloseCloset,
            Ui.Picture("Garden/DressingRoom", Width, 467).With(
                TitleCharacterView.Small(420, out closet.sdtavo).At(0, 12),
                Ui.Confetti(reach: 300).Hidden().As(out closet.fxChangingDress)),
            Ui.Row(14, TabKeys.Select((key, index) =>
                Ui.Tab(Text.Key(key), () => closet.ClickItemType(index)).As(out closet.btn_itemtype[index]))),
            Ui.Well(Width, 720,
                Ui.Scroll(Width - 24, 696, Ui.Column(14).As(out closet.content)),
                Ui.Column(24,
                    Ui.Picture("Icons/Hanger", 200).With(new Idle { Sway = 5, Period = 2.4f }),
                    Ui.Label(Text.Key("Closet_Empty"), 700, 150).Tinted(Theme.SoftInk)).As(out closet.emptyNotice)))
            .With(new PopupOnOffSound()).Hidden().As(out closet.popup_closet);
    }

    /// <summary>
    /// The component is created before the tree, because the nodes write themselves into its
    /// fields, and is attached at the end with With. The green frame starts hidden and contains the
    /// "Equiped" tag, so showing image_selected shows both.
    /// </summary>
    public static Node Row(ItemManager closet)
    {
        var row = new EquipmentItemMono(closet);
        return Ui.ListRow(Width - 24, 200,
                Ui.Picture((Sprite?)null, 164, 164).Pin(Anchor.Left, 104).As(out row.itemsprite),
                Ui.Label("", 400, 60, 46).Aligned(Anchor.Left).At(16, 56).As(out row.text_name),
                Ui.Label("", 556, 116, Theme.SmallText).Aligned(Anchor.TopLeft).Tinted(Theme.SoftInk).At(94, -34)
                    .As(out row.text_info),
                Node.Of(new Card(Color.Clear, Theme.Green.Deep) { FrameWidth = 8 }).Stretch().Hidden().As(out row.image_selected)
                    .With(Ui.Tag(Text.Key("Equiped"), Theme.Green, 156).Pin(Anchor.TopRight, -96, -46)))
            .With(row).Clickable(row.SetlectItem);
    }
}
