/*
 * At start it writes a fresh record of shop counters to the data folder, reads it back through
 * SaveSystem, then prints the outcome, the outline codes and the names of the nodes in _glist to
 * the demo log. OnStart saves before it loads, so values kept in the file from an earlier run are
 * not carried over. The scene builder sets _glist beforehand; send only reads it.
 */
namespace Sproutlight.Tools.SavePrototypes;

/// <summary>Writes a record of shop counters and reads it back at start, then prints the outline-code table.</summary>
public sealed class GameDataManager : Component
{
    public GameData _gameData = new();
    /// <summary>
    /// The numbers are not the codes read as binary: "1000" is 1 and "1100" is 5, so a code has to
    /// be looked up here.
    /// </summary>
    public readonly Dictionary<string, int> BlockOutline = new()
    {
        ["0000"] = 0, ["1000"] = 1, ["0010"] = 2, ["0100"] = 3, ["0001"] = 4, ["1100"] = 5, ["0110"] = 6, ["1001"] = 7,
        ["0011"] = 8, ["0101"] = 9, ["1010"] = 10, ["1110"] = 11, ["1011"] = 12, ["1101"] = 13, ["0111"] = 14, ["1111"] = 15,
    };

    public Node[] _glist = [];

    static string Path => SavePrototypeFiles.GameData;

    public void SavaData()
    {
        _gameData = new GameData();
        _gameData._shop_buy_info = new int[GameData.Length];
        (_gameData._shop_buy_info[0], _gameData._shop_buy_info[1], _gameData._shop_buy_info[2]) = (800, 400, 300);
        GameDataSaveSystem.Save(_gameData, Path);
    }

    public void LoadData()
    {
        // A file that does not load has said why; the values in memory were not read from it.
        if (DataFolder.ReadBytes(Path) is null)
            DemoLog.Line("Not Exist!");
        else if (SaveSystem.Load<GameData>(Path) is { } loaded)
        {
            // Reached only after a whole record has parsed; otherwise the one built by SavaData
            // stays in memory.
            _gameData = loaded;
            DemoLog.Line(string.Join("   ", _gameData._shop_buy_info.Take(3)));
        }
        DemoLog.Line(Invariant.Text(BlockOutline["1111"]));
        foreach (var (key, value) in BlockOutline)
            DemoLog.Line(Return_String_Concat(key, " : " + Invariant.Text(value)));
        // Joined as text, not added: it prints 1111123456.
        DemoLog.Line(Return_String_Concat("11111", "23456"));
        send(_glist);
    }

    public string Return_String_Concat(string a, string b) => a + b;

    public void send(Node[] objects)
    {
        foreach (var node in objects)
            DemoLog.Line(node.Name);
    }

    protected override void OnStart()
    {
        SavaData();
        LoadData();
    }
}
