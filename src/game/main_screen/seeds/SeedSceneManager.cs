/*
 * Lists the player's seeds, opens the planting popup for the one tapped and moves a seed from the
 * inventory into a zone. SetPlantingSeedPopUp puts the choice in the main manager's
 * shortlivedseed, and ClickPlantingSeed plants from there, so the popup has to be filled before
 * its button is used. The zone comes from ZoneToPlant, which prefers the one in keepslotNum.
 * Planting updates the quest, the slot and the totals, saves, then redraws the zones and the list.
 */
namespace Sproutlight;

/// <summary>The seed pouch and the popup that plants a seed from it.</summary>
public sealed class SeedSceneManager : Component
{
    /// <summary>
    /// Stands both for no tapped zone and for no free zone, so it must stay outside the range that
    /// IsZoneFree accepts.
    /// </summary>
    public const int NoZone = 99;

    public MainManager mainManager = null!;

    /// <summary>The zone that was tapped to open the pouch.</summary>
    public int keepslotNum = NoZone;

    public Node contents = null!, emptyNotice = null!;
    public Toggle tog_nomal = null!, tog_rare = null!, tog_legend = null!;
    public readonly List<Node> list_seed = [];

    public Node popup_plantingSeed = null!, gotomain = null!;
    public Image seedFrame = null!, seed = null!;
    public Label text_seedname = null!, text_quantity = null!, text_seedinfo = null!;
    public Button btn_plantseed = null!;

    static GameManager Game => GameManager.Instance;

    protected override void OnCreate() => InventoryUpdate();

    /// <summary>Lists every seed owned, whatever the filter says.</summary>
    public void InventoryUpdate()
    {
        // The rows are rebuilt from nothing, so those hidden by a filter come back until
        // CheckToggle runs again.
        contents.DestroyChildren();
        list_seed.Clear();
        foreach (var item in Game.consumptioniteminventory.Values.Where(IsListed))
        {
            var button = contents.Adopt(SeedPouchView.Row(item.rarity));
            button.Get<SeedPoketButton>().DefinitionSeed(item, this);
            list_seed.Add(button);
        }
        emptyNotice.Shown = list_seed.Count == 0;
    }

    public void CheckToggle()
    {
        SoundManager.Play(sounds => sounds.sfx_popup_btn);
        // The order must follow the numbers of Rarity, since the cast value picks the toggle. A
        // rarity beyond the three finds none, and its row stays as it is.
        Toggle[] filters = [tog_nomal, tog_rare, tog_legend];
        foreach (var button in list_seed)
        {
            if (filters.ElementAtOrDefault((int)button.Get<SeedPoketButton>().consumptionItem.rarity) is { } filter)
                button.Shown = filter.IsOn;
            else
                Log.Info("Type미지정");
        }
    }

    public void SetPlantingSeedPopUp(ConsumptionItems consumptionItem)
    {
        popup_plantingSeed.Show();
        seedFrame.Sprite = Game.seedconfig.img_rarity[(int)consumptionItem.rarity];
        seed.Sprite = Game.seedconfig.consumptionSprite[consumptionItem.resourcekey];
        text_seedname.Text = Text.Pick(consumptionItem.name, consumptionItem.name_eng);
        text_seedinfo.Text = Text.Pick(consumptionItem.description, consumptionItem.description_eng);
        text_quantity.Text = $"{Game.consumptioniteminventory.GetValueOrDefault(consumptionItem.id)?.quantity ?? 0}";

        var hasRoom = ZoneToPlant() != NoZone;
        btn_plantseed.SetAvailable(hasRoom);
        gotomain.Shown = !hasRoom;
        mainManager.shortlivedseed = consumptionItem.CopyWith(consumptionItem.quantity);

        if (FirstQuests.BloomIsOpen)
            mainManager.TutorialEvent(MainStep.PlantSeed);
        else if (FirstQuests.PartnerIsOpen)
            mainManager.TutorialEvent(MainStep.StartWithPartner);
    }

