namespace Sproutlight.Tools.SavePrototypes;

/// <summary>An object that restores its place from a file at start and stores it on demand.</summary>
public sealed class Player : Component
{
    public PlayerData? data;
    public string filePath = "";

    public void Save()
    {
        data = new PlayerData(Node);
        if (SaveSystem.Save(data, filePath))
            DemoLog.Line(data.ToString());
    }

    public void Load()
    {
        data = SaveSystem.Load<PlayerData>(filePath);
        if (data is null)
            return;
        DemoLog.Line(data.ToString());
        Node.Position = new(data.pos[0], data.pos[1]);
        Node.Depth = data.pos[2];
    }

    protected override void OnCreate() => filePath = SavePrototypeFiles.Application + "Uk.bin";

    protected override void OnStart() => Load();
}

/// <summary>Where the prototypes keep their files.</summary>
public static class SavePrototypeFiles
{
    /// <summary>The application's own data, beside the player's.</summary>
    public const string Application = "Application/";

    /// <summary>In the player's data folder; the login's data reset deletes it.</summary>
    public const string GameData = "GameData.dat";
}
