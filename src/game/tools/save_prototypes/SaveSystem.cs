namespace Sproutlight.Tools.SavePrototypes;

/// <summary>Stores one record a file, in the data folder, written whole to a temporary file and renamed.</summary>
public static class SaveSystem
{
    public static bool Save(PlayerData data, string path) => Save<PlayerData>(data, path);

    public static PlayerData? Load(string path) => Load<PlayerData>(path);

    /// <summary>Whether the file now holds the record; a failure is told on the screen as well as in the log.</summary>
    public static bool Save<T>(T data, string path) where T : IBinaryRecord<T>
    {
        if (DataFolder.WriteBytes(path, BinaryRecord.Bytes(data)))
            return true;
        DemoLog.Show($"{path} could not be saved.");
        return false;
    }

    /// <summary>The record, or null with an error line when the file is missing, damaged or of another kind.</summary>
    public static T? Load<T>(string path) where T : class, IBinaryRecord<T>
    {
        if (DataFolder.ReadBytes(path) is not { } bytes)
        {
            DemoLog.Error("Save file not found in" + path);
            return null;
        }
        try
        {
            return BinaryRecord.Parse<T>(bytes);
        }
        catch (InvalidDataException exception)
        {
            DemoLog.Error($"{path} cannot be loaded: {exception.Message}.");
            return null;
        }
    }
}

/// <summary>The same, saying when it has done so.</summary>
public static class GameDataSaveSystem
{
    public static void Save<T>(T data, string path) where T : IBinaryRecord<T>
    {
        if (SaveSystem.Save(data, path))
            DemoLog.Line("저장 성공");
    }

    public static T? Load<T>(string path) where T : class, IBinaryRecord<T>
    {
        var data = SaveSystem.Load<T>(path);
        if (data is not null)
            DemoLog.Line("로딩 성공");
        return data;
    }
}
