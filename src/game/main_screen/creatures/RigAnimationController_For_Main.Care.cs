/*
 * Turns taps on a creature into care, affection and rewards. OnPointerDown opens or closes the
 * menu when care is possible, and otherwise lets the creature react or wake. A chosen care reaches
 * Click_Act_Button, which works out the points from the mood kept in pre_state, books and saves
 * the care, and starts EnjoyCare for the animations. The saved Love record holds the points, the
 * day's count and the last care's time; CoolTimeChecker reads that time to draw the wait.
 */
namespace Sproutlight;

// Taps, the care menu and the affection that care earns.
public sealed partial class RigAnimationController_For_Main : IPressable, IShapedTarget
{
    const int CaresPerDay = 3;
    const int FullLoveDiamonds = 5;

    /// <summary>
    /// The row number is the care's id. Need is the mood that the care answers, which earns the
    /// most points.
    /// </summary>
    static readonly (Creature_Status Care, Creature_Status Need, Func<SoundConfig, AudioClip?> Sound)[] Cares =
    [
        (Creature_Status.Shower, Creature_Status.Dirty, sounds => sounds.sfx_shower),
        (Creature_Status.Eat, Creature_Status.Hungry, sounds => sounds.sfx_eat),
        (Creature_Status.Touch, Creature_Status.Sad, sounds => sounds.sfx_touch),
    ];

    /// <summary>Seconds from one care to the next.</summary>
    public int actionCooltime = 600;

    public Node _Act_Menu = null!, btn_stroking = null!, coolTimeHeart = null!, readyMark = null!;
    public Gauge _SlideRig = null!;
    public Image blackImage = null!;
    public Label pointTxt = null!;

    RoutineHandle? actionCor, coolTimeCor;

    public bool _Act_Menu_On => _Act_Menu.Shown;

    static bool InCareTutorial => !Record.tutorialClear[TutorialFlag.Care];

    bool WasEverCaredFor => Love.lastActionTime != default;
    /// <summary>
    /// A care 200 seconds ago leaves 400 of the 600. The value runs below zero once the wait is
    /// over, and a creature without any care yet has no wait.
    /// </summary>
    int CooldownLeft => WasEverCaredFor ? actionCooltime - SecondsSince(Love.lastActionTime) : 0;
    bool CanBeCaredFor => Game.debugSettings.idleCreatureTest || (Love.dailyActCount < CaresPerDay && CooldownLeft < 1);

    /// <summary>Only the figure takes a tap, so that one standing behind it can be tapped wherever it shows.</summary>
    public bool Covers(Vector2 world) => figure.Covers(world);

    public void OnPointerDown(Pointer pointer)
    {
        SoundManager.Play(sounds => sounds.sfx_main_btn);
        // With no care possible, a calm creature plays a reaction and a sleeping one wakes; in
        // other moods the tap only makes its sound.
        if (CanBeCaredFor)
        {
            ToggleMenu();
        }
        else if (IsCalm)
        {
            actionCor?.Stop();
            actionCor = Run(React());
        }
        else if (state == Creature_Status.Sleep)
        {
            Run(Set_SleepToWalk());
        }
    }

    public void OpenActBtn()
    {
        // The last test relies on the order of Creature_Status: Shower and whatever comes after it
        // refuse the menu.
        if (_Act_Menu_On || state is Creature_Status.Action or Creature_Status.Happy or >= Creature_Status.Shower)
            return;
        if (state == Creature_Status.Sleep)
        {
            Run(Set_SleepToWalk());
            return;
        }

        // The mood must be kept before Become replaces it, since the points and the return from
        // the menu depend on it.
        pre_state = state;
        UseFigure(closeUp: true);
        Become(Creature_Status.Act_Menu);
        // The sideways shift from an earlier opening is undone first, so KeepOnScreen starts from
        // the menu's place above the creature.
        _Act_Menu.LocalPosition = _Act_Menu.LocalPosition with { X = 0 };
        CreatureAreaView.KeepOnScreen(_Act_Menu);
        uiObjs.BringToFront();
        _Act_Menu.Show();
        (area.Choice_Character_OK, area.Choice_Character_Id) = (true, _RigObj_Index);
    }

    public void CloseActBtn()
    {
        // During the care tutorial the menu cannot be closed this way, so the player has to choose
        // a care.
        if (InCareTutorial || !_Act_Menu_On || !(IsCalm || state is Creature_Status.Anger or Creature_Status.Act_Menu))
            return;
        HideMenu();
        UseFigure(closeUp: false);
        Become(pre_state == Creature_Status.Sleep ? Creature_Status.Walk : pre_state);
        Charater_Set_Direction();
    }

