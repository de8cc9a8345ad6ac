/*
 * Fills the popup shown after a won stage and turns the win into progress. ClearGame opens the
 * following stage, SetclearData draws seeds, element rows and stars, and Accumulatedpoints writes
 * growth, statistics and quests and saves them. The row animations run as separate routines timed
 * against each other by the row number. ClearGame and Accumulatedpoints read the selected stage,
 * which SetNextLevel moves on, so both must run before it. Without a game manager, the methods
 * that record or select do nothing.
 */
namespace Sproutlight.BoardLegacy;

// The clear popup: the next stage opened, the seeds fed by the stage's removals, the stars, and what is recorded.
public partial class PuzzleManager
{
    const int Slots = 3;
    const int UnplantedId = 999;

    public Node UI_clrerGame = null!;
    public Button btn_nextgame = null!, btn_returnMain = null!, btn_next = null!, btn_retry = null!;
    public Button? btn_skip, btn_return;
    public Label text_returnMain = null!, text_endgamestage = null!;
    public Label text_endgamescore = null!;
    public Rig skelGraphPlanet = null!;

    /// <summary>One row for each element that fed a seed.</summary>
    public Node[] clearProper = [];
    /// <summary>
    /// Indexed by row, as clearProper is in ShowElementRows; the seed arrays below are indexed by
    /// slot.
    /// </summary>
    public Image[] img_clearProperty = [];
    public Label[] text_claer = [];

    /// <summary>The seeds of the three slots, with their growth and element.</summary>
    public Node[] seedsObj = [];
    public Rig[] seeds = [];
    public Label[] text_perSeeds = [];
    public Image[] img_perProperty = [];

    /// <summary>Under each seed, the points that it takes from the stage.</summary>
    public Label[] text_gathered = [];

    /// <summary>The seed figures that the points fly into.</summary>
    public Node[] uiParticleAttrator = [];

    /// <summary>
    /// The flights of the three rows: <c>uiParticle0[s]</c> goes from row 0 to seed s, <c>uiParticle1[s - 1]</c> from row 1.
    /// </summary>
    public Node[] uiParticle0 = [], uiParticle1 = [], uiParticle2 = [];

    public Node clearPlanet = null!;
    public Node[] clearStar = [];
    public StageInfomationPopupMono? stageInfomationPopupMono;

    static GameManager? Game => GameManager.Current;

    /// <summary>The seed of a slot, counting the "nothing planted" marks as empty.</summary>
    static ConsumptionItems? Planted(int slot) => Board.SeedIn(slot) is { id: not (0 or UnplantedId) } seed ? seed : null;

    /// <summary>
    /// A seed that requires no points counts as fully grown, which also avoids dividing by zero. 30
    /// of 80 points gives 37.5; growth past the requirement is held at 100 unless capped is false.
    /// </summary>
    static float Growth(ConsumptionItems seed, bool capped = true)
    {
        var percent = seed.requiredPoint == 0 ? 100 : 100f * seed.currentPoint / seed.requiredPoint;
        return capped ? Math.Min(percent, 100) : percent;
    }

    /// <summary>
    /// The cast cuts the fraction off, so 99.9 reads 99% and a seed reads 100% only once it is
    /// full.
    /// </summary>
    static string PercentText(ConsumptionItems seed) => $"{(int)Growth(seed)}%";

    public void ClearGame()
    {
        if (Game is not { } game)
            return;
        SoundManager.Current?.BGMPlay(Bgm.Puzzle);
        var id = game.selecteStage.id;
        var chapter = game.Get_Chater_Info(id);
        // Stops before the chapter is used to look up a stage list or work out an id.
        if (chapter is < 1 or > StageId.ChapterCount)
            return;
        // The stage's place in its chapter, counted from 1: id 103012 in chapter 3 gives 12. Below
        // the chapter's length there is a next stage, and its id is simply one higher.
        var number = id - (100000 + chapter * 1000);
        if (number < game.RrturnChapter(chapter).Length)
        {
            game.OpenStage(id + 1);
            return;
        }
        // Reached only from the last stage of a chapter, and only here is the next-stage button
        // switched. Chapters 2 and 8 open nothing.
        switch (chapter)
        {
            case 1:
                btn_nextgame.Interactable = true;
                game.OpenStage(102001);
                break;
            case 2 or 8:
                btn_nextgame.Interactable = false;
                break;
            default:
                btn_nextgame.Interactable = false;
                // The first stage of the following chapter: 3 gives 100001 + 4000 = 104001.
                game.OpenStage(100001 + (chapter + 1) * 1000);
                break;
        }
    }

