/*
 * Takes a skill from a tap or an automatic trigger to its effect. UseActiveSkill filters taps and
 * starts UseActiveSkillCo, which either answers with a description or runs CreatureSkillEvent; the
 * charging code calls CreatureSkillEvent directly for automatic skills. That routine spends the
 * use, plays the cut-in and lets TakeEffect choose the effect by the skill's type. It sets
 * DragBlocked first and calls ReleaseAfterSkill last, even when no use was left.
 */
namespace Sproutlight;

// Carrying a skill out, by itself or at a tap.
public sealed partial class SkillActivator
{
    public void UseActiveSkill(int index)
    {
        if (Stage.gameStop)
            return;
        Stage.tutorialManager.OnSkillButton();
        // Slots leaves out creatures without skills, for which FirstSkill would have no entry to
        // read.
        if (Stage.GameStatus == GameState.Playing && Slots.Contains(index))
            Run(UseActiveSkillCo(creatureSkill[index], index, 0));
    }

    public Routine UseActiveSkillCo(CreatureSkill creatureSkill, int index, int skillIndex)
    {
        // DragBlockedLiftingStale is asked last, so it runs only for a ready skill while no
        // matches are being sought.
        if (!list_loadskill[index][skillIndex] || FirstSkill(index).autoUse || Stage.findMatchesStarted
            || Stage.DragBlockedLiftingStale())
        {
            AnswerIdleTap(creatureSkill, index, skillIndex);
            yield break;
        }

        var entry = creatureSkill.creatureSkill[skillIndex];
        // While this is set, Charge adds no turn to a counter.
        activeSkill = true;
        yield return Wait.For(CreatureSkillEvent(entry, index, skillIndex));
        activeSkill = false;

        // A skill that shifts counters may have charged itself again.
        if (IsReady(index))
            yield break;
        obj_loadactiveSkill[index].Hide();
        if (entry.Charges && skillIndex == 0)
            ShowCharge(index, list_skillTurn[index][0]);
        ShowCounter(index, HasUsesLeft(index));
    }

    /// <summary>Carries out one skill: its cut-in, the figure's reaction and its effect.</summary>
    public Routine CreatureSkillEvent(CreatureSkillList creatureSkill, int index, int skillIndex)
    {
        Stage.DragBlocked = true;
        if (HasUsesLeft(index, skillIndex))
        {
            var set = this.creatureSkill[index];
            // Use, flag and turns are settled before the effect because ChangeSkillTurn reads
            // them. With a chanceValue of 3, a tapped skill's Self shift of -3 lifts its count
            // from 0 to 3 and readies it again, provided it has uses left.
            list_useSkill[index][skillIndex]++;
            list_loadskill[index][skillIndex] = false;
            list_skillTurn[index][skillIndex] = 0;
            // The cut-in takes the creature's table position, not its slot, and the effect waits
            // until it has closed.
            yield return Wait.For(ActiveCreatureSkillEffect(set, skillIndex, creatureIndex[index]));
            Stage.ClickSDCreature(set, skillIndex, index);
            yield return Wait.For(TakeEffect(creatureSkill, index));
        }

        Stage.ReleaseAfterSkill();
    }

    Routine TakeEffect(CreatureSkillList entry, int slot)
    {
        var effects = creatureSkillActivator;
        switch (entry.skillType)
        {
            case SkillType.AddTurn:
                effects.CreatureSkillAddTurn(entry.value);
                break;
            case SkillType.AddBomb:
                yield return Wait.For(effects.CreateSkillBlock(entry, slot));
                break;
            case SkillType.BlockHit or SkillType.Trap:
                yield return Wait.For(effects.HitSkillBlock(entry, slot));
                break;
            case SkillType.Exp1 or SkillType.Exp2:
                effects.PropertyPointAdd(entry);
                break;
            case SkillType.SkillTurn:
                yield return Wait.For(ChangeSkillTurn(entry.skillTarget, slot, entry.value));
                break;
            case SkillType.ChangeElment:
                yield return Wait.For(effects.ChangeElement(entry.chanceOption, entry.value, slot));
                break;
        }
    }

    void AnswerIdleTap(CreatureSkill set, int slot, int skill)
    {
        Stage.ClickSDCreature(set, skill, slot);
        SkillInfoCorStart(set, slot);
        var trigger = FirstSkill(slot).chanceType;
        // A skill that charges by turns leaves here and keeps its counter.
        if (trigger is not (ChanceType.Start or ChanceType.Clear or ChanceType.End))
            return;
        text_counting[slot].Text = trigger.ToString();
        ShowCounter(slot, false);
    }
}
