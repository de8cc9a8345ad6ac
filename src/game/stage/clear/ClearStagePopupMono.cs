/*
 * Fills the popup of a cleared stage and records the clear. ClearGame is the way in: it starts the
 * star routine, feeds the seeds, sets the planet and partner, records story progress and then
 * saves. The routines it starts go on after it returns, so the data is already settled while the
 * player still watches the stars and the seeds. LevelManager.ClearReward must be set before the
 * call, since SetclearData passes it on to the reward routine.
 */
namespace Sproutlight;

/// <summary>The popup of a cleared stage. It records the result and then shows stars, seed growth and the reward.</summary>
public sealed partial class ClearStagePopupMono : Component
{
    public Rig skelGraphPlanet = null!;
    public Rig rig_creature = null!;
    public Label text_StageNum = null!;
    public Label text_score = null!;
    public Node[] emptystar = [];
    public Node[] clearStar = [];
    public Template _FX_Arrived = null!;
    public Button btn_next = null!;
    public Button btn_retry = null!;
    public Button btn_exit = null!;

    /// <summary>Keeps taps off the buttons until the reward has been shown.</summary>
    public Node blockArea = null!;
    public RewardPopup rewardPopup = null!;

    static GameManager Game => GameManager.Instance;
    static SoundManager Sounds => SoundManager.Instance;

    public void ClearGame(LevelManager levelManager, int score)
    {
        // Without a current GameManager nothing is filled in, recorded or saved.
        if (GameManager.Current is null)
            return;
        var id = Game.selecteStage.id;
        text_score.Text = Game.ThreeCommaDigit(score);
        Run(ShootingStar(levelManager.levelData, score));
        SetclearData(levelManager);
        SetPlanetSkelData(id);
        SetCreatureAction(levelManager.levelData);

        if (levelManager.levelData.isEventDungeon)
            btn_next.Node.Hide();
        else
            RecordStoryClear(id, score);
        // Comes after the seeds have grown and the story clear is recorded, so that one save holds
        // both.
        LocalLoadSave.Instance.SaveData();

        // A finished story quest waits on the main screen, so the only way on leads there.
        if (CheckMainQuestClear())
        {
            // Has to follow RecordStoryClear, which sets the availability of the same next button
            // and would undo this.
            btn_next.SetAvailable(false, "Toast_QuestWaits");
            btn_retry.SetAvailable(false, "Toast_QuestWaits");
        }
    }

    void RecordStoryClear(int id, int score)
    {
        TutorialEvent(id);
        // Level numbers start at 1 and the list at 0, so the number of this stage is the index of
        // the next one: level 5 finds the sixth stage. Past the end the result is null, and no
        // stage is opened.
        var level = Game.GetLevelNumber(id);
        var next = Game.AllStages.ElementAtOrDefault(level);
        if (next is not null)
            Game.OpenStage(next.id);
        btn_next.SetAvailable(next is not null && LevelContainer.Exists(level + 1), "Toast_NoNextStage");

        var chapter = Game.Get_Chater_Info(id);
        Game.QuestProgressUpdate(RequirementQuest.ClearStage, id, 1);
        Game.SetCurrentStageScore(score);
        Game.QuestProgressUpdate(RequirementQuest.ClearChapter, chapter, chapter);
    }

    /// <summary>
    /// The count is checked first because All is true for an empty list, which would lock the
    /// buttons with no quest at hand.
    /// </summary>
    static bool CheckMainQuestClear() =>
        Game.quest.Count > 0 && Game.quest.All(quest => quest.target.All(target => target.progress >= target.targetquantity));

    Routine ShootingStar(LevelData level, int score)
    {
        // Holds three values, so clearStar may not have more entries. A score equal to a threshold
        // earns the star: with 1000, 2000 and 3000, a score of 2000 drops the first two. The pause
        // passes for a missed star too.
        int[] thresholds = [level.star1, level.star2, level.star3];
        AudioClip?[] chimes = [Sounds.soundconfig.sfx_star1, Sounds.soundconfig.sfx_star2, Sounds.soundconfig.sfx_star3];
        foreach (var star in clearStar)
            star.Hide();
        for (var i = 0; i < clearStar.Length; i++)
        {
            yield return Wait.Seconds(0.3f);
            if (score >= thresholds[i])
                DropStar(clearStar[i], chimes[i]);
        }
    }

    /// <summary>
    /// The star appears at four times its size and shrinks into place; sparkle and chime wait for
    /// the end of that tween, so they mark the landing.
    /// </summary>
    void DropStar(Node star, AudioClip? chime)
    {
        star.Scale = new Vector2(4);
        star.Show();
        star.ScaleTo(Vector2.One, 0.15f).With(Ease.InBack).Then(() =>
        {
            _FX_Arrived.Spawn(star);
            Sounds.SFXPlay(chime);
        });
    }

    void SetPlanetSkelData(int stageId)
    {
        skelGraphPlanet.Data = Game.GetPlanetSkeletonData(stageId == 0 ? 1 : Game.Get_Chater_Info(stageId));
        skelGraphPlanet.Play("Idle", loop: true);
    }

    void SetCreatureAction(LevelData level)
    {
        var creature = CreatureOfStage(level);
        rig_creature.Node.Shown = creature != 0;
        // 0 stands for no creature: the rig is hidden and gets neither data nor animation.
        if (creature == 0)
            return;
        rig_creature.Data = CreatureFigure.Data(creature);
        rig_creature.Play(Rng.Range(0, 2) == 0 ? "interaction_01" : "interaction_02", loop: true);
    }

    /// <summary>
    /// An event stage takes the first filled place of the creatures recorded for that event, so 0,
    /// 0, 7 gives 7 and all zeros give 0. It needs eventDungeon to be set.
    /// </summary>
    static int CreatureOfStage(LevelData level) => level.isEventDungeon
        ? Game.Record.eventCreature[Game.eventDungeon!.index].eventCreature.FirstOrDefault(creature => creature != 0)
        : LevelManager.PartnerFor(level);
}
