namespace Sproutlight;

/// <summary>What the daily, weekly and achievement screens share: a list of rows, their count and a reward popup.</summary>
public abstract class QuestListScreen : Component
{
    public RecyclingList<GameManager.Achievements, QuestListRow> _VerticalScrollView = null!;
    public MainManager _MainSceneManager = null!;
    public QuestRewardPopup detail = null!;
    public Label count = null!;

    protected static GameManager Game => GameManager.Instance;

    public abstract QuestType ListType { get; }
    public abstract List<GameManager.Achievements> Rows { get; }
    public abstract IQuestFlagStore Store { get; }

    public int DoneCount
    {
        get
        {
            var done = 0;
            foreach (var row in Rows)
                done += row.IsDone ? 1 : 0;
            return done;
        }
    }

    protected virtual List<GameManager.Achievements> ShownRows => Rows;

    public abstract void ListSorting();

    /// <summary>Orders the rows and draws them again where the list stands.</summary>
    public virtual void Refresh()
    {
        ListSorting();
        _VerticalScrollView.SetItems(ShownRows);
        ShowCount();
    }

    /// <summary>Pays a row, if it waits. The list decides that: a row on show may be older than the last reset.</summary>
    public bool Claim(int id)
    {
        if (Rows.Find(row => row.Id == id) is not { IsWaiting: true } waiting)
        {
            Log.Info("업적 조건 미달!");
            return false;
        }
        waiting.ReadOk = "1";
        Store.Flags.ReadOk[id] = 1;
        Store.Save();
        detail.Pay(waiting.Reward);
        Refresh();
        return true;
    }

    protected virtual void ShowCount() => count.Text = $"( {DoneCount} / {Rows.Count})";

    protected override void OnEnable() => Refresh();

    protected override void OnDisable() => detail.Node.Hide();
}
