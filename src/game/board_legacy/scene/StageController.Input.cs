namespace Sproutlight.BoardLegacy;

// Touches become a pressed cell and, when the finger lifts or reaches another cell, a swipe for the turn driver.
public partial class StageController
{
    const float ReleaseIdle = 0.4f, ReleaseSettle = 0.2f;
    const int HudOrder = 15, ItemOrder = 21, HudOrderInItemMode = -2, ItemOrderInItemMode = -1;

    /// <summary>Counts the presses, so that the release of an earlier one leaves a later one alone.</summary>
    int presses;

    protected override void Update()
    {
        if (!m_bInit)
            return;
        HandleTouch();
        NeedHelp();
    }

    void HandleTouch()
    {
        if (endgame || m_ActionManager is { m_bRunning: true } || m_InputManager is not { } input || m_Stage is not { } stage)
            return;
        if (!m_bTouchDown)
        {
            if (input.isTouchDown)
                Press(input, stage);
            else if (isSwipe)
                EndSwipe(input, stage);
            return;
        }
        if (input.isTouchUp || isSwipe)
        {
            EndSwipe(input, stage);
            return;
        }
        var point = input.touch2BoardPosition;
        if (stage.IsOnValideBlock(point, out var cell) && cell != m_BlockDownPos)
            isSwipe = true;
    }

    void Press(InputManager input, Stage stage)
    {
        var point = input.touch2BoardPosition;
        if (!stage.IsInsideBoard(point) || !stage.IsOnValideBlock(point, out var cell) || CoveredByPanel)
            return;
        (m_bTouchDown, m_ClickPos, m_BlockDownPos) = (true, new Vector3(point, 0), cell);
        presses++;

        if (useitemMode)
        {
            (m_bTouchDown, isSwipe) = (false, false);
            SetUseItemMode(false);
            return;
        }
        var block = stage.blocks[cell.row, cell.col]!;
        if (block.ObstacleIdentification() || block.type == BlockType.Thicket)
        {
            Log.Info("접근 금지");
            return;
        }
        if (block is { type: BlockType.SpecialBlock, isdeformation: true })
        {
            (m_bTouchDown, isSwipe) = (false, false);
            return;
        }
        if (block.type == BlockType.ObstacleBlock)
        {
            Log.Info($"Mouse Down In Board : {cell})");
            return;
        }
        if (isTutorial)
        {
            ClickForTutorial();
            return;
        }
        stage.ClickBlock(cell.row, cell.col);
        Run(SetCancelClick(cell.row, cell.col));
    }

    // A panel over the board, such as the settings or the get-item popup, takes the touch. The tutorial's overlay and the
    // item mode's dim do not: through them the board is still played.
    bool CoveredByPanel => !isTutorial && !useitemMode && Input.OverUi;

    void EndSwipe(InputManager input, Stage stage)
    {
        var point = input.touch2BoardPosition;
        stage.m_isSwipe = true;
        var direction = input.EvalSwipeDir(new Vector2(m_ClickPos.X, m_ClickPos.Y), point);
        Log.Info($"Swipe : {direction} , Block = {m_BlockDownPos}");
        stage.m_keepDir = direction;
        Log.Info("튜토리얼 모드 " + isTutorial);
        (m_bTouchDown, isSwipe) = (false, false);
        if (TutorialAllowsSwipe(m_BlockDownPos, direction))
            Run(PlayTurn(m_BlockDownPos, direction));
        else
            stage.m_isSwipe = false;
    }

    /// <summary>A press held still lets go of its piece; it clears only its own press, never a later one.</summary>
    public Routine SetCancelClick(int row, int col)
    {
        var press = presses;
        yield return Wait.Seconds(ReleaseIdle);
        m_Stage?.blocks[row, col]?.m_BlockActionBehaviour?.SetIdleAnimation();
        yield return Wait.Seconds(ReleaseSettle);
        m_Stage?.blocks[row, col]?.isdeformation = false;
        if (press == presses)
            m_bTouchDown = false;
    }

    void NeedHelp()
    {
        if (m_ActionManager is not { m_bRunning: true } && needHelp && hintTime > 0)
            hintTime -= Time.Delta;
    }

    /// <summary>The item buttons: a tap selects an item, a tap on the selected one puts it away.</summary>
    public void ClickInGameItem(int num)
    {
        if (endgame || m_ActionManager is { m_bRunning: true })
            return;
        if (num == selectitem)
        {
            SetUseItemMode(false);
            m_puzzleManager?.UnSelectIngameItem();
            return;
        }
        if (num is >= 0 and <= 2 && GameManager.Current is { } manager && manager.CountOf(PuzzleManager.IngameItems[num]) < 1)
        {
            m_puzzleManager?.UnSelectIngameItem();
            m_puzzleManager?.pannel_blackout?.Show();
            m_puzzleManager?.popup_Getitem?.Show();
            return;
        }
        SetUseItemMode(true);
        selectitem = num;
        m_puzzleManager?.SelectIngameItem(num);
    }

    public void SetUseItemMode(bool on)
    {
        useitemMode = on;
        var hud = m_puzzleManager;
        if (hud is null)
            return;
        hud.useItemmodeBg?.Shown = on;
        hud.canvas_ui?.Order = on ? HudOrderInItemMode : HudOrder;
        hud.canvas_item?.Order = on ? ItemOrderInItemMode : ItemOrder;
        if (on)
            return;
        selectitem = NoItem;
        hud.UnSelectIngameItem();
    }
}
