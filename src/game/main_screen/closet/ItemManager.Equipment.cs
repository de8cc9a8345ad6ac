namespace Sproutlight;

// The list of equipment and the three things that are worn.
public sealed partial class ItemManager
{
    public Node popup_closet = null!, content = null!, emptyNotice = null!;
    public Node btn_clothes = null!, btn_hat = null!, btn_accessories = null!;
    public TavoSD sdtavo = null!, sdTavoProfile = null!;
    public Particles fxChangingDress = null!;

    /// <summary>The closet's tabs and the profile's slots: costume, hat, accessory.</summary>
    public readonly Tab[] btn_itemtype = new Tab[3];
    public readonly WornSlot[] slots = [new(), new(), new()];
    public readonly List<EquipmentItemMono> equipmentcontentobjects = [];

    public static EquipmentItem? Worn(EquipmentItemType type)
    {
        var item = type switch { EquipmentItemType.Body => Game.body, EquipmentItemType.Head => Game.hat, _ => Game.accessory };
        return item is { id: not 0 } ? item : null;
    }

    public void InventoryUpdate()
    {
        content.DestroyChildren();
        equipmentcontentobjects.Clear();
        foreach (var item in Game.equipmentiteminventory.Values.Where(item => item.pieces > 0))
        {
            var button = content.Adopt(ClosetView.Row(this).Hidden()).Get<EquipmentItemMono>();
            button.SetBtn(item, Game.itemconfig.sprites[item.resourcekey]);
            equipmentcontentobjects.Add(button);
        }
        if (Worn(EquipmentItemType.Body) is null)
            BasicClothes();
        ShowWorn();
    }

    public void ClickEquipItem(int index)
    {
        panel_blackout.Hide();
        popup_closet.Show();
        ClickItemType(index);
        sdtavo.Run(sdtavo.SetAnimationIdle(0));
    }

    /// <summary>Lists one kind of equipment, with the worn piece first.</summary>
    public void ClickItemType(int index)
    {
        for (var tab = 0; tab < btn_itemtype.Length; tab++)
            btn_itemtype[tab].Selected = tab == index;
        var worn = slots.ElementAtOrDefault(index)?.button;
        foreach (var button in equipmentcontentobjects.OrderBy(button => button != worn))
        {
            button.Node.Shown = button.ReturnType() == TypeOfTab(index);
            button.Node.BringToFront();
        }
        emptyNotice.Shown = !equipmentcontentobjects.Exists(button => button.Node.Shown);
    }

    /// <summary>Puts a piece on, or takes it off when it is the one being worn.</summary>
    public void SetEquipment(EquipmentItem equipmentItem, bool duplicateSelection)
    {
        if (duplicateSelection)
            Game.UnequipItem(equipmentItem.type);
        else
            Game.EquipItem(equipmentItem.type, equipmentItem);
        if (duplicateSelection && equipmentItem.type == EquipmentItemType.Body)
            BasicClothes();

        ShowWorn();
        sdtavo.SetTavoDress();
        sdTavoProfile.SetTavoDress();
        fxChangingDress.Node.Show();
        fxChangingDress.Play();
    }

    /// <summary>
    /// A costume is always worn: failing any other, the first piece of the list, which is the basic costume (the list goes by
    /// id, costumes first).
    /// </summary>
    public void BasicClothes()
    {
        if (equipmentcontentobjects is [var first, ..])
            Game.EquipItem(first.equipmentItem.type, first.equipmentItem);
    }

    /// <summary>Forgets which button is the worn one of a kind.</summary>
    public void EmptySlot(EquipmentItemType equiptype) =>
        slots.ElementAtOrDefault(equiptype - EquipmentItemType.Body)?.button = null;

    public void CloseCloset()
    {
        popup_closet.Hide();
        fxChangingDress.Node.Hide();
        mainManager.Click_btn_ExitCloset();
        mainManager.SetCharacter();
    }

    static EquipmentItemType TypeOfTab(int index) => EquipmentItemType.Body + index;

    void ShowWorn()
    {
        foreach (var (tab, slot) in slots.Index())
        {
            slot.button?.UnselectionItem();
            slot.button = equipmentcontentobjects.Find(button => button.IsWorn && button.ReturnType() == TypeOfTab(tab));
            slot.button?.ChosenItem();
            slot.Show(Worn(TypeOfTab(tab)));
        }
    }
}

/// <summary>The profile's picture and name of one worn piece, or its empty place.</summary>
public sealed class WornSlot
{
    public Image picture = null!;
    public Label name = null!;
    public Node empty = null!;

    /// <summary>The worn piece in the closet's list.</summary>
    public EquipmentItemMono? button;

    public void Show(EquipmentItem? item)
    {
        picture.Sprite = item is null ? null : GameManager.Instance.itemconfig.sprites[item.resourcekey];
        name.Text = item is null ? Text.Get("Slot_Empty") : Text.Pick(item.name, item.name_eng);
        empty.Shown = item is null;
    }
}
