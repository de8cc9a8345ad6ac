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

/// <summary>
/// Keeps the "tap to continue" hint off what a step lights up: at the foot of the screen, or at its head when the light is
/// there. It looks again now and then, since a light may follow what it shows.
/// </summary>
public sealed class TapHint : Component
{
    const float Margin = 34;
    const float LookEverySeconds = 0.25f;

    protected override void OnEnable() => Run(KeepClear());

    // The first look comes again a frame later, once the step has placed its lights.
    Routine KeepClear()
    {
        Place();
        yield return Wait.Frame;
        while (true)
        {
            Place();
            yield return Wait.RealSeconds(LookEverySeconds);
        }
    }

    void Place()
    {
        Node.Pin(Anchor.Bottom, 0, Margin);
        if (Covers(Node.WorldRect))
            Node.Pin(Anchor.Top, 0, -Margin);
    }

    // A shade measures its holes in its own pixels, so the hint is measured there too.
    static bool Covers(Rect hint)
    {
        if (Scene.FindAll<Spotlight>().Exists(spotlight => spotlight.Node.WorldRect.Overlaps(hint)))
            return true;
        if (ShadeHole.Open.Count == 0 || Scene.Find<CutOutShade>() is not { } shade)
            return false;
        var local = Rect.Between(shade.Node.ToLocal(hint.Min), shade.Node.ToLocal(hint.Max));
        return ShadeHole.Open.Exists(hole => Rect.Around(shade.Node.ToLocal(hole.Node.Position), hole.Size).Overlaps(local));
    }
}
