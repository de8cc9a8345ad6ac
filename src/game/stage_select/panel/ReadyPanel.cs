namespace Sproutlight;

/// <summary>What every panel in front of a stage shows: its planet, colours, goals and stars, and the ready items.</summary>
public abstract partial class ReadyPanel : Component
{
    /// <summary>What it costs to play a stage again that has three stars.</summary>
    public const int ReplayGold = 200;

    public Rig rig_planet = null!;
    public Label text_planet = null!;

    /// <summary>One icon for each piece colour, fire to dark.</summary>
    public Node[] img_property = [];
    public GoalSlot[] goalSlots = [];

    /// <summary>The goal slots side by side; it narrows for a stage of more goals than the three that it is drawn for.</summary>
    public Node goalRow = null!;
    /// <summary>What a big-block goal shows, in place of its own first picture.</summary>
    public Sprite? bigBlockSpr;
    public Image[] img_star = [];
    public Node btn_gameStart = null!, btn_ThreeStar = null!;

    /// <summary>The stage on view has three stars already, so playing it again costs gold.</summary>
    public bool isThreeStar;

    /// <summary>The level of the stage on view.</summary>
    public LevelContainer? holdinglevelcontainer;

    /// <summary>Where a creature that is picked for the stage on view is kept.</summary>
    public abstract CreatureChoice Choice { get; }

    /// <summary>The element that a restricted stage demands of its creature.</summary>
    public virtual Property? RequiredElement =>
        holdinglevelcontainer?.levelData is { isRestrictStage: true } level ? (Property)level.propertyRestrict : null;

    protected static GameManager Game => GameManager.Instance;

    public void SetStar(int stageId)
    {
        if (holdinglevelcontainer is { levelData: var level })
        {
            var score = Game.FindStageInfo(stageId).score;
            foreach (var (index, star) in img_star.Index())
                star.Sprite = Game.stageselectconfig.star[StageLevels.EarnsStar(level, index, score) ? 0 : 1];
            isThreeStar = score >= level.star3;
        }
        SetStartBtn();
    }

    public void SetStartBtn() => (btn_ThreeStar.Shown, btn_gameStart.Shown) = (isThreeStar, !isThreeStar);

    protected CreatureChoice StoryChoice(int stageId) =>
        RequiredElement is null ? new PartnerChoice() : new RestrictedChoice(stageId);

    /// <summary>What stands between the stage's name and its planet's in the title.</summary>
    protected virtual string PlanetGap => " ";

    /// <returns>False when the stage has no level, in which case the panel keeps what it showed.</returns>
    public bool OnStagePlanetSkelDataLoaded(StageInformation stage)
    {
        if (StageLevels.Of(stage) is not { } level)
            return false;
        var chapter = StageId.Chapter(stage.id);
        var planet = Game.explorationConfig.PlanetName(chapter - 1);
        ShowPlanet(Game.GetPlanetSkeletonData(chapter), $"{Text.Get("Stage")} {stage.name}{PlanetGap}{planet}");
        ShowLevel(level);
        SetStar(stage.id);
        return true;
    }

    protected void ShowPlanet(RigData? planet, string title)
    {
        rig_planet.Data = planet;
        rig_planet.Play("Idle");
        text_planet.Text = title;
    }

    protected void ShowLevel(LevelContainer? level)
    {
        holdinglevelcontainer = level;
        StageLevels.ShowColours(level?.levelData, img_property);
        foreach (var (index, slot) in goalSlots.Index())
        {
            var goal = level?.goals.targets.ElementAtOrDefault(index);
            slot.Node.Shown = goal is not null;
            if (goal is not null)
                slot.Show(goal, level!.levelData, bigBlockSpr);
        }
        FitGoals();
        SetReadyItemBen();
    }

    /// <summary>Shows the goals and colours that the stage will be played with, in place of its level's.</summary>
    protected void ShowPreview(StagePreview preview)
    {
        foreach (var (colour, icon) in img_property.Index())
            icon.Shown = preview.Colours.ElementAtOrDefault(colour);
        foreach (var (index, slot) in goalSlots.Index())
        {
            slot.Node.Shown = index < preview.Goals.Count;
            if (slot.Node.Shown)
                slot.Show(preview.Goals[index].Icon, preview.Goals[index].Amount);
        }
        FitGoals();
    }

    void FitGoals()
    {
        const float drawnFor = 3;
        goalRow?.Scale = new(drawnFor / Math.Max(drawnFor, goalSlots.Count(slot => slot.Node.Shown)));
    }
}
