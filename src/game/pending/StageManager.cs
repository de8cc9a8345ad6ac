namespace Sproutlight;

public class StageManager : Component
{
    public void ResetTimer() { }
    public void SetGameItemUI() { }

    public Node go_gotoshop = new Node().Hidden();
    public bool isThreeStar;
    public StageInformation selectedStageInfo = new();

    /// <summary>The garden's Play button: the buttons have slid out; closing calls MainButtonIn.</summary>
    public void OpenFromMain() => MainManager.Instance.MainButtonIn();

    /// <summary>After a language switch: the panel, the chapter view and the picker write their texts again.</summary>
    public void FollowLanguage() { }
}
