/*
 * Brings a board into play. EnterWaitForPopup does it for the opening board and ChangeSubLevel for
 * a later one; both end in ShowBoardInPlay, which starts AnimateField. That routine starts the
 * mission popup or raises OnSublevelChanged, slides and zooms onto the board, and enters the
 * Playing state. On the first board it also brings in the enemy and the skill counters, then runs
 * the ready items and start skills. animStarted marks a slide under way, and IsOpening covers the
 * whole opening of the first board.
 */
namespace Sproutlight;

// The mission popup and the camera's slide onto a board.
public sealed partial class LevelManager
{
    const float MissionSeconds = 2.5f;
    const float SlideDelay = 2.4f;
    const float SlideSpeed = 15;
    const float ZoomRate = 5;

    public bool animStarted;
    public Node settingBtn = null!;

    /// <summary>True from the mission popup until the ready items and the start skills are through.</summary>
    public bool IsOpening { get; private set; }

    void EnterWaitForPopup()
    {
        // Stops the earlier hint routine first, so that entering this state again does not leave
        // two of them running.
        idleDirectionHint?.Stop();
        idleDirectionHint = Run(IdleItemsDirection());
        ShowBoardInPlay();

        // An event stage runs under the number of the first story level, whose goals it must not touch.
        if (!levelData.isEventDungeon)
            LevelData.LevelDataSet(currentLevel);
    }

    void ChangeSubLevel()
    {
        // Has to move on before the slide starts: AnimateField reads the number at once and takes
        // 1 for the opening of the stage.
        CurrentSubLevel++;
        ShowBoardInPlay();
    }

    void ShowBoardInPlay()
    {
        var fit = orientationGameCameraHandle;
        Run(AnimateField(fit.GetCenterOffset() + field.GetPosition(), fit.GetCameraParameters().size));
    }

    void GameStart()
    {
        gameStart = true;
        if (currentSubLevel == 1)
            Run(ShowMission());
        else
            OnSublevelChanged.Raise();
    }

    Routine ShowMission()
    {
        Menu.PrePlay.Show();
        Menu.Cover.Hide();
        Sounds.BGMStop();
        Sounds.SFXPlay(Clips.sfx_mission_appear);
        yield return Wait.Seconds(MissionSeconds);
        Sounds.BGMPlay(Bgm.Puzzle);
        Menu.PrePlay.Hide();
    }

    Routine AnimateField(Vector2 destination, float cameraSize)
    {
        var firstBoard = currentSubLevel == 1;
        IsOpening = firstBoard;
        settingBtn.Hide();
        // Not waited for. The popup stays for 2.5 seconds while the slide is held back for 2.4, so
        // the board sets off just before the popup goes.
        GameStart();
        if (firstBoard)
            yield return Wait.Seconds(SlideDelay);
        yield return Wait.While(() => gratzWords.Any(word => word.Active));
        // Tested after the waits, so of two runs that waited together the first one slides and the
        // other ends here without moving the stage.
        if (animStarted)
            yield break;

        animStarted = true;
        yield return Wait.For(Slide(destination, cameraSize));
        RememberRestPositions();
        if (firstBoard)
            yield return Wait.For(ShowCombatants());
        yield return Wait.Seconds(0.2f);
        animStarted = false;

        // A time bomb may have gone off in the turn that finished the last board.
        if (GameStatus is GameState.WaitForPopup or GameState.ChangeSubLevel)
            EnterState(GameState.Playing);
        CheckForTutorial();
        yield return Wait.Seconds(0.1f);
        settingBtn.Show();

        if (firstBoard)
        {
            yield return Wait.For(ReadyItemEventCo());
            yield return Wait.For(SkillActivator.Instance.StartSkillSeq());
        }
        IsOpening = false;
        RememberRestPositions();
        LocalLoadSave.Instance.SaveData();
    }

    Routine Slide(Vector2 destination, float cameraSize)
    {
        var start = Node.Position;
        // The time follows from the distance: 30 units at 15 a second take 2 seconds. A distance
        // of zero skips the loop, so elapsed / seconds never divides by zero.
        var seconds = Vector2.Distance(start, destination) / SlideSpeed;
        var began = Time.Now;
        for (float elapsed = 0; elapsed < seconds; elapsed = Time.Now - began)
        {
            var t = elapsed / seconds;
            // Eases in and out: a quarter of the time covers about 0.16 of the way, half the time
            // covers half.
            Node.Position = Vector2.Lerp(start, destination, t * t * (3 - 2 * t));
            // Closes a share of the remaining gap per frame, 0.1 for a frame of 0.02 seconds. The
            // cap of 1 keeps a frame longer than 0.2 seconds from overshooting the target size.
            stageCamera.Size = float.Lerp(stageCamera.Size, cameraSize, Math.Min(Time.Delta * ZoomRate, 1));
            yield return Wait.Frame;
        }
        // The loop ends without a step at t = 1 and the zoom only approaches its target, so both
        // are set exactly here.
        stageCamera.Size = cameraSize;
        Node.Position = destination;
    }

    Routine ShowCombatants()
    {
        if (stageEnemy is not null)
        {
            stageEnemy.Show();
            yield return Wait.EndOfFrame;
            SkillActivator.Instance.SetEnemySkillTurn();
            enemySkillTurn.Show();
        }
        SkillActivator.Instance.ShowSkillCounters();
    }

    void CheckForTutorial()
    {
        if (!DebugSettings.turorialSkip)
            tutorialManager.Run(tutorialManager.TutorialEvent());
    }
}
