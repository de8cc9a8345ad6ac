/*
 * Builds the plant popup and stores its labels, bar, button and figure in MainManager's fields,
 * which PopUpPlantInfo fills on every opening. Build must therefore run before a plant can be
 * tapped. The confirmation is nested in the popup, and both start hidden.
 */
namespace Sproutlight;

/// <summary>The popup about a growing plant.</summary>
static class PlantInfoView
{
    const float Width = 808;

    public static Node Build(MainManager main)
    {
        var popup = Ui.Popup("", main.ExitPopUpPlantinfo,
            Nursery(main),
            Ui.Bar(Width - 60, 64).As(out main.growthBar).With(Ui.Caption("", 300, 60).As(out main.text_seedpercent)),
            Ui.Label("", Width, 150, 40).As(out main.text_plantDescription),
            Ui.Row(24,
                Ui.Button(Text.Key("Remove"), main.AskToDeletePlant, Theme.Red, 300),
                Ui.Button(Text.Key("Blooming"), main.Flowering, width: 460).As(out main.btn_flowering)));
        // The popup makes its own title node, so it is looked up by path to become the plant's
        // name label.
        popup.Find("Panel/Title")!.Sized(720, 140).As(out main.text_plantName);
        main.text_plantName.Node.Width = 650;
        return popup.With(Confirmation(main)).Hidden();
    }

    static Node Nursery(MainManager main) =>
        Ui.Group(Width, 540,
            Ui.Backdrop("Garden/Nursery"),
            Ui.Group(0, 0, Ui.Rays(700, Theme.Yellow.Light), Ui.Twinkles(460, 380)).At(0, 20).As(out main.fx_growPlant),
            Ui.Picture("Garden/Plot", 400, 200).At(0, -160),
            Node.Of(new Rig { Scale = new(1.25f) }).At(0, -168).As(out main.plantobject),
            Ui.Picture((Sprite?)null, 110, 110).Pin(Anchor.TopLeft, 90, -80).As(out main.img_property),
            Ui.Caption(Text.Key("Property"), 170, 48, 36).Pin(Anchor.TopLeft, 90, -156)).With(new Mask(36));

    /// <summary>
    /// The No button reads popup_deletePlant when it is tapped, because the field is only set after
    /// the buttons inside have been built. No close handler is passed; Escape answers No.
    /// </summary>
    static Node Confirmation(MainManager main) =>
        Ui.Popup(Text.Key("Remove"), onClose: null,
            Ui.Picture("Icons/Shovel", 180),
            Ui.Label(Text.Key("Delete_Plant"), Width, 140, 48),
            Ui.Row(24,
                Ui.Button(Text.Key("No"), () => main.popup_deletePlant.Hide(), Theme.Blue).ClosesOnEscape(),
                Ui.Button(Text.Key("Yes"), main.DeletePlant, Theme.Red))).Hidden().As(out main.popup_deletePlant);
}
