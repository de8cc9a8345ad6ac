using System.Text;

namespace Sproutlight.Engine;

/// <summary>One line of typed or pasted text, with the syllable that an input method is still composing.</summary>
public sealed class TextField : Component, IPressable
{
    const float BlinkSeconds = 0.5f;

    string composing = "";

    public Label Label { get; set; } = null!;
    public Node? Placeholder { get; set; }

    /// <summary>Blinks after the text, which must be aligned left; it is pinned to the label's left edge.</summary>
    public Node? Caret { get; set; }

    public int MaxLength { get; set; } = 40;

    /// <summary>A longer text shows only its end, after an ellipsis, so that what is typed stays in sight.</summary>
    public int ShownAtMost { get; set; } = int.MaxValue;
    public bool HasFocus => World.Current.Input.Focus == this;

    public event Action? Submitted;

    /// <summary>Raised after the player has typed, pasted or deleted.</summary>
    public event Action? Edited;

    public string Text
    {
        get;
        set
        {
            field = value;
            Redraw();
        }
    } = "";

    void IPressable.OnPointerDown(Pointer pointer) => SetFocus(true);

    internal void Blur() => SetFocus(false);

    internal void Insert(string typed)
    {
        composing = "";
        Edit((Text + typed).EnumerateRunes().Where(rune => !Rune.IsControl(rune)).Take(MaxLength));
    }

    /// <summary>Puts the whole text on the clipboard: a field holds no selection.</summary>
    public void Copy() => App.Clipboard = Text;

    internal void Compose(string syllable)
    {
        composing = syllable;
        Redraw();
    }

    internal void PressKey(Key key)
    {
        if (key == Key.Backspace && composing.Length == 0)
            Edit(Text.EnumerateRunes().SkipLast(1));
        else if (key == Key.Paste)
            Insert(App.Clipboard.Trim());
        else if (key == Key.Copy)
            Copy();
        else if (key is Key.Enter or Key.Escape)
            Blur();
        if (key == Key.Enter && Submitted is not null)
            Log.Guard(Submitted);
    }

    protected override void OnEnable() => Redraw();

    protected override void OnDisable() => Blur();

    protected override void Update() => Caret?.Shown = HasFocus && Time.UnscaledNow % (2 * BlinkSeconds) < BlinkSeconds;

    void Edit(IEnumerable<Rune> runes)
    {
        var before = Text;
        Text = string.Concat(runes);
        if (Text != before && Edited is not null)
            Log.Guard(Edited);
    }

    void SetFocus(bool focused)
    {
        if (focused == HasFocus)
            return;
        World.Current.Input.Focus = focused ? this : null;
        World.Current.Setup.Platform.SetTextEntry(focused);
        Insert(composing);
    }

    void Redraw()
    {
        var whole = Text + composing;
        var start = whole.Length - ShownAtMost;
        if (start > 0 && char.IsLowSurrogate(whole[start]))
            start++;
        Label.Text = start > 0 ? "…" + whole[start..] : whole;
        Placeholder?.Shown = Label.Text.Length == 0 && !HasFocus;
        Caret?.Pin(Anchor.Left, Label.TextSize.X + Caret.Width);
    }
}
