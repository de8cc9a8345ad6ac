namespace Sproutlight;

/// <summary>The state of one planet's timed exploration.</summary>
public class Exploration
{
    public int id;
    public float remainTime;
    public bool isUnlocked;
    /// <summary>Running, or finished and not yet collected.</summary>
    public bool isOnExplore;
    public bool isFinished;
    /// <summary>When it ends, in the form <see cref="Invariant.Second"/>.</summary>
    public string isFinishedTime = "";
    public int reward_ID;
    public int reward_Count;
    /// <summary>Tickets spent on this planet today, as decimal text.</summary>
    public string current_count = "0";
}

/// <summary>The stored exploration records as they were read, one array for each field.</summary>
public class GameDataExploration
{
    const int Capacity = 20;

    public string[] _exploratin_on_explore = Blank();
    public string[] _exploratin_finished_time = Blank();
    public string[] _exploratin_is_finished = Blank();
    public string[] _exploratin_current_count = Blank();

    static string[] Blank() => [.. Enumerable.Repeat("", Capacity)];
}
