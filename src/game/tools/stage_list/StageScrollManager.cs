using System.Globalization;

namespace Sproutlight.Tools.StageList;

/// <summary>A stage of the table, as the list holds it.</summary>
public sealed class StageItemData
{
    public int index;
    public int _chapter, _stage_number;
    public string _quest = "";
    public int _starpoint, _lock;
}

/// <summary>
/// The stage-list demo: the stages of "TxtData/StageVsScore" in a recycling list, and buttons that insert, remove,
/// refresh and scroll its items and say in the screen's log what they did.
/// </summary>
public sealed class StageScrollManager : Component
{
    public const string Table = "TxtData/StageVsScore";
    public const int MostStars = 3;

    /// <summary>A longer glide, up to infinity, would seem to stand still: such a time is no duration either.</summary>
    public const float LongestGlide = 60;

    /// <summary>One line of the table.</summary>
    public struct MyStruct
    {
        public int _chapter, _stage_number;
        public string _quest;
        public int _starpoint, _lock;
    }

    /// <summary>How the list glides to an item.</summary>
    public static readonly (string Name, Ease Ease)[] MoveTypes =
        [("OutCubic", Ease.OutCubic), ("Linear", Ease.Linear), ("InOutQuad", Ease.InOutQuad), ("OutBack", Ease.OutBack),
            ("OutBounce", Ease.OutBounce)];

    public RecyclingList<StageItemData, StageItem> verticalScrollList = null!;
    public Label logText = null!;
    public Label dataCount = null!;
    public ScrollView logScrollRect = null!;
    public Dropdown moveDataSelect = null!;
    public Dropdown moveDataTypeSelect = null!;
    public TextField moveDataTime = null!;
    public int index;
    public int insertCount, removeCount;
    public readonly List<StageItemData> dataList = [];
    public string log = "";
    public MyStruct[] _myStructs = [];

    // The labels of the position dropdown, one for each item, in the items' order.
    readonly List<string> positions = [];

    public int LoadTextFile_Linecount(string name) => KX_TextManager.LoadTextFile_Linecount(name);

    public void LoadStageInfo(string name)
    {
        List<MyStruct> read = [];
        foreach (var (i, line) in KX_TextManager.Retrun_StringArray(name).Index())
        {
            Log.Info(line);
            if (Parse(line, out var stage) is { } fault)
                Warn($"{name}, line {i + 1}: {fault}; the stage is left out.");
            else
                read.Add(stage);
        }
        _myStructs = [.. read];
        Log.Info(" 읽기 완료 -------------- ");
    }

    /// <summary>Why a line is no stage, or null when <paramref name="stage"/> holds it.</summary>
    static string? Parse(string line, out MyStruct stage)
    {
        stage = default;
        var fields = line.Split(',');
        if (line.Trim().Length == 0)
            return "it is empty";
        if (fields.Length < 5)
            return $"it has only {fields.Length} of its 5 fields";
        int[] numbers = [0, 1, 3, 4];
        if (numbers.FirstOrDefault(column => !Invariant.TryInt(fields[column], out _), -1) is var bad and >= 0)
            return $"field {bad + 1}, \"{fields[bad]}\", is not a whole number";
        stage = new MyStruct
        {
            _chapter = Invariant.Int(fields[0]), _stage_number = Invariant.Int(fields[1]), _quest = fields[2],
            _starpoint = Invariant.Int(fields[3]), _lock = Invariant.Int(fields[4]),
        };
        return null;
    }

    public void InsertDataAll()
    {
        Clear();
        index = 0;
        for (var i = 0; i < _myStructs.Length; i++)
        {
            ref var line = ref _myStructs[i];
            line._starpoint = Math.Min(line._starpoint, MostStars);
            Append(new StageItemData
            {
                index = index++, _chapter = line._chapter, _stage_number = line._stage_number, _quest = line._quest,
                _starpoint = line._starpoint, _lock = line._lock,
            });
        }
        MoveToFirstData();
    }

