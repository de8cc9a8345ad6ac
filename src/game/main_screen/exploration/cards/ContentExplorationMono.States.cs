/*
 * Switches the card's panels between its states and runs the countdown. SetUnlocked lays down the
 * locked or ready look, SetOnExplore goes over it for an exploration, and SetFinished swaps the
 * countdown for the reward button. Update calls UpdateRemainTime only while in_travleling is true,
 * and that method ends the countdown through SetFinished once no time is left.
 */
namespace Sproutlight;

// A card is locked, ready, exploring or finished.
public sealed partial class ContentExplorationMono
{
    const float ExploringSize = 80, FinishedSize = 50;
    static readonly Color ExploringColor = Color.Hex(0xf8cd7f);

    public Node panelReady = null!, panelOnExplore = null!, panelUnlock = null!, imageBlackOut = null!;
    public Node buttonImmediateFinish = null!, buttonFinish = null!, TxtOnExplore_Mark = null!, panelRemainTime = null!;
    public Label TxtOnExplore = null!, textRemainTime = null!;

    /// <summary>The companion who stands in for the planet while it is being explored.</summary>
    public Rig zeduviz = null!;
    public string[] zeduviziAnimNames = [];
    public string? prevZeduviziAnimName;

    /// <summary>The card is counting down.</summary>
    public bool in_travleling;

    /// <summary>
    /// The whole second last written to textRemainTime, so that the text is rebuilt only when the
    /// second changes; null until the first write.
    /// </summary>
    int? secondsShown;

    public void SetUnlocked(bool unlocked)
    {
        panelUnlock.Shown = imageBlackOut.Shown = !unlocked;
        panelReady.Shown = contentsReward.Shown = unlocked;
        panelOnExplore.Hide();
        zeduviz.Node.Hide();
    }

    public void SetOnExplore(bool exploring)
    {
        panelReady.Shown = contentsReward.Shown = _Img_planet.Node.Shown = !exploring;
        panelOnExplore.Shown = zeduviz.Node.Shown = exploring;
        in_travleling = false;
        if (!exploring)
            return;
        zeduviz.Play(Rng.Pick(zeduviziAnimNames), loop: false);
        // Raises in_travleling, so if no time is left the next call goes straight on to
        // SetFinished(true) and the finish is still saved.
        SetFinished(false);
        UpdateRemainTime();
    }

    public void SetFinished(bool finished)
    {
        // Only the step from counting down to finished is saved. The flag is lowered just below,
        // so a second SetFinished(true), such as one from OnExplorationEnded, doesn't save again.
        if (finished && in_travleling)
            IsFinished_TIme_SavaData_Ok(Id);
        buttonFinish.Shown = finished;
        in_travleling = buttonImmediateFinish.Shown = panelRemainTime.Shown = TxtOnExplore_Mark.Shown = !finished;
        (TxtOnExplore.Text, TxtOnExplore.FontSize, TxtOnExplore.Color) = finished
            ? (Text.Get("GetExploreRewards"), FinishedSize, Color.White)
            : (Text.Get("Exploring"), ExploringSize, ExploringColor);
    }

    public void UpdateRemainTime()
    {
        if ((int)_exploration.remainTime is var seconds && seconds != secondsShown)
            (secondsShown, textRemainTime.Text) = (seconds, GetTimerStringBuilder(seconds));
        if (_exploration.remainTime > 0)
            return;
        _exploration.isFinished = true;
        SetFinished(true);
    }

    public static void IsFinished_TIme_SavaData_Ok(int index)
    {
        Game.IsFinished_TIme_SavaData_Ok(index);
        Log.Info("저장.................IsFinished_TIme_SavaData_Ok");
    }

    public void PlayZeduviziAnimation()
    {
        // Leaves out the clip this method picked last: after "Happy" the draw is among "Idle",
        // "Action" and "Walk".
        prevZeduviziAnimName = Rng.Pick(Array.FindAll(zeduviziAnimNames, name => name != prevZeduviziAnimName));
        zeduviz.Play(prevZeduviziAnimName, loop: false);
    }

    public void OnZeduviziAnimEnded(string clip) => PlayZeduviziAnimation();

    /// <summary>
    /// Clips play without looping, so the end of one has to start the next, or the companion would
    /// stand still.
    /// </summary>
    protected override void OnCreate() => zeduviz.Completed += OnZeduviziAnimEnded;

    protected override void Update()
    {
        if (in_travleling)
            UpdateRemainTime();
    }
}
