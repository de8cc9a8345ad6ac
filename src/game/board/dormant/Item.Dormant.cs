namespace Sproutlight;

/// <summary>A piece seen as its kind alone.</summary>
public interface IItemInterface
{
    void Destroy(Item item1, Item? item2);

    Node GetGameobject();

    bool IsCombinable();

    bool IsExplodable();

    void SetExplodable(bool explodable);

    bool IsStaticOnStart();

    void SetOrder(int order);

    Item GetParentItem();
}

// Operations that the game does not call.
public abstract partial class Item : IItemInterface
{
    public bool StaticOnStart;
    public bool animationFinished;

    public Node GetGameobject() => Node;

    public bool IsCombinable() => Combinable;

    public bool IsExplodable() => Explodable;

    public void SetExplodable(bool explodable) => Explodable = explodable;

    public bool IsStaticOnStart() =>
        StaticOnStart && !(this is ItemSimple or ItemSpiral && LevelManager.GetGameStatus() == GameState.Playing);

    public Item GetParentItem() => this;

    public IItemInterface GetTopItemInterface() => this;

    public IItemInterface[] GetItemInterfaces() => [.. Node.AllInChildren<Item>()];

    public bool ContainsBoth(ItemsTypes type1, ItemsTypes type2) =>
        (currentType, switchItem?.currentType) == (type1, type2) || (currentType, switchItem?.currentType) == (type2, type1);

    /// <summary>A snapshot of the fields; it shares the node and is not part of the scene.</summary>
    public Item DeepCopy() => (Item)MemberwiseClone();

    public void AnimAwake() => InitItem();

    /// <summary>Keeps the piece from being handed out again for that many seconds.</summary>
    public void ResetPackageAnimation(float t)
    {
        canBePooled = false;
        After(t, ResetAnimTransform);
    }

    public void ResetAnimTransform()
    {
        canBePooled = !IsOnBoard;
        anim.Reset();
    }

    public void SetAppeared() => anim.Play(PieceClips.Idle);

    public void SetDissapeared() => SmoothDestroy();

    public void SetAnimationDestroyingFinished() => animationFinished = true;
}

/// <summary>Passes the end of a destroy animation on to its piece.</summary>
public class ItemAnimEvents(Item item) : Component
{
    public void SetAnimationDestroyingFinished() => item.SetAnimationDestroyingFinished();
}
