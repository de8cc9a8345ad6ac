/*
 * Builds the layer for QuestCompletePopUp and connects the entrance animation to it. The trophy's
 * clip plays first, and its end calls OnAnimationEnded, which reveals the reward boxes. Those are
 * made from the RewardBox template and put into itemboxZone when a reward is shown. The layer,
 * both headings and the boxes all start out of sight, and the popup's own methods bring them out.
 */
namespace Sproutlight;

/// <summary>Lays out the <see cref="QuestCompletePopUp"/>: a trophy drops onto the panel, then the rewards pop in.</summary>
static class QuestCompleteView
{
    const float EntranceSeconds = 0.8f;

    static readonly Template RewardBox = new("RewardBox", BuildRewardBox);

    public static Node Build()
    {
        // Created before the layout, because the calls below store their nodes in its fields.
        var popup = new QuestCompletePopUp { itemBox = RewardBox };
        var panel = Ui.Panel(Theme.PopupWidth, 0,
                Ui.Picture("Icons/Trophy", 340).Pin(Anchor.Top, 0, 210).Floating().As(out Node trophy),
                Heading("QuestClear", Theme.Pink).As(out popup.text_popupQuest).As(out popup.text_celarQuest),
                Heading("Chapter_Mastered", Theme.Purple).As(out popup.text_popupChapter),
                Ui.Paragraph("", 808, 62).As(out popup.text_questTitle),
                Ui.Paragraph("", 780, 40).Tinted(Theme.SoftInk).As(out popup.text_questDescription),
                Ui.Well(808, 340, Ui.Row(8).As(out popup.itemboxZone)),
                Ui.CloseHint())
            .With(new LineLayout(Axis.Vertical, gap: 28) { FitsHeight = true, Padding = new(Theme.PopupPadding) { Top = 110 } })
            .With(new PopIn()).With(new Stacked { Crown = 380 }).At(0, -110);

        // The clip moves the trophy made in the panel above, so the panel has to be built first.
        // Time is divided by the length to give the easing a range of 0 to 1: 0.4 seconds is
        // halfway.
        var entrance = new Clip("Enter", EntranceSeconds, time => trophy.Zoom = Ease.OutElastic.At(time / EntranceSeconds))
        {
            Ended = popup.OnAnimationEnded,
        };
        popup.animator = new ClipPlayer(entrance) { Default = entrance.Name, Unscaled = true };
        return Ui.Layer("QuestComplete",
                Ui.Dim(),
                Ui.Rays(1500, Theme.Yellow.Main.WithAlpha(0.4f)).At(0, 420),
                Ui.Twinkles(1000, 1500),
                panel,
                Ui.Confetti(600).At(0, 420))
            .With(popup).With(popup.animator).ClosesOnEscape().Hidden();
    }

    /// <summary>
    /// Both headings are pinned to the same spot and start hidden; Celebrate shows the one that
    /// fits.
    /// </summary>
    static Node Heading(string key, Hue hue) => Ui.Title(Text.Key(key), 700, hue).Pin(Anchor.Top, 0, 6).Floating().Hidden();

    static Node BuildRewardBox()
    {
        // The animation starts disabled and the box is scaled to 0, so it stays unseen until
        // PlayAnimation enables the component.
        var box = new RewadItemMono { animator = new CommonAnimations { Enabled = false } };
        // The count stands in the picture's cell, as the reward popup has it, so that a long name keeps two lines below.
        return Ui.Group(192, 310,
                Ui.RewardCell(size: 180).Pin(Anchor.Top, 0, -96).As(out box.itemimage).As(out box.count),
                Ui.Label("", 196, 124, Theme.SmallText).Aligned(Anchor.Top).Pin(Anchor.Bottom, 0, 54).As(out box.name))
            .Scaled(0).With(box).With(box.animator);
    }
}
