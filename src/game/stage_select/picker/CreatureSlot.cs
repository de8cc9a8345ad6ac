namespace Sproutlight;

/// <summary>The place of one creature on a panel: its figure, rarity and name, or an invitation to pick one.</summary>
public sealed class CreatureSlot : Component
{
    public Rig spin_creature = null!;
    public Image img_grade = null!;
    public Label text_name = null!;
    public Node obj_empty = null!;

    /// <summary>Only the partner's slot has room for its skills.</summary>
    public Label? text_skill;

    /// <param name="num">0 for nobody.</param>
    public void Show(int num)
    {
        var game = GameManager.Instance;
        var creature = game.creatureDic.GetValueOrDefault(num);
        spin_creature.Node.Shown = img_grade.Node.Shown = creature is not null;
        obj_empty.Shown = creature is null;
        text_name.Text = creature is null ? "" : game.creatureconfig.Return_Creature_Name(creature.index);
        text_skill?.Text = creature is not null && Recommendation.SkillsOf(creature) is { } skills
            ? game.creatureconfig.ReturnSkillString(skills, 0)
            : "";
        if (creature is null)
            return;
        img_grade.Sprite = game.stageselectconfig.rarityLabel[(int)creature.rarity];
        spin_creature.Data = CreatureFigure.Data(num);
        spin_creature.Play("Idle");
    }

    public static void ShowAll(IEnumerable<CreatureSlot> slots, CreatureChoice choice)
    {
        foreach (var (slot, num) in slots.Zip(choice.Slots))
            slot.Show(num);
    }
}
