/*
 * Builds the nodes for the enemy's figure and speech bubble and for the countdown rows, and hands
 * their parts to InGameEnemy and SkillActivator, which drive them later.
 */
namespace Sproutlight;

/// <summary>The enemy with its speech bubble, and the countdowns of its skills.</summary>
static class EnemyView
{
    /// <summary>Stands on its node.</summary>
    public static Node Build()
    {
        // The component is attached last, when its rig and label are set. The label must stay a
        // direct child of the bubble, because Speak shows and hides the label's parent.
        var enemy = new InGameEnemy();
        return Ui.Figure(null, 0).Sized(216, 250).Pivoted(new Vector2(0.5f, 0.03f)).As(out enemy.enemyRig).Springing()
            .With(Ui.Picture("Skills/Bubble", 640, 190).Pivoted(Anchor.BottomRight).Pin(Anchor.Top, 40, -110).Springing().Hidden()
                .With(Ui.Label("", 570, 108, 42).At(0, 20).As(out enemy.scriptTxt)))
            .With(enemy);
    }

    /// <summary>
    /// Row order is slot order, and SetEnemySkillTurn hides the unused rows by that index.
    /// </summary>
    public static Node Countdowns(SkillActivator skills) =>
        Ui.Column(4, Enumerable.Range(0, InGameEnemy.MostSkills).Select(slot => Countdown(skills, slot))).Springing()
            .Named("EnemyCountdowns");

    static Node Countdown(SkillActivator skills, int slot) => Ui.Group(160, 62,
        Ui.Tag("", Theme.Purple, 136).At(12, 0).As(out skills.enemySkillTurn[slot]).Set<Label>(label =>
        {
            label.FontSize = 44;
            label.Node.Sized(84, 54).At(16, 0);
        }),
        Ui.Picture(EnemySkillIcons.Other, 70).At(-50, 0).As(out skills.enemySkillIcon[slot]));
}
