namespace Sproutlight;

public partial class GameManager
{
    /// <summary>Opens the boxes of a reward string and merges its counts, so that what is shown is what is granted.</summary>
    public string SetRewardDetail(string allRewardStr) => RewardString.Join(RewardString.Merge(
        RewardString.Parse(allRewardStr).SelectMany(entry =>
            ItemId.IsBox(entry.id) ? rewardconfig.gachaData[entry.id].Draw(entry.quantity) : [entry])));

    /// <summary>Draws from a box a number of times, without granting.</summary>
    public string Gacha(int id, int result_int) => RewardString.Join(rewardconfig.gachaData[id].Draw(result_int));

    /// <summary>Grants a reward string entry by entry, redraws the main screen and saves.</summary>
    public void SetIncreaseItems(string data)
    {
        // A grant forgets the hearts that an earlier one turned away; a box rolled inside it keeps what it adds.
        if (grantsUnderWay++ == 0)
            heartsNotKept = 0;
        try
        {
            foreach (var entry in RturnConversionString(data).Split('|'))
            {
                var fields = entry.Split(',');
                var id = Invariant.Int(fields[0]);
                Update_Item_Info(id, fields[1]);
                if (id is ItemId.FreeDia or ItemId.PaidDia or ItemId.Gold)
                    CountIncome(id, Invariant.Int(fields[1]));
            }
        }
        finally
        {
            grantsUnderWay--;
        }
        RedrawMainScreen();
        SaveRecord();
    }

    int grantsUnderWay;

    /// <summary>Grants the goods of a product, "goods id,number|...", and lists them in the reward popup.</summary>
    public void BuyStoreItem(string rewardStr)
    {
        var goods = RewardString.Parse(rewardStr).Select(entry => rewardconfig.goodsData[entry.id].reward);
        var reward = SetRewardDetail(string.Join('|', goods));
        rewardPopup.Node.Show();
        popup_Blackout.Show();
        SetIncreaseItems(reward);
        Run(rewardPopup.GetItem(RewardPopup.RowPause, reward));
    }

    public void BuyStoreItem(int item) => SetIncreaseItems(rewardconfig.shopItems[item].itemList);

    /// <returns>1 for game items, 2 for currencies, 3 for seeds, 4 and 5 for equipment, otherwise 0.</returns>
    public int ReturnItemType(int id) => id switch
    {
        >= 101 and <= 399 => 1,
        >= 1001 and <= 1099 => 2,
        >= 1101 and <= 9499 => 3,
        >= 10001 and <= 11000 => 5,
        >= 11001 and <= 39999 => 4,
        _ => 0,
    };

    /// <summary>Applies one entry, whose second field is an end time for a timed item and a count for any other.</summary>
    public void Update_Item_Info(int id, string result_string)
    {
        if (ItemId.IsTimedReadyItem(id))
            Update_TimeItem(ItemId.FirstReadyItem + ReadyKindOf(id), ReadyKindOf(id), result_string);
        else if (ItemId.IsTimedStamina(id))
            Update_TimeItem(id, StaminaKind, result_string);
        else
            GrantCounted(id, Invariant.Int(result_string));
    }

    /// <summary>Shows what the player now owns, if the main screen is open.</summary>
    public void RedrawMainScreen()
    {
        if (MainManager.Current is not { } main)
            return;
        main.stagemanager.SetGameItemUI();
        main.ViewTreasure();
        main.seedmanager.InventoryUpdate();
        main.itemmanager.InventoryUpdate();
    }

    void GrantCounted(int id, int count)
    {
        QuestProgressUpdate(RequirementQuest.GetItem, id, count);
        if (id == ItemId.Stamina)
            AddStamina(count);
        else if (ItemId.IsCradle(id))
            UpdateCradle(id);
        else if (id is >= 101 and <= 9999)
            Update_ConsumptionItem(id, count);
        else if (ItemId.IsEquipment(id))
            Update_EquipmentItem(id, count);
        else if (ItemId.IsFragment(id))
        {
            ref var fragments = ref Record.creatureFragment[creatureDic[id - ItemId.FragmentBase].index];
            fragments = Balance.Add(fragments, count);
        }
        else if (ItemId.IsBox(id))
            SetIncreaseItems(Gacha(id, count));
        else if (ItemId.IsCreature(id))
        {
            for (var copy = 0; copy < count; copy++)
                GrantCreature(id - ItemId.CreatureBase);
        }
    }

    void CountIncome(int currency, int amount)
    {
        accumulatedData.AccumulateData(AccumulateType.HaveItem, currency, amount);
        QuestProgressUpdate(currency == ItemId.Gold ? RequirementQuest.TotalGold : RequirementQuest.TotalGetDia, currency,
            amount);
    }
}
