namespace Sproutlight;

/// <summary>What the blasts of the special pieces share.</summary>
static class Blast
{
    const float MergeSeconds = 0.4f;

    /// <summary>Hits every cell in this frame, after spreading honey over them if the blast carries it.</summary>
    public static void Hit(IEnumerable<Square> area, bool honey)
    {
        var cells = area.Distinct().ToList();
        foreach (var cell in cells)
        {
            cell.destroyBySpecialBlock = true;
            if (honey)
                cell.SpreadHoney();
        }
        cells.ForEach(cell => cell.Blast());
    }

    /// <summary>Shows the two swapped pieces fusing.</summary>
    public static Routine Merge()
    {
        yield return Wait.EndOfFrame;
        var picture = LevelManager.THIS.CreateSpbPlusSpb(MergeSeconds);
        yield return Wait.Seconds(LevelManager.THIS.spbDuration);
        picture.Destroy();
    }

    /// <summary>Hits the cell of a piece that has spent itself, and pools the piece.</summary>
    public static void Spend(Item piece)
    {
        if (!piece.IsOnBoard)
            return;
        piece.square.DestroyBlock();
        piece.DestroyBehaviour();
    }
}