    public void ClickPlantingSeed()
    {
        ExitPopUp();
        if (mainManager.shortlivedseed.id == SeedId.First && FirstQuests.BloomIsOpen)
        {
            mainManager.isTutorial = true;
            mainManager.TutorialEvent(MainStep.SeedPlanted);
        }
        // The zone is worked out before keepslotNum is cleared, or the tapped zone would be
        // forgotten.
        Plant(ZoneToPlant());
        keepslotNum = NoZone;
    }

    /// <summary>Moves the chosen seed from the pouch into a zone, unless the zone is taken or the seed is gone.</summary>
    public void Plant(int zone)
    {
        var chosen = mainManager.shortlivedseed;
        // The zone is tested before the seed is taken, so an unusable zone or NoZone costs
        // nothing.
        if (!mainManager.IsZoneFree(zone) || !Game.DecreaseSeedItem(chosen.id, 1))
            return;

        Game.QuestProgressUpdate(RequirementQuest.PlantingSeed, chosen.id, 1);
        Game.PlantSeed(zone, chosen.CopyWith(1));
        Game.accumulatedData.AccumulateData(AccumulateType.UseItem, chosen.id, 1);
        // Saving after both changes keeps the seed from being stored as spent but not planted.
        LocalLoadSave.Instance.SaveData();

        // This reads the slot that PlantSeed has just filled, so it cannot come earlier. ShowPlant
        // then adds the new widget alone and does not rebuild the other plants.
        mainManager.EmptyZoneButtonEnable();
        mainManager.MainButtonIn();
        SeedZoneView.Sprout(mainManager.ShowPlant(zone));
        InventoryUpdate();
    }

    /// <summary>Closes the popup and the pouch behind it.</summary>
    public void ExitPopUp()
    {
        popup_plantingSeed.Hide();
        mainManager.ui_seed.Hide();
        mainManager.MainButtonIn();
    }

    /// <summary>The pouch's close button.</summary>
    public void ReturnPlantingSeed()
    {
        mainManager.Click_btn_seed();
        mainManager.InitSeedBtnSetting();
    }

    static bool IsListed(ConsumptionItems item) =>
        item is { consumption: ConsumptionItem.Seed, rarity: >= Rarity.Common and <= Rarity.Legendary };

    /// <summary>
    /// With zone 2 tapped and free the answer is 2. With NoZone the range test fails and the search
    /// goes from 0 up, so if only 0 is planted it gives 1; with no free zone it gives NoZone.
    /// </summary>
    int ZoneToPlant() =>
        Enumerable.Range(0, MainManager.ZoneCount).Prepend(keepslotNum).FirstOrDefault(mainManager.IsZoneFree, NoZone);
}

/// <summary>One kind of seed in the pouch.</summary>
public sealed class SeedPoketButton : Component
{
    public Image img_seed = null!;
    public Label seedText = null!, seedExplainText = null!, seedNumText = null!;
    public ConsumptionItems consumptionItem = null!;
    public SeedSceneManager seedManager = null!;

    /// <summary>
    /// Keeps the item itself besides its texts, since a tap passes it on to the planting popup.
    /// </summary>
    public void DefinitionSeed(ConsumptionItems nconsumptionItem, SeedSceneManager seedSceneManager)
    {
        (consumptionItem, seedManager) = (nconsumptionItem, seedSceneManager);
        seedText.Text = Text.Pick(consumptionItem.name, consumptionItem.name_eng);
        seedExplainText.Text = Text.Pick(consumptionItem.description, consumptionItem.description_eng);
        seedNumText.Text = $"{consumptionItem.quantity}";
        img_seed.Sprite = GameManager.Instance.seedconfig.consumptionSprite[consumptionItem.resourcekey];
    }

    public void ClickSeedBtn() => seedManager.SetPlantingSeedPopUp(consumptionItem);
}
