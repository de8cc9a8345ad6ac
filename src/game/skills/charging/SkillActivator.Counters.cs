namespace Sproutlight;

// The number and the bar under each creature.
public sealed partial class SkillActivator
{
    const float FlashSeconds = 1;

    /// <summary>At the start of play: shows the counters of the creatures that charge.</summary>
    public void ShowSkillCounters()
    {
        foreach (var slot in Slots)
        {
            ShowCharge(slot, 0);
            ShowCounter(slot, FirstSkill(slot).Charges);
        }
    }

    /// <summary>As a move begins: shows what the counters will hold once it has charged them.</summary>
    public void UpdateTextSlider()
    {
        foreach (var slot in Slots)
        {
            ShowCharge(slot, list_skillTurn[slot][0] + 1);
            StageMotion.Bump(text_counting[slot].Node);
        }
    }

    public void ShowCounter(int slot, bool shown) => obj_counting[slot].Node.Shown = obj_Slider[slot].Node.Shown = shown;

    public void ShowCharge(int slot, int turns)
    {
        var needed = FirstSkill(slot).chanceValue;
        text_counting[slot].Text = Invariant.Text(needed - turns);
        obj_Slider[slot].Value = (float)turns / needed;
    }

    public Routine SuccessfulUseofSkill(CreatureSkillList creatureSkill, int index) => Flash(index, "");

    public Routine FailedToUseSkill(CreatureSkillList creatureSkill, int index) =>
        Flash(index, FormattableString.Invariant($"{creatureSkill.prob}%"));

    Routine Flash(int slot, string text)
    {
        text_counting[slot].Text = text;
        yield return Wait.Seconds(FlashSeconds);
        ShowCharge(slot, 0);
    }
}
