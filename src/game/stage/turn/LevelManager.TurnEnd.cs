namespace Sproutlight;

// What follows a settled board: praise, the verdict, the enemy, the skills.
public sealed partial class LevelManager
{
    const int LeastPraisedCombo = 60;

    /// <summary>The combo at which praise words 2 to 7 begin.</summary>
    static readonly int[] PraiseSteps = [110, 180, 210, 300, 400, 530];

    public Node[] gratzWords = [];
    public bool startSkillEnd;
    bool creatureTurnEnd = true;

    /// <summary>The tutorial has been checked for this move.</summary>
    public bool _TurnEnd;

    void Praise()
    {
        if (combo < LeastPraisedCombo || GameStatus != GameState.Playing || levelData.limit == 0
            || levelData.IsTotalTargetReached())
            return;
        var steps = PraiseSteps.Count(step => combo >= step);
        var word = steps == 0 ? Rng.Range(0, 2) : steps + 1;
        Sounds.SFXPlay(Clips.sfx_combo_ani[word]);
        foreach (var earlier in gratzWords)
            earlier.Hide();
        gratzWords[word].Show();
        combo = 0;
        comboCount = 0;
        OnCombo.Raise();
    }

    Routine EndTurn()
    {
        while (GameStatus == GameState.ExitGame)
            yield return Wait.Frame;
        if (GameStatus == GameState.Playing)
            yield return Wait.For(JudgeTurn());

        if (!_TurnEnd && IsBoardOpen)
            CheckForTutorial();
        _TurnEnd = true;
        if (GameStatus == GameState.Playing && readyItemUse.Contains(false))
            yield return Wait.For(ReadyItemEventCo());

        // A skill may have set the board going again; that turn lifts the block when it ends.
        if (findMatchesStarted)
            yield break;
        DragBlocked = false;
        if (GameStatus == GameState.Playing)
            LookForMoves();
    }

    Routine JudgeTurn()
    {
        var goalsInFlight = animateItems.Count > 0;
        if (!goalsInFlight)
            OnTurnEnd.Raise();
        while (animateItems.Count > 0 || checkTarget || GameStatus == GameState.ExitGame)
            yield return Wait.Frame;
        if (goalsInFlight)
            OnTurnEnd.Raise();

        // Another turn end, waiting beside this one, may have decided the stage already.
        if (GameStatus != GameState.Playing || CheckWinLose())
            yield break;
        OnEnemySkill.Raise();
        if (!startSkillEnd)
            yield return Wait.For(SkillActivator.Instance.StartSkillSeq());
        while (GameStatus == GameState.ExitGame)
            yield return Wait.Frame;
        yield return Wait.For(SkillActivator.Instance.CreatureSkillEvent());
    }
}
