namespace Sproutlight;

/// <summary>Ziz's speech bubble.</summary>
public sealed class TutorialChatController : Component
{
    public Label text_chat = null!;

    public void ViewChatText(string text) => text_chat.Text = Text.WithBreaks(text);
}

/// <summary>Takes a tap anywhere and reports it to the tutorial of the scene.</summary>
public sealed class TutoriallObjectMono : Component
{
    /// <summary>The number of the step that a tap starts.</summary>
    public string objectid = "0";

    public void ClickTutorialObject() => Scene.Find<TutorialOverlay>()?.startStep(Invariant.Int(objectid));
}
