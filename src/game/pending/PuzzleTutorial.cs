namespace Sproutlight;

public enum MoveDirection { NONE = -1, UP, DOWN, LEFT, RIGHT, DOUBLECLICK }

public sealed class PuzzleTutorial : Component
{
    public MoveDirection moveDirection = MoveDirection.NONE;
    public Item? tutorialMoveItem;
    public string connectTutorial = "";

    public void ConnectionTutorialEvent() { }

    /// <summary>A skill button was tapped: when the focus frame is showing, hides it and runs ConnectionTutorialEvent.</summary>
    public void OnSkillButton() { }

    public Routine TutorialEvent()
    {
        yield break;
    }

    /// <summary>Under the clear popup: the focus frame and arrow on its exit button, and Ziz's bubble when a key is given.</summary>
    public void PointAtExit(Node popup, Node button, string? bubbleKey) { }
}
