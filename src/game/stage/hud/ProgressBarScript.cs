/*
 * Shows the score, the bar's fill and the stars earned, measured against the current level's data.
 * InitBar places the marks and forces a redraw; after that Update compares the score with the last
 * one shown and calls UpdateDisplay when it has changed. The level must be loaded before InitBar,
 * or the marks stay where they are.
 */
namespace Sproutlight;

/// <summary>The score bar, full at the third star, with a mark at each star's score.</summary>
public sealed partial class ProgressBarScript : Singleton<ProgressBarScript>
{
    /// <summary>
    /// One round lasts 5 seconds: four beats of 0.8 take 3.2, and Pulse waits out the other 1.8
    /// first.
    /// </summary>
    const float PulsePeriod = 5;
    const float PulseSeconds = 0.4f;
    const int Pulses = 4;
    const float maxWidth = 1;

    public Gauge slider = null!;
    public Label text_score = null!;

    /// <summary>The three marks; the first child of each is its lit look.</summary>
    public Node[] stars = [];

    /// <summary>
    /// Minus one matches no score from zero up, so even a score of 0 is written.
    /// </summary>
    int shownScore = -1;

    static LevelData? Level => LevelManager.Current?.levelData;

    static int ShownScore =>
        LevelManager.GetGameStatus() == GameState.Win ? LevelManager.THIS.lastClearScore : LevelManager.Score;

    public void InitBar()
    {
        PrepareStars();
        shownScore = -1;
    }

    public void UpdateDisplay(float fraction)
    {
        slider.Value = Math.Min(fraction, maxWidth);
        if (Level is not { } level)
            return;
        for (var i = 0; i < stars.Length; i++)
        {
            var lit = stars[i].Children[0];
            var earned = ShownScore >= Threshold(level, i);
            // The sound plays only as a mark goes from dark to lit, not on each redraw.
            if (earned && !lit.Shown)
                SoundBase.Instance.PlayOneShot(SoundBase.Instance.getStarIngr);
            lit.Shown = earned;
        }
    }

    /// <summary>Makes the mark of a star goal beat now and then.</summary>
    public void PulseStar(int index)
    {
        if (index >= 0 && index < stars.Length)
            Run(Pulse(stars[index]));
    }

    protected override void OnCreate() => Register();

    protected override void Update()
    {
        if (Level is not { } level || LevelManager.THIS.GameStatus == GameState.Map || ShownScore == shownScore)
            return;
        shownScore = ShownScore;
        text_score.Text = $"{shownScore:N0}";
        UpdateDisplay((float)shownScore / level.star3);
    }

    void PrepareStars()
    {
        if (Level is not { } level)
            return;
        for (var i = 0; i < stars.Length - 1; i++)
        {
            // With star1 at 1000 and star3 at 4000 the share is 0.25, which on a 424 wide bar
            // gives X = -106; the cast keeps the division from dropping the fraction.
            var share = (float)Threshold(level, i) / level.star3;
            stars[i].AnchoredPosition = stars[i].AnchoredPosition with { X = Node.Size.X * (share - 0.5f) };
        }
    }

    static int Threshold(LevelData level, int star) => star switch
    {
        0 => level.star1,
        1 => level.star2,
        _ => level.star3,
    };

    static Routine Pulse(Node star)
    {
        while (true)
        {
            yield return Wait.Seconds(PulsePeriod - Pulses * PulseSeconds * 2);
            for (var i = 0; i < Pulses; i++)
            {
                yield return star.ScaleTo(new Vector2(1.2f), PulseSeconds);
                yield return star.ScaleTo(Vector2.One, PulseSeconds);
            }
        }
    }
}
