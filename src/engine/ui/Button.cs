namespace Sproutlight.Engine;

/// <summary>Something to click. It sinks while it is held.</summary>
public class Button : Component, IPressable, IClickable
{
    Tween? motion;

    public Button(Action? onClick = null) => Clicked = onClick;

    /// <summary>Settable, so that a recycled row can replace its handler.</summary>
    public Action? Clicked { get; set; }

    public Action? Down { get; set; }
    public Action? Up { get; set; }

    /// <summary>A button that is not interactable still keeps the pointer from what is behind it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Runs on a click while the button is not interactable, to say why.</summary>
    public Action? Refused { get; set; }

    /// <summary>The zoom while held; 1 for a button that should not move.</summary>
    public float SunkZoom { get; set; } = 0.93f;

    public bool IsHeld { get; private set; }

    void IPressable.OnPointerDown(Pointer pointer)
    {
        if (!Interactable)
            return;
        IsHeld = true;
        Zoom(SunkZoom, 0.06f, Ease.OutQuad);
        Down?.Invoke();
    }

    void IPressable.OnPointerUp(Pointer pointer)
    {
        if (!IsHeld)
            return;
        IsHeld = false;
        Zoom(1, 0.25f, Ease.OutBack);
        Up?.Invoke();
    }

    void IClickable.OnPointerClick(Pointer pointer)
    {
        if (Interactable)
            Click();
        else
            Refused?.Invoke();
    }

    protected virtual void Click() => Clicked?.Invoke();

    protected override void OnDisable()
    {
        if (IsHeld)
            Zoom(1, 0, Ease.Linear);
        IsHeld = false;
    }

    void Zoom(float to, float seconds, Ease ease)
    {
        motion?.Stop();
        if (SunkZoom != 1)
            motion = Node.ZoomTo(to, seconds).With(ease).Unscaled();
    }
}

/// <summary>A button that is on or off.</summary>
public sealed class Toggle : Button
{
    /// <summary>Shown while the toggle is on.</summary>
    public Node? Mark { get; set; }

    /// <summary>Raised on every real change, also one made from code.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Mark?.Shown = value;
            Changed?.Invoke(value);
        }
    }

    protected override void OnEnable() => Mark?.Shown = IsOn;

    protected override void Click()
    {
        IsOn = !IsOn;
        base.Click();
    }
}

/// <summary>A button that opens a list to choose from.</summary>
public sealed class Dropdown(Func<Dropdown, Node> buildList) : Button
{
    Node? list;

    public Label? Caption { get; set; }

    /// <summary>Raised on every real change, also one made from code.</summary>
    public event Action<int>? Changed;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            ShowCaption();
        }
    } = [];

    public int Value
    {
        get;
        set
        {
            value = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
            if (field == value)
                return;
            field = value;
            ShowCaption();
            Changed?.Invoke(value);
        }
    }

    public void Choose(int index)
    {
        Close();
        Value = index;
    }

    public void Close()
    {
        list?.Hide();
        list?.Destroy();
        list = null;
    }

    protected override void OnEnable() => ShowCaption();

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    protected override void Click() => list ??= Node.Adopt(buildList(this));

    void ShowCaption() => Caption?.Text = Options.ElementAtOrDefault(Value) ?? "";
}
