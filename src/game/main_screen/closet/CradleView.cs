/*
 * Builds the cradle popup and the cards that go into it. List gives ItemManager the column and the
 * popup through As(out ...), and Card does the same for a new YoramMono.
 */
namespace Sproutlight;

/// <summary>The list of cradles and its cards.</summary>
static class CradleView
{
    const float Width = 808;

    /// <summary>
    /// Closing the popup goes through TavoobjecControl(true) on ItemManager. The popup starts
    /// hidden.
    /// </summary>
    public static Node List(ItemManager closet) =>
        Ui.Popup(Text.Key("Yoram_Change"), () => closet.TavoobjecControl(true),
            Ui.Scroll(Width, 1290, Ui.Column(16).As(out closet.spot_cradle)))
            .With(new PopupOnOffSound()).Hidden().As(out closet.popup_cradle);

    /// <summary>
    /// Takes no arguments, since the catalog registers it as the template "Prefabs/CradleCard"; its
    /// texts start empty.
    /// </summary>
    public static Node Card()
    {
        var card = new YoramMono();
        return Ui.ListRow(Width, 310,
                Ui.Group(340, 278, Node.Of(new Image { Fit = ImageFit.Cover }).Stretch().As(out card.img_main))
                    .With(new Mask(24)).Pin(Anchor.Left, 186),
                Ui.Label("", 420, 60, 46).Aligned(Anchor.Left).At(180, 110).As(out card.text_head),
                Ui.Label("", 420, 140, Theme.SmallText).Aligned(Anchor.TopLeft).Tinted(Theme.SoftInk).At(180, 4)
                    .As(out card.text_tail),
                State("D_Unpossessed", Theme.Sand).With(Ui.Picture("Icons/Lock", 64).Pin(Anchor.Left, -14, 2))
                    .As(out card.btn_buy),
                State("D_Apply", Theme.Blue).As(out card.btn_set),
                Node.Of(new Card(Color.Clear, Theme.Green.Deep) { FrameWidth = 8 }).Stretch().As(out card.btn_select)
                    .With(State("D_Applying", Theme.Green)))
            .With(card).Clickable(card.SetYoram);
    }

    /// <summary>
    /// Every tag gets the same corner and width, so two shown together would overlap.
    /// </summary>
    static Node State(string key, Hue hue) => Ui.Tag(Text.Key(key), hue, 230).Pin(Anchor.BottomRight, -136, 46);
}
