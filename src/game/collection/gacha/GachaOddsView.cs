/*
 * Builds the odds popup, hidden and empty, and the lines that GachaOdds.List fills it with: a
 * heading per box, then a line per entry.
 */
namespace Sproutlight;

/// <summary>The popup of a box's odds and its two kinds of line.</summary>
public static class GachaOddsView
{
    const float Width = 784;

    public static Node Build(out GachaOdds list)
    {
        // A lambda cannot capture an out parameter, so the close action uses this local.
        var odds = list = new GachaOdds();
        return Ui.Popup(Text.Key("Gacha_Odds"), () => odds.Node.Hide(),
            Ui.Well(Width + 24, 1100,
                Ui.Scroll(Width, 1076, Ui.Column(10).As(out odds.infoContent)).As(out odds.infoTableScrollView)))
            .With(odds).Hidden();
    }

    public static Node GachaName(Sprite? icon, string name) =>
        Ui.Group(Width, 130,
            Ui.Picture(icon, 120, 120).Pin(Anchor.Left, 76),
            Ui.Label(name, 610, 110, Theme.LargeText).Aligned(Anchor.Left).At(74, 0));

    /// <summary>
    /// Shows prob as given; List passes the entry's weight with a percent sign, so a weight of 2.5
    /// reads "2.5%".
    /// </summary>
    public static Node GachaProb(Sprite? icon, string itemname, string prob) =>
        Ui.ListRow(Width, 108,
            Ui.Picture(icon, 88, 88).Pin(Anchor.Left, 68),
            Ui.Label(itemname, 450, 96, 40).Aligned(Anchor.Left).At(-36, 0),
            Ui.Label(prob, 170, 70).Aligned(Anchor.Right).Tinted(Theme.Pink.Deep).Pin(Anchor.Right, -114));
}
