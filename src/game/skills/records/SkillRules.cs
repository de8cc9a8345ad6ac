namespace Sproutlight;

/// <summary>The questions that creatures and enemies both ask of a skill record.</summary>
static class SkillRules
{
    extension(CreatureSkillList entry)
    {
        public bool Charges => entry.chanceType == ChanceType.Turn;

        public bool AllowsAnotherUse(int uses) => entry.max == 0 || uses < entry.max;

        public bool Roll() => ChanceMaker.GetThisChanceResult_Percentage(entry.prob);
    }

    extension(CreatureSkill? set)
    {
        public bool IsEmpty => set is null or { id: 0 };
    }
}
