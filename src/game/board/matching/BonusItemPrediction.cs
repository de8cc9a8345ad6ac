namespace Sproutlight;

/// <summary>Finds a swap that would make a wanted bonus piece, and points the hint at it.</summary>
public static class BonusItemPrediction
{
    /// <summary>The pieces of that combination and the two to swap; empty when no swap makes one.</summary>
    public static List<Item> IsItemPredicted(ItemsTypes itemType)
    {
        var board = LevelManager.THIS.field;
        return PridictCombines(board, true, itemType) is { Count: > 0 } found ? found : PridictCombines(board, false, itemType);
    }

    public static List<Item> PridictCombines(FieldBoard field, bool right, ItemsTypes itemType)
    {
        foreach (var piece in field.GetItems())
        {
            var side = right ? Vector2.Right : Vector2.Down;
            if (piece.square.GetNeighbor(side)?.Item is not { destroying: false } other)
                continue;
            (piece.color, other.color) = (other.color, piece.color);
            var combine = field.Stage.CombineManager.GetCombines(field).Find(found => GetConditionByType(found, itemType));
            (piece.color, other.color) = (other.color, piece.color);
            if (combine is null)
                continue;
            (AI.THIS.TipItem, AI.THIS.vDirection) = piece.color == combine.color ? (piece, side) : (other, -side);
            return [.. combine.items, piece, other];
        }
        return [];
    }

    public static bool GetConditionByType(Combine combine, ItemsTypes itemType) =>
        itemType.IsStriped() ? combine.nextType.IsStriped() : combine.nextType == itemType;
}
