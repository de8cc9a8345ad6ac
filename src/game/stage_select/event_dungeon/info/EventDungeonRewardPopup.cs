/*
 * Present shows the popup and starts a routine that spawns one row per reward, with a short wait
 * between them. OnDisable empties the content, so rows from one dungeon are not left over for the
 * next.
 */
namespace Sproutlight;

/// <summary>Lists what a clear of a dungeon pays, one item after the other.</summary>
public sealed class EventDungeonRewardPopup : Component
{
    public float _get_speed = 0.01f;
    public Node _Content = null!;
    public Template _Item = null!;

    public void Present(string rewardStr)
    {
        Node.Show();
        Run(List(RewardString.Parse(rewardStr)));
    }

    public void OnClick()
    {
        SoundManager.Play(sounds => sounds.sfx_close_btn);
        Node.Hide();
    }

    protected override void OnDisable() => _Content.DestroyChildren();

    Routine List(RewardData[] entries)
    {
        foreach (var entry in entries)
        {
            _Item.Spawn(_Content).Get<RewardItem>().Fill(entry);
            yield return Wait.Seconds(_get_speed);
        }
    }
}
