namespace Sproutlight;

public sealed partial class MainManager
{
    public void TutorialEvent(int num) { }
    public void CheckCompletedQuestforMain() { }
}

static class MainTutorialView
{
    /// <summary>The first child of pnlSafe_popup: the focus frame.</summary>
    public static Node Build(MainManager main) => new Node().Hidden();
}
