using System.Globalization;

namespace Sproutlight.Tools.SavePrototypes;

/// <summary>A position in the world, as x, y and depth.</summary>
public sealed class PlayerData : IBinaryRecord<PlayerData>
{
    public float[] pos = new float[3];

    public PlayerData() { }

    public PlayerData(Node player) => pos = [player.Position.X, player.Position.Y, player.Depth];

    public static string Tag => nameof(PlayerData);

    public void Write(BinaryWriter writer) => writer.WriteArray(pos);

    /// <exception cref="InvalidDataException">The place is not a number, or lies where no drag could have put it.</exception>
    public static PlayerData Read(BinaryReader reader)
    {
        var data = new PlayerData { pos = reader.ReadFloats(3) };
        if (!Array.TrueForAll(data.pos, float.IsFinite))
            throw new InvalidDataException($"its place {data.Place} is not a number");
        var place = new Vector2(data.pos[0], data.pos[1]);
        if (Vector2.Clamp(place, Screen.ToWorld(Vector2.Zero), Screen.ToWorld(Screen.Size)) != place)
            throw new InvalidDataException($"its place {data.Place} is off the screen");
        return data;
    }

    string Place => string.Create(CultureInfo.InvariantCulture, $"({pos[0]}, {pos[1]}, {pos[2]})");

    public override string ToString() => $"PlayerData ({pos[0]:0.##}, {pos[1]:0.##}, {pos[2]:0.##})";
}

/// <summary>Shop counters, a trial of what the game might keep beside the player record.</summary>
public sealed class GameData : IBinaryRecord<GameData>
{
    public const int Length = 100;

    public int[] _shop_buy_info = new int[Length];
    public int[] _shop_buy_count = new int[Length];

    public static string Tag => nameof(GameData);

    public void Write(BinaryWriter writer)
    {
        writer.WriteArray(_shop_buy_info);
        writer.WriteArray(_shop_buy_count);
    }

    public static GameData Read(BinaryReader reader) =>
        new() { _shop_buy_info = reader.ReadInts(Length), _shop_buy_count = reader.ReadInts(Length) };
}

/// <summary>Exploration state as texts; sketched, and never stored.</summary>
public sealed class GameDataExploration
{
    public const int Length = 20;

    public string[] _exploratin_on_explore = Empty();
    public string[] _exploratin_finished_time = Empty();
    public string[] _exploratin_is_finished = Empty();
    public string[] _exploratin_current_count = Empty();

    static string[] Empty() => [.. Enumerable.Repeat("", Length)];
}
