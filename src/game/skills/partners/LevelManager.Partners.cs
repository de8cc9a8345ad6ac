/*
 * Runs the stage partner and the timing of figure reactions and skill popups. SetSdCreatureRig
 * places the partner, ClickSDCreature starts a reaction, and SetAnimationIdle returns the figure
 * to idle once its clip has played. The waits share one clock, made of time, time_popupskil and
 * popskilInfo. The corutine array keeps the running routine of each figure, so that a new reaction
 * can stop the old one.
 */
namespace Sproutlight;

// The creatures' figures, their reactions, and the popup that describes a skill.
public sealed partial class LevelManager
{

    public InGameCreature mainStageCreature = null!;
    public SD_Creature_Config _SD_Creature_Config = null!;
    public readonly List<Rig> rig_sdCreature = [];
    public Label text_skilInfo = null!;
    public Image obj_creatureIcon = null!;

    /// <summary>The seconds since a figure last reacted, counted while <see cref="popskilInfo"/> is set.</summary>
    public float time;
    public float time_popupskil = 5;
    public bool popskilInfo;
    readonly RoutineHandle?[] corutine = new RoutineHandle?[EventDungeonCreatureZone.TeamSize];

    public bool CreatureTurnEnd
    {
        get => creatureTurnEnd;
        set => creatureTurnEnd = value;
    }

    /// <summary>The number of the selected story stage's creature, or 0. A restricted stage has one of its own.</summary>
    public static int PartnerFor(LevelData level)
    {
        var game = GameManager.Instance;
        // A restricted stage reads the partner saved under its own id; other stages use the
        // current selection. Both give 0 when there is none.
        return level.isRestrictStage
            ? game.Record.saveStageCreature.GetValueOrDefault(game.selecteStage.id)
            : game.selectedCreature?.num ?? 0;
    }

    public void SetSdCreatureRig()
    {
        if (!GameManager.Instance.creatureDic.TryGetValue(PartnerFor(levelData), out var creature))
        {
            mainStageCreature.Node.Hide();
            return;
        }

        mainStageCreature.Place(creature);
        // The 0 is an index into rig_sdCreature, so this relies on the partner being the first
        // figure placed.
        corutine[0] = Run(SetAnimationIdle(0, 0));
    }

    /// <summary>Makes a figure react. One whose skill is ready goes on until the skill is used.</summary>
    public void ClickSDCreature(CreatureSkill creatureskill, int skillindex, int index)
    {
        (time, popskilInfo) = (0, true);
        // The first skill's ready flag decides for the whole figure, whatever skillindex is.
        var ready = SkillActivator.Instance.list_loadskill[index][0];
        var figure = rig_sdCreature[index];
        figure.Play("interaction_01", loop: ready);
        // An idle routine left from an earlier tap would cut the new reaction short, so it is
        // stopped before another starts. A ready figure gets no new one, which keeps its clip
        // looping.
        corutine[index]?.Stop();
        if (!ready)
            corutine[index] = Run(SetAnimationIdle(figure.Data!.Clips[0].Duration, index));
    }

    public Routine SetAnimationIdle(float walksecond, int index)
    {
        yield return Wait.Seconds(walksecond);
        rig_sdCreature[index].Play("Idle");
        // The slot stays occupied until the display time is over, not just until the figure idles.
        yield return Wait.For(RunOutDisplayTimer());
        corutine[index] = null;
    }

    public void PopUpSkillInfo(CreatureSkill? creatureskill, int skillindex, int index)
    {
        obj_skilInfo.Show();
        if (creatureskill is not null)
        {
            // The fallback text covers both a missing game manager and a skill without a
            // description.
            text_skilInfo.Text = GameManager.Current?.creatureconfig.ReturnSkillString(creatureskill, skillindex)
                ?? Text.Get("Skill_NoDescription");
            return;
        }

        text_skilInfo.Text = Text.Get("Skill_NoPartner");
        popskilInfo = true;
        corutine[index]?.Stop();
        // With no partner there is no figure to return to idle, so this routine only waits and
        // hides the popup.
        corutine[index] = Run(NonSelectCreature());
    }

    public Routine NonSelectCreature()
    {
        if (popskilInfo)
        {
            yield return Wait.For(RunOutDisplayTimer());
            obj_skilInfo.Hide();
        }

        corutine[0] = null;
    }

    public Routine CountInvisible(float duration, int index)
    {
        yield return Wait.Seconds(duration);
        SkillActivator.Instance.ShowCounter(index, false);
    }

    Routine RunOutDisplayTimer()
    {
        if (!popskilInfo)
            yield break;
        // The clock goes on from the current value of time, which a tap sets back to 0. With the
        // limit at 5, the flag clears on the first frame that takes it past five seconds.
        while ((time += Time.Delta) <= time_popupskil)
            yield return Wait.Frame;
        popskilInfo = false;
    }
}
