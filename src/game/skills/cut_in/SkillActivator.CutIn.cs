/*
 * Announces a skill with the cut-in and describes it in the popup. ActiveCreatureSkillEffect
 * dresses the portrait, shows it and lasts as long as its clip. SkillInfoCorStart and
 * KeepDescribing both open the popup through Describe, the first with a timer that hides it. That
 * timer is kept in skillInfoCor, and both stop it before they describe anything.
 */
namespace Sproutlight;

// How a skill is announced and described.
public sealed partial class SkillActivator
{
    const float SkillInfoSeconds = 2;

    public Node skillPortrate = null!;
    public Image img_creature = null!;
    public Label text_skillinfo = null!;
    RoutineHandle? skillInfoCor;

    public Routine ActiveCreatureSkillEffect(CreatureSkill creatureSkill, int skillIndex, int creatureIndex)
    {
        var config = GameManager.Instance.creatureconfig;
        var (entry, portrait) = (creatureSkill.creatureSkill[skillIndex], skillPortrate.Get<SkillPortrait>());
        text_skillinfo.Text = config.ReturnSkillString(creatureSkill, skillIndex);
        // Here creatureIndex is the parameter, a position in the creature table, so Skillcreature
        // and creatures must share one order.
        img_creature.Sprite = Stage.blockConfig.Skillcreature[creatureIndex];
        portrait.Dress(Text.Pick(entry.name, entry.name_Eng), config.creatures[creatureIndex].property);
        SoundManager.Play(clips => clips.sfx_skill_activate);
        skillPortrate.Show();
        portrait.StartSkillEffect();
        yield return Wait.Seconds(SkillPortrait.Seconds);
        skillPortrate.Hide();
    }

    public void SkillInfoCorStart(CreatureSkill creatureskill, int index)
    {
        // Otherwise a second tap at 1.5 seconds would lose its popup at 2, when the first timer
        // ends, instead of at 3.5.
        skillInfoCor?.Stop();
        skillInfoCor = Run(SkillInfo(creatureskill, index));
    }

    /// <summary>Describes a slot's skill until the caller hides the popup.</summary>
    public void KeepDescribing(int slot)
    {
        skillInfoCor?.Stop();
        Describe(creatureSkill[slot], slot);
    }

    public Routine SkillInfo(CreatureSkill creatureskill, int index)
    {
        Describe(creatureskill, index);
        yield return Wait.Seconds(SkillInfoSeconds);
        Stage.obj_skilInfo.Hide();
    }

    /// <summary>Opens the popup on a slot's first skill and leaves it open.</summary>
    public void Describe(CreatureSkill? set, int slot)
    {
        Stage.PopUpSkillInfo(set, 0, slot);
        var pictures = GameManager.Instance.stageselectconfig.sd_creature;
        // A null set clears the picture, and the slot is then not looked up.
        Stage.obj_creatureIcon.Sprite = set is null ? null : pictures[creatureIndex[slot]];
    }
}
