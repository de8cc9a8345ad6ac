namespace Sproutlight;

public sealed class SkillActivator : Component
{
    static readonly PerWorld<SkillActivator> instance = new();

    public bool enemySkillActive;

    public static SkillActivator Instance { get => instance.Value; set => instance.Value = value; }

    public Routine StartSkillSeq()
    {
        LevelManager.THIS.startSkillEnd = true;
        yield break;
    }

    public Routine CreatureSkillEvent() => ClearSkillSeq();

    public Routine ClearSkillSeq()
    {
        yield break;
    }

    public Routine FailSkillSeq() => ClearSkillSeq();

    public Routine EndSkillSeq() => ClearSkillSeq();

    public void SkillReset() { }

    public void UpdateTextSlider() { }

    public void SetEnemySkillTurn() { }

    /// <summary>At the stage's start: shows each creature's counter and bar when its first entry charges by turns.</summary>
    public void ShowSkillCounters() { }
}

/// <summary>The bot taps <c>actBtn</c> while <c>skillReady[0]</c> is set.</summary>
public sealed class InGameCreature : Component
{
    public bool[] skillReady = [];
    public Component actBtn = null!;
}

public sealed partial class LevelManager
{
    public void SetSdCreatureRig() { }
}
