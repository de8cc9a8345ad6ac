namespace Sproutlight;

// Skills that move the counters of creatures or enemies. The signs differ from target to target, and the records rely on that.
public sealed partial class SkillActivator
{
    public Routine ChangeSkillTurn(SkillTarget target, int index, int value)
    {
        if (Shift(target, index, value))
            yield return Wait.For(UpdateSkillTurnTxt());
    }

    /// <summary>After a shift: what it has charged fully falls due without a roll, and every label follows.</summary>
    public Routine UpdateSkillTurnTxt()
    {
        foreach (var slot in Slots.Where(slot => CanBeShifted(slot) && IsFullyCharged(slot)))
        {
            if (FirstSkill(slot).autoUse)
                yield return Wait.For(CreatureSkillEvent(FirstSkill(slot), slot, 0));
            else
                LoadCratureSkill(slot, 0);
        }

        RefreshEnemyCountdowns();
        foreach (var slot in Slots)
        {
            if (!HasUsesLeft(slot))
                ShowCounter(slot, false);
            ShowCharge(slot, list_skillTurn[slot][0]);
        }
    }

    /// <summary>Adds to a slot's charged turns, which stop at 0.</summary>
    public void AddCharge(int slot, int turns)
    {
        list_skillTurn[slot][0] = Math.Max(0, list_skillTurn[slot][0] + turns);
        StageMotion.Bump(text_counting[slot].Node);
    }

    bool CanBeShifted(int slot) => !IsReady(slot) && HasUsesLeft(slot);

    /// <summary>False when the shift found nobody to act on.</summary>
    bool Shift(SkillTarget target, int caster, int value)
    {
        List<int> team = [.. Slots.Where(CanBeShifted)];
        var others = team.FindAll(slot => slot != caster);
        switch (target)
        {
            case SkillTarget.Self when team.Contains(caster):
                AddCharge(caster, -value);
                return true;
            case SkillTarget.TeamRandomOne when team.Count > 0:
                list_skillTurn[Rng.Pick(team)][0] += value;
                return true;
            case SkillTarget.TeamAllExceptionSelf when others.Count > 0:
                AddCharge(Rng.Pick(others), value);
                return true;
            case SkillTarget.TeamAll:
                others.ForEach(slot => AddCharge(slot, -value));
                return true;
            case SkillTarget.EnemyAll:
                enemys.ForEach(enemy => enemy.Delay(value));
                return true;
            case SkillTarget.EnermyOne or SkillTarget.EnermyTwo:
                var counting = enemys.Where(enemy => enemy.skillReady.Contains(false));
                var drawn = Rng.Draw(counting, target == SkillTarget.EnermyOne ? 1 : 2);
                return drawn.Count > 0 && drawn.TrueForAll(enemy => enemy.Delay(value));
            default:
                return target == SkillTarget.NA;
        }
    }
}
