/*
 * Shows the enemy's skill countdowns. SetEnemySkillTurn prepares the rows, with icons for the
 * skills it has and the rest hidden, and needs an enemy in the list and icons in the order of
 * EnemySkillIcons.IndexOf. RefreshEnemyCountdowns then copies the enemy's state into the labels
 * after each change.
 */
namespace Sproutlight;

// The countdowns beside the enemy. They show only the first enemy; a stage has no more.
public sealed partial class SkillActivator
{
    public readonly List<InGameEnemy> enemys = [];
    public readonly Label[] enemySkillTurn = new Label[InGameEnemy.MostSkills];
    public readonly Image[] enemySkillIcon = new Image[InGameEnemy.MostSkills];
    public Sprite?[] icons = [];

    public void SetEnemySkillTurn()
    {
        for (var slot = 0; slot < InGameEnemy.MostSkills; slot++)
        {
            if (enemys[0].Slots.Contains(slot))
                SetIcon(slot);
            else
                Stage.enemySkillTurn.Children[slot].Hide();
        }

        RefreshEnemyCountdowns();
    }

    public void SetIcon(int i)
    {
        // A kind without an icon keeps the picture that its row was built with.
        if (EnemySkillIcons.IndexOf(enemys[0].FirstSkill(i)) is { } icon)
            enemySkillIcon[i].Sprite = icons[icon];
    }

    public void RefreshEnemyCountdowns()
    {
        if (enemys is not [var enemy, ..])
            return;
        foreach (var slot in enemy.Slots)
        {
            var (label, left) = (enemySkillTurn[slot], enemy.remainSkillTurn[slot]);
            // Spent outranks ready. The text is compared before it is replaced, so the label bumps
            // only on a change.
            var text = enemy.IsSpent(slot) ? "End" : enemy.skillReady[slot] ? "On" : Invariant.Text(left);
            if (text != label.Text)
                StageMotion.Bump(label.Node);
            label.Text = text;
            // Yellow warns of the last move before the roll and stays while the skill is due, when
            // left is 0 or less.
            label.Color = left <= 1 && !enemy.IsSpent(slot) ? Theme.Yellow.Main : Color.White;
        }
    }
}
