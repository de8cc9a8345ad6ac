/*
 * Forwards a scene's calls to the ChatManager on the game manager's node and keeps no state of its
 * own. Only EndSing adds logic: it ends the conversation at once or, for one special index, starts
 * the loading cover and leaves the ending to EndBehindCover, which runs on the cover's
 * loadingCovered event and then starts the main music.
 */
namespace Sproutlight;

/// <summary>What a scene binds to drive the <see cref="ChatManager"/> on the game manager's object.</summary>
public sealed class DialogueController : Component
{
    const int EndBehindLoadingCover = 99999;

    /// <summary>
    /// Looked up again at each use, so no reference to an earlier ChatManager is kept.
    /// </summary>
    static ChatManager Chat => GameManager.Instance.Node.Get<ChatManager>();

    public void InitConversation(bool activeskip) => Chat.InitConversation(activeskip);
    public void InitCharacter(int index) => Chat.InitCharacter(index);
    public void SetCharacterPortrait(string name) => Chat.SetCharacterPortrait(name);
    public void SetFirstPosistion(int index) => Chat.SetFirstPosistion(index);
    public void SetSecondPosition(int index) => Chat.SetSecondPosition(index);
    public void AllFocusOut() => Chat.AllFocusOut();
    public void AllActiveStatus(bool status) => Chat.AllActiveStatus(status);
    public void TaVoExpressionOfEmotion(int num) => Chat.TaVoExpressionOfEmotion(num);
    public void ZizExpressionOfEmotion(int num) => Chat.ZizExpressionOfEmotion(num);
    public void SetOpningBackGround(int num) => Chat.SetOpningBackGround(num);
    public void RemoveScenarioObject() => Chat.RemoveScenarioObject();
    public void SetNameTagLess() => Chat.SetNameTagLess();
    public void SetTextFontSize(int size) => Chat.SetTextFontSize(size);
    public void SubTextPanelStatus(bool status) => Chat.SubTextPanelStatus(status);
    public void CharacterObjectStatus(bool status) => Chat.CharacterObjectStatus(status);
    public void OpningEvent(int num) => Chat.OpningEvent(num);
    public void EndOfConversation() => Chat.EndOfConversation();
    /// <summary>
    /// The quest's number plays no part; the conversation ends as any other does.
    /// </summary>
    public void FinishQuestCloseConversation(int questID) => EndOfConversation();

    public void EndSing(int index)
    {
        Chat.SkipButtonStatus(false);
        // Only 99999 waits for the cover. Any other index, such as 0, ends the conversation here
        // and starts no music.
        if (index != EndBehindLoadingCover)
        {
            EndOfConversation();
            return;
        }
        // One handler however often this is called, and gone once it has run.
        var cover = GameManager.Instance.loadingComponent;
        cover.loadingCovered -= EndBehindCover;
        cover.loadingCovered += EndBehindCover;
        // Comes after the subscription, so that the handler is in place whenever the cover closes.
        cover.PlayLoading(isTest: true);
    }

    void EndBehindCover()
    {
        GameManager.Instance.loadingComponent.loadingCovered -= EndBehindCover;
        EndOfConversation();
        // The music changes only here, once the conversation has been cleared away behind the
        // cover.
        SoundManager.Instance.BGMPlay(Bgm.Main);
    }
}
