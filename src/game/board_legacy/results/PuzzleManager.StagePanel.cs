namespace Sproutlight.BoardLegacy;

// What the in-stage panel asks of this scene: its start plays the selected stage here again.
public partial class PuzzleManager : IStagePanelScene
{
    bool stageCleared;

    public bool PlaysEventDungeon => false;

    public bool StageCleared => stageCleared;

    /// <summary>A stage with three stars already costs the gold that the panel's start button shows.</summary>
    public void StartStage()
    {
        if (Game is { } game && stageInfomationPopupMono is { isThreeStar: true })
        {
            if (!game.UseGold(ReadyPanel.ReplayGold))
            {
                game.toastComponent.StartToast(Text.Key("Toast_NoGoods"));
                return;
            }
            LocalLoadSave.Instance.SaveData();
        }
        NextPlay();
    }

    public void LeaveStage() => ExitGame();

    public void OfferDiamonds() => Game?.toastComponent.StartToast(Text.Key("Explore_No_Dia"));

    // The panel's gift comes with the live puzzle's tutorial; this scene has no step for it.
    public void RunTutorialStep(string step) { }

    /// <summary>This scene plays the stage's file, whose goals and colours are not those of the live board's level.</summary>
    public StagePreview? PreviewOf(StageInformation stage)
    {
        if (StageReader.LoadStage(StageFiles.TextOf(stage.id, out _)) is not { } info)
            return null;
        var goals = info.quests.Select(goal => (GoalIcons.Of(blockconfig, goal.clearType), goal.targetQuantity)).ToList();
        return new(goals, [.. info.Weights.Select(weight => weight > 0)]);
    }
}
