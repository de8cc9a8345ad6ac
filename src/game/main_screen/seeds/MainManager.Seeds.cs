/*
 * Keeps the widgets on the seed zones in step with the planted seeds held by the game manager. An
 * empty usable zone shows its button; a planted one hides it and has a plant widget in its place.
 * PlantingSeedUpdate rebuilds the plants of all zones, while ShowPlant adds the one for a single
 * zone; both read the slot, so it has to be filled or emptied first. A tap on a button opens the
 * pouch and leaves the zone number with the seed manager as the preferred place.
 */
namespace Sproutlight;

// The seed zones and what grows in them.
public sealed partial class MainManager
{
    public const int ZoneCount = GameManager.PlantingSlots, UsableZones = 3;

    public Node plantingzone = null!, ui_seedzone = null!;
    public readonly SeedButtonMono[] btn_seedZone = new SeedButtonMono[ZoneCount];
    public readonly Node?[] prantedseed = new Node?[ZoneCount];

    /// <summary>A copy of the seed chosen in the pouch.</summary>
    public ConsumptionItems shortlivedseed = new();

    public static bool IsZoneEmpty(int zone) => Game.plantedSeed[zone] is null or { consumption: ConsumptionItem.NONE };

    /// <summary>
    /// The range test comes first so that a number such as 99 is turned down before it can index an
    /// array. The slot is tested too because activebtn keeps its old value when a zone is planted.
    /// </summary>
    public bool IsZoneFree(int zone) => zone is >= 0 and < ZoneCount && IsZoneEmpty(zone) && btn_seedZone[zone].activebtn;

    public void InitSeedBtnSetting()
    {
        for (var zone = 0; zone < ZoneCount; zone++)
        {
            if (IsZoneEmpty(zone))
                btn_seedZone[zone].Offer(usable: zone < UsableZones);
        }
    }

    public void EmptyZoneButtonEnable()
    {
        // This shows the button of an empty zone even if it cannot be used; the call after the
        // loop hides those from UsableZones up again, so it must come second.
        for (var zone = 0; zone < ZoneCount; zone++)
            btn_seedZone[zone].Node.Shown = IsZoneEmpty(zone);
        InitSeedBtnSetting();
    }

    public void PlantingSeedUpdate()
    {
        InitSeedBtnSetting();
        for (var zone = 0; zone < ZoneCount; zone++)
        {
            prantedseed[zone]?.Destroy();
            prantedseed[zone] = null;
            if (!IsZoneEmpty(zone))
                ShowPlant(zone);
        }
    }

    /// <summary>Makes the widget of a planted zone.</summary>
    public Node ShowPlant(int zone)
    {
        var widget = prantedseed[zone] = Game.seedconfig.prefab_plant!.Spawn(plantingzone);
        var plant = widget.Get<PlantMono>();
        plant.SetMainManager(this);
        plant.SetNumber(zone);
        plant.Show(Game.plantedSeed[zone]!);
        ArrangementPlant(zone, widget);
        SetPlantPosition();
        return widget;
    }

    public void ArrangementPlant(int num, Node plantobject)
    {
        plantobject.SiblingIndex = 0;
        btn_seedZone[num].Node.Hide();
    }

    public void SetPlantPosition()
    {
        // The button of a planted zone is hidden but still gives the plant its place.
        for (var zone = 0; zone < ZoneCount; zone++)
            prantedseed[zone]?.Position = btn_seedZone[zone].Node.Position;
    }

    public void ClickSeedZone(int num)
    {
        Play(Sounds.sfx_popup_btn);
        if (btn_seedZone[num].activebtn)
        {
            MainButtonOut();
            ui_seed.Show();
            seedmanager.keepslotNum = num;
        }

        if (FirstQuests.BloomIsOpen)
            TutorialEvent(MainStep.PickSeed);
        else if (FirstQuests.PartnerIsOpen)
            TutorialEvent(MainStep.PartnerList);
        else if (Game.quest is [{ id: FirstQuests.SecondSeed }, ..])
            TutorialEvent(MainStep.Dismiss);
    }

    /// <summary>From the planting popup back to the pouch.</summary>
    public void ReturnPlantingSeed()
    {
        Play(Sounds.sfx_close_btn);
        seedmanager.popup_plantingSeed.Hide();
        ui_seed.Show();
    }
}
