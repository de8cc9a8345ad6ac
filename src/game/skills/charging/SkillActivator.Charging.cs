namespace Sproutlight;

// When skills fall due: by charging move after move, or at the start and the end of the stage.
public sealed partial class SkillActivator
{
    const float Certain = 100;

    /// <summary>Charges every creature's skills, once for each move.</summary>
    public Routine CreatureSkillEvent()
    {
        if (Stage.GameStatus != GameState.Playing || Stage.CreatureTurnEnd)
            yield break;
        Stage.CreatureTurnEnd = true;
        while (enemySkillActive)
            yield return Wait.Frame;
        foreach (var slot in Slots)
        {
            foreach (var (skill, entry) in creatureSkill[slot].creatureSkill.Index())
            {
                if (entry.Charges && !list_loadskill[slot][skill])
                    yield return Wait.For(Charge(entry, slot, skill));
            }
        }

        activeSkill = false;
    }

    /// <summary>Rolls a creature's automatic skills of one trigger that are due, and carries them out.</summary>
    public Routine CreatureSkill(CreatureSkill creatureSkill, ChanceType chanceType, int index)
    {
        foreach (var (skill, entry) in (creatureSkill.IsEmpty ? [] : creatureSkill.creatureSkill).Index())
        {
            if (!entry.autoUse || entry.chanceType != chanceType || list_skillTurn[index][skill] != entry.chanceValue)
                continue;
            if (entry.Roll())
            {
                yield return Wait.Frame;
                yield return Wait.For(CreatureSkillEvent(entry, index, skill));
            }
            else if (skill == 0)
            {
                Run(FailedToUseSkill(entry, index));
            }
        }

        yield return Wait.Frame;
    }

    /// <summary>During a tutorial step this is put off, and the end of the first turn asks again.</summary>
    public Routine StartSkillSeq()
    {
        if (Stage.GameStatus == GameState.Tutorial || Stage.startSkillEnd)
            yield break;
        Stage.startSkillEnd = true;
        yield return Wait.For(Sequence(ChanceType.Start));
    }

    public Routine ClearSkillSeq() => Sequence(ChanceType.Clear);

    public Routine FailSkillSeq() => Sequence(ChanceType.Fail);

    public Routine EndSkillSeq() => Sequence(ChanceType.End);

    public bool CheckeCreatureSkillType(CreatureSkill creatureSkill, ChanceType chanceType) =>
        creatureSkill.creatureSkill.Exists(entry => entry.chanceType == chanceType);

    /// <summary>Lets a charged skill wait for the player's tap.</summary>
    public void LoadCratureSkill(int index, int skillIndex)
    {
        SoundManager.Play(clips => clips.sfx_skill_ready);
        list_loadskill[index][skillIndex] = true;
        Stage.ClickSDCreature(creatureSkill[index], skillIndex, index);
        obj_loadactiveSkill[index].Show();
        SkillInfoCorStart(creatureSkill[index], index);
        ShowCounter(index, false);
    }

    /// <summary>A continue gives every skill its uses back.</summary>
    public void SkillReset()
    {
        foreach (var slot in Slots)
        {
            Array.Clear(list_useSkill[slot]);
            if (IsFullyCharged(slot))
                LoadCratureSkill(slot, 0);
            ShowCounter(slot, FirstSkill(slot).Charges && !IsReady(slot));
        }
    }

    bool IsFullyCharged(int slot) => FirstSkill(slot).Charges && list_skillTurn[slot][0] >= FirstSkill(slot).chanceValue;

    Routine Sequence(ChanceType trigger)
    {
        foreach (var slot in Slots.Where(slot => CheckeCreatureSkillType(creatureSkill[slot], trigger)))
            yield return Wait.For(CreatureSkill(creatureSkill[slot], trigger, slot));
    }

    Routine Charge(CreatureSkillList entry, int slot, int skill)
    {
        var (turns, isFirst) = (list_skillTurn[slot], skill == 0);
        if (!activeSkill)
            turns[skill]++;

        // A shift since the move began has replaced the label's forecast.
        if (isFirst)
            ShowCharge(slot, turns[0]);
        if (turns[skill] != entry.chanceValue)
            yield break;
        if (isFirst)
            Run(SuccessfulUseofSkill(entry, slot));

        var passes = (entry.Roll() && HasUsesLeft(slot, skill)) || entry.prob == Certain;
        if (!passes)
        {
            turns[skill] = 0;
            if (isFirst)
                Run(FailedToUseSkill(entry, slot));
        }
        else if (entry.autoUse)
        {
            yield return Wait.For(CreatureSkill(creatureSkill[slot], ChanceType.Turn, slot));
            turns[skill] = 0;
            if (isFirst && !HasUsesLeft(slot))
                ShowCounter(slot, false);
        }
        else if (HasUsesLeft(slot, skill))
        {
            LoadCratureSkill(slot, skill);
        }
    }
}
