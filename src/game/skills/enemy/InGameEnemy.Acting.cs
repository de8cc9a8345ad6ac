/*
 * Plays out one entry of a skill that has fired. ActivateSkill blocks dragging, restarts the
 * countdown, shows the line and the action, waits for the effect and then lets the stage release
 * the board. EffectOf sends traps and element changes to the obstacle activator, and turn changes
 * to ChangeSkillTurn.
 */
namespace Sproutlight;

// One skill of the enemy, from its line to its effect.
public sealed partial class InGameEnemy
{
    const float BubbleSeconds = 3;

    /// <summary>
    /// Kept so that a new line can stop the timer of the one before.
    /// </summary>
    RoutineHandle? speech;

    public Routine ActivateSkill(CreatureSkillList skill, int skillIndex)
    {
        if (Stage.GameStatus == GameState.ChangeSubLevel)
            yield return Wait.Until(() => Stage.GameStatus == GameState.Playing);

        SoundManager.Play(clips => clips.sfx_enemy_skill_activate);
        Stage.DragBlocked = true;
        skillReady[skillIndex] = false;
        // Restarted before the effect: a SkillTurn entry aimed at Self may shorten this very
        // countdown, and a later reset would undo that.
        remainSkillTurn[skillIndex] = FirstSkill(skillIndex).chanceValue;
        Skills.RefreshEnemyCountdowns();
        Skills.obstacleActivator.startPos = Stage.enemySkillTurn.Children[skillIndex].Position;
        StartAction(skillIndex);
        // Otherwise the old timer would hide the new line early: after 1 second if it came 2
        // seconds after the last.
        speech?.Stop();
        speech = Run(Speak());
        // A kind without an effect here still gets its line, its action and the release below.
        if (EffectOf(skill) is { } effect)
            yield return Wait.For(effect);
        Stage.ReleaseAfterEnemy();
    }

    /// <summary>Hastens a skill of its own, or takes charge from the creatures, who are its enemies.</summary>
    public Routine ChangeSkillTurn(SkillTarget target, int value)
    {
        Skills.enemySkillActive = true;
        if (target == SkillTarget.Self)
            Hasten(value);
        // Self yields no creatures, so only the countdown above changes. For the others, a value
        // of 2 takes 2 charge from each creature hit.
        foreach (var slot in CreaturesHitBy(target))
            Skills.AddCharge(slot, -value);
        yield return Wait.For(Skills.UpdateSkillTurnTxt());
        Skills.enemySkillActive = false;
    }

    public void StartAction(int skillIndex)
    {
        scriptTxt.Text = Text.Pick(Record.skill_script_kr[skillIndex], Record.skill_script_en[skillIndex]);
        if (Record.skill_ani_index[skillIndex] is (1 or 2) and var action)
            Run(SetAnimationIdle(enemyRig.Play($"Action_0{action}", loop: false)));
    }

    public Routine SetAnimationIdle(float duration)
    {
        yield return Wait.Seconds(duration);
        enemyRig.Play("Idle");
    }

    static List<int> CreaturesHitBy(SkillTarget target)
    {
        List<int> charging = [.. Skills.Slots.Where(slot => !Skills.IsReady(slot))];
        // Creatures that are ready are spared. EnermyTwo asks for all but one and at least two:
        // five charging give 4, three give 2, and a single one is hit alone.
        return target switch
        {
            SkillTarget.EnemyAll => charging.FindAll(slot => Skills.FirstSkill(slot).Charges),
            SkillTarget.EnermyOne => Rng.Draw(charging, 1),
            SkillTarget.EnermyTwo => Rng.Draw(charging, Math.Max(2, charging.Count - 1)),
            _ => [],
        };
    }

    Routine? EffectOf(CreatureSkillList entry) => entry.skillType switch
    {
        SkillType.ChangeElment => Skills.obstacleActivator.ChangeElement(entry.chanceOption, entry.value),
        SkillType.Trap => Skills.obstacleActivator.CreateObstacle(entry.chanceOption, entry.value),
        SkillType.SkillTurn => ChangeSkillTurn(entry.skillTarget, entry.value),
        _ => null,
    };

    void Hasten(int turns)
    {
        // Slots in the queue are already due and gain nothing. A countdown of 2 hastened by 3
        // stops at 0, and the next move then rolls for it.
        foreach (var slot in Rng.Draw(Slots.Except(skillReadyQueue), 1))
            remainSkillTurn[slot] = Math.Max(0, remainSkillTurn[slot] - turns);
    }

    Routine Speak()
    {
        var bubble = scriptTxt.Node.Parent!;
        bubble.Show();
        yield return Wait.Seconds(BubbleSeconds);
        bubble.Hide();
    }
}
