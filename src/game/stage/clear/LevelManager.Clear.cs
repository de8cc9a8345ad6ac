/*
 * Takes a won stage from the celebration to the clear popup. EnterPreWinAnimations shows the
 * celebration and starts PreWinAnimationsCor, which waits for it to end, plays or skips the move
 * bonus, tallies the seed points, pays the reward and enters GameState.Win. EnterWin then opens
 * the popup through PuzzleClear. The order matters: ClearGame reads lastClearScore, ClearReward
 * and the element totals, so all of them must be final before it is called.
 */
namespace Sproutlight;

// From the win to the clear popup: celebration, bonus, closing skills and the reward.
public sealed partial class LevelManager
{
    const string FirstClearReward = "1003,200";
    const string ChapterEndReward = "1001,150";
    const string RepeatClearReward = "1003,30";

    public Node clearEffect = null!;
    public Node tapToSkip = null!;
    public ClearStagePopupMono clearStageMono = null!;
    public int lastClearScore;
    /// <summary>
    /// Read again and again during the bonus, which breaks off once it is true. DrawSkippedBonus
    /// sets it back to false.
    /// </summary>
    public bool skipWin;
    public bool cleargame;

    /// <summary>What this clear has paid, with every gacha box already opened.</summary>
    public string ClearReward { get; private set; } = "";

    public void RestartBgm() => Sounds.BGMPlay(Bgm.Main);

    void EnterPreWinAnimations()
    {
        obj_skilInfo.Hide();
        settingBtn.Hide();
        Sounds.BGMStop();
        Sounds.SFXPlay(Clips.sfx_clearTavo);
        clearEffect.Show();
        Run(PreWinAnimationsCor());
    }

    Routine PreWinAnimationsCor()
    {
        // Holds everything back until the celebration layer is no longer active.
        yield return Wait.While(() => clearEffect.Active);
        yield return Wait.Seconds(0.3f);
        if (levelData.limitType == LIMIT.MOVES && levelData.limit > 0)
            Sounds.BGMPlay(Bgm.BonusTime);
        tapToSkip.Show();
        Rng.Reseed(unchecked((int)Clock.Now.Ticks));

        if (!skipWin)
        {
            AddBonusColor();
            // A limit below zero counts as no spare moves.
            yield return Wait.For(PreWinLoop(Math.Max(levelData.limit, 0)));
        }
        // Tested a second time because the skip can come while the bonus is running. The draw then
        // replaces the score earned so far.
        if (skipWin)
            DrawSkippedBonus();
        else
            Log.Info($"노스킵 최종 클리어 점수 : {Score}");
        lastClearScore = Score;

        yield return Wait.For(TallySeedPoints());
        GrantClearReward();
        tapToSkip.Hide();
        EnterState(GameState.Win);
    }

    Routine TallySeedPoints()
    {
        // The totals are taken twice. The statistics get them as they stand before the closing
        // skills; the second call below brings them up to date, so that the popup shows what the
        // skills added.
        SetRemoveCnt();
        clearStageMono.Accumulatedpoints(this);
        // A copy, so that CalSeedBonus can still see the points from before the skills.
        int[] beforeSkills = [.. seedpoint];
        yield return Wait.For(SkillActivator.Instance.ClearSkillSeq());
        yield return Wait.For(SkillActivator.Instance.EndSkillSeq());
        if (levelData.isEventDungeon)
            CalSeedBonus(beforeSkills);
        SetRemoveCnt();
        for (var slot = 0; slot < seedpoint.Length; slot++)
        {
            Log.Info($"시드 카운트 : {seedpoint[slot]}");
            SetSeedPoint(slot, 0);
        }
    }

    void GrantClearReward()
    {
        var game = GameManager.Instance;
        // Paid here, before the popup opens; the popup only presents the same string.
        ClearReward = levelData.isEventDungeon ? game.SetRewardDetail(EventReward(game)) : StoryReward(game);
        game.SetIncreaseItems(ClearReward);
    }

    static string EventReward(GameManager game) =>
        $"{game.rewardconfig.rewards[game.eventDungeon!.rewards[0]].rewardstr}|{RepeatClearReward}";

    /// <summary>
    /// A repeat pays 1003,30. A first clear pays 1003,200, and on the last stage of a chapter
    /// 1003,200|1001,150. Chapter numbers start at 1, hence the step down for the list index.
    /// </summary>
    static string StoryReward(GameManager game)
    {
        var stage = game.selecteStage;
        if (stage.clearNum != 0)
            return RepeatClearReward;
        var endsChapter = stage == game._chapter_list[game.Get_Chater_Info(stage.id) - 1][^1];
        return endsChapter ? $"{FirstClearReward}|{ChapterEndReward}" : FirstClearReward;
    }

    void EnterWin()
    {
        clearEffect.Hide();
        Menu.clearGame.Show();
        PuzzleClear();
    }

    void PuzzleClear()
    {
        cleargame = true;
        Log.Info($" 최종 확인  {lastClearScore}");
        // Does nothing without a current GameManager, and the check below stops this method in the
        // same case.
        clearStageMono.ClearGame(this, lastClearScore);
        if (GameManager.Current is not { } game)
            return;
        clearStageMono.text_StageNum.Text = levelData.isEventDungeon ? game.eventPlanetName : game.selecteStage.name;
        if (levelData.isEventDungeon)
            RecordEventClear(game);

        Sounds.BGMStop();
        Sounds.UISFXPlay(SfxUI.PuzzelWin);
        // The main music returns once the win sound has played for its full length.
        After(Clips.sfx_UI[(int)SfxUI.PuzzelWin].Length, RestartBgm);
    }

    static void RecordEventClear(GameManager game)
    {
        var id = game.eventDungeon!.id;
        var store = game._DailyPlanet_Handle;
        // An event without an entry counts as 0, so its first clear stores 1.
        store._DailyPlanetData._planetClearCount[id] = store._DailyPlanetData._planetClearCount.GetValueOrDefault(id) + 1;
        store._DailyPlanetData._planetSelectNum[id] = 0;
        game.QuestProgressUpdate(RequirementQuest.weekstageClear, 0, 1);
        store.Save();
    }
}
