namespace Sproutlight;

/// <summary>A story stage's id: 100000 + chapter x 1000 + its number in the chapter.</summary>
public static class StageId
{
    public const int First = 101001, Second = 101002;
    public const int ChapterCount = 8;

    /// <summary>The stages whose clear unlocks the ready items and the boosters.</summary>
    public const int ReadyItemsUnlock = 101012, BoostersUnlock = 102002;

    /// <summary>The stages whose clear opens the shop, the explorations and the planets of the day.</summary>
    public const int ShopUnlock = 101010, ExplorationUnlock = 101030, EventUnlock = 102030;

    public static int Of(int chapter, int number) => 100000 + chapter * 1000 + number;

    public static int Chapter(int id) => id / 1000 - 100;

    public static int Number(int id) => id % 1000;

    /// <summary>The stage as the map writes it, such as "1-12".</summary>
    public static string Name(int id) => $"{Chapter(id)}-{Number(id)}";
}
