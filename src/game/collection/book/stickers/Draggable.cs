namespace Sproutlight;

/// <summary>A sticker on a page.</summary>
public sealed class Draggable : Component, IPressable
{
    public Node btn_delete = null!, dotline = null!;

    /// <summary>The smallest that it gets, and the size that it starts at.</summary>
    public float defaultwidth, defaultyheight;

    public int primarykey, decoID;

    BookHandlerer handlerer = null!;

    public void SetHandler(BookHandlerer handler) => handlerer = handler;

    public void OnPointerDown(Pointer pointer) => handlerer.SetObject(this);

    public void OnPointerUp(Pointer pointer) => handlerer.clearObject();

    public void Targeting() => btn_delete.Shown = dotline.Shown = true;

    public void NonTargeting() => btn_delete.Shown = dotline.Shown = false;

    public void DeleteObject() => handlerer.DeleteDeco(primarykey, Node);
}