    /// <summary>One care: 0 a shower, 1 a meal, 2 a stroke.</summary>
    public void Click_Act_Button(int id)
    {
        var amount = Get_LovePoint(id);
        CreatureAreaView.FloatUp(pointTxt, $"+ {amount}");
        HideMenu();
        // The animations run on by themselves, while the count, time and points below are booked
        // and saved without waiting for them.
        Run(EnjoyCare(id));

        Love.dailyActCount++;
        Love.lastActionTime = Game.UtcNow;
        AddLove(amount);
        if (InCareTutorial)
        {
            mainManager.TutorialEvent(MainStep.CareDone);
            Record.tutorialClear[TutorialFlag.Care] = true;
        }

        // Has to follow the booking, as it draws the new points, the day's count and the wait that
        // has just begun.
        ShowAffection();
        No_Touch_Time_Reset();
        (Slot.state, Slot.changeStateCheck) = ((int)Creature_Status.Idle, new bool[MoodChecks]);
        Game.QuestProgressUpdate(RequirementQuest.CareAction, 0, 1);
        LocalLoadSave.Instance.SaveData();
    }

    public void UI_Set_Object_OnEnable() => _SlideRig.Node.Shown = coolTimeHeart.Shown = true;

    public void UIObjDisable() => _SlideRig.Node.Shown = coolTimeHeart.Shown = false;

    // Stamps of older saves are the device's local time, unmarked.
    static int SecondsSince(DateTime time) =>
        (int)Math.Clamp((Game.UtcNow - UnixTime.AsUtc(time)).TotalSeconds, -1e9, 1e9);

    static bool IsCare(int id) => id >= 0 && id < Cares.Length;

    int Get_LovePoint(int id)
    {
        if (!IsCare(id))
            return 0;
        Log.Info($"{Cares[id].Care}Point");
        // A dirty creature gets 5 points from a shower but 1 from a meal. A content one gets 2
        // from any care, and one that was asleep 3.
        return pre_state switch
        {
            Creature_Status.Idle or Creature_Status.Walk => 2,
            Creature_Status.Sleep => 3,
            _ => pre_state == Cares[id].Need ? 5 : 1,
        };
    }

    void ToggleMenu()
    {
        if (_Act_Menu_On)
        {
            CloseActBtn();
        }
        else
        {
            OpenActBtn();
            if (InCareTutorial)
                mainManager.TutorialEvent(MainStep.CareMenu);
        }
        area.OpenCloseMenu(Number);
        LocalLoadSave.Instance.SaveData();
    }

    void HideMenu()
    {
        _Act_Menu.Hide();
        area.Choice_Character_OK = false;
    }

    void AddLove(int amount)
    {
        Love.lovePoint += amount;
        if (Love.lovePoint < Love.maxLovePoint)
            return;
        // A full bar starts again from 0 and pays five diamonds and one fragment, whose item id is
        // found by adding the creature's number to the base.
        Love.lovePoint = 0;
        var reward = RewardString.Join([new(ItemId.FreeDia, FullLoveDiamonds), new(ItemId.FragmentBase + Number, 1)]);
        area._RewardUI.Present(reward);
        Game.SetIncreaseItems(reward);
    }

    /// <summary>
    /// The cast keeps the division from being done in whole numbers, which would give 0 until the
    /// bar is full.
    /// </summary>
    void SetSliderValue() => _SlideRig.Value = (float)Love.lovePoint / Love.maxLovePoint;

    void ShowAffection()
    {
        SetSliderValue();
        // After the third care of the day the bar and heart are hidden.
        if (Love.dailyActCount < CaresPerDay)
            UI_Set_Object_OnEnable();
        else
            UIObjDisable();
        // The earlier countdown is stopped so that two never draw the same heart.
        coolTimeCor?.Stop();
        coolTimeCor = Run(CoolTimeChecker());
    }

    Routine CoolTimeChecker()
    {
        while (true)
        {
            blackImage.Fill = Maths.Progress(CooldownLeft, actionCooltime);
            // Zero or less here equals the test for less than 1 in CanBeCaredFor, as the seconds
            // are whole. The countdown ends once the mark shows; the next care starts another.
            readyMark.Shown = CooldownLeft <= 0;
            if (readyMark.Shown)
                yield break;
            yield return Wait.Seconds(1);
        }
    }

    Routine React()
    {
        // Become returns the seconds to wait, so the creature walks on only when the reaction has
        // played.
        yield return Wait.Seconds(Become(Creature_Status.Action));
        Become(Creature_Status.Walk);
    }

    Routine EnjoyCare(int id)
    {
        if (IsCare(id))
        {
            SoundManager.Play(Cares[id].Sound);
            yield return Wait.Seconds(Become(Cares[id].Care));
        }
        SoundManager.Play(sounds => sounds.sfx_happy);
        yield return Wait.Seconds(Set_Animation("interaction_01"));
        yield return Wait.Seconds(Set_Animation("interaction_02"));
        // The close-up figure chosen when the menu opened is kept through all the clips and given
        // back only here, before walking.
        UseFigure(closeUp: false);
        Become(Creature_Status.Walk);
    }
}
