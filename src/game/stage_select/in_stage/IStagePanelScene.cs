namespace Sproutlight;

/// <summary>The scene that the in-stage panel opens in: the puzzle scene, or the earlier board's.</summary>
public interface IStagePanelScene
{
    /// <summary>True while an event dungeon's stage is played.</summary>
    bool PlaysEventDungeon { get; }

    /// <summary>True once the stage is cleared: closing the panel then goes back to the clear popup.</summary>
    bool StageCleared { get; }

    void StartStage();

    void LeaveStage();

    /// <summary>Where the panel sends a player who is short of diamonds.</summary>
    void OfferDiamonds();

    /// <summary>Runs a step of the scene's tutorial, for the panel's gift of ready items.</summary>
    void RunTutorialStep(string step);

    /// <summary>The goals and colours of a stage where this scene plays it from a file other than its level, else null.</summary>
    StagePreview? PreviewOf(StageInformation stage);
}
