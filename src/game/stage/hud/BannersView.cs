namespace Sproutlight;

/// <summary>
/// The words that pass over the board: praise, the reshuffle notice, the skip hint and the end of a lost stage.
/// </summary>
static class BannersView
{
    const float BoardCentre = -100;

    // The praise's burst, as the banner springs in, overshoots and swells while it fades.
    const float BurstWidth = 800, PraiseScale = 0.8f, PraiseGrowth = 0.05f, LargestZoom = 1.3f, Smallest = 16;

    static readonly Hue[] PraiseHues =
        [Theme.Green, Theme.Green, Theme.Blue, Theme.Blue, Theme.Purple, Theme.Yellow, Theme.Red, Theme.Pink];

    public static Node Build(LevelManager stage, UI_Text_Init_By_Lang texts)
    {
        var captions = new Label[PraiseHues.Length];
        stage.gratzWords = [.. PraiseHues.Select((hue, level) => Praise(hue, level, out captions[level]))];
        var banners = Ui.Layer("Banners", stage.gratzWords);
        World.Current.Prepare(banners, PraisePictures(captions));
        return banners.With(
            Reshuffle().As(out stage.NoMoreMatches),
            SkipHint(texts).Pin(Anchor.Bottom, 0, 306).Hidden().As(out stage.tapToSkip),
            LostStage(stage));
    }

    public static Node Score()
    {
        var number = Ui.Caption("", 240, 90, 76);
        var rise = new Clip("Rise", 0.3f, time => number.AnchoredPosition = new Vector2(0, 70 * Ease.OutQuad.At(time / 0.3f)));
        return new Node().With(number).With(new ClipPlayer(rise) { Default = rise.Name });
    }

    /// <summary>
    /// The burst and the words of each praise, at every size that it springs through, from nothing to its swell: made ahead,
    /// the frames of a big blast that show it do not also make three images of each. Read once the words are in the
    /// player's language.
    /// </summary>
    static IEnumerable<(Sprite, float, float)> PraisePictures(Label[] captions)
    {
        var largest = PraiseScale + PraiseGrowth * (captions.Length - 1);
        if (Assets.Sprite("Stage/Burst") is { } burst)
            yield return (burst, BurstWidth * PraiseScale / Smallest, BurstWidth * largest * LargestZoom);
        for (var level = 0; level < captions.Length; level++)
        {
            var scale = PraiseScale + PraiseGrowth * level;
            if (captions[level].MovingPicture() is ({ } words, var width))
                yield return (words, width * scale / Smallest, width * scale * LargestZoom);
        }
    }

    static Node Praise(Hue hue, int level, out Label caption) => Ui.Group(800, 400,
            Ui.Picture("Stage/Burst", BurstWidth, 400).Tinted(hue.Main).With(new Idle { Sway = 2, Period = 0.5f }),
            Ui.Confetti(200 + 40 * level),
            Ui.Caption(Text.Key($"Stage_Praise_{level}"), 640, 170, 136, hue)
                .OneLine().As(out caption))
        .Scaled(PraiseScale + PraiseGrowth * level).Turned(level % 2 == 0 ? 5 : -5)
        .At(0, BoardCentre + 120).Banner($"gratzWord{level}", 0.95f);

    static Node Reshuffle() => Ui.Group(960, 340,
            Ui.Picture("Stage/RibbonBlue", 1000, 256).At(0, 40),
            Ui.Caption(Text.Key("Stage_NoMoves"), 700, 100, 68, Theme.Blue)
                .OneLine().At(0, 68),
            Ui.Plate(460, 100, Ui.Row(14,
                Ui.Picture("Icons/Moves", 76).With(new Idle { Spin = -300 }),
                Ui.Caption(Text.Key("Stage_Shuffling"), 0, 0).Snug())).Tinted(Theme.Ink).At(0, -100))
        .At(0, BoardCentre).Banner("NoMoreMatches", 1.5f);

    static Node SkipHint(UI_Text_Init_By_Lang texts) =>
        Ui.Plate(560, 70, Ui.Row(14, Ui.Caption("", 0, 0).Snug().As(out texts.text_Text_TouchToSkip),
            Ui.Picture("Icons/Skip", 52)))
            .With(new Idle { Pulse = 0.05f, Period = 1 });

    /// <summary>A bomb's explosion is followed by no popup, so this says that it is over and leads to the exit popup.</summary>
    static Node LostStage(LevelManager stage)
    {
        var notice = Ui.Group(1000, 700,
            Ui.Picture("Stage/RainCloud", 380, 296).With(new Idle { Bob = 8 }).At(0, 230),
            Ui.Picture("Stage/RibbonBlue", 1000, 256),
            Ui.Caption(Text.Key("Stage_Failed"), 700, 120, 88, Theme.Blue).OneLine().At(0, 28),
            Ui.Button(Text.Key("Exit"), stage.ClickExitGameButton).At(0, -190));
        var banner = Ui.Layer("LostStage", Ui.Dim(), notice.At(0, BoardCentre).Springing()).Hidden();
        LevelManager.OnLose.Listen(stage, () => banner.Shown = !stage.stageInfomationPopupMono.Node.Shown);
        return banner;
    }
}
