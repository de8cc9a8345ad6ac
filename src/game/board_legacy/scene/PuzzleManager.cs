/*
 * Keeps the board's HUD up to date through node references that Game2HudView and Game2PopupsView
 * fill while the scene is built, before OnStart runs. OnStart draws the planted seeds, item counts
 * and partner when there is a game manager; after that, button handlers and the stage controller
 * call in. A tap on the partner shares state with two timed parts: Update hides the skill bubble
 * through time and popskilInfo, and the routine held in corutine returns the figure to its idle
 * animation.
 */
namespace Sproutlight.BoardLegacy;

/// <summary>
/// The HUD of "Game2": turns, star gauge, goal slots, seed planets, item buttons and the partner's figure, the goal popup,
/// the skill bubble and the masks. The result popups are in its other files.
/// </summary>
public partial class PuzzleManager : Component
{
    public const int SeedSlots = 3;
    /// <summary>
    /// The index is the slot number. Icons, counts and the empty-item notice all look up their item
    /// here, so reordering the entries moves all three together.
    /// </summary>
    public static readonly int[] IngameItems = [ItemId.FirstStageItem, ItemId.FirstStageItem + 1, ItemId.FirstStageItem + 2];
    const float GoalPopupSeconds = 2;
    const float PickedScale = 1.1f;
    /// <summary>
    /// Percentage of the required points above which a seed glows. Being just under 100, it lets a
    /// full seed pass even if the float division rounds slightly low.
    /// </summary>
    const float Grown = 99.9f;

    /// <summary>Above every piece, also one lit by a tutorial or flying to its goal.</summary>
    const int AboveBoard = 22;

    public Canvas canvas_ui = null!, canvas_item = null!;
    /// <summary>
    /// Indexed by slot without a bounds check in SetPlantedSeeds, so it needs at least SeedSlots
    /// entries.
    /// </summary>
    public int[] seedpoint = new int[SeedSlots];
    public Label[] seedpointScoreboard = [];
    public Node? stagenum;
    public Button? btn_save;
    public Button btn_EXIT = null!;
    public Node pannel_blackout = null!;
    public Label text_stage = null!, text_turn = null!, text_score = null!;
    public BlockConfig blockconfig = new();
    public SeedConfig? seedconfig;
    public Image? img_background;
    public Node pennel_setting = null!;
    public Node text_add = null!;
    public Image img_addturn = null!;
    public Node useItemmodeBg = null!;
    public Node[] btn_ingameitem = [];
    public Label[] text_ingame = [];
    public Node[] selectItemParticle = [];
    public Node popup_Getitem = null!;
    public Image img_getitem = null!;
    public Label text_getitemName = null!, text_getitemInfo = null!;
    public Node[] ingameItemEffectRig = [];
    public Rig[] igameItemEffectAni = [];
    public Image[] img_clearCondition = [];
    public Label[] text_clearcondition = [];
    public Node[] clearcondition = [];
    public Image[] img_chack = [];
    public Node[] planetObj = [], planet = [];
    public Image[] planetPropertyImage = [];
    public Node[] fx_glow = [];
    public Node tutorial_Mask1 = null!, tutorial_ziz1 = null!, cleargametutorialmask = null!, cleargametutorialziz = null!;
    public Label clearGameTutorialText = null!;
    public Template? aboveQuest;
    public Gauge turnslider = null!;
    public Image[] img_turn = [];
    public Node[] effect_turn = [];
    public Node pannel_Combo = null!;
    public Image img_comboTex = null!;
    public Label text_combo = null!;
    public Node creatureZone = null!;
    public Rig? rig_sdCreature;
    public Node obj_skilInfo = null!;
    public Label text_skilInfo = null!;
    /// <summary>
    /// Seconds the skill bubble stays, and seconds since the last tap on the partner.
    /// </summary>
    public float time_popupskil = 2.5f, time;
    public bool popskilInfo;
    /// <summary>
    /// The pending return to the idle animation; SetAnimationIdle clears it when it has run.
    /// </summary>
    public RoutineHandle? corutine;
    public Node skillPortrate = null!;
    public Image img_creature = null!;
    public Node clearEffect = null!;

    /// <summary>
    /// The HUD canvas's order to restore when the settings close; null while there is nothing to
    /// restore.
    /// </summary>
    int? hudOrderBeforeSettings;

    protected override void OnStart()
    {
        Log.Info("Check!!! ");
        SoundManager.Current?.BGMStop();
        // Without a game manager the seed slots are hidden and the rest is skipped:
        // SetPlantedSeeds reads GameManager.Instance, while the other two calls would return by
        // themselves.
        if (GameManager.Current is null)
        {
            for (var i = 0; i < planet.Length; i++)
            {
                planetObj.ElementAtOrDefault(i)?.Hide();
                planetPropertyImage.ElementAtOrDefault(i)?.Node.Hide();
            }
            return;
        }
        SetPlantedSeeds();
        SetIngameItemQuantityUpdate();
        SetSdCreatureRig();
    }

