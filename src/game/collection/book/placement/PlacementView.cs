/*
 * Builds the lawn's slots and the button that edits them, and hands the parts that change later to
 * the book and its BookSlot components through out fields. A slot is built without sprite or
 * figure, so Slots has to run before BookSlot.Draw can fill it. A tap on a slot reaches
 * book.EmptySlot with its index.
 */
namespace Sproutlight;

/// <summary>The five slots on the lawn and the button that edits them.</summary>
static class PlacementView
{
    /// <summary>
    /// From one slot's centre to the next. A marker is 206 + 24 = 230 wide and the row pulls them
    /// 24 together, so the glows keep the same step.
    /// </summary>
    const float Pitch = 206;

    public static Node Slots(BookManager book) =>
        Ui.Layer("Slots",
                Ui.Layer("Markers",
                    Ui.Plate(760, 64, Ui.Caption(Text.Key("Creature_Placement"), 720, 56, 38)).At(0, 748),
                    Ui.Row(-24, book.slots.Select(_ => Marker())).At(0, 520)).Hidden().As(out book.go_select))
            .With(book.slots.Select((_, index) => Slot(book, index)));

    public static Node PlaceButton(BookManager book) =>
        Ui.Button(book.SetSelectMode, Theme.Green, 420, 124,
            Ui.Caption("", 370, 90, Theme.LargeText, Theme.Green).At(0, 6).As(out book.text_toPlace)
                .Set<Label>(label => label.Text = Text.Get("Place")),
            Ui.Row(8, Ui.Picture("Icons/Lock", 72), Ui.Caption(Text.Key("Book_Place_Locked"), 290, 90, Theme.SmallText)).At(0, 6)
                .Hidden().As(out book.obj_toplaceLock)).Named("Place").As(out book.btn_toplace);

    static Node Marker() =>
        Ui.Picture("Effects/Glow", Pitch + 24).Tinted(Theme.Yellow.Light).With(new Idle { Pulse = 0.25f, Period = 1.1f });

    /// <summary>
    /// Index 2 stands in the middle: index 0 lands at -412, index 4 at 412. The float division
    /// staggers the bobbing, from 0 to 0.8.
    /// </summary>
    static Node Slot(BookManager book, int index)
    {
        var slot = book.slots[index];
        return Ui.Group(200, 280,
                Ui.Picture((Sprite?)null, 196, 108).At(0, -86).As(out slot.img_Slot),
                Ui.Picture("Icons/Plus", 72).Tinted(Color.White.WithAlpha(0.8f)).At(0, -20)
                    .With(new Idle { Bob = 5, Phase = index / 5f }).As(out slot.go_addIcon),
                Ui.Picture("Icons/Lock", 76).At(0, -20).Hidden().As(out slot.go_lock),
                Ui.Group(0, 0).At(0, -76).As(out slot.creatureZone))
            .Named("Slot").With(slot).Clickable(() => book.EmptySlot(index)).At((index - 2) * Pitch, 556);
    }
}
