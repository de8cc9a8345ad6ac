/*
 * Passes a swap on to a partner of special kind; when destroyed, it hits its cell first, then
 * changes type without a heir callback and runs the shared teardown.
 */
namespace Sproutlight;

/// <summary>The coloured piece that the player matches.</summary>
public class ItemSimple : Item
{
    public override void Check(Item item1, Item item2)
    {
        if (item2.currentType != ItemsTypes.NONE)
            item2.Check(item2, item1);
    }

    public override void Destroy(Item item1, Item? item2)
    {
        square.DestroyBlock();
        ChangeType(null, true, true);
        DestroyBehaviour();
    }

    protected override void ShowBurst()
    {
        // A piece that is to become a special one shows no pop.
        if (NextType == ItemsTypes.NONE)
            BoardEffects.Pop(this);
    }
}