    protected override void Update()
    {
        if (!popskilInfo)
            return;
        time += Time.Delta;
        // A new tap sets time back to 0, so tapping while the bubble is open gives it the full 2.5
        // seconds again.
        if (time_popupskil < time)
        {
            obj_skilInfo?.Hide();
            popskilInfo = false;
        }
    }

    /// <summary>The counts of the three in-stage items; "+" for one that has run out.</summary>
    public void SetIngameItemQuantityUpdate()
    {
        // Without a manager the buttons keep the "+" that Game2HudView gives them.
        if (GameManager.Current is not { } manager)
            return;
        for (var i = 0; i < IngameItems.Length && i < text_ingame.Length; i++)
        {
            var count = manager.CountOf(IngameItems[i]);
            text_ingame[i].Text = count > 0 ? count.ToString() : "+";
        }
    }

    /// <summary>Names the item of a slot on the notice that there is none of it.</summary>
    public void SetGetItemPopup(int slot)
    {
        // Fills the notice but does not show it. The item button calls this on each click,
        // whatever the count, so the text is ready if the notice opens. When no item is found the
        // earlier contents stay.
        if (GameManager.Current?.itemconfig.Counted(IngameItems.ElementAtOrDefault(slot)) is not { } item)
            return;
        img_getitem?.Sprite = Assets.Sprite($"Icons/Items/{item.id}");
        text_getitemName?.Text = Text.Pick(item.name, item.name_eng);
        text_getitemInfo?.Text = Text.Pick(item.description, item.description_eng);
    }

    public void SetSdCreatureRig()
    {
        // A num of 0 stands for no partner, as in SkillText; the zone then stays empty and its
        // shadow hidden.
        if (GameManager.Current is not { selectedCreature: { num: not 0 } creature } manager || creatureZone is null)
            return;
        // Figures are numbered one above the resource key: resourceKey 4 asks for key 5, logged as
        // Creature_SD_005.
        var key = creature.resourceKey + 1;
        if (manager.GetSDCreaturePrefab(key) is not { } template)
            return;
        rig_sdCreature = creatureZone.Adopt(template.Draft().Pivoted(Anchor.Centre).Stretch()).Get<Rig>();
        // The shadow is a sibling of the zone, built hidden, hence the search from the parent.
        creatureZone.Parent?.Find("Shadow")?.Show();
        Log.Info("환상체 경로 확인   " + new string('=', 72) + $"Creature/{key}/Creature_SD_{key:000}");
        corutine = Run(SetAnimationIdle(0));
    }

    /// <summary>
    /// Waits out the given seconds, then loops the idle animation on track 1, the track that the
    /// tap's action also uses.
    /// </summary>
    public Routine SetAnimationIdle(float walksecond)
    {
        yield return Wait.Seconds(walksecond);
        Log.Info(walksecond.ToString(System.Globalization.CultureInfo.InvariantCulture));
        rig_sdCreature?.Play("Idle", loop: true, track: 1);
        corutine = null;
    }

    /// <summary>A tap on the partner: its skill in a bubble, and its action.</summary>
    public void ClickSDCreature()
    {
        time = 0;
        obj_skilInfo?.Show();
        text_skilInfo?.Text = SkillText();
        popskilInfo = true;
        if (rig_sdCreature is not { } figure)
            return;
        figure.Play("Action", loop: false, track: 1);
        var seconds = figure.Duration("Action");
        Log.Info("시간 체크체크 " + seconds);
        // Without this, a second tap would be cut short by the first one's wait. With an action of
        // 2 seconds and taps at 0 and 1.5, the old wait would switch to idle at 2, half a second
        // into the second action.
        corutine?.Stop();
        corutine = Run(SetAnimationIdle(seconds));
    }

    public void SelectIngameItem(int num)
    {
        // Clearing first keeps one item lit at a time; a number outside the slots therefore just
        // clears the selection.
        UnSelectIngameItem();
        selectItemParticle.ElementAtOrDefault(num)?.Show();
        selectItemParticle.ElementAtOrDefault(num)?.FindInChildren<Particles>()?.Play();
        btn_ingameitem.ElementAtOrDefault(num)?.Scale = new Vector2(PickedScale);
    }

    public void UnSelectIngameItem()
    {
        for (var i = 0; i < btn_ingameitem.Length; i++)
        {
            selectItemParticle.ElementAtOrDefault(i)?.Hide();
            btn_ingameitem[i].Scale = Vector2.One;
        }
    }

