namespace Sproutlight;

/// <summary>A creature's skill button: a tap uses the skill, a long press only describes it.</summary>
public sealed class CreatureActBtn : Component
{
    const float LongestTap = 0.25f;

    /// <summary>The creature's slot in the <see cref="SkillActivator"/>.</summary>
    public int index;
    float _clickTime;
    bool _isDown;
    bool _isShowTxt;

    public void OnDown() => _isDown = true;

    public void OnUp()
    {
        if (_clickTime > LongestTap)
        {
            LevelManager.THIS.obj_skilInfo.Hide();
        }
        else
        {
            SoundManager.Play(clips => clips.sfx_skill_ready);
            OnClick();
        }

        (_clickTime, _isDown, _isShowTxt) = (0, false, false);
    }

    public void OnClick() => SkillActivator.Instance.UseActiveSkill(index);

    protected override void Update()
    {
        if (!_isDown)
            return;
        _clickTime += Time.Delta;
        if (_clickTime <= LongestTap || _isShowTxt)
            return;
        _isShowTxt = true;
        SkillActivator.Instance.Describe(SkillActivator.Instance.creatureSkill.ElementAtOrDefault(index), index);
    }
}
