namespace Sproutlight;

// The five slots of the creatures that live on the main screen. Placement mode edits a copy, while the record's go on earning.
public sealed partial class BookManager
{
    public const int SlotCount = 5;

    const int CreaturesToBegin = 3;

    public readonly BookSlot[] slots = [.. Enumerable.Range(0, SlotCount).Select(_ => new BookSlot())];
    public Node btn_toplace = null!, obj_toplaceLock = null!, go_select = null!;
    public Label text_toPlace = null!;
    public RewardPopup RewardUI = null!;

    /// <summary>Placement mode is on.</summary>
    public bool mode_slect;

    public LooseCreature[] holdingCreatureSlot = [];

    /// <summary>Placement is open: before the book's lesson, it waits for three creatures.</summary>
    public static bool CanPlace =>
        TutorialDone || Game.creatureDic.Values.Count(creature => creature.IsOwned()) >= CreaturesToBegin;

    public bool IsPlaced(int num) => (mode_slect ? holdingCreatureSlot : Record.selectedCreatures).Any(slot => slot.id == num);

    public void SetSlotSDCreature()
    {
        foreach (var (index, slot) in slots.Index())
        {
            slot.locked = !CanPlace;
            slot.Draw(Record.selectedCreatures[index].id);
        }
    }

    /// <summary>The place button: switches placement mode on, or off again.</summary>
    public void SetSelectMode()
    {
        if (!CanPlace)
            return;
        SoundManager.Play(sounds => sounds.sfx_main_btn);
        mode_slect = !mode_slect;
        if (mode_slect)
            holdingCreatureSlot = Array.ConvertAll(Record.selectedCreatures, WorkingCopy);
        else if (CommitSlots() is { Length: > 0 } reward)
            OpenRewardUI(reward);

        text_toPlace.Text = Text.Get(mode_slect ? "Complete" : "To_place");
        go_select.Shown = mode_slect;
        list.InsertDataAll(InfiniteScrollSample.KeepChoices);
        if (!TutorialDone)
            TutorialEvent(mode_slect ? Step.FirstCard : Step.Leave);
    }

    public void SetSelectCreature(int num, int slot)
    {
        Log.Info($"아이디 확인 =================={Game.creatureDic[num].resourceKey + 1}");
        Hold(num, slot);
    }

    public void UnSelectCreature(int slot) => Hold(0, slot);

    /// <summary>A slot's button. Only placement mode changes a slot; otherwise it tells how to get there.</summary>
    public void EmptySlot(int slot)
    {
        SoundManager.Play(sounds => sounds.sfx_close_btn);
        if (!mode_slect || holdingCreatureSlot[slot].id == 0)
        {
            Game.toastComponent.StartToast(Text.Key(!CanPlace ? "Toast_PlacementLocked"
                : mode_slect ? "Toast_PlacementPick" : "Toast_PlacementHow"));
            return;
        }
        UnSelectCreature(slot);
        list.InsertDataAll(InfiniteScrollSample.KeepChoices);
    }

    /// <summary>
    /// The figures of each tier for the creature whose slot is being collected, read by <see cref="SetReward"/>.
    /// </summary>
    public readonly List<int> goldMin = [], goldMax = [], diaMin = [], diaMax = [];

    public readonly List<string> rewards = [];

    /// <summary>
    /// Reads the tiers for the creature saved in a slot, so that each slot is paid by its own creature's rarity.
    /// </summary>
    public void SetReward(int index)
    {
        if (GameManager.Current is null || LocalLoadSave.Current is not { HasRecord: true }
            || Record.selectedCreatures.ElementAtOrDefault(index) is not { } saved
            || !Game.creatureDic.TryGetValue(saved.id, out var creature))
            return;
        Game.creatureTimeChecker.rewards.Read(creature.rarity, goldMin, goldMax, diaMin, diaMax, rewards);
    }

    /// <summary>
    /// Collects the tiers that the creature saved in a slot has reached, by the figures that <see cref="SetReward"/> read.
    /// </summary>
    public string GetReward(int index) => Game.creatureTimeChecker.rewards.Collect(Record.selectedCreatures[index],
        tier => new(goldMin[tier], goldMax[tier], diaMin[tier], diaMax[tier], rewards[tier]));

    public void OpenRewardUI(string rewardStr)
    {
        RewardUI.Present(rewardStr);
        Game.SetIncreaseItems(rewardStr);
    }

    void OfferPlacement()
    {
        obj_toplaceLock.Shown = btn_toplace.Grey = !CanPlace;
        text_toPlace.Node.Shown = CanPlace;
        if (CanPlace && !TutorialDone)
            TutorialEvent(Step.Welcome);
    }

    void TogglePlaced(int num)
    {
        SoundManager.Play(sounds => sounds.sfx_place_creature);
        Log.Info($"{num}======================값 확인");
        CheckOutNew(num);
        if (SlotHolding(num) is >= 0 and var taken)
            UnSelectCreature(taken);
        else if (SlotHolding(0) is >= 0 and var free)
            SetSelectCreature(num, free);
    }

    void Hold(int num, int slot)
    {
        holdingCreatureSlot[slot].SetLoosCreature(num);
        slots[slot].Draw(num);
    }

    int SlotHolding(int num) => Array.FindIndex(holdingCreatureSlot, slot => slot.id == num);

    /// <summary>Saves the edited slots and returns what the creatures that left them have earned. The caller grants it.</summary>
    string CommitSlots()
    {
        var earned = new List<string>();
        foreach (var (index, saved) in Record.selectedCreatures.Index())
        {
            var held = holdingCreatureSlot[index];
            if (held.id == saved.id)
            {
                KeepCycle(held, saved);
                continue;
            }
            if (saved.id != 0)
            {
                SetReward(index);
                if (GetReward(index) is { Length: > 0 } reward)
                    earned.Add(reward);
            }
            // A newcomer's time counts from now, not from when it was picked: the one it replaces counted until now.
            held.lastActiveTime = Game.UtcNow;
        }
        Record.selectedCreatures = [.. holdingCreatureSlot];
        LocalLoadSave.Instance.SaveData();
        return earned.Count == 0 ? "" : Game.SetRewardDetail(string.Join('|', earned));
    }

    // A creature that ends where it began loses no time, even if it was taken out in between.
    static void KeepCycle(LooseCreature held, LooseCreature saved)
    {
        held.overlapTime = saved.overlapTime;
        held.lastTouchedTime = saved.lastTouchedTime;
        held.lastActiveTime = saved.lastActiveTime;
    }

    static LooseCreature WorkingCopy(LooseCreature saved)
    {
        var copy = new LooseCreature();
        copy.DeepCopy(saved);
        return copy;
    }
}
