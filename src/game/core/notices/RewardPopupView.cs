namespace Sproutlight;

/// <summary>The popup that lists what the player has just received. A click anywhere closes it.</summary>
public static class RewardPopupView
{
    static readonly Vector2 Cell = new(184, 270);
    static readonly Template Row = new("RewardItem", () => Item().With(new CommonAnimations()));

    /// <param name="onClose">Replaces the usual hiding of the popup.</param>
    public static Node Build(Action? onClose = null)
    {
        var popup = new RewardPopup { _Item = Row };
        var grid = new GridLayOutGroupExtend
        {
            constraint = Constraint.FixedColumnCount, constraintCount = 4, cellSize = Cell, spacing = new(10, 6),
            Padding = new(12) { Top = 28 }, FitsHeight = true,
        };
        return Ui.Layer("RewardPopup",
                Ui.Dim(),
                Ui.Rays(1700, Theme.Yellow.Main.WithAlpha(0.3f)),
                Ui.Popup(Text.Key("Reward_Received"), onClose: null,
                    Gift(),
                    Ui.Well(808, 0).With(grid).As(out popup._Parent),
                    Ui.CloseHint()).Undimmed(),
                Ui.Confetti().At(0, 260),
                Ui.TapToClose(onClose ?? (() => popup.Node.Hide())))
            .With(popup).Hidden();
    }

    /// <summary>The present that heads a list of rewards.</summary>
    public static Node Gift() => Ui.Picture("Icons/Gift", 190).With(new Idle { Sway = 5, Pulse = 0.05f });

    /// <summary>One reward of such a list: its picture, its count and its name or duration.</summary>
    public static Node Item()
    {
        var row = new RewardItem();
        return Ui.Group(Cell.X, Cell.Y,
                Ui.RewardCell().Pin(Anchor.Top, 0, -90).As(out row._image).As(out row._reward_count),
                Ui.Label("", Cell.X + 6, 84, Label.SmallestSize).Aligned(Anchor.Top).Pin(Anchor.Bottom, 0, 42)
                    .As(out row._reward_item_time))
            .With(row);
    }
}