    public void InsertData() => Append(new StageItemData { index = index++ });

    public void Clear()
    {
        verticalScrollList.SetItems([]);
        removeCount += dataList.Count;
        dataList.Clear();
        positions.Clear();
        moveDataSelect.Options = [];
        UpdateDataCount();
    }

    // Named for its button; it takes out an item, not this component.
    public new void Remove()
    {
        if (dataList.Count > 0)
            Remove_One(GetDataIndexByRandom());
    }

    public void Remove_One(int i)
    {
        if (dataList.Count == 0)
            return;
        verticalScrollList.RemoveAt(i);
        dataList.RemoveAt(i);
        positions.RemoveAt(i);
        moveDataSelect.Options = [.. positions];
        removeCount++;
        UpdateDataCount();
    }

    public void UpdateData()
    {
        if (dataList.Count > 0)
            Refill(GetDataIndexByRandom());
    }

    public void UpdateData_One(int i)
    {
        if (dataList.Count == 0)
            return;
        Log.Info("하나 업데이트 완료");
        Refill(i);
    }

    public void UpdateAllData()
    {
        verticalScrollList.Refresh();
        AddLog("Update all data");
    }

    public void UpdateDataCount() =>
        dataCount.Text = string.Format(CultureInfo.InvariantCulture, "Data Count : {0}", dataList.Count);

    public void MoveToFirstData()
    {
        verticalScrollList.StartAt(0);
        AddLog("Move to first data");
    }

    public void MoveToLastData()
    {
        verticalScrollList.StartAt(Math.Max(0, dataList.Count - 1));
        AddLog("Move to last data");
    }

    /// <summary>Scrolls to an item over the seconds of the time field, with the chosen move type.</summary>
    public void MoveTo(int position)
    {
        if (!float.TryParse(moveDataTime.Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds)
            || seconds is not (>= 0 and <= LongestGlide))
        {
            AddLog("Time is not Number");
            seconds = 0;
        }
        var ease = MoveTypes[Math.Clamp(moveDataTypeSelect.Value, 0, MoveTypes.Length - 1)].Ease;
        var target = Rng.Range(0, 2) == 0 ? dataList.IndexOf(dataList.ElementAtOrDefault(position)!) : position;
        verticalScrollList.StartAt(Math.Clamp(target, 0, Math.Max(0, dataList.Count - 1)), seconds, ease);
        AddLog(string.Format(CultureInfo.InvariantCulture, "Move to {0}", position));
    }

    public void ResizeScrollVeiw()
    {
        verticalScrollList.Refresh();
        AddLog("Resize Scroll View");
    }

    public void AddLog(string text)
    {
        log += text + "\n";
        logText.Text = log;
        Run(ScrollLogToEnd());
    }

    /// <summary>Tells the developer log and the screen's log alike.</summary>
    void Warn(string text)
    {
        Log.Warning(text);
        AddLog(text);
    }

    public int GetDataIndexByRandom() => Rng.Range(0, dataList.Count);

    protected override void OnStart()
    {
        moveDataSelect.Changed += MoveTo;
        LoadStageInfo(Table);
        InsertDataAll();
    }

    void Append(StageItemData item)
    {
        dataList.Add(item);
        verticalScrollList.Insert(verticalScrollList.Items.Count, item);
        positions.Add(Invariant.Text(item.index + 1));
        moveDataSelect.Options = [.. positions];
        insertCount++;
        UpdateDataCount();
    }

    void Refill(int i)
    {
        if (verticalScrollList.RowOf(i) is { } row)
            row.UpdateData(dataList[i]);
    }

    // The label grows when it is laid out, at the end of the frame.
    Routine ScrollLogToEnd()
    {
        yield return Wait.EndOfFrame;
        logScrollRect.Progress = 1;
    }
}
