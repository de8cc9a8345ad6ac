namespace Sproutlight;

/// <summary>
/// Escape, the desktop's back key. It presses the close or back button that is foremost and in reach, and in a stage with
/// nothing open the exit button. Where no such button could be pressed, it does nothing.
/// </summary>
public sealed class BackKey : Component
{
    static readonly string[] Names = ["Close", "Back"];

    protected override void Update()
    {
        if (!Input.KeyPressed(Key.Escape))
            return;
        if (Foremost() is { } button)
            Press(button);
        else if (LevelManager.Current is { GameStatus: GameState.Playing } stage && InReach(stage.settingBtn.Children[^1]))
            stage.ClickExitGameButton();
    }

    /// <summary>The close or back button that a click at its middle would reach, on the highest canvas.</summary>
    static Button? Foremost()
    {
        Button? best = null;
        var bestOrder = int.MinValue;
        foreach (var button in Scene.FindAll<Button>())
        {
            if (!button.Interactable || !Names.Contains(button.Node.Name) || !InReach(button.Node))
                continue;
            var order = button.Node.FindInParents<Canvas>()?.Order ?? 0;
            if (order >= bestOrder)
                (best, bestOrder) = (button, order);
        }
        return best;
    }

    // The exit button lies behind the settings button, which a tutorial's frame or a popup may cover like any other.
    static bool InReach(Node node) =>
        node.Active && Input.TargetAt(Screen.FromWorld(node.WorldRect.Centre)) is { } target && target.IsWithin(node);

    static void Press(Button button)
    {
        var at = Screen.FromWorld(button.Node.WorldRect.Centre);
        var pointer = new Pointer(at, Vector2.Zero, at, button.Node, null);
        ((IPressable)button).OnPointerDown(pointer);
        ((IPressable)button).OnPointerUp(pointer);
        ((IClickable)button).OnPointerClick(pointer);
    }
}
