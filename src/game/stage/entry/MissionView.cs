namespace Sproutlight;

/// <summary>The mission card, which Ziz carries across the screen.</summary>
static class MissionView
{
    const int Goals = 4;

    public static Node Build(UI_Text_Init_By_Lang texts)
    {
        var popup = new MissionPopup { icons = new Image[Goals], counts = new Label[Goals] };
        var goals = Enumerable.Range(0, Goals).Select(i => Ui.Group(180, 210,
            GoalSummaryView.Icon(160, out popup.icons[i]).At(0, 24),
            Ui.Caption("", 180, 76, 68).At(0, -68).As(out popup.counts[i])).Springing(0.3f + 0.08f * i));
        var card = Ui.Panel(920, 520,
            Ui.Well(808, 250, Ui.Row(12, goals)).At(0, 30),
            Ui.Label("", 800, 90, Theme.LargeText).At(0, -166).As(out popup.description),
            Ui.Title(Text.Key("Mission_2"), 460).Pin(Anchor.Top, 0, 6),
            Ui.Figure(Assets.Rig("Character/Ziz"), 270).Pin(Anchor.TopLeft, 90, 70));
        texts.text_txt_destory_block = popup.description;
        return Ui.Layer("PrePlay", card.At(0, -100).Sweeping(2.5f)).With(new Blocker()).With(popup);
    }
}
