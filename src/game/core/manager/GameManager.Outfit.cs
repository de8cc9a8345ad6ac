/*
 * Holds what the title character wears and finds the templates that show it. EquipItem sets the
 * field for the given type and saves; taking a piece off is the same call with null. The template
 * lookups read these fields: without a body they use the first configured outfit.
 */
namespace Sproutlight;

public partial class GameManager
{
    const int NoHat = 21000;

    public EquipmentItem? body;
    public EquipmentItem? hat;
    public EquipmentItem? accessory;
    /// <summary>The title chosen in the closet.</summary>
    public Achievement achievement = new();

    public static readonly WorldEvent equipmentInventoryUpdated = new();

    /// <summary>Dresses the title character. The player record follows when the closet closes.</summary>
    public void EquipItem(EquipmentItemType type, EquipmentItem? item)
    {
        switch (type)
        {
            case EquipmentItemType.Body:
                body = item;
                break;
            case EquipmentItemType.Head:
                hat = item;
                break;
            case EquipmentItemType.Accessory:
                accessory = item;
                break;
        }
        SaveGame();
    }

    public void UnequipItem(EquipmentItemType type) => EquipItem(type, null);

    public Template? GetTavoPrefab() => Assets.Template($"Character/Tavo_{(body ?? itemconfig.equipmentItems[0]).id:000}");

    /// <summary>
    /// A hat with id 0 counts as none, just like null; both lead to Tavo_21000.
    /// </summary>
    public Template? GetHatPrefab() => Assets.Template($"Character/Tavo_{(hat is { id: not 0 } ? hat.id : NoHat):000}");

    public Template? GetZizPrefab(int id) => Assets.Template($"Character/Ziz_{id:000}");
}
