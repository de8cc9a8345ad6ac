/*
 * Takes one untried piece per run from the equipment inventory, opens the closet tab for its type,
 * clicks its row and checks that it is worn.
 */
namespace Sproutlight.Harness;

/// <summary>Tries on each new piece of clothing.</summary>
sealed class Dressing(Player player) : Activity(player)
{
    /// <summary>
    /// Ids stay here as long as this object lives, so a piece that was later replaced by another is
    /// not put on again.
    /// </summary>
    readonly HashSet<int> tried = [];

    public override bool IsDue => Untried is not null;

    EquipmentItem? Untried => Manager.equipmentiteminventory.Values.FirstOrDefault(item =>
        item.type is >= EquipmentItemType.Body and <= EquipmentItemType.Body + 2
        && !tried.Contains(item.id) && ItemManager.Worn(item.type)?.id != item.id);

    public static void OpenProfile(Player player) => player.Press(MainManager.Instance.btn_profile);

    protected override void Perform()
    {
        var (closet, piece) = (Garden.itemmanager, Untried!);
        tried.Add(piece.id);
        OpenProfile(Player);
        Node[] slots = [closet.btn_clothes, closet.btn_hat, closet.btn_accessories];
        // The buttons must stand in the order of the enum: Body gives index 0 and Body + 2 gives
        // index 2.
        Player.Press(slots[piece.type - EquipmentItemType.Body]);
        Game.Click(Player.ScrollTo(closet.content.FindInParents<ScrollView>()!,
            () => closet.equipmentcontentobjects.Find(row => row.equipmentItem.id == piece.id)));
        Player.Expect(ItemManager.Worn(piece.type)?.id == piece.id, $"{piece.name_eng} cannot be put on.");
        Note(Deed.OutfitWorn);
    }
}
