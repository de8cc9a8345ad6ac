namespace Sproutlight;

public sealed class TutorialManager : Component
{
    public Routine TutorialEvent()
    {
        yield break;
    }

    /// <summary>Under the clear popup: the focus frame and arrow on its exit button, and Ziz's bubble when a key is given.</summary>
    public void PointAtExit(Node popup, Node button, string? bubbleKey) { }
}
