namespace Sproutlight;

/// <summary>Hides a panel when its button is clicked.</summary>
public class ExitBtn : Component
{
    public Node go = null!;

    public void OnClick() => go.Hide();
}

/// <summary>Knows whether the pointer is over its node.</summary>
public class PointerCheckZone : Component, IHoverable
{
    public bool isEnter;

    public void OnHover(bool inside) => isEnter = inside;

    protected override void OnDisable() => isEnter = false;
}

/// <summary>The line under a popup that says how to close it.</summary>
public class TouchToClose : Component
{
    protected override void OnEnable() => Node.FindInChildren<Label>()?.Text = Text.Get("TouchToClose");
}

/// <summary>Takes whatever is dropped on it into its own place.</summary>
public class ItemSlot : Component, IDropTarget
{
    public void OnDrop(Pointer pointer)
    {
        Log.Info("OnDrop");
        pointer.Dragged?.AnchoredPosition = Node.AnchoredPosition;
    }
}

/// <summary>Fits a scroll view's content to a description of any length.</summary>
public class ScrollView_For_DynamicContentSize : Component
{
    const float Pause = 0.05f;

    /// <summary>Where the text comes from.</summary>
    public Label _Text_PlanetDescription = null!;
    public Label _txt_description_into_txt = null!;
    /// <summary>The description's rectangle, anchored at the content's top left.</summary>
    public Node _txt_description_info = null!;
    public Node _Content_info = null!;

    public Routine Content_Refresh()
    {
        yield return Wait.Seconds(Pause);
        _txt_description_into_txt.Text = _Text_PlanetDescription.Text;
        // The label measures itself at the end of the frame.
        yield return Wait.Seconds(Pause);

        _Content_info.AnchoredPosition = Vector2.Zero;
        _Content_info.Height = _txt_description_info.Height;
        _txt_description_info.AnchoredPosition = _txt_description_info.Size * new Vector2(0.5f, -0.5f);
    }
}
