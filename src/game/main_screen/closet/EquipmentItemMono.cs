/*
 * Binds one row of the closet's list to a piece of equipment. SetBtn must fill the row first; a
 * tap then goes to ItemManager.SetEquipment, which changes what is worn and moves the selection
 * mark.
 */
namespace Sproutlight;

/// <summary>One piece of equipment in the closet's list.</summary>
public sealed class EquipmentItemMono(ItemManager closet) : Component
{
    public Label text_name = null!, text_info = null!;
    public Image itemsprite = null!;
    public Node image_selected = null!;
    public EquipmentItem equipmentItem = null!;

    /// <summary>
    /// Worn gives null for an empty place, and null equals no id, so nothing counts as worn then.
    /// </summary>
    public bool IsWorn => ItemManager.Worn(equipmentItem.type)?.id == equipmentItem.id;

    public EquipmentItemType ReturnType() => equipmentItem.type;

    public void SetBtn(EquipmentItem equipment, Sprite? sprite)
    {
        equipmentItem = equipment;
        text_name.Text = Text.Pick(equipment.name, equipment.name_eng);
        text_info.Text = Text.Pick(equipment.description, equipment.description_eng);
        itemsprite.Sprite = sprite;
    }

    public void ChosenItem() => image_selected.Show();

    public void UnselectionItem() => image_selected.Hide();

    public void SetlectItem()
    {
        SoundManager.Play(sounds => sounds.sfx_mount_item);
        // IsWorn is read before the change, so tapping the worn piece takes it off.
        closet.SetEquipment(equipmentItem, duplicateSelection: IsWorn);
    }
}
