namespace Sproutlight;

// The three ready items. Whether one is armed lives in the game manager, which carries it into the stage.
public abstract partial class ReadyPanel
{
    static readonly int[] Prices = [400, 400, 600];

    public Node obj_readyItem = null!;
    public ReadyItemSlot[] itemSlots = [];

    /// <summary>The captions over the items: the ordinary one, and that of a stage which allows none.</summary>
    public Node obj_reayitem_Text = null!, obj_closeGameItem_Text = null!;

    public Node panel_BuyItem = null!;
    public Image img_buyItem = null!;
    public Label readyItemDescription = null!, readyItemPrice = null!;

    /// <summary>The slot whose item is on offer.</summary>
    public int keepItemnum;

    /// <summary>The game clock's seconds, as of the last look at the timed items.</summary>
    public double time;

    protected virtual bool ItemsUnlocked => Game.CheckStageClear(StageId.ReadyItemsUnlock);

    protected virtual bool ItemsBanned => holdinglevelcontainer is { levelData.readyItemRestrict: true };

    /// <summary>Draws the slots afresh, which disarms every item that is not in timed use.</summary>
    public void SetGameItemUI()
    {
        if (!ItemsUnlocked)
        {
            SetReadyItemSlotLocking();
            return;
        }
        SetGameItem();
        for (var num = 0; num < itemSlots.Length; num++)
            SetState(num, IsTimed(num) ? ReadyItemState.Timed : ReadyItemState.Unarmed);
    }

    public virtual void SetGameItem()
    {
        foreach (var (num, slot) in itemSlots.Index())
            slot.quantity.Text = Invariant.Text(Game.CountOf(ItemOf(num)));
    }

    public void SetReadyItemSlotLocking()
    {
        foreach (var slot in itemSlots)
            slot.Show(ReadyItemState.Locked);
    }

    public void SetDefaultItmeTimeUI(int num) => SetState(num, ReadyItemState.Unarmed);

    public void ResetReadyItemStatus() => SetGameItemUI();

    public void SetReadyItemBen()
    {
        (obj_closeGameItem_Text.Shown, obj_reayitem_Text.Shown) = (ItemsBanned, !ItemsBanned);
        foreach (var slot in itemSlots)
            slot.obj_closeGameItem.Shown = slot.img_readyitem.Grey = ItemsBanned;
    }

    public void ClickReadyItems(int num)
    {
        if (!ItemsUnlocked)
        {
            Game.toastComponent.StartToastUntilCleared(StageId.ReadyItemsUnlock);
            return;
        }
        if (ItemsBanned || IsTimed(num))
            return;

        var armed = Game.readyItemActive[num];
        if (!armed && Game.CountOf(ItemOf(num)) <= 0)
        {
            ActiveBuyItem(num);
            return;
        }
        SetState(num, armed ? ReadyItemState.Unarmed : ReadyItemState.Armed);
        SoundManager.Play(sounds => sounds.sfx_main_btn);
    }

    public void ActiveBuyItem(int num)
    {
        var item = Game.itemconfig.gameitem[ItemOf(num)];
        keepItemnum = num;
        img_buyItem.Sprite = itemSlots[num].img_readyitem.Sprite;
        readyItemDescription.Text = Text.Pick(item.description, item.description_eng);
        readyItemPrice.Text = Invariant.Text(Prices[num]);
        panel_BuyItem.Show();
        SoundManager.Play(sounds => sounds.sfx_popup_btn);
    }

    /// <summary>Buys <paramref name="num"/> of the item on offer for its price. Buying does not arm it.</summary>
    public void AddGameItem(int num)
    {
        if (!Game.UseDia(Prices[keepItemnum]))
        {
            SoundManager.Play(sounds => sounds.sfx_purchase_Failed);
            OfferDiamonds();
            return;
        }
        Game.Update_ConsumptionItem(ItemOf(keepItemnum), num);
        LocalLoadSave.Instance.SaveData();
        SoundManager.Play(sounds => sounds.sfx_purchase_Completed);
        SetGameItem();
        OnItemBought();
        panel_BuyItem.Hide();
    }

    /// <summary>Takes one of each armed item that is not in timed use.</summary>
    public void UseGameItem()
    {
        for (var num = 0; num < itemSlots.Length; num++)
        {
            if (Game.readyItemActive[num] && !IsTimed(num))
                Game.UseConsumptionItem(ItemOf(num), 1);
        }
        SetGameItem();
        LocalLoadSave.Instance.SaveData();
    }

    public void GameItemTimeUpdate()
    {
        time = Game.readyItemEndTime.Count > 0 ? Game.time : 0;
        if (Game.readyItemEndTime.Count == 0 || !ItemsUnlocked)
            return;

        var now = Game.realTime.AddSeconds(time);
        for (var num = 0; num < itemSlots.Length; num++)
        {
            if (!Game.readyItemEndTime.TryGetValue(ItemOf(num), out var end))
                continue;
            itemSlots[num].ShowTimeLeft(end - now);
            if (now <= end)
                continue;
            Game.readyItemEndTime.Remove(ItemOf(num));
            SetDefaultItmeTimeUI(num);
        }
    }

    public void ReturnTime() => Game.SyncClock();

    public void ResetTimer() => time = 0;

    protected override void Update() => GameItemTimeUpdate();

    /// <summary>Answers a purchase that the player cannot afford.</summary>
    protected abstract void OfferDiamonds();

    protected virtual void OnItemBought() { }

    protected static int ItemOf(int slot) => ItemId.FirstReadyItem + slot;

    static bool IsTimed(int slot) => Game.readyItemEndTime.ContainsKey(ItemOf(slot));

    void SetState(int num, ReadyItemState state)
    {
        Game.readyItemActive[num] = state is ReadyItemState.Armed or ReadyItemState.Timed;
        itemSlots[num].Show(state);
    }
}
