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
/// first place that keeps it on the screen, off the words and off what the step lights up, and that covers no text and
/// crosses no edge of the screen beneath. Where every place does, the first that keeps to the rest will do. It looks again
/// now and then, since a light may follow what it shows.
/// </summary>
public sealed class TapHint : Component
{
    const float Margin = 34;
    const float Gap = 24;
    // How far from the words the hint may go to find a clear place, in steps of a third of its height.
    const int Steps = 9;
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
        var screen = Rect.Between(Engine.Screen.ToWorld(Vector2.Zero), Engine.Screen.ToWorld(Engine.Screen.Size));
        var words = Scene.FindAll<TutorialChatController>().ConvertAll(static chat => Speech(chat.Node).WorldRect);
        var (texts, edges) = Beneath();
        bool Fits()
        {
            var hint = Node.WorldRect;
            return hint.Min.Y >= screen.Min.Y && hint.Max.Y <= screen.Max.Y && !words.Exists(hint.Overlaps) && !Covers(hint);
        }
        bool Clear()
        {
            var hint = Node.WorldRect;
            return !texts.Exists(hint.Overlaps) && !edges.Exists(edge => edge.Overlaps(hint) && !Holds(edge, hint));
        }

        var places = Places(words, screen).ToList();
        foreach (var strict in (bool[])[true, false])
        {
            foreach (var place in places)
            {
                place();
                if (Fits() && (!strict || Clear()))
                    return;
            }
        }
        places[^1]();
    }

    // Near the words first, then the foot and the head of the screen.
    IEnumerable<Action> Places(List<Rect> words, Rect screen)
    {
        var height = Node.WorldRect.Height;
        var apart = Gap * Node.WorldScale.Y + height / 2;
        Action At(float x, float y) => () =>
        {
            Node.Pin(Anchor.Bottom);
            Node.Position = new(x, y);
        };
        foreach (var said in words)
        {
            for (var step = 0; step < Steps; step++)
            {
                yield return At(said.Centre.X, said.Min.Y - apart - step * height / 3);
                yield return At(said.Centre.X, said.Max.Y + apart + step * height / 3);
            }
        }
        var margin = Margin * Node.WorldScale.Y + height / 2;
        yield return At(screen.Centre.X, screen.Min.Y + margin);
        yield return At(screen.Centre.X, screen.Max.Y - margin);
    }

    // What the screen under the lesson shows: texts to read, and the pictures and frames of its panels and rows. Of a
    // popup's screen, only the popup shows: what lies behind its dimming is hidden by it.
    static (List<Rect> Texts, List<Rect> Edges) Beneath()
    {
        var dims = Scene.FindAll<Box>().FindAll(box => box.Node is { Name: "Dim", Active: true } && !OverLesson(box.Node));
        var front = dims.Find(dim => dims.TrueForAll(other => other == dim || Stacked.IsInFront(dim.Node, other.Node)))?.Node;
        bool Shows(Node node) => node.Active && !OverLesson(node) && (front is null || Stacked.IsInFront(node, front));

        List<Rect> texts = [], edges = [];
        foreach (var label in Scene.FindAll<Label>())
        {
            if (label.Text.Length > 0 && Shows(label.Node))
                texts.Add(label.Node.WorldRect);
        }
        foreach (var graphic in Scene.FindAll<Graphic>())
        {
            if (graphic is Box or Card or Image && Shows(graphic.Node))
                edges.Add(graphic.Node.WorldRect);
        }
        return (texts, edges);
    }

    static bool Holds(Rect outer, Rect inner) =>
        inner.Min.X >= outer.Min.X && inner.Min.Y >= outer.Min.Y && inner.Max.X <= outer.Max.X && inner.Max.Y <= outer.Max.Y;

    // The lesson's own pieces, and the notices over it.
    static bool OverLesson(Node node)
    {
        for (var parent = node; parent is not null; parent = parent.Parent)
        {
            if (parent.Find<Canvas>() is { } canvas)
                return canvas.Order >= TutorialView.Order;
        }
        return false;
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
