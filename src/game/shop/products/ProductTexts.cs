/*
 * Formats a row's price, purchase limit and remaining sale time for display, taking the translated
 * words from Text.Get and changing no state.
 */
namespace Sproutlight;

/// <summary>How a product's price, limit and remaining time read.</summary>
public static class ProductTexts
{
    public static string Price(StoreRow row)
    {
        var amount = Invariant.Text(row.Price, "N0");
        // The currencies are tested first, so 12000 in gold reads "12,000 Gold"; the last two
        // cases are left for CostType.Free and for costs not listed above.
        return row.Cost switch
        {
            CostType.Gold => $"{amount} Gold",
            CostType.Fruit => $"{amount} Fruit",
            CostType.Won => $"{amount} KRW",
            CostType.Dollars => $"{amount} $",
            CostType.Diamonds => Text.Get("Price_Dia", amount),
            _ when row.Cost == CostType.Free || row.Price == 0 => Text.Get("Free"),
            _ => string.Format(Text.Get("Price_Won"), amount),
        };
    }

    /// <returns>Empty for a product without a limit.</returns>
    public static string Limit(StoreRow row, int bought)
    {
        var period = row.Limit switch
        {
            PurchaseLimit.Account => "Account",
            PurchaseLimit.Month => "Month",
            PurchaseLimit.Week => "Week",
            PurchaseLimit.Day => "Day",
            _ => null,
        };
        return period is null ? "" : Text.Get("Shop_Limit", Text.Get(period), row.Allowed, Text.Get("LimitedTime"), bought);
    }

    /// <summary>The time in its largest whole unit.</summary>
    public static string Remaining(TimeSpan left)
    {
        // Smaller units are dropped, not rounded: 1 day and 23 hours give (1, "Day"), and 59
        // minutes and 30 seconds give (59, "Minute").
        var (amount, unit) = left switch
        {
            { Days: > 0 } => (left.Days, "Day"),
            { Hours: > 0 } => (left.Hours, "Hour"),
            { Minutes: > 0 } => (left.Minutes, "Minute"),
            _ => (left.Seconds, "Shop_Second"),
        };
        // Exactly 1 takes the singular text; 0 seconds takes the plural.
        return Text.Get(amount == 1 ? "Shop_RemainOne" : "Shop_Remain", amount, Text.Get(unit), Text.Get("Remain"));
    }
}
