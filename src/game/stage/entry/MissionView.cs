/*
 * Builds the node tree of the mission card together with the MissionPopup that fills it. Goal
 * makes one slot and stores its icon and count label in the popup's arrays, and the description
 * label is also handed to the shared texts.
 */
namespace Sproutlight;

/// <summary>The mission card, which Ziz carries across the screen.</summary>
static class MissionView
{
    const int Goals = 4;

    public static Node Build(UI_Text_Init_By_Lang texts)
    {
        // The arrays need their full length up front, because Goal writes into their slots through
        // out arguments.
        var popup = new MissionPopup { icons = new Image[Goals], counts = new Label[Goals] };
        var card = Ui.Panel(920, 470,
            Ui.Picture("Stage/Meadow", 884, 434),
            Ui.Rays(430, Color.White),
            Ui.Twinkles(820, 300),
            Ui.Row(16, Enumerable.Range(0, Goals).Select(i => Goal(popup, i))).At(0, 14),
            Ui.Title(Text.Key("Mission_2"), 460).Pin(Anchor.Top, 0, 6),
            Ui.Picture("Stage/RibbonBlue", 900, 230).Pin(Anchor.Bottom, 0, -34),
            Ui.Caption("", 610, 90, Theme.LargeText, Theme.Blue).OneLine().Pin(Anchor.Bottom, 0, -8).As(out popup.description),
            Ui.Figure(Assets.Rig("Character/Ziz"), 320).Pin(Anchor.TopLeft, 90, 60));
        texts.text_txt_destory_block = popup.description;
        // The 2.5 equals MissionSeconds in LevelManager, the time ShowMission keeps the popup up;
        // change the two together.
        return Ui.Layer("PrePlay", card.At(0, -100).Sweeping(2.5f)).With(new Blocker()).With(popup);
    }

    /// <summary>
    /// The count label must stay a direct child of this group, since MissionPopup hides an unused
    /// slot through the label's parent. The springing value grows by slot: 0.30, 0.38, 0.46, 0.54.
    /// </summary>
    static Node Goal(MissionPopup popup, int i) => Ui.Group(200, 270,
        Ui.ListRow(170, 130).At(0, -72),
        StageLook.GoalIcon(196, out popup.icons[i]).At(0, 38),
        Ui.Label("", 156, 76, 72).OneLine().At(0, -98).As(out popup.counts[i])).Springing(0.3f + 0.08f * i);
}
