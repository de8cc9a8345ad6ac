/*
 * Carries the running game's state into the in-memory record; LocalLoadSave.UserData_Save writes
 * that record to the preferences afterwards. Small setters update one entry after a single change,
 * while SaveDataSettingTotal goes through the Total methods, several of which loop over those same
 * setters. The setters index straight into arrays and lists that must already be long enough, as
 * UserData_Base_Setting or a loaded record makes them. What they write has to stay within what
 * RecordCheck accepts, or the record is refused at the next load.
 */
namespace Sproutlight;

// These copy the game manager's state into the record. None of them saves.
public partial class UserData
{
    static GameManager Game => GameManager.Instance;

    public void SetStageData(int stageid)
    {
        var stage = Game.FindStageInfo(stageid);
        var index = Game.GetLevelNumber(stageid) - 1;
        accomplish_stage_info[index] = stage.score;
        clearnum_stage_info[index] = stage.clearNum;
    }

    public void SetSeedInventoryData(int index, int num) => seedInventory[index] = num;

    public void SetEquipmentInventoryData(int index, int num) => equipInventory[index] = num;

    public void SetGameItemData(int index, int num) => gameItemInventory[index] = num;

    public void SetSelectStage() => selectstage_stage_id = Game.selecteStage.id;

    public void SetSelectCreature(int num) => equipmentdata[3] = num;

    public void SetPlantedSeedData(int index, int id, int value)
    {
        plantedseeddata_id[index] = id;
        plantedseeddata_value[index] = value;
    }

    /// <summary>
    /// The index must already be in the list, since this replaces an entry and never adds one.
    /// </summary>
    public void SetQuestData(int index, QuestInformation quest)
    {
        questprogerrsdata[index] = Json.Write(quest);
        questcompletiondata = Game.questCompleteState;
    }

    /// <summary>
    /// Later quests move down one place, so an index taken before this call may point to another
    /// quest after it.
    /// </summary>
    public void ComplateQuest(int index) => questprogerrsdata.RemoveAt(index);

    public void SetCreatureData(int id)
    {
        var creature = Game.creatureDic[id];
        // A creature already looked at loses the mark: 10,000,003 becomes 3, while -1 stays -1
        // because the remainder keeps its sign. A new one with count 3 is stored as 10,000,003.
        if (!creature.isnew)
            creature.accumulateAcquisition %= NewCreatureMark;
        creatureInventory[creature.index] = creature.accumulateAcquisition + (creature.isnew ? NewCreatureMark : 0);
    }

    public void SetCloset() =>
        equipmentdata = [Game.body?.id ?? 0, Game.hat?.id ?? 0, Game.accessory?.id ?? 0, Game.selectedCreature.num];

    public void SetGameitemTime()
    {
        for (var kind = 0; kind < GameManager.ReadyItemCount; kind++)
        {
            // Counts fill the places before ReadyItemTimes, so kind 2 has its end time at index 8.
            // A booster that isn't running gets 0, which RecordCheck takes as no time.
            var running = Game.readyItemEndTime.TryGetValue(ItemId.FirstReadyItem + kind, out var end);
            gameItemInventory[ReadyItemTimes + kind] = running ? UnixTime.FromUtc(end) : 0;
        }
    }

    public void SetSteminaTime(long steminatime)
    {
        Game.Record.stemina = GameManager.MaxStamina;
        Game.Record.stemina_time = steminatime;
    }

    public void SetCurrencyData(int id)
    {
        var balance = Game.CountOf(id);
        switch (id)
        {
            case ItemId.FreeDia:
                free_dia = balance;
                break;
            case ItemId.PaidDia:
                dia = balance;
                break;
            case ItemId.Gold:
                gold = balance;
                break;
            case ItemId.Fruit:
                fruit = balance;
                break;
        }
        if (id == ItemId.Gold)
            Log.Info("골드 추가");
    }

