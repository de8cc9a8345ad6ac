/*
 * Builds the hidden attendance sheet and connects it to DailyReward, which draws the days and pays
 * them. Day and LastDay choose a card and pass it to Cell, which stores the day's icon, text,
 * marker and check under the day's index in the sheet's arrays. Build then adds the stamp and the
 * reward popup that DailyReward plays after a claim.
 */
namespace Sproutlight;

/// <summary>The attendance sheet: six days in two rows and a wide seventh.</summary>
static class AttendanceView
{
    const float CellWidth = 258, CellHeight = 270, Gap = 17, StampSize = 124, StampFall = 0.18f;

    public static Node Build()
    {
        var sheet = new DailyReward();
        // Hidden before the sheet is attached, because DailyReward pays on being enabled and needs
        // the fields that are filled further down.
        var root = Ui.Layer("Attendance").Hidden();
        // The popup gets no onClose, and this button's OnClick keeps the sheet open until the
        // day's reward is taken.
        var ok = new DailyOkBtn(root);
        var days = Ui.Column(Gap,
            Ui.Grid(3, new(CellWidth, CellHeight), Gap, Enumerable.Range(0, DailyReward.Days - 1).Select(day => Day(sheet, day))),
            LastDay(sheet));
        return root.With(sheet).With(
            Ui.Popup(Text.Key("Attendance"), onClose: null,
                Ui.Row(20,
                    Ui.Figure(Assets.Rig("Character/Ziz"), 200),
                    Ui.Label(Text.Key("Attendance_Hint"), 580, 160).Aligned(Anchor.Left)),
                days.With(Stamp().Floating().As(out sheet.completeStamp)),
                Ui.Button(Text.Key("OK"), ok.OnClick).With(ok).ClosesOnEscape()),
            RewardPopupView.Build().As(out sheet.detail));
    }

    static Node Day(DailyReward sheet, int day) => Cell(sheet, day, Ui.ListRow(CellWidth, CellHeight), Theme.Blue);

    /// <summary>
    /// Three cells and two gaps make 3 * 258 + 2 * 17 = 808, the width of a full row above.
    /// </summary>
    static Node LastDay(DailyReward sheet) => Cell(sheet, DailyReward.Days - 1,
        Ui.ListRow(3 * CellWidth + 2 * Gap, CellHeight,
            Ui.Picture("Quests/LastDay", 3 * CellWidth + 2 * Gap, CellHeight),
            Ui.Twinkles(700, 200)), Theme.Yellow);

    /// <summary>
    /// Indexes start at 0 and labels at 1, so index 0 reads Attendance_Day1. Icon and text stay
    /// empty until CheckDaily draws them.
    /// </summary>
    static Node Cell(DailyReward sheet, int day, Node card, Hue hue) => card.With(
        Ui.Picture("Effects/Glow", 230).Tinted(hue.Light).At(0, -10),
        Ui.Picture((Sprite?)null, 146, 146).At(0, -4).As(out sheet.icons[day]),
        Ui.Count("", 230, Theme.BodyText).At(0, -96).As(out sheet.rewardTexts[day]),
        Node.Of(new Card(Color.Clear, Theme.Pink.Main) { FrameWidth = 12, Radius = 36 }, "Next").Stretch(-4)
            .With(Ui.Picture("Icons/Clock", 72).Pin(Anchor.TopRight, -16, -16).With(new Idle { Sway = 10 }))
            .With(new PopIn { From = 1.2f }).As(out sheet.todays[day]),
        Ui.Tag(Text.Key($"Attendance_Day{day + 1}"), hue, 160).At(0, 96),
        Ui.Picture("Quests/Stamp", StampSize).At(52, -14).Turned(12).As(out sheet.checks[day]));

    /// <summary>
    /// The mark must stay the group's first child, and its clip must keep its name:
    /// DailyReward.Stamp plays "Anim_Complete" on Children[0].
    /// </summary>
    static Node Stamp()
    {
        var mark = Ui.Picture("Quests/Stamp", StampSize).Turned(12);
        void Fall(float seconds)
        {
            // Squaring t makes the fall speed up: halfway, at 0.09 seconds, the zoom is still 2.5
            // of the way from 3 to 1, while the alpha is 0.5.
            var t = Maths.Progress(seconds, StampFall);
            (mark.Zoom, mark.Alpha) = (float.Lerp(3, 1, t * t), t);
        }
        return Ui.Group(0, 0, mark.With(new ClipPlayer(new Clip("Anim_Complete", StampFall, Fall))), Ui.Confetti(220)).Hidden();
    }
}
