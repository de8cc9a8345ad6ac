/*
 * Fills the manager from a stored player record, one step for each kind of data.
 * SetGameManagerData fixes their order: the clock is synced before stored times are compared with
 * UtcNow, and the wardrobe is filled before SetEquipData looks up what is worn. Several lists in
 * the record match the configuration by position. Array.Resize fits some of them to its length,
 * cutting or zero-filling, while Padded only lengthens others.
 */
namespace Sproutlight;

// Builds the state in memory from a player record, which it brings up to the current configuration on the way.
public partial class GameManager
{
    public void SetGameManagerData(UserData data)
    {
        created_at = updated_at = data.created_at;
        uid = data.uid;
        accumulatedData = data.accumulatedData;
        SyncClock();
        SetEuipInventory(data);
        SetSeedInventory(data);
        SetCurrencyData(data);
        SetPlantedSeedData(data);
        SetEquipData(data);
        SetCreatureInventory(data);
        SetChapterAndStage(data);
        SetGameItemInventory(data);
        SetQuestProgressData(data);
        SetQuestCompletionData(data);
        ExceptionControl();
        // Last, because it saves: a record that fails an earlier step stays as it was stored.
        SetSelectStage(data);
        // A long set-back is followed before any screen reads the clock.
        AdvanceClock();
    }

    public void SetEuipInventory(UserData data)
    {
        var all = itemconfig.equipmentItems;
        Array.Resize(ref data.equipInventory, all.Length);
        equipmentiteminventory.Clear();
        foreach (var (position, piece) in all.Index())
        {
            var isFirstOutfit = position == 0;
            // The stored number only decides whether a piece is owned: 5 and 1 give the same
            // entry. The first outfit is owned even at 0, and GetTavoPrefab falls back on it when
            // no body is worn.
            if (isFirstOutfit || data.equipInventory[position] > 0)
                equipmentiteminventory.Add(piece.id, piece.CopyWith(1));
        }
    }

    public void SetSeedInventory(UserData data)
    {
        Array.Resize(ref data.seedInventory, itemconfig.seedItems.Length);
        foreach (var (seed, count) in itemconfig.seedItems.Zip(data.seedInventory))
            if (count > 0)
                consumptioniteminventory[seed.id] = seed.CopyWith(count);
    }

    public void SetCurrencyData(UserData data)
    {
        Hold(ItemId.Gold, data.gold);
        Hold(ItemId.PaidDia, data.dia);
        Hold(ItemId.FreeDia, data.free_dia);
        Hold(ItemId.Fruit, data.fruit);
        SetStamina(data);

        // A balance of 0 gets an entry too, and TryAdd leaves one that is already there untouched.
        void Hold(int id, int balance) => consumptioniteminventory.TryAdd(id, itemconfig.currencyitem[id].CopyWith(balance));
    }

    public void SetPlantedSeedData(UserData data)
    {
        Array.Resize(ref data.plantedseeddata_id, PlantingSlots);
        Array.Resize(ref data.plantedseeddata_value, PlantingSlots);
        foreach (var (slot, id) in data.plantedseeddata_id.Index())
        {
            if (id == 0)
                continue;
            var seed = plantedSeed[slot] = itemconfig.seedItem[id].CopyWith(1);
            seed.currentPoint = data.plantedseeddata_value[slot];
        }
    }

    public void SetSelectStage(UserData data)
    {
        if (data.selectstage_stage_id == 0)
            data.selectstage_stage_id = StageId.First;
        selecteStage = FindStageInfo(data.selectstage_stage_id);
        Record.SetSelectStage();
        SaveRecord();
    }

    /// <summary>
    /// Must follow SetEuipInventory: a worn id is looked up among the owned pieces, and one that is
    /// missing there throws. A 0 means nothing is worn in that place and leaves the field as it is.
    /// </summary>
    public void SetEquipData(UserData data)
    {
        var worn = data.equipmentdata;
        if (worn[0] != 0)
            body = equipmentiteminventory[worn[0]];
        if (worn[1] != 0)
            hat = equipmentiteminventory[worn[1]];
        if (worn[2] != 0)
            accessory = equipmentiteminventory[worn[2]];
        if (worn[3] is not (0 or UserData.NoPartner))
            selectedCreature = creatureDic[worn[3]];
    }

