namespace Sproutlight;

/// <summary>Built in GameScene.Popups. Its start buttons call LevelManager.NextPlay_Wexo.</summary>
public sealed class StageInfomationPopupMono : Component
{
    public bool isThreeStar;
    public Label text_startpuzzle = new();

    public void OpenStageInformation(StageInformation stage) => Node.Show();
}
