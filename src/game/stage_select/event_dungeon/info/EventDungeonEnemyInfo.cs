/*
 * Fills the enemy popup from a list cell and shows it. Present takes the dungeon and the chosen
 * difficulty from the cell, sets names and figures, then goes through the skills twice: ShowSkill
 * for the texts of the rows, ShowIcons for the pictures. Skill id 0 means no skill in both.
 */
namespace Sproutlight;

/// <summary>The popup that introduces a dungeon's enemy and its skills.</summary>
public sealed class EventDungeonEnemyInfo : Component
{
    public Rig planetRig = null!, enemyRig = null!;
    public Label planetName = null!, level = null!, enemyName = null!;

    // One of each for every skill row.
    public Node[] skillRows = [];
    public Label[] skillName = [], skillDescription = [], skillTurn = [];
    public Image[] skillIcon = [];

    public void Present(EventDungeonPlanet selectedPlanet)
    {
        var dungeon = selectedPlanet.eventDungeon;
        var enemy = dungeon.Opponent;
        planetName.Text = dungeon.name;
        // The selector's value is the index into the difficulty names.
        level.Text = DungeonCellView.DifficultyName(selectedPlanet.levelDropdown.Value);
        // The opponent may be null. The name is then empty, and the fallbacks below give id 0 for
        // the rows and an empty list for the icons.
        enemyName.Text = enemy is null ? "" : Text.Pick(enemy.name_kr, enemy.name_en);
        (planetRig.Data, enemyRig.Data) = (dungeon.Planet, dungeon.OpponentFigure);
        planetRig.Play("Idle");
        enemyRig.Play("Idle");
        // A row past the end of the enemy's list gets id 0 and is hidden: ids 5 and 7 fill rows 0
        // and 1, and row 2 disappears.
        for (var row = 0; row < skillRows.Length; row++)
            ShowSkill(row, enemy?.skill_id.ElementAtOrDefault(row) ?? 0);
        ShowIcons(enemy?.skill_id ?? []);
        Node.Show();
    }

    public void Close()
    {
        SoundManager.Play(sounds => sounds.sfx_close_btn);
        Node.Hide();
    }

    void ShowSkill(int row, int id)
    {
        skillRows[row].Shown = id != 0;
        if (id == 0)
            return;
        var config = GameManager.Instance.creatureconfig;
        var skills = config.creatureSkill[Invariant.Text(id)];
        // The name, the turn value and the description, asked for with index 0, come from the
        // skill's first entry.
        var skill = skills.creatureSkill[0];
        skillName[row].Text = Text.Pick(skill.name, skill.name_Eng);
        skillDescription[row].Text = config.ReturnSkillString(skills, 0);
        skillTurn[row].Text = Invariant.Text(skill.chanceValue);
    }

    // The icons follow the skills that the enemy has, the rows their places; a kind without an icon leaves its slot alone.
    void ShowIcons(IEnumerable<int> ids)
    {
        var config = GameManager.Instance.creatureconfig;
        foreach (var (slot, id) in ids.Where(id => id != 0).Take(skillIcon.Length).Index())
        {
            if (EnemySkillIcons.Of(config.creatureSkill[Invariant.Text(id)].creatureSkill[0]) is { } icon)
                skillIcon[slot].Sprite = icon;
        }
    }
}
