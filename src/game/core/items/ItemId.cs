namespace Sproutlight;

/// <summary>The one number space that names everything a reward can hold.</summary>
public static class ItemId
{
    public const int FirstReadyItem = 101;
    public const int FirstStageItem = 201;
    public const int Stamina = 301;
    public const int FreeDia = 1001;
    public const int PaidDia = 1002;
    public const int Gold = 1003;
    public const int Fruit = 1004;
    public const int FirstCradle = 3001;
    /// <summary>Added to a creature's number, gives the id of its fragment.</summary>
    public const int FragmentBase = 200000;
    /// <summary>Added to a creature's number, gives the id of the creature itself.</summary>
    public const int CreatureBase = 300000;

    /// <summary>The path of the picture of a currency, an item, a seed, a box or a piece of equipment.</summary>
    /// <summary>Bought diamonds and earned ones look alike: they are spent as one amount.</summary>
    public static string IconOf(int id) => $"Icons/Items/{(id == PaidDia ? FreeDia : id)}";

    public static bool IsGameItem(int id) => id is >= 101 and <= 399;

    /// <summary>A ready item or an in-stage item that is held by count.</summary>
    public static bool IsBooster(int id) => id is >= 101 and <= 103 or >= 201 and <= 203;

    public static bool IsTimedReadyItem(int id) => id is >= 111 and <= 113 or >= 121 and <= 123 or >= 131 and <= 133;

    public static bool IsTimedStamina(int id) => id is >= 311 and <= 313;

    public static bool IsCurrency(int id) => id is >= FreeDia and <= Fruit;

    public static bool IsCradle(int id) => id is >= FirstCradle and <= 3099;

    public static bool IsSeed(int id) => id is >= 1101 and <= 9999 && !IsCradle(id);

    public static bool IsEquipment(int id) => id is >= 10001 and <= 39999;

    public static bool IsBox(int id) => id is >= 50001 and <= 59999;

    public static bool IsFragment(int id) => id is > FragmentBase and < CreatureBase;

    public static bool IsCreature(int id) => id is > CreatureBase and <= 399999;
}

/// <summary>Which diamonds may pay: free ones first and then paid ones, or paid ones alone.</summary>
public enum DiaToUsed { TotalDia, PaidDiaOnly }
