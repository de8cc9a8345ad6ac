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
/// Places the "tap to continue" hint under Ziz's words, or over them, or else at the foot or the head of the screen: the
/// first place that keeps it on the screen, off the words and off what the step lights up. It looks again now and then,
/// since a light may follow what it shows.
/// </summary>
public sealed class TapHint : Component
{
    const float Margin = 34;
    const float Gap = 24;
    const float LookEverySeconds = 0.25f;

    protected override void OnEnable() => Run(KeepClear());

    // The first look comes again a frame later, once the step has placed its words and lights.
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
        var screen = Node.Parent!.WorldRect;
        var words = Scene.FindAll<TutorialChatController>().ConvertAll(static chat => Speech(chat.Node).WorldRect);
        bool Fits()
        {
            var hint = Node.WorldRect;
            return hint.Min.Y >= screen.Min.Y && hint.Max.Y <= screen.Max.Y && !words.Exists(hint.Overlaps) && !Covers(hint);
        }

        var apart = Gap * Node.WorldScale.Y + Node.WorldRect.Height / 2;
        foreach (var said in words)
        {
            foreach (var y in (float[])[said.Min.Y - apart, said.Max.Y + apart])
            {
                Node.Pin(Anchor.Bottom);
                Node.Position = new(said.Centre.X, y);
                if (Fits())
                    return;
            }
        }
        Node.Pin(Anchor.Bottom, 0, Margin);
        if (!Fits())
            Node.Pin(Anchor.Top, 0, -Margin);
    }

    // The bubble is a group with Ziz beside the card of words; a subtitle is the card itself.
    static Node Speech(Node chat) => chat.Children.FirstOrDefault(static child => child.Name == "Speech") ?? chat;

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