    /// <summary>Writes the count of a booster, a currency or a seed to where its kind is kept.</summary>
    public void SetItemCount(ConsumptionItems item)
    {
        // A booster's index has to stay below ReadyItemTimes, or its count would overwrite an end
        // time. Items of other kinds are passed over.
        if (ItemId.IsCurrency(item.id))
            SetCurrencyData(item.id);
        else if (ItemId.IsBooster(item.id))
            SetGameItemData(item.index, item.quantity);
        else if (ItemId.IsSeed(item.id))
            SetSeedInventoryData(item.index, item.quantity);
    }

    public bool ReturnChapterReward(int chapter) =>
        chapter is >= 1 and <= StageId.ChapterCount && accumulatedData.ChapterRewards(chapter) == 1;

    /// <summary>Places a creature on the main screen; one that is already placed moves with the time it has earned.</summary>
    public void SetSlectCresutre(int id, int slot)
    {
        var target = selectedCreatures[slot] ??= new LooseCreature();
        // Id 0 empties the slot and skips the search, which could otherwise match another empty
        // slot.
        var previous = id == 0 ? null : Array.Find(selectedCreatures, placed => placed?.id == id);
        // Without this return, a creature chosen again for its own slot would be copied onto
        // itself and then cleared.
        if (previous == target)
            return;
        if (previous is null)
        {
            target.SetLoosCreature(id);
            return;
        }
        // Copying has to come before clearing, or the earned time is lost. Moving a creature from
        // slot 1 to slot 3 overwrites slot 3 and leaves slot 1 with id 0.
        target.DeepCopy(previous);
        previous.SetLoosCreature(0);
    }

    /// <summary>Rewrites every field that follows from the game manager's state.</summary>
    public void SaveDataSettingTotal()
    {
        SetUserDataTotal();
        SetStageDataTotal();
        SetCreatureDataTotal();
        SetPlantedSeedDataTotal();
        SetQuestDataTotal();
        SetInventoryDataTotal();
    }

    public void SetUserDataTotal()
    {
        id = Game.user_id;
        created_at = Game.created_at;
        updated_at = Game.updated_at;
        accumulatedData = Game.accumulatedData;
        foreach (var currency in Game.itemconfig.currencyItems)
        {
            // Gives a currency with no entry a zero one in the game's own inventory before its
            // balance is read; an existing entry is kept.
            Game.consumptioniteminventory.TryAdd(currency.id, currency.CopyWith(0));
            SetCurrencyData(currency.id);
        }
        stemina = Game.stemina;
        last_use_stemina = UnixTime.FromUtc(Game.last_use_stemina);
        stemina_time = UnixTime.FromUtc(Game.stemina_time);
        SetSelectStage();
    }

    public void SetStageDataTotal()
    {
        // AllStages has to run in level order, because SetStageData writes the same lists at level
        // number - 1.
        accomplish_stage_info = [.. Game.AllStages.Select(stage => stage.score)];
        clearnum_stage_info = [.. Game.AllStages.Select(stage => stage.clearNum)];
    }

    public void SetCreatureDataTotal()
    {
        foreach (var number in Game.creatureDic.Keys)
            SetCreatureData(number);
    }

    public void SetPlantedSeedDataTotal()
    {
        // A null slot writes nothing, so the record keeps its earlier entry there; slots beyond
        // the record's array are left out.
        foreach (var (slot, seed) in Game.plantedSeed.Take(plantedseeddata_id.Length).Index())
            if (seed is not null)
                SetPlantedSeedData(slot, seed.id, seed.currentPoint);
    }

    public void SetQuestDataTotal()
    {
        questprogerrsdata = [.. Game.quest.Select(quest => Json.Write(quest))];
        questcompletiondata = Game.questCompleteState;
    }

    public void SetInventoryDataTotal()
    {
        foreach (var item in Game.consumptioniteminventory.Values)
            SetItemCount(item);
        foreach (var piece in Game.equipmentiteminventory.Values)
            SetEquipmentInventoryData(piece.index, piece.pieces);
        // Worn pieces, the partner and the end times aren't covered by the counts above, so they
        // are written separately.
        SetCloset();
        SetGameitemTime();
    }
}