    public void PuzzleMusicStart() => SoundManager.Current?.BGMPlay(Bgm.Puzzle);

    /// <summary>
    /// Opens or closes the settings. While open, the HUD's canvas rises over the items' and the board's for the panel's dim
    /// to cover the item buttons and the pieces as well: a tap there closes the panel rather than picking an item under it.
    /// </summary>
    public void ClickSettingButton()
    {
        if (pennel_setting is null)
            return;
        pennel_setting.Shown = !pennel_setting.Shown;
        if (canvas_ui is null || canvas_item is null)
            return;
        if (pennel_setting.Shown)
        {
            hudOrderBeforeSettings = canvas_ui.Order;
            // With the scene's orders, HUD 15 and items 21, this gives max(max(15, 22), 22) = 22;
            // closing puts 15 back.
            canvas_ui.Order = Math.Max(Math.Max(canvas_ui.Order, canvas_item.Order + 1), AboveBoard);
        }
        else if (hudOrderBeforeSettings is { } order)
        {
            canvas_ui.Order = order;
            hudOrderBeforeSettings = null;
        }
    }

    /// <summary>
    /// 0 shows the mask and its figure, 1 hides both, and other numbers leave them as they are.
    /// </summary>
    public void TutorialEvent(int num)
    {
        if (num is not (0 or 1))
            return;
        tutorial_Mask1?.Shown = num == 0;
        tutorial_ziz1?.Shown = num == 0;
    }

    public void ClearGameTutorialMask() => cleargametutorialmask?.Show();

    public void SetBackGroundImage() { }

    /// <summary>The goal popup for two seconds.</summary>
    public void AboveQuest(string stage, List<PuzzleClearQuest> quests) => Run(CoAboveQuest(stage, quests));

    public Routine CoAboveQuest(string stage, List<PuzzleClearQuest> quests)
    {
        // With no template set, popup is null, yet the routine still waits its two seconds, so a
        // caller that waits on it keeps the same timing.
        var popup = aboveQuest?.Spawn(pannel_blackout?.Parent ?? Node);
        popup?.Get<AboveQuest>().SetPopupInfo(stage, quests, blockconfig);
        yield return Wait.Seconds(GoalPopupSeconds);
        popup?.Destroy();
    }

    /// <summary>The word under the combo badge.</summary>
    public void ShowComboWord(int index) => text_combo?.Text = Text.Get("Game2_Combo" + (index + 1));

    // A slot holding 999, the save's mark of an unplanted slot, is empty here as on the result screens: it has no plant to draw.
    void SetPlantedSeeds()
    {
        for (var slot = 0; slot < SeedSlots && slot < planetObj.Length; slot++)
        {
            if (PlantedSeeds.At(slot) is { } seed)
            {
                // The growth percentage chooses which plant figure is drawn, and the rig must have
                // its data before Idle is played.
                var growth = PlantedSeeds.GrowthPercent(seed);
                if (planet.ElementAtOrDefault(slot)?.FindInChildren<Rig>() is { } rig)
                {
                    rig.Data = GameManager.Instance.ReturnPlantRig(seed.id, growth);
                    rig.Play("Idle", loop: true);
                }
                planetPropertyImage.ElementAtOrDefault(slot)?.Sprite =
                    blockconfig.property.ElementAtOrDefault((int)seed.property);
                seedpointScoreboard.ElementAtOrDefault(slot)?.Text = seedpoint[slot].ToString();
                // The cast makes this a float division: 29 of 30 points gives about 96.7 and no
                // glow, 30 of 30 gives 100 and glows.
                fx_glow.ElementAtOrDefault(slot)?.Shown = (float)seed.currentPoint / seed.requiredPoint * 100 > Grown;
            }
            else
            {
                planetObj[slot].Hide();
                planetPropertyImage.ElementAtOrDefault(slot)?.Node.Hide();
            }
        }
    }

    string SkillText()
    {
        if (GameManager.Current is not { } manager)
            return Text.Get("Game2_SkillPending");
        if (manager.selectedCreature is not { num: not 0 } creature)
            return Text.Get("Game2_NoPartner");
        // The star is the last digit: num 12 with star 3 gives "123". Keys stay distinct only
        // while star is below 10, since num 1 with star 12 would give "22", the same as num 2 with
        // star 2. An unknown key yields an empty bubble.
        var key = (creature.num * 10 + creature.star).ToString();
        return manager.creatureconfig.creatureSkill.TryGetValue(key, out var skill)
            ? manager.creatureconfig.ReturnSkillString(skill, 0)
            : "";
    }
}
