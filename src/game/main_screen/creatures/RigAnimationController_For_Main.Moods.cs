/*
 * Gives a creature that idles or walks a new mood from time to time, and wakes a sleeping one.
 * Set_Npc runs ChangeStateCheck once a second; it returns early, marks one of the slot's checks as
 * passed without a change, or calls ChangeState. Both forms of ChangeState end in RecordMood,
 * which clears the checks and restarts their clock in the saved slot. Waking is a routine, and
 * pre_state keeps it from running twice.
 */
namespace Sproutlight;

// The moods of a creature that is left alone, and waking it.
public sealed partial class RigAnimationController_For_Main
{
    const int MoodChecks = 3;
    const int ContentSeconds = 1200, CheckSeconds = 600;
    const float GrumbleSeconds = 1.5f;

    static readonly Vector2 BubbleShift = new(0.35f, 1.35f);

    public Node _Ment_Box = null!;

    /// <summary>Draws a mood. One that has had all its care for the day has no needs.</summary>
    public void ChangeState()
    {
        // Range leaves out its upper bound: of the draws 0 to 10, one gives Sleep, three each give
        // Dirty, Hungry and Sad, and 10 keeps the state.
        var mood = Love.dailyActCount >= CaresPerDay
            ? Rng.Range(0, 2) == 1 ? Creature_Status.Sleep : Creature_Status.Walk
            : Rng.Range(0, 11) switch
            {
                0 => Creature_Status.Sleep,
                <= 3 => Creature_Status.Dirty,
                <= 6 => Creature_Status.Hungry,
                <= 9 => Creature_Status.Sad,
                _ => state,
            };
        if (mood != state)
            Become(mood);
        RecordMood();
    }

    public void ChangeState(int num)
    {
        Charater_Set_Direction();
        // Only 5 to 8, Sleep to Sad, are taken; another number keeps the state but still restarts
        // the checks.
        if ((Creature_Status)num is >= Creature_Status.Sleep and <= Creature_Status.Sad and var mood)
            Become(mood);
        RecordMood();
    }

    /// <summary>Two even chances of a mood, ten minutes apart, and then a certain one.</summary>
    void ChangeStateCheck()
    {
        var check = Array.IndexOf(Slot.changeStateCheck, false);
        if (!IsCalm || check < 0 || SecondsSince(Slot.checkTime) <= CheckSeconds)
            return;
        // The first check also needs 20 minutes since the last care, or since checkTime if there
        // was none.
        if (check == 0 && SecondsSince(WasEverCaredFor ? Love.lastActionTime : Slot.checkTime) <= ContentSeconds)
            return;
        if (check == MoodChecks - 1 || Rng.Range(0, 2) == 1)
        {
            ChangeState();
            return;
        }

        (Slot.changeStateCheck[check], Slot.checkTime) = (true, Game.UtcNow);
        LocalLoadSave.Instance.SaveData();
    }

    void RecordMood()
    {
        (Slot.state, Slot.changeStateCheck, Slot.checkTime) = ((int)state, new bool[MoodChecks], Game.UtcNow);
        LocalLoadSave.Instance.SaveData();
    }

    Routine Set_SleepToWalk()
    {
        if (pre_state == Creature_Status.Sleep)
            yield break;
        _Ment_Box.FindInChildren<Label>()!.Text = Text.Get(RigCharMove.WokenText);
        _Ment_Box.Position = Node.Position + BubbleShift;
        CreatureAreaView.KeepOnScreen(_Ment_Box);
        _Ment_Box.Show();
        (Slot.state, pre_state) = ((int)Creature_Status.Walk, Creature_Status.Sleep);
        // Saved as Walk before the pause, so a creature hidden in mid-grumble comes back awake.
        LocalLoadSave.Instance.SaveData();

        yield return Wait.Seconds(GrumbleSeconds);
        ForgetWaking();
        Become(Creature_Status.Walk);
        // Comes after Become, since turning is ignored while the state is Sleep.
        Charater_Set_Direction();
    }

    void ForgetWaking()
    {
        _Ment_Box.Hide();
        if (pre_state == Creature_Status.Sleep)
            pre_state = Creature_Status.Walk;
    }
}
