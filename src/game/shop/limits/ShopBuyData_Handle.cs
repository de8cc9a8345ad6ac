using System.Text.Json;
using System.Text.Json.Serialization;

namespace Sproutlight;

/// <summary>The period over which a product's purchases are counted.</summary>
public enum PurchaseLimit { None, Account, Month, Week, Day }

/// <summary>For each limited product, the date of its last purchase and the purchases of the current period.</summary>
public class ShopBuyData
{
    public Dictionary<int, string> _Buy_Info_Dic = [];
    public IntToIntDic _Buy_Count_Dic = [];
    /// <summary>Keys that a later version stored and this one does not know, written back as they came.</summary>
    [JsonExtensionData] public Dictionary<string, JsonElement>? laterKeys;
}

/// <summary>Counts purchases against their limits.</summary>
public class ShopBuyData_Handle() : PreferenceStore<ShopBuyData>("ShopBuyData")
{
    public ShopBuyData _ShopBuyData => Record;

    public override void Base_Setting()
    {
        Record._Buy_Info_Dic = [];
        Record._Buy_Count_Dic = [];
    }

    public int Bought(int product) => Record._Buy_Count_Dic.GetValueOrDefault(product);

    public bool IsSoldOut(int product, PurchaseLimit limit, int allowed) =>
        limit is >= PurchaseLimit.Account and <= PurchaseLimit.Day && Bought(product) >= allowed;

    public void CountPurchase(int product)
    {
        Record._Buy_Count_Dic[product] = Bought(product) + 1;
        Record._Buy_Info_Dic[product] = DateTimeToString();
        Save();
    }

    /// <summary>Starts a product's count again when its last purchase lies in an earlier period of the device's calendar,
    /// read by the game's clock, which a clock set back does not take back.</summary>
    public void RenewLimit(int product, PurchaseLimit limit)
    {
        if (!Invariant.TryDate(Record._Buy_Info_Dic.GetValueOrDefault(product), Invariant.Day, out var last))
            return;
        if (!IsNewPeriod(limit, last, GameManager.Instance.LocalNow.Date))
            return;
        Record._Buy_Count_Dic[product] = 0;
        Save();
    }

    /// <summary>Dates the purchases that a clock set ahead dated after a day to today: still counted, for today's period.
    /// </summary>
    public void NoPurchaseAfter(DateTime latest, DateTime today)
    {
        var later = Record._Buy_Info_Dic
            .Where(entry => Invariant.TryDate(entry.Value, Invariant.Day, out var day) && day > latest)
            .Select(entry => entry.Key).ToArray();
        foreach (var product in later)
            Record._Buy_Info_Dic[product] = Invariant.Text(today, Invariant.Day);
        if (later.Length > 0)
            Save();
    }

    protected override bool IsUsable(ShopBuyData stored) =>
        stored._Buy_Count_Dic.Values.All(count => Balance.IsPossible(count))
        && stored._Buy_Info_Dic.Values.All(day => SaveRules.Current.IsPossibleDay(day, Invariant.Day));

    protected override bool HoldsPlay(ShopBuyData stored) => stored._Buy_Count_Dic.Values.Any(count => count > 0);

    static string DateTimeToString() => Invariant.Text(GameManager.Instance.LocalNow, Invariant.Day);

    // Only forward: a date already seen, as after a flight west, opens nothing again.
    static bool IsNewPeriod(PurchaseLimit limit, DateTime last, DateTime today) => limit switch
    {
        PurchaseLimit.Day => last < today,
        PurchaseLimit.Week => last < Week.Start(today, DayOfWeek.Monday),
        PurchaseLimit.Month => (last.Year, last.Month).CompareTo((today.Year, today.Month)) < 0,
        _ => false,
    };
}
