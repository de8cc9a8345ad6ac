namespace Sproutlight;

/// <summary>A piece that no blast touches; the player brings it to the end of its path.</summary>
public class ItemIngredient : Item
{
    /// <summary>The template's own picture; a refill may lend the piece to the other ingredient's goal.</summary>
    public Sprite? look;

    public override void Check(Item item1, Item item2) =>
        Log.Info($">>>>>>>>>>>>>>>>>>>>>>  ItemIngredient{item1.Node.Name}  {item2.Node.Name}");

    public override void Destroy(Item item1, Item? item2) => DestroyBehaviour();

    public override void OnStopFall() => Stage.levelData.CheckBottom();

    internal override void OnDestroyItem()
    {
        base.OnDestroyItem();
        GetSpriteRenderer().Sprite = look;
    }
}