    public void SetNextLevel()
    {
        if (Game is not { } game)
            return;
        var id = game.selecteStage.id;
        var chapter = game.Get_Chater_Info(id);
        if (chapter is < 1 or > StageId.ChapterCount)
            return;
        // Inside a chapter the next id follows directly. From a last stage it is the value listed
        // for the chapter: chapter 3 stays on the stage just played, and chapters without a line
        // of their own get 108079.
        int? next = id - (100000 + chapter * 1000) < game.RrturnChapter(chapter).Length ? id + 1 : chapter switch
        {
            1 => 102001,
            2 => 103001,
            3 => id,
            4 => 105001,
            5 => 106001,
            6 => 107001,
            7 => 108001,
            _ => 108079,
        };
        // The last chapter names a stage that the tables may not hold; select nothing rather than fail.
        if (game.AllStages.Any(stage => stage.id == next))
            game.SelectStage(next.Value);
        else
            Log.Info($"No stage {next} to select");
    }

    public void OpenStageInformation(bool nextlevel)
    {
        // Must come first, because the popup is opened with whatever stage is selected by then.
        if (nextlevel)
            SetNextLevel();
        // Without a game manager there is no stage record to offer, so a retry simply plays again.
        if (Game is { } game)
            stageInfomationPopupMono?.OpenStageInformation(game.selecteStage);
        else
            NextPlay();
    }

    /// <summary>The stage that was cleared, which the next-stage button may move the selection away from.</summary>
    int? playedStage;

    public void SetclearData(StageController stageController, int score)
    {
        stageCleared = true;
        playedStage = Game?.selecteStage.id;
        // One planted slot is enough for the seed view; the planet appears only when all three are
        // empty.
        if (!Enumerable.Range(0, Slots).Any(slot => Planted(slot) is not null))
        {
            for (var slot = 0; slot < Slots; slot++)
                (seedsObj[slot].Shown, clearProper[slot].Shown) = (false, false);
            clearPlanet.Show();
        }
        else
        {
            clearPlanet.Hide();
            // Has to run before ShowElementRows. It hides clearProper by slot, while the rows are
            // filled from the top, so running it later could hide a row already in use.
            ShowSeeds();
            for (var slot = 0; slot < Slots; slot++)
                text_gathered.ElementAtOrDefault(slot)?.Text = Text.Get("Clear_SeedGathered", PointsFor(slot, stageController));
            ShowElementRows(stageController);
        }
        // A score of 5 earns two stars, so stars 0 and 1 show and star 2 is hidden.
        for (var star = 0; star < clearStar.Length; star++)
            clearStar[star].Shown = star < StarsFor(score);
        // The printed figure is the controller's points; the score argument decides only the
        // stars.
        text_endgamescore?.Text = Invariant.Text(stageController.Points, "#,0");
    }

    /// <summary>Three stars from 7, two from 4, one from 2: the turns left plus one.</summary>
    public static int StarsFor(int score) => score switch
    {
        >= 7 => 3,
        >= 4 => 2,
        >= 2 => 1,
        _ => 0,
    };

    void ShowSeeds()
    {
        for (var slot = 0; slot < Slots; slot++)
        {
            if (Board.SeedIn(slot) is not { } entry)
                continue;
            text_perSeeds[slot].Text = PercentText(entry);
            if (Planted(slot) is not { } seed)
            {
                (seedsObj[slot].Shown, clearProper[slot].Shown) = (false, false);
                continue;
            }
            seedsObj[slot].Show();
            if (seed.property is >= Property.fire and <= Property.dark)
                img_perProperty[slot].Sprite = blockconfig.property.ElementAtOrDefault((int)seed.property);
            // The rig is chosen by capped growth, so an overgrown seed asks for the same one as a
            // seed at 100.
            seeds[slot].Data = Game!.ReturnPlantRig(seed.id, Growth(seed));
            seeds[slot].Play("Idle", loop: true);
        }
    }

