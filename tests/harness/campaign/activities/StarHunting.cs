namespace Sproutlight.Harness;

/// <summary>Once the first chapter is cleared, goes back to it for the stars that its reward asks for.</summary>
sealed class StarHunting(Player player) : Activity(player)
{
    const int Chapter = 1, StagesPerVisit = 2;

    public override bool IsDue => !DoneThisVisit && Stages[^1].clearNum > 0 && Lacking.Any();

    StageInformation[] Stages => Manager.RrturnChapter(Chapter);

    IEnumerable<StageInformation> Lacking => Stages.Where(stage => stage.score < StageLevels.Of(stage)!.levelData.star3);

    protected override void Perform()
    {
        // The last heart is kept for the story.
        foreach (var stage in Lacking.OrderBy(stage => stage.clearNum).Take(StagesPerVisit).TakeWhile(_ => Manager.stemina > 1))
        {
            new Adventure(Player).Enter(stage);
            Player.ReturnToGarden();
        }
    }
}
