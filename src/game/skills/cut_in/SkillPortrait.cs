/*
 * Colours the cut-in for one skill and starts its clip and rigs together. CutInView fills the
 * fields; SkillActivator calls Dress, shows the node, then calls StartSkillEffect.
 */
namespace Sproutlight;

/// <summary>The cut-in that sweeps across the screen whenever a creature uses a skill.</summary>
public sealed class SkillPortrait : Component
{
    public const string Animation = "Anim_Cerature_Skill";
    /// <summary>
    /// Both the clip's length and the time that ActiveCreatureSkillEffect waits before hiding it.
    /// </summary>
    public const float Seconds = 1.6f;

    public ClipPlayer animator = null!;
    public Rig[] rigs = [];
    public Label title = null!;
    public Candy titlePlate = null!;
    public Graphic rays = null!;

    public void Dress(string skillName, Property element)
    {
        var hue = Theme.Of(element);
        (title.Text, title.Outline, titlePlate.Hue, rays.Color) = (skillName, hue.Outline, hue, hue.Main);
    }

    public void StartSkillEffect()
    {
        animator.Play(Animation);
        foreach (var rig in rigs)
            rig.Play("Action", loop: false);
    }
}
