/*
 * Shows, hides and moves the title character and his companion, whose nodes come from itemmanager
 * and whose target places come from gameobjectDrawToCanvasPosition. In the garden, SeedClickGuard
 * flips lookattavo and UpdateTavoPosition slides the pair in or out. On the profile,
 * Click_btn_profile places them at once through ProfileRigControl. Both ways stop the routine held
 * in updateTavoPosition first, so two moves never compete for the same nodes.
 */
namespace Sproutlight;

// Where the title character and his companion stand, in the garden and on the profile.
public sealed partial class MainManager
{
    const float SlideSeconds = 0.4f;

    public GameobjectDrawToCanvasPosition gameobjectDrawToCanvasPosition = null!;
    public Image img_seedclickGuard_btn = null!;

    /// <summary>The button's pictures while the title character is shown, and while he is hidden.</summary>
    public Sprite?[] sprite_btn = [];

    public Node ui_profile = null!, obj_rigBlackPannel = null!;

    /// <summary>The title character is shown in the garden.</summary>
    public bool lookattavo;

    RoutineHandle? updateTavoPosition;

    /// <summary>
    /// Both are looked up at each use, and itemmanager must already hold the figures by then.
    /// </summary>
    Node Tavo => itemmanager.ldtavoBG!.Node;
    Node Ziz => itemmanager.zizOb!;

    public void SetCharacter() => Run(SetCharacterCo());

    public Routine SetCharacterCo()
    {
        itemmanager.SetRigCharacter(control: true);
        yield return Wait.Frame;
    }

    public void SetPositionForCharacter(bool control)
    {
        // A true control asks for the shown state even while lookattavo is false.
        gameobjectDrawToCanvasPosition.SetPositionForTavo(Tavo, control || lookattavo);
        gameobjectDrawToCanvasPosition.SetPositionForZiz(Ziz, control || lookattavo);
    }

    /// <summary>The button that shows or hides the title character.</summary>
    public void SeedClickGuard()
    {
        // This call updates lookattavo, so the next line stores the new state and not the old one.
        UpdateTavoPosition(!lookattavo, isImmediate: false);
        Game.SetMainTavoVisible(lookattavo);
        Play(Sounds.sfx_main_btn);
    }

    public void UpdateTavoPosition(bool isTavoVisible, bool isImmediate)
    {
        // Set before the routine starts, which reads it to choose the target and the final
        // visibility.
        lookattavo = isTavoVisible;
        img_seedclickGuard_btn.Sprite = sprite_btn[isTavoVisible ? 0 : 1];
        updateTavoPosition?.Stop();
        updateTavoPosition = Run(CoUpdateTavoPosition(isImmediate ? 0 : SlideSeconds));
    }

    public void Click_btn_profile()
    {
        _UI_Achievement.ListSorting();
        itemmanager.AchievementUpdate();
        var opened = obj_rigBlackPannel.Shown = TogglePanel(ui_profile);
        TitleCharacterView.Raise(gameobjectDrawToCanvasPosition.Node, aboveGarden: opened);
        // When the pair is also visible in the garden, closing the profile leaves them standing;
        // otherwise they are hidden again.
        if (opened || !Game.isMainTavoVisible)
            ProfileRigControl(opened);
        if (opened && !Record.tutorialClear[TutorialFlag.Profile])
            TutorialEvent(MainStep.Profile);
        AchievementExOkAndReadNo_Check();
    }

    public void ProfileRigControl(bool active)
    {
        // A slide left running would go on moving the pair and set their visibility from
        // lookattavo at its end.
        updateTavoPosition?.Stop();
        Tavo.Shown = Ziz.Shown = active;
        Tavo.LocalPosition = gameobjectDrawToCanvasPosition.ReturnTavoPos(active);
        Ziz.LocalPosition = gameobjectDrawToCanvasPosition.ReturnZizpos(active);
    }

    public void Click_btn_ExitCloset()
    {
        itemmanager.panel_blackout.Show();
        Record.SetCloset();
        LocalLoadSave.Instance.SaveData();
    }

    Routine CoUpdateTavoPosition(float duration)
    {
        // The pair appears before sliding in, but is hidden only after sliding out, so both slides
        // can be seen.
        if (lookattavo)
            Tavo.Shown = Ziz.Shown = true;
        var (tavoFrom, tavoTo) = (Tavo.LocalPosition, gameobjectDrawToCanvasPosition.ReturnTavoPos(lookattavo));
        var (zizFrom, zizTo) = (Ziz.LocalPosition, gameobjectDrawToCanvasPosition.ReturnZizpos(lookattavo));
        var elapsed = 0f;
        // The body runs before the test, so an immediate move with a duration of 0 still makes one
        // pass.
        do
        {
            elapsed += Time.Delta;
            var eased = Ease.OutCubic.At(Maths.Progress(elapsed, duration));
            Tavo.LocalPosition = Vector2.Lerp(tavoFrom, tavoTo, eased);
            Ziz.LocalPosition = Vector2.Lerp(zizFrom, zizTo, eased);
            yield return Wait.Frame;
        }
        while (elapsed < duration);
        Tavo.Shown = Ziz.Shown = lookattavo;
    }
}
