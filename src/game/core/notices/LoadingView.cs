namespace Sproutlight;

/// <summary>The loading cover: a night sky that drops like a curtain, shows a tip and lifts again.</summary>
static class LoadingView
{
    const float SlideSeconds = 0.45f;
    // The pacing overshoots by a frame at each step, which must not carry the clip to its end.
    const float Slack = 0.1f;

    static readonly string[] Tips = ["Stripes", "Bee", "Seeds"];

    public static Node Build()
    {
        var loading = new UILoadingComponent();
        var tip = new LoadingTip
        {
            tipSprites = Array.ConvertAll(Tips, name => Assets.Sprite("Tips/" + name)),
            tipKeys = Array.ConvertAll(Tips, name => "Tip_" + name),
        };
        var curtain = Ui.Layer("Curtain",
            Ui.Backdrop("Backgrounds/Night"),
            Ui.Twinkles(1000, 1700),
            Ui.Panel(900, 580,
                Node.Of(new Image()).At(0, 80).As(out tip.tipImg),
                Ui.Label("", 780, 130).At(0, -180).As(out tip.caption)).At(0, 200).With(tip),
            Ui.Figure(Assets.Rig("Creature/4103/Figure"), 300, "Walk").At(0, -340),
            Ui.Caption(Text.Key("Loading"), 900, 70, Theme.LargeText).At(0, -540));

        var length = loading.testLoadingTimer;
        var cover = new Clip("Cover", length + Slack, time => curtain.AnchoredPosition = new(0, Lift(time, length)))
        {
            Events = [(SlideSeconds, loading.OnScreenCovered)],
            Ended = loading.OnLoadingEnded,
        };
        return Ui.Layer("Loading", curtain).With(new Blocker())
            .With(new ClipPlayer(cover) { Default = cover.Name }).With(loading).Hidden();
    }

    static float Lift(float time, float length) =>
        Screen.Height * (1 - Ease.OutCubic.At(MathF.Min(time, length - time) / SlideSeconds));
}
