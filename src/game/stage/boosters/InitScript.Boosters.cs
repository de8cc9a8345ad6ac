/*
 * Reads and changes how many boosters the player holds. Types with a game item are counted in the
 * inventory and saved with the player record, while other types fall back to a preference under
 * the type's name. Spending and buying both go through ChangeBoostCount.
 */
namespace Sproutlight;

// The player's stock of boosters.
public sealed partial class InitScript
{
    public static int? BoostItemId(BoostType type) => type switch
    {
        BoostType.ExplodeArea => 203,
        BoostType.Cross => 202,
        BoostType.DestroyBlock => 201,
        _ => null,
    };

    public static int BoostCount(BoostType type) =>
        BoostItemId(type) is { } id ? GameManager.Instance.CountOf(id) : Prefs.GetInt(type.ToString());

    /// <summary>Changes the count of a game item in the inventory and in the player record, and saves.</summary>
    public static void ChangeItemCount(int id, int change)
    {
        // The count must change before the save, or the old one would be stored.
        GameManager.Instance.Update_ConsumptionItem(id, change);
        LocalLoadSave.Instance.SaveData();
    }

    public void SpendBoost(BoostType type) => ChangeBoostCount(type, -1);

    /// <summary>
    /// The price is only logged here; this method changes the stock alone.
    /// </summary>
    public void BuyBoost(BoostType type, int price, int count)
    {
        Log.Info($"{type} : {price} / {count}");
        ChangeBoostCount(type, count);
    }

    static void ChangeBoostCount(BoostType type, int change)
    {
        if (BoostItemId(type) is { } id)
            ChangeItemCount(id, change);
        else
            Prefs.SetInt(type.ToString(), BoostCount(type) + change);
    }
}
