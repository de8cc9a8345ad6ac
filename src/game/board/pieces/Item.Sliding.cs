namespace Sproutlight;

public partial class Item
{
    int slideMoveID;
    int slides;

    /// <summary>Slides diagonally into an empty cell ahead that nothing will fill from upstream.</summary>
    public void CheckNearEmptySquares()
    {
        if (FindSlideTarget() is not { } target || Stage.StopFall)
            return;
        (slides, slideMoveID) = (SlidesThisMove + 1, Stage.moveID);
        previousSquare = square;
        MoveInto(target);
        StartFallingTo(from: null);
    }

    /// <summary>True when no piece from an enter point can come down that cell's own sequence.</summary>
    public static bool GetBarrierBefore(Square checkingSquare)
    {
        foreach (var cell in checkingSquare.sequenceBeforeThisSquare)
        {
            if (!cell.IsFree())
                return true;
            if (cell.isEnterPoint)
                return false;
            if (!cell.linkedEnterSquare)
                return true;
        }
        return checkingSquare.sequenceBeforeThisSquare.Length == 0;
    }

    int SlidesThisMove => slideMoveID == Stage.moveID ? slides : 0;

    Square? FindSlideTarget()
    {
        var ahead = GridPoint.Step(square.direction);
        var side = new GridPoint(ahead.y, -ahead.x);
        return CheckNearSquare(ahead, side) ?? CheckNearSquare(ahead, -side);
    }

    Square? CheckNearSquare(GridPoint ahead, GridPoint side)
    {
        if (field.GetSquare(square.Place + ahead + side) is not { Item: null, isEnterPoint: false } target)
            return null;
        if (target == previousSquare || target.IsNone() || !target.CanGoInto() || !square.CanGoOut())
            return null;

        // Lanes that meet at angles can hand a piece round in a ring for ever.
        if (SlidesThisMove >= field.fieldData.maxRows + field.fieldData.maxCols)
            return null;
        var (mine, its) = (square.seperatorDirList, target.seperatorDirList);
        var walled = (mine.Contains(side) || its.Contains(-ahead)) && (mine.Contains(ahead) || its.Contains(-side));
        return !walled && target.GetItemAbove() is null && GetBarrierBefore(target) ? target : null;
    }
}