    /// <summary>
    /// Gives each element one row, however many seeds share it, and none if nothing of it was
    /// removed. Rows are packed: with fire, fire and water planted and only water removed, water
    /// takes row 0 although its seed is in slot 2.
    /// </summary>
    void ShowElementRows(StageController stageController)
    {
        foreach (var frame in clearProper)
            frame.Hide();
        var row = 0;
        var shown = new bool[7];
        for (var slot = 0; slot < Slots; slot++)
        {
            if (Board.SeedIn(slot) is not { } seed)
                continue;
            Log.Info("카운트 확인 " + row);
            // The range is tested first because the element's number is the index into shown.
            if (seed.property is not (>= Property.fire and <= Property.dark) || shown[(int)seed.property])
                continue;
            var count = stageController.RemovedOf(seed.property);
            if (count == 0)
                continue;
            clearProper[row].Show();
            img_clearProperty[row].Sprite = blockconfig.property.ElementAtOrDefault((int)seed.property);
            text_claer[row].Text = Invariant.Text(count);
            SetPropertyParticle(row, seed.property);
            // The countdown runs alongside the flights started just above; both get the row number
            // before it moves on.
            Run(MinusSeedPoint(row, count));
            row++;
            shown[(int)seed.property] = true;
        }
    }

    public void SetPropertyParticle(int count, Property property)
    {
        var bools = new bool[Slots];
        Log.Info(count + "카운트 확인");
        // Starting at the row number misses no seed: a slot adds at most one row, so the row is
        // never greater than the first slot holding its element.
        for (var slot = count; slot < Slots && count < Slots; slot++)
        {
            if (Planted(slot) is not { } seed || seed.property != property)
                continue;
            bools[slot] = true;
            var flights = count switch { 0 => uiParticle0, 1 => uiParticle1, _ => uiParticle2 };
            // Flight arrays begin at the row's own slot, hence the subtraction: row 1 to slot 2
            // uses uiParticle1[1].
            Run(SendSeedPoints(
                img_clearProperty[count].Node, flights.ElementAtOrDefault(slot - count), uiParticleAttrator[slot], property));
        }
        Run(PlusSeedPoint(count, bools));
    }

    /// <summary>Points fly from a row to a seed, once the row that was just shown has found its place.</summary>
    static Routine SendSeedPoints(Node from, Node? flight, Node seed, Property property)
    {
        yield return Wait.Frame;
        // A route without a flight object, or one lacking the points component, ends quietly; the
        // seed's text is still refreshed by PlusSeedPoint.
        if (flight?.Find<SeedPointAddEvent>() is not { } points)
            yield break;
        flight.Position = from.Position;
        flight.Show();
        points.SetEffect(seed, property);
    }

    public Routine MinusSeedPoint(int count, int point)
    {
        // Rows start half a second apart: row 0 after 0.5 seconds, row 1 after 1 second, row 2
        // after 1.5.
        if (count is >= 0 and < Slots)
            yield return Wait.Seconds(0.5f * (count + 1));
        // The label already shows the full count, so 12 runs from 11 down to 1. A count of 1 skips
        // the loop.
        for (var left = point - 1; left > 0; left--)
        {
            text_claer[count].Text = Invariant.Text(left);
            yield return Wait.Seconds(0.01f);
        }
        yield return Wait.For(Gathered.Show(text_claer[count], point));
    }

    public Routine PlusSeedPoint(int count, bool[] bools)
    {
        // Keeps each row's seeds 0.3 seconds behind the start of its countdown: 0.8 against 0.5
        // for row 0, 1.3 against 1 for row 1.
        if (count is >= 0 and < Slots)
            yield return Wait.Seconds(0.8f + 0.5f * count);
        for (var slot = 0; slot < bools.Length; slot++)
        {
            if (!bools[slot] || Board.SeedIn(slot) is not { } seed)
                continue;
            seedsObj[slot].Find<TransScale>()?.upscale = true;
            // The percentage is read again after the wait, so points added to the seed since
            // ShowSeeds appear now.
            text_perSeeds[slot].Text = PercentText(seed);
        }
    }

