namespace Sproutlight;

// Tutorials cut their holes at a control's pivot plus a fixed shift, in the very frame that shows the control.
public static partial class Ui
{
    /// <summary>Leaves a node where it is, and moves its pivot so that its middle lies at this shift from it.</summary>
    public static Node PivotedBehind(this Node node, float x, float y)
    {
        var pivot = Anchor.Centre - new Vector2(x, y) / node.Size;
        node.AnchoredPosition += (pivot - node.Pivot) * node.Size;
        return node.Pivoted(pivot);
    }

    /// <summary>Lets a popup grow out of one of its controls, which then stands still while the rest springs in.</summary>
    public static Node SpringingFrom(this Node popup, Node control)
    {
        var panel = popup.Find("Panel")!;
        var shift = panel.Rect.Centre - panel.ToLocal(control.Position);
        panel.PivotedBehind(shift.X, shift.Y);
        return popup;
    }
}
