namespace Sproutlight.Harness;

// Input takes the same path as the window's. Positions are screen pixels from the lower left corner.
public partial class HeadlessHost
{
    /// <summary>The labels that are on show and not empty.</summary>
    public IEnumerable<Label> Labels
    {
        get
        {
            World.Enter();
            return Scene.FindAll<Label>().Where(label => label.Running && label.Text.Length > 0 && Opacity(label.Node) > 0);
        }
    }

    public static Vector2 CentreOf(Node node) => Screen.FromWorld(node.ToWorld(node.Rect.Centre));

    public static Rect AreaOf(Node node) =>
        Rect.Between(Screen.FromWorld(node.ToWorld(node.Rect.Min)), Screen.FromWorld(node.ToWorld(node.Rect.Max)));

    /// <summary>Whether a click on the middle of this node would reach it, or the button that it is part of.</summary>
    public static bool CanClick(Node node)
    {
        if (!node.Active || Input.TargetAt(CentreOf(node)) is not { } target)
            return false;

        // A row that is scrolled out of its list leaves the click to the panel around the list, which is not its button.
        var reachesItsButton = node.FindInParents<IClickable>() is not Component button || target.IsWithin(button.Node);
        return target.IsWithin(node) || (node.IsWithin(target) && reachesItsButton);
    }

    public bool Sees(string text) => Labels.Any(label => label.Text.Contains(text));

    public void ClickAt(Vector2 position)
    {
        World.Input.Move(position);
        World.Input.Press(position);
        World.Input.Release(position);
        Deliver();
    }

    /// <summary>Clicks a place once a press there would reach what lies under it, as a player who waits to see it.</summary>
    public void ClickAtWhenReady(Vector2 position)
    {
        World.Enter();
        RunUntil(() => Input.AdmitsPress(position), timeout: 2, $"a press at {position} to be taken");
        ClickAt(position);
    }

    /// <summary>
    /// Clicks a node, once it has slid or sprung into reach and a press would not be taken for the end of a double click.
    /// Fails if it stays hidden or covered.
    /// </summary>
    public void Click(Node node)
    {
        World.Enter();
        for (var frames = 0; !CanClick(node) || !Input.AdmitsPress(CentreOf(node)) || !StandsStill(node, frames); frames++)
        {
            if (frames == 120)
                throw new InvalidOperationException($"\"{node}\" cannot be clicked: {Obstacle(node)}.");
            Step();
        }
        ClickAt(CentreOf(node));
    }

    public void Click(Component component) => Click(component.Node);

    /// <summary>Clicks the button that shows exactly this text.</summary>
    public void ClickText(string text)
    {
        Label? Target() => Labels.LastOrDefault(label =>
            label.Text == text && label.Node.FindInParents<IClickable>() is not null && CanClick(label.Node));
        RunUntil(() => Target() is not null, timeout: 3, $"a button \"{text}\" in reach");
        Click(Target()!);
    }

    /// <summary>Clicks a slider's track at a share of its length.</summary>
    public void ClickSlider(Slider slider, float share)
    {
        var track = slider.Handle!.Parent!;
        ClickAt(Screen.FromWorld(track.ToWorld(new(track.Rect.Min.X + track.Width * share, 0))));
    }

    /// <summary>Presses, waits and releases without moving.</summary>
    public void Hold(Vector2 position, double seconds)
    {
        World.Input.Press(position);
        Run(seconds);
        World.Input.Release(position);
        Deliver();
    }

    public void DragAt(Vector2 from, Vector2 to, int frames = 6)
    {
        World.Input.Move(from);
        World.Input.Press(from);
        Deliver();
        for (var i = 1; i <= frames; i++)
        {
            World.Input.Move(Vector2.Lerp(from, to, (float)i / frames));
            Step();
        }
        World.Input.Release(to);
        Deliver();
    }

    public void Wheel(Vector2 position, float notches)
    {
        World.Input.Move(position);
        World.Input.Wheel(notches);
        Deliver();
    }

    public void Type(string text)
    {
        World.Input.Type(text);
        Deliver();
    }

    public void PressKey(Key key)
    {
        World.Input.PressKey(key);
        Deliver();
    }

    /// <summary>Holds a key down for a while, then lets it go.</summary>
    public void HoldKey(Key key, double seconds)
    {
        World.Input.PressKey(key);
        Run(seconds);
        World.Input.ReleaseKey(key);
        Deliver();
    }

    static float Opacity(Node? node) => node is null ? 1 : node.Alpha * Opacity(node.Parent);

    static string Obstacle(Node node) =>
        !node.Active ? "it is hidden"
        : CanClick(node) && !Input.AdmitsPress(CentreOf(node)) ? "it is still arriving"
        : Input.TargetAt(CentreOf(node)) is { } cover ? $"\"{cover}\" takes the click"
        : $"nothing takes a click at {CentreOf(node)}";

    // What keeps moving, such as a walking creature, is clicked after half a second all the same.
    bool StandsStill(Node node, int framesWaited)
    {
        var before = CentreOf(node);
        Step();
        return CanClick(node) && (framesWaited > 15 || Vector2.Distance(before, CentreOf(node)) < 3);
    }

    void Deliver()
    {
        do
            Step();
        while (World.Input.HasPending);
    }
}
