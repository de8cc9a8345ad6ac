/*
 * Answers the stage panel's questions and requests by passing them to the puzzle scene's own
 * fields and methods.
 */
namespace Sproutlight;

// What the in-stage panel asks of the puzzle scene.
public sealed partial class LevelManager : IStagePanelScene
{
    public bool PlaysEventDungeon => levelData.isEventDungeon;

    public bool StageCleared => cleargame;

    public void StartStage() => NextPlay_Wexo();

    public void LeaveStage() => EXITGame_Wexo();

    public void OfferDiamonds() => gotoSnackStore.Show();

    public void RunTutorialStep(string step)
    {
        // Set first, because the event call takes no argument.
        tutorialManager.connectTutorial = step;
        tutorialManager.ConnectionTutorialEvent();
    }

    public StagePreview? PreviewOf(StageInformation stage) => null;
}