    public void SetCreatureInventory(UserData data)
    {
        var all = creatureconfig.creatures;
        data.creatureInventory = [.. Padded(data.creatureInventory, all.Length, -1)];
        data.creatureFragment = [.. Padded(data.creatureFragment, all.Length, 0)];
        foreach (var (configured, stored) in all.Zip(data.creatureInventory))
        {
            var creature = creatureDic[configured.num];
            // One number holds the new mark and the count: NewCreatureMark + 2 reads as new with a
            // count of 2. The filler -1 keeps its sign through the remainder, so it stays apart
            // from a count of 0. The star is capped at Star.three, the count is not.
            creature.isnew = stored >= UserData.NewCreatureMark;
            creature.accumulateAcquisition = stored % UserData.NewCreatureMark;
            creature.star = (Star)Math.Min(creature.accumulateAcquisition, (int)Star.three);
        }
    }

    public void SetChapterAndStage(UserData data)
    {
        var scores = data.accomplish_stage_info = [.. Padded(data.accomplish_stage_info, GetStageCount(), 0)];
        var clears = data.clearnum_stage_info = [.. Padded(data.clearnum_stage_info, GetStageCount(), 0)];
        foreach (var (index, stage) in AllStages.Index())
        {
            stage.score = scores[index];
            stage.clearNum = clears[index];
            // A stage opens when it or the one before it has been cleared: clears of 1, 0, 0 open
            // the first two but not the third. The test for index 0 comes first because that stage
            // has none before it, and |= keeps open what already was.
            stage.open |= index == 0 || clears[index] != 0 || clears[index - 1] != 0;
        }
    }

    public void SetGameItemInventory(UserData data)
    {
        foreach (var (slot, id) in BoosterIds.Index())
            consumptioniteminventory[id] = itemconfig.gameitem[id].CopyWith((int)data.gameItemInventory[slot]);

        for (var kind = 0; kind < ReadyItemCount; kind++)
        {
            var end = TimeStampToDateTime(data.gameItemInventory[UserData.ReadyItemTimes + kind]);
            if (end <= UtcNow)
                continue;
            readyItemEndTime[ItemId.FirstReadyItem + kind] = end;
            readyItemActive[kind] = true;
        }
    }

    public void SetQuestProgressData(UserData data)
    {
        quest.Clear();
        quest.AddRange(data.questprogerrsdata.Select(text => Json.Read<QuestInformation>(text)!));
    }

    public void SetQuestCompletionData(UserData data)
    {
        // The dictionary is shared with the record, not copied, so the ids added here end up in
        // the record too.
        questCompleteState = data.questcompletiondata;
        foreach (var id in QuestTracker.Instance.questConfig.quests.Keys)
            questCompleteState.TryAdd(id, false);
    }

    public void ExceptionControl() => Record.lovePointData.LoadData();

    /// <summary>Takes the stored stamina and adds what was earned while the game was closed.</summary>
    void SetStamina(UserData data)
    {
        var now = UtcNow;
        stemina = data.stemina;
        if (data.last_use_stemina != 0)
        {
            // A period that began later than now was stamped by a clock that ran ahead: it waits no longer than one.
            last_use_stemina = Min(TimeStampToDateTime(data.last_use_stemina), now);
            // Each period that has passed gives one point and moves the start along, so the
            // remainder still counts: with a period of 10 minutes, 25 minutes away give 2 points
            // and leave 5 running. Stamina at or above MaxStamina gains nothing.
            for (; stemina < MaxStamina && last_use_stemina + RefillPeriod < now; stemina++)
                last_use_stemina += RefillPeriod;
        }
        if (data.stemina_time == 0)
            return;
        stemina_time = TimeStampToDateTime(data.stemina_time);
        steminaItemActive = now < stemina_time;
    }

    static DateTime Min(DateTime a, DateTime b) => a < b ? a : b;

    /// <summary>
    /// Max keeps the count from going negative, on which Repeat throws, when the record holds more
    /// values than the configuration.
    /// </summary>
    static IEnumerable<int> Padded(IReadOnlyCollection<int> values, int length, int filler) =>
        values.Concat(Enumerable.Repeat(filler, Math.Max(length - values.Count, 0)));
}
