using System.Text.Json;

namespace Sproutlight.Harness;

/// <summary>
/// Storage that throws if the preferences are written with the player record or one of the counter stores otherwise than
/// memory holds it at that moment. A stop after such a write would keep one side of a payment and lose the other, or a
/// gift without the mark that guards it.
/// </summary>
public sealed class WholeSaves(IStorage disk) : IStorage
{
    public string? Read(string name) => disk.Read(name);

    public void Write(string name, string text, string? previous = null)
    {
        if (name == Preferences.FileName && WayHome.IsLoggedIn)
            Check(text);
        disk.Write(name, text, previous);
    }

    public byte[]? ReadBytes(string name) => disk.ReadBytes(name);

    public void WriteBytes(string name, byte[] bytes) => disk.WriteBytes(name, bytes);

    public void Delete(string name) => disk.Delete(name);

    public string SetAside(string name) => disk.SetAside(name);

    static void Check(string text)
    {
        var stored = Json.Read<Dictionary<string, JsonElement>>(text);
        foreach (var (key, held) in Held(GameManager.Instance))
        {
            var written = stored.GetValueOrDefault(key) is { ValueKind: JsonValueKind.String } value ? value.GetString() : null;
            if (written != held)
                throw new InvalidOperationException($"The preferences are written with {key} {written}, the game holds {held}.");
        }
    }

    static IEnumerable<(string Key, string Held)> Held(GameManager game) =>
    [
        (game.user_id!, Json.Write(game.Record)),
        (game._AchievementData_Handle._DataName, Json.Write(game._AchievementData_Handle._AchievementData)),
        (game._DailyQuestData_Handle._DataName, Json.Write(game._DailyQuestData_Handle._DailyQuestData)),
        (game._WeekQuestData_Handle._DataName, Json.Write(game._WeekQuestData_Handle._WeekQuestData)),
        (game._DailyRewardData_Handle._DataName, Json.Write(game._DailyRewardData_Handle._DailyRewardData)),
        (game._DailyPlanet_Handle._DataName, Json.Write(game._DailyPlanet_Handle._DailyPlanetData)),
        (game._ShopBuyData_Handle._DataName, Json.Write(game._ShopBuyData_Handle._ShopBuyData)),
        (GameManager.ExplorationKey, game.ExplorationInfo),
    ];
}
