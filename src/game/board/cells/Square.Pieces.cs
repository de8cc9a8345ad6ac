/*
 * Takes pieces from the object pool and puts them on this cell. GenItem is the common path:
 * TakeFromPool chooses the piece, PlaceOn sets it here, the item field records it, and the appear
 * or drop animation follows. A plain request may turn into an ingredient when MayHoldIngredient
 * and then GetIngredientItem agree. OpenIngredientGoals and CountUnderWay also serve the
 * ingredient spawners, so a change to them alters both ways of making ingredients.
 */
namespace Sproutlight;

public partial class Square
{
    /// <summary>
    /// Makes a piece on this cell; a falling one drops in from one cell back. Null when the cell or the pool has none.
    /// </summary>
    public Item? GenItem(
        bool falling = true, ItemsTypes itemType = ItemsTypes.NONE, int color = -1,
        ItemForEditor? squareBlockItem = null, bool noAnim = false)
    {
        // The cell is tested before the pool is asked, so a refused request takes no piece out of
        // it.
        if ((IsNone() && !CanGoInto()) || TakeFromPool(falling, itemType, squareBlockItem) is not { } piece)
            return null;
        piece.PlaceOn(this, color);
        item = piece;
        // Plain and spiral pieces skip the appear clip. Spawners pass noAnim, so their special
        // pieces skip it too and just drop in.
        if (itemType is not (ItemsTypes.NONE or ItemsTypes.SPIRAL) && !noAnim)
            piece.anim.Trigger(PieceClips.Appear);
        if (falling)
            piece.DropIn();
        return piece;
    }

    /// <summary>Makes a piece that stands here without owning the cell, to be set off at once.</summary>
    public Item? GenLooseItem(ItemsTypes kind)
    {
        // GenItem overwrites the item field, so the owner is remembered and put back. If the pool
        // gives nothing, GenItem leaves the field alone and putting it back changes nothing.
        var owner = item;
        var piece = GenItem(falling: false, kind);
        item = owner;
        piece?.absItemDestroy = true;
        return piece;
    }

    /// <summary>
    /// With no piece, or one that is not an ItemSpiral, the cast gives null and no hits are dealt.
    /// </summary>
    public void GenSpiral(int hits = 2) => (GenItem(falling: false, ItemsTypes.SPIRAL) as ItemSpiral)?.TakeHits(hits);

    /// <summary>
    /// A plain request without a designed item tries for an ingredient and falls back to a plain
    /// piece. An ingredient is looked up by the designed name, else by CurrentIngredientType; for
    /// the other kinds the enum name is the pool tag, so renaming a member breaks the lookup.
    /// </summary>
    Item? TakeFromPool(bool falling, ItemsTypes kind, ItemForEditor? designed)
    {
        var piece = kind switch
        {
            ItemsTypes.NONE =>
                (designed is null && MayHoldIngredient(falling) ? GetIngredientItem() : null) ?? Pooled(PoolTag.Plain),
            ItemsTypes.INGREDIENT => Pooled(designed?.Item?.Name ?? PoolTag.Of(CurrentIngredientType)),
            _ => Pooled(kind.ToString()),
        };
        if (piece is null)
            Log.Warning($"there is no {kind} in pool ");
        return piece;
    }

    static Item? Pooled(string tag) => ObjectPooler.Instance.GetPooledObject(tag)?.Get<Item>();

    /// <summary>
    /// The first test pairs the two flags: with IngredientsByEditor set, falling pieces alone
    /// qualify; with it clear, just those placed without falling.
    /// </summary>
    bool MayHoldIngredient(bool falling) =>
        falling == field.IngredientsByEditor
        && !IsObstacle()
        && Stage.levelData is not { generateIngredientOnlyFromSpawner: true, SpawnerExits: true }
        && Stage.levelData.IsTargetByActionExist(CollectingTypes.ReachBottom);

    /// <summary>Now and then an ordinary refill brings an ingredient that a goal still lacks.</summary>
    public Item? GetIngredientItem()
    {
        var goals = OpenIngredientGoals();
        if (goals.Count == 0 || Rng.Pick(goals) is not { targetPrefab: { } template } goal)
            return null;
        var underWay = CountUnderWay(goal);
        // The cap is the smaller of the configured amount and the goal's count: with 2 allowed at
        // once and a count of 1, one ingredient under way already stops another. Past the cap, a
        // draw from 0 to a third of the limit must hit 0; a limit of 30 draws from Range(0, 10).
        var most = Math.Min(PieceTemplates.IngredientsAtOnce.SpawnAmount, goal.count);
        if (underWay >= most || IsBottom() || Rng.Range(0, Stage.levelData.limit / 3) != 0)
            return null;
        var piece = Pooled(template.Name);
        // The picture comes from the goal, and CountUnderWay recognises ingredients by their
        // sprite.
        piece?.GetSpriteRenderer().Sprite = goal.extraObject;
        return piece;
    }

    static List<TargetCounter> OpenIngredientGoals() =>
        Stage.levelData.GetTargetsByAction(CollectingTypes.ReachBottom).FindAll(goal => !goal.IsTotalTargetReached());

    /// <summary>
    /// Adds the entries of Stage.animateItems to the field's pieces, so an ingredient in either
    /// place holds back the next one.
    /// </summary>
    int CountUnderWay(TargetCounter goal) =>
        field.GetItems().Count(piece => goal.extraObjects.Contains(piece.GetSprite()))
        + Stage.animateItems.Count(flight => goal.extraObjects.Contains(flight.Node.FindInChildren<SpriteRenderer>()?.Sprite));
}
