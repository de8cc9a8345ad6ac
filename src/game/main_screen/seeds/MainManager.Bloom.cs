/*
 * Opens the popup about a planted seed and lets the player delete it or bring it to bloom.
 * PopUpPlantInfo notes the tapped zone in keepseednum, and the popup's buttons look the seed up
 * again through that number, so it must run before them. Deleting goes through a confirmation,
 * then empties the slot, saves and redraws the zones; blooming swaps the garden for a stage,
 * spawns the reveal and hands the zone to the game manager.
 */
namespace Sproutlight;

// The popup about one plant, from which it is removed or brought to bloom.
public sealed partial class MainManager
{
    public Node ui_plantinfo = null!, fx_growPlant = null!, popup_deletePlant = null!;
    public Image img_property = null!;
    public Label text_plantName = null!, text_plantDescription = null!, text_seedpercent = null!;
    public Gauge growthBar = null!;
    public Rig plantobject = null!;
    public Button btn_flowering = null!;

    public Node Gachaprocess = null!, transform_popup_ui_canvas = null!, btn_getCreatureSkip = null!;
    public Rig rig_Gacha = null!;
    public Template prefab_creatureshowup = null!;
    public CreatureShowUpMono? creatureShowUp;

    /// <summary>The zone whose plant the popup shows.</summary>
    public int keepseednum;

    /// <summary>
    /// The slot is looked up afresh on each read and the null check is waived, so keepseednum has
    /// to name a planted zone by then.
    /// </summary>
    ConsumptionItems KeptSeed => Game.plantedSeed[keepseednum]!;

    bool KeepsFirstSeed => FirstQuests.BloomIsOpen && KeptSeed.id == SeedId.First;

    public void PopUpPlantInfo(int num)
    {
        keepseednum = num;
        var seed = KeptSeed;
        var percent = PlantMono.Growth(seed);
        img_property.Sprite = Game.stageselectconfig.property.ElementAtOrDefault((int)seed.property);
        text_plantName.Text = Text.Pick(seed.name, seed.name_eng);
        text_plantDescription.Text = Text.Pick(seed.description, seed.description_eng);
        // The cast cuts the fraction off, so 99.7 reads 99%, and 100% appears only together with
        // the glow and the bloom button.
        text_seedpercent.Text = $"{(int)percent}%";
        growthBar.Value = percent / PlantMono.FullGrown;
        fx_growPlant.Shown = percent >= PlantMono.FullGrown;
        btn_flowering.SetAvailable(fx_growPlant.Shown);
        plantobject.Data = Game.ReturnPlantRig(seed.id, percent);
        plantobject.Play("Idle");
        popup_deletePlant.Hide();
        ui_plantinfo.Show();
        if (KeepsFirstSeed)
            TutorialEvent(MainStep.PressBloom);
    }

    public void ExitPopUpPlantinfo()
    {
        ui_plantinfo.Hide();
        Play(Sounds.sfx_close_btn);
    }

    public void AskToDeletePlant()
    {
        Play(Sounds.sfx_popup_btn);
        popup_deletePlant.Show();
    }

    public void DeletePlant()
    {
        popup_deletePlant.Hide();
        // Without it a new player would have no seed, no creature and no shop, and could never go on.
        if (KeepsFirstSeed)
        {
            Game.toastComponent.StartToast(Text.Key("Seed_Keep_First"));
            return;
        }

        Play(Sounds.sfx_Seed_Delete);
        ui_plantinfo.Hide();
        // The slot is emptied before the save and the redraw, since both must see the zone without
        // its plant.
        Game.RemoveSeed(keepseednum);
        LocalLoadSave.Instance.SaveData();
        PlantingSeedUpdate();
    }

    public void Flowering()
    {
        Play(Sounds.sfx_popup_btn);
        ui_plantinfo.Hide();
        ShowBloomStage(true);
        rig_Gacha.Play(CreatureShowUp.BloomClip, loop: false);
        var reveal = prefab_creatureshowup.Spawn(transform_popup_ui_canvas);
        // The seed is read here and in the check below before FloweringSeed gets the zone, so
        // neither depends on what that call leaves in the slot.
        reveal.Get<CreatureShowUpMono>().SetSeedImage(KeptSeed.id);
        if (KeepsFirstSeed)
            TutorialEvent(MainStep.Dismiss);
        Game.FloweringSeed(keepseednum, reveal, this);
    }

    /// <summary>Swaps the garden for the pond on which seeds bloom, or back.</summary>
    public void ShowBloomStage(bool shown)
    {
        Canvas_main.Shown = _CharacterArea.Shown = bgArea.Shown = !shown;
        Gachaprocess.Shown = shown;
    }

    public void CreatureShowUpSkip()
    {
        if (creatureShowUp.Exists())
            creatureShowUp.Skip();
    }
}
