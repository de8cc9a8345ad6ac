/*
 * Builds the loading curtain with one randomly chosen tip, whose number selects both the picture
 * and the text.
 */
namespace Sproutlight;

/// <summary>The curtain with a tip that hangs before the stage while it is prepared.</summary>
static class TipView
{
    /// <summary>
    /// The position is the tip's number: entry 1, the bee, goes with the text "Stage_Tip_1". Tips 2
    /// and 5 share a picture, so the repeated entry is needed to keep the numbering.
    /// </summary>
    static readonly string[] Pictures = ["striped_h", "bee", "package", "multicolor", "striped_v", "package"];

    public static Node Build()
    {
        var tip = Rng.Range(0, Pictures.Length);
        return Ui.Layer("Tip", Ui.Layer("Curtain",
            Ui.Backdrop("Backgrounds/Night").With(new Blocker()),
            Ui.Twinkles(1000, 1700),
            Ui.Rays(760, Theme.Yellow.Light.WithAlpha(0.35f)).At(0, 250),
            Ui.Picture($"Board/Pieces/{Pictures[tip]}", 300).With(new Idle { Bob = 14 }).At(0, 250),
            Ui.Panel(900, 260,
                Ui.Label(Text.Key($"Stage_Tip_{tip}"), 800, 170, 50).OneLine().At(0, -10),
                Ui.Tag(Text.Key("Stage_Tip"), Theme.Pink).Pin(Anchor.Top, 0, 4)).At(0, -160),
            Ui.Caption(Text.Key("Stage_Loading"), 800, 70).Pin(Anchor.Bottom, 0, 300)));
    }
}
