namespace Sproutlight;

/// <summary>
/// Escape, the desktop's back key. It presses the close, OK, back or tap-anywhere of the popup or menu that is foremost
/// and in reach, and in a stage with nothing open the exit button. Where no such control could be pressed, it does nothing.
/// </summary>
public sealed class BackKey : Component
{
    protected override void Update()
    {
        if (!Input.KeyPressed(Key.Escape))
            return;
        if (Foremost() is { } control)
            Press(control);
        else if (LevelManager.Current is { GameStatus: GameState.Playing } stage && InReach(stage.settingController.gear))
            stage.ClickExitGameButton();
    }

    /// <summary>The closing control that a click would reach, on the highest canvas.</summary>
    public static Node? Foremost()
    {
        Node? best = null;
        var bestOrder = int.MinValue;
        foreach (var control in Closers())
        {
            if (!InReach(control))
                continue;
            var order = control.FindInParents<Canvas>()?.Order ?? 0;
            if (order >= bestOrder)
                (best, bestOrder) = (control, order);
        }
        return best;
    }

    // The kit's close and back buttons come first, so that on a tie of canvases the other marks win.
    static IEnumerable<Node> Closers()
    {
        var marks = Scene.FindAll<EscapeCloses>();
        foreach (var mark in marks)
        {
            if (mark.WhileInteractable && mark.Node.Find<Button>() is { Interactable: true })
                yield return mark.Node;
        }
        foreach (var mark in marks)
        {
            if (!mark.WhileInteractable && mark.Running && (mark.WhileShown?.Active ?? true))
                yield return mark.Node;
        }
    }

    // The exit button lies behind the settings button, which a tutorial's frame or a popup may cover like any other. A sheet
    // larger than the screen is tried at the screen's middle.
    public static bool InReach(Node node) =>
        node.Active && Input.TargetAt(PlaceOf(node)) is { } target && target.IsWithin(node);

    static Vector2 PlaceOf(Node node)
    {
        var at = Screen.FromWorld(node.WorldRect.Centre);
        var onScreen = new Rect(Vector2.Zero, Screen.Size);
        return onScreen.Contains(at) && Input.TargetAt(at)?.IsWithin(node) == true ? at : onScreen.Centre;
    }

    static void Press(Node control)
    {
        var at = PlaceOf(control);
        var pointer = new Pointer(at, Vector2.Zero, at, control, null);
        var (pressable, clickable) = (control.Find<IPressable>(), control.Find<IClickable>());
        pressable?.OnPointerDown(pointer);
        pressable?.OnPointerUp(pointer);
        clickable?.OnPointerClick(pointer);
    }
}

/// <summary>
/// Marks what Escape presses to close the popup or menu that it is part of: the kit's close and back buttons, an OK, a sheet
/// that a tap anywhere closes, the dim around a menu.
/// </summary>
public sealed class EscapeCloses : Component
{
    /// <summary>Only while this is shown, for a control that also opens what it closes.</summary>
    public Node? WhileShown { get; init; }

    /// <summary>Only while its button can be pressed, as for the kit's close and back buttons.</summary>
    public bool WhileInteractable { get; init; }
}
