namespace Sproutlight;

/// <summary>A piece that no blast touches; the player brings it to the end of its path.</summary>
public class ItemIngredient : Item
{
    /// <summary>The most of one goal that ordinary refills keep under way.</summary>
    public const int MostAtOnce = 2;

    /// <summary>The template's own picture; a refill may lend the piece to the other ingredient's goal.</summary>
    public Sprite? look;

    public override void Check(Item item1, Item item2) { }

    public override void Destroy(Item item1, Item? item2) => DestroyBehaviour();

    public override void OnStopFall() => Stage.levelData.CheckBottom();

    internal override void LeaveBoard()
    {
        base.LeaveBoard();
        GetSpriteRenderer().Sprite = look;
    }
}
