namespace Sproutlight;

/// <summary>A popup that presents one story quest: what it is about, what to do and what it pays.</summary>
public sealed class QuestCard : Component
{
    public Label text_title = null!;
    public Label text_description = null!;
    public Image icon = null!;

    // One of each for every condition line and every reward slot.
    public Node[] obj_targets = [];
    public Label[] text_target = [];
    public Node[] obj_rewards = [];
    public Image[] img_rewards = [];
    public Label[] text_item = [];

    public void Present(QuestInformation quest)
    {
        var game = GameManager.Instance;
        text_title.Text = Text.Pick(quest.title, quest.title_eng);
        text_description.Text = Text.Pick(quest.description, quest.description_eng);
        icon.Sprite = game.ReturnIconSprite(quest.icon);

        var listed = quest.target.Count(condition => !condition.hide);
        foreach (var (line, node) in obj_targets.Index())
        {
            node.Shown = line < listed;
            text_target[line].Text = Text.Pick(quest.clear, quest.clear_en);
        }

        var rewards = game.rewardconfig.rewards[quest.reward].rewards;
        foreach (var (slot, node) in obj_rewards.Index())
            node.Shown = slot < rewards.Length;
        foreach (var (slot, reward) in rewards.Index())
        {
            img_rewards[slot].Sprite = game.ReturnIconSprite(reward.id);
            text_item[slot].Text = GameManager.Instance.ThreeCommaDigit(reward.quantity);
        }
        Node.Show();
    }
}
