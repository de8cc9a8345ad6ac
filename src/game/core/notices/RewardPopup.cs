namespace Sproutlight;

/// <summary>Lists a reward, one item after the other. It only shows: the caller grants.</summary>
public class RewardPopup : Component
{
    public const float RowPause = 0.01f;

    public Template _Item = null!;
    public Node _Parent = null!;

    public Routine GetItem(float speed, string rewardStr)
    {
        _Parent.DestroyChildren();
        foreach (var entry in RewardString.Merge(RewardString.Parse(rewardStr)))
        {
            var row = _Item.Spawn(_Parent);
            row.Get<RewardItem>().Fill(entry);
            row.Scale = Vector2.Zero;
            yield return Wait.Seconds(speed);
        }
    }

    /// <summary>Opens the popup on a reward string.</summary>
    public void Present(string rewardStr)
    {
        Node.Show();
        Run(GetItem(RowPause, rewardStr));
    }

    protected override void OnDisable()
    {
        _Parent.DestroyChildren();
        SoundManager.Play(sounds => sounds.sfx_close_btn);
    }
}

/// <summary>One item of the reward popup.</summary>
public class RewardItem : Component
{
    /// <summary>The item's id.</summary>
    public int _index;
    public Image _image = null!;
    public Label _reward_count = null!;
    /// <summary>Shows the item's name.</summary>
    public Label _reward_item_time = null!;

    public void Fill(RewardData entry)
    {
        var game = GameManager.Instance;
        _index = entry.id;
        _image.Sprite = game.ReturnItemSprite(entry.id);
        _reward_item_time.Text = game.NameOfGranted(entry.id);
        _reward_count.Text = "x" + game.ThreeCommaDigit(entry.quantity);
    }
}
