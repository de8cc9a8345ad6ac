/*
 * Gives interface components small setters for labels, images, clicks and parents, each setter
 * calling its optional callback after the change. BaseEquipment builds on SetParent: moving an
 * item into a slot also raises EquipmentEvent, while Release raises ReleaseEvent.
 */
namespace Sproutlight;

/// <summary>A base for interface components that fill labels, images and containers.</summary>
public class BaseUI : Component, IClickable
{
    protected Label[] texts = [];
    protected Image[] images = [];
    protected Button[] buttons = [];
    protected Node[] parents = [];

    public virtual void OnPointerClick(Pointer eventData) => Log.Info("Click Target Name : " + eventData.Target?.Name);

    public virtual void SetText(Label targetTextUI, string changeText, Action<string>? callback = null)
    {
        targetTextUI.Text = changeText;
        callback?.Invoke(changeText);
    }

    public void SetImage(Image targetImage, Sprite? targetSprite, Action? callback = null)
    {
        targetImage.Sprite = targetSprite;
        callback?.Invoke();
    }

    /// <summary>
    /// Adds a handler on top of those already there, so calling this twice with one action runs it
    /// twice per click.
    /// </summary>
    public void AddButtonOnClickEvent(Button button, Action action) => button.Clicked += action;

    public virtual void SetParent(Node item, Node parent, Action? callback = null)
    {
        parent.Adopt(item);
        // Scale and position are reset after the adoption, so that the item sits at its new
        // parent's origin at normal size.
        item.Scale = Vector2.One;
        item.LocalPosition = Vector2.Zero;
        callback?.Invoke();
    }
}

/// <summary>A base for lists of things to put on, which announces each item that is moved into a slot.</summary>
public abstract class BaseEquipment<T> : BaseUI where T : Component
{
    public event EventHandler<T>? EquipmentEvent;
    public event EventHandler<T>? ReleaseEvent;

    public override void SetParent(Node item, Node parent, Action? callback = null)
    {
        // The move and the callback come first, so listeners find the item already in its slot.
        base.SetParent(item, parent, callback);
        EquipmentEvent?.Invoke(this, item.Get<T>());
    }

    /// <summary>
    /// A subclass that overrides this must call the base or set up its dictionary itself;
    /// InitEventAdd is left for the subclass to call.
    /// </summary>
    protected override void OnStart() => InitEquipmentDictionarySetting();

    /// <summary>
    /// Only announces the release; the item keeps its parent.
    /// </summary>
    protected void Release(T item) => ReleaseEvent?.Invoke(this, item);

    protected abstract void InitEquipmentDictionarySetting();

    protected abstract void InitEventAdd();
}