    /// <summary>Turns the stage's removals into seed growth, lifetime statistics and quest progress.</summary>
    public void Accumulatedpoints(StageController controller)
    {
        if (Game is not { } game)
            return;
        for (var slot = 0; slot < Slots; slot++)
        {
            if (Board.SeedIn(slot) is not null)
                game.AddSeedPoint(slot, PointsFor(slot, controller));
        }
        game.Record.SetPlantedSeedDataTotal();

        // The statistic is the element's number plus one, and the quest is found by adding that
        // number to RemoveFire. The quest kinds must therefore list the elements unbroken and in
        // the order of Property.
        for (var element = Property.fire; element <= Property.dark; element++)
            Report(game, (int)element + 1, controller.RemovedOf(element), RequirementQuest.RemoveFire + (int)element);
        // Vertical and horizontal removals share one statistic and one quest.
        Report(game, 8, controller.verticalRemove + controller.horizontalRemove, RequirementQuest.RemoveLine);
        Report(game, 9, controller.threeRemove, RequirementQuest.RemoveBee);
        Report(game, 10, controller.circleRemove, RequirementQuest.RemoveCircle);
        Report(game, 11, controller.lazerRemove, RequirementQuest.RemoveLaser);
        // From here on no quest is passed, so layers and objects count only towards the
        // statistics.
        Report(game, 12, controller.iceRemove);
        Report(game, 14, controller.gumRemove);
        Report(game, 15, controller.chainRemove);
        Report(game, 13, controller.boxRemove);
        Report(game, 16, controller.objectRemove);

        // Credits the stage selected at this moment, so the selection must still be the stage that
        // was won.
        game.QuestProgressUpdate(RequirementQuest.ClearStage, game.selecteStage.id, 1);
        Log.Info("스테이지 아이디 확인" + game.selecteStage.id);
        // Saved last, so that the growth, statistics and quest progress above go into the same
        // save.
        LocalLoadSave.Instance.SaveData();
    }

    /// <summary>
    /// The points that a slot's seed takes from the stage: its own when two seeds share an element, else all that its
    /// element's removals came to.
    /// </summary>
    int PointsFor(int slot, StageController controller)
    {
        if (Board.SeedIn(slot) is not { } seed)
            return 0;
        // One matching pair switches all three slots: with fire, fire and water, the water seed
        // also takes its points from seedpoint. An empty slot matches nothing.
        var shared = SameElement(0, 1) || SameElement(0, 2) || SameElement(1, 2);
        return shared ? seedpoint[slot] : controller.RemovedOf(seed.property);

        static bool SameElement(int a, int b) => Board.SeedIn(a) is { } first && Board.SeedIn(b) is { } second
            && first.property == second.property;
    }

    static void Report(GameManager game, int statistic, int count, RequirementQuest? quest = null)
    {
        game.accumulatedData.AccumulateData(AccumulateType.Puzzle, statistic, count);
        if (quest is { } kind)
            game.QuestProgressUpdate(kind, 0, count);
    }

    public void SetPlanetSkelData()
    {
        var id = Game?.selecteStage.id ?? 0;
        // A nonzero id can only have come from a game manager, which is why Game is not checked
        // again. With no manager or no stage the chapter falls back to 1.
        var chapter = id == 0 ? 1 : Game!.Get_Chater_Info(id);
        if (Game is { } game)
            skelGraphPlanet.Data = game.GetPlanetSkeletonData(chapter == 0 ? 1 : chapter);
        // Shown and played even without a game manager, with whatever data the rig already has.
        skelGraphPlanet.Node.Show();
        skelGraphPlanet.Play("Idle", loop: true);
    }

    public void ClearGameSkip() => Log.Info("클리어 게임 스킵");
}
