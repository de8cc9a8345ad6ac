namespace Sproutlight;

/// <summary>A regular seed's id spells its grade (1 common, 3 rare, 5 legendary), its element (1 to 7) and "01".</summary>
public static class SeedId
{
    /// <summary>The seed that a new player starts with. It is not a regular one.</summary>
    public const int First = 9401;

    public static bool IsRegular(int id) =>
        Grade(id) is 1 or 3 or 5 && Element(id) is >= Property.fire and <= Property.dark && id % 100 == 1;

    public static int Grade(int id) => id / 1000;

    public static Rarity Rarity(int id) => (Rarity)(Grade(id) / 2);

    public static Property Element(int id) => (Property)(id / 100 % 10 - 1);
}
