/*
 * Applies the items armed before the stage, each at most once per stage. ReadyItemEventCo waits
 * for the mission card to go, adds the moves, then runs UseReadyItemChangeBlock, which turns
 * random plain pieces into specials. Both ask IsReadyItemDue about a slot and call ApplyReadyItem
 * as it is used; readyItemUse carries the answer between them. Dragging is blocked while an item
 * takes effect.
 */
namespace Sproutlight;

// The items armed before the stage: three more moves, a striped piece with a package, and a colour bomb.
public sealed partial class LevelManager
{
    const int ReadyMoves = 3;
    const int MovesItem = 0;
    const int BombsItem = 1;
    const int ColorBombItem = 2;

    /// <summary>
    /// Kept in slot order, because ApplyReadyItem indexes it by slot: slot 2 takes item
    /// FirstReadyItem + 2 and reports UseChangeLaserItem.
    /// </summary>
    static readonly RequirementQuest[] ReadyItemQuests =
        [RequirementQuest.UseAddturnItem, RequirementQuest.UseChangebombItem, RequirementQuest.UseChangeLaserItem];

    /// <summary>Which ready items have been applied in this stage.</summary>
    public readonly bool[] readyItemUse = new bool[3];

    Routine ReadyItemEventCo()
    {
        if (levelData.readyItemRestrict || GameStatus == GameState.Tutorial
            || !GameManager.Instance.CheckStageClear(StageId.ReadyItemsUnlock))
            yield break;
        while (Menu.PrePlay.Active)
            yield return Wait.Frame;

        if (IsReadyItemDue(MovesItem))
        {
            ApplyReadyItem(MovesItem);
            DragBlocked = true;
            Run(AddTurnUIActionCo(ReadyMoves));
            yield return Wait.Seconds(0.2f);
            DragBlocked = false;
        }
        if (IsReadyItemDue(BombsItem) || IsReadyItemDue(ColorBombItem))
            yield return Wait.For(UseReadyItemChangeBlock());
        if (GameManager.Instance.readyItemActive[MovesItem] && text_add.Shown)
        {
            yield return Wait.Seconds(0.2f);
            text_add.Hide();
        }
    }

    Routine UseReadyItemChangeBlock()
    {
        // Shuffled, so the choice is random; a queue, so no piece is changed twice. Pieces that
        // are already special or lie on a covered square are left out.
        Queue<Item> pieces = new(ShuffleList([.. field.GetItems(false, null, true)])
            .Where(item => item.currentType == ItemsTypes.NONE && !item.square.IsCovered));
        List<TrailEffect> trails = [];
        DragBlocked = true;

        // The item is tested before a piece is taken, so a slot that is not due uses up no piece,
        // and with no piece left the item is not spent.
        if (IsReadyItemDue(BombsItem) && pieces.TryDequeue(out var striped))
        {
            ApplyReadyItem(BombsItem);
            trails.Add(SendSpecial(striped, RandomStripe(), hitsCell: true));
            yield return Wait.Seconds(0.1f);
            if (pieces.TryDequeue(out var package))
                trails.Add(SendSpecial(package, ItemsTypes.PACKAGE, hitsCell: true));
            yield return Wait.Seconds(0.1f);
        }
        if (IsReadyItemDue(ColorBombItem) && pieces.TryDequeue(out var colorBomb))
        {
            ApplyReadyItem(ColorBombItem);
            trails.Add(SendSpecial(colorBomb, ItemsTypes.MULTICOLOR, hitsCell: true));
            yield return Wait.Seconds(0.5f);
        }
        // Dragging stays blocked until the last trail lands; with no trails this passes at once.
        yield return Wait.While(() => trails.Exists(trail => !trail.Arrived));
        DragBlocked = false;
    }

    bool IsReadyItemDue(int slot)
    {
        var game = GameManager.Instance;
        var id = ItemId.FirstReadyItem + slot;
        var available = game.readyItemEndTime.ContainsKey(id) || game.CountOf(id) > 0;
        return game.readyItemActive[slot] && !readyItemUse[slot] && available;
    }

    /// <summary>Marks the item as applied and, unless it is in timed use, takes one and reports it.</summary>
    void ApplyReadyItem(int slot)
    {
        var game = GameManager.Instance;
        var id = ItemId.FirstReadyItem + slot;
        // Marked before the timed check, so an item in timed use is also applied only once, though
        // none is taken.
        readyItemUse[slot] = true;
        if (game.readyItemEndTime.ContainsKey(id))
            return;
        game.accumulatedData.AccumulateData(AccumulateType.Puzzle, id, 1);
        game.QuestProgressUpdate(ReadyItemQuests[slot], 0, 1);
        InitScript.ChangeItemCount(id, -1);
    }
}
