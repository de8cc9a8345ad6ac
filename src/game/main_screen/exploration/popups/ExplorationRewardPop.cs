namespace Sproutlight;

/// <summary>Fills a popup row by row, with what was found or with what a planet can give. It grants nothing.</summary>
public sealed class ExplorationRewardPop : Component
{
    public Template rewardRow = null!;
    public Node _Content = null!;

    // Only the reward table has these.
    public Label _TextCanGetCount = null!;
    public int _Explorationid;

    /// <summary>The seconds between two rows.</summary>
    public float _get_speed;

    static GameManager Game => GameManager.Instance;

    public void GetItem_Reward_Item(string str) => List(RewardString.Parse(str), (row, find) =>
    {
        row.SetSprite(Game.ReturnItemSprite(find.id));
        row.SetCount(find.quantity);
    });

    public void GetItem(string str)
    {
        Log.Info("GetItem(string _str)    :   _str         : " + str);
        _TextCanGetCount.Text = Text.Get("Explore_Max_Draws", Game.explorationConfig.rewardQty[_Explorationid]);
        List(ExplorationRewards.ItemsOf(str.Split('|')), (row, id) =>
        {
            row.SetSprite(Game.ReturnItemSprite(id));
            row.SetName(Game.itemconfig.ReturnItemName(id));
        });
    }

    // The rows take their places unseen, so that the popup has its final size from the start.
    void List<T>(T[] items, Action<ContentRewardMono, T> fill)
    {
        StopRoutines();
        _Content.DestroyChildren();
        var rows = Array.ConvertAll(items, _ => rewardRow.Spawn(_Content).Get<ContentRewardMono>());
        foreach (var (row, item) in rows.Zip(items))
            fill(row, item);
        Run(Reveal(rows));
    }

    Routine Reveal(ContentRewardMono[] rows)
    {
        foreach (var row in rows)
        {
            row.imageIcon.Node.Parent!.Show();
            yield return Wait.Seconds(_get_speed);
        }
    }
}

/// <summary>Closes the finish-now popup once there is nothing left to hurry.</summary>
public sealed class PopUpImmediateFinish(ExplorationManager _ExplorationManager) : Component
{
    protected override void Update()
    {
        if (_ExplorationManager._tmpExploration is { _exploration.remainTime: <= 0 })
            _ExplorationManager.OnClosePopUpFinishButtonClicked();
    }
}
