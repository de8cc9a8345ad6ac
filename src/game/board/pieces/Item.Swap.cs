/*
 * Carries out the swap of two neighbouring pieces, from the drag to the matches it makes.
 * Switching asks Judge for a verdict, exchanges the cells at once and lets the pictures glide
 * after them. A swap that fails is exchanged back; one that stands goes through Accept, waits
 * while falling is stopped, and ends in Resolve, which fires and destroys pieces. Both pieces keep
 * their swapping flag set until EndSwap, and the routine checks it after each wait.
 */
namespace Sproutlight;

public partial class Item
{
    const float SwapSeconds = 0.2f;
    const float SwapLift = 0.2f;

    /// <summary>
    /// Keeps IsAtRest false, so the piece neither falls nor slides in mid-swap; leaving the board
    /// clears it.
    /// </summary>
    bool swapping;

    /// <summary>
    /// GoesBack undoes the exchange, Free keeps it without using a move, and Counts keeps it and
    /// uses one.
    /// </summary>
    enum SwapResult { GoesBack, Free, Counts }

    /// <summary>The combination that this piece's group forms; empty when there is none.</summary>
    public List<Combine> GetMatchesAround() =>
        IsOnBoard && Stage.CombineManager.GetCombineAround(square) is { } found ? [found] : [];

    public bool SwapWouldStand(Item partner) => Judge(partner) != SwapResult.GoesBack;

    /// <summary>
    /// Lets a special piece act on the piece that it was swapped with. The base spreads honey from either cell.
    /// </summary>
    public virtual void Check(Item item1, Item item2)
    {
        if (item1.currentType == ItemsTypes.NONE || !item1.Combinable || !item2.Combinable)
            return;
        jellySpread |= item1.square.type == SquareTypes.JellyBlock || item2.square.type == SquareTypes.JellyBlock;
        if (jellySpread)
            square.AddHoney();
    }

    /// <summary>Draws the stronger piece of a special pair on top.</summary>
    public void BonusesAnimation(Item item1, Item item2)
    {
        var shapes = Stage.CombineManager.bonusItemCombiner;
        // A lower priority number is the stronger one; a tie keeps item1.
        var stronger = shapes.PriorityOf(item2.currentType) < shapes.PriorityOf(item1.currentType) ? item2 : item1;
        if (item1.IsSwitchBonus(item2))
            stronger.SetOrder(BoardOrder.Lifted);
    }

    // Runs on the stage, since either piece may be back in the pool before it ends.
    Routine Switching(Item partner)
    {
        var result = Judge(partner);
        (Stage.DragBlocked, usedItem) = (true, this);
        ExchangeCells(partner);
        // Must follow the exchange, since groups are looked up from the cells; the result is kept
        // for Resolve after the glide.
        List<Combine> combines = [.. GetMatchesAround(), .. partner.GetMatchesAround()];
        (dragThis, swapping, partner.swapping, protection, partner.protection) = (false, true, true, default, default);
        BoardSound.Play(BoardSound.Clips.sfx_puzzleMove);
        yield return Wait.For(Glide(partner, merges: result == SwapResult.Counts && IsSwitchBonus(partner)));

        if (result == SwapResult.GoesBack && IsStillSwapping(partner))
        {
            ExchangeCells(partner);
            BoardSound.Play(BoardSound.Clips.sfx_puzzleBackMove);
            yield return Wait.For(Glide(partner, merges: false));
        }
        var stands = result != SwapResult.GoesBack && IsStillSwapping(partner);
        if (stands)
            Accept(partner, result);
        while (stands && Stage.StopFall)
            yield return Wait.Frame;

        // A piece may have been destroyed during the wait, so the earlier answer no longer holds.
        stands &= IsStillSwapping(partner);
        EndSwap(settle: !stands);
        partner.EndSwap(settle: !stands);
        if (stands)
            Resolve(partner, combines);
        else
            ResetDrag();
    }

    /// <summary>
    /// Tries the swap on the cells alone and undoes it before answering, so the pictures never
    /// move.
    /// </summary>
    SwapResult Judge(Item partner)
    {
        ExchangeCells(partner);
        var matches = FormsMatch() || partner.FormsMatch();
        ExchangeCells(partner);

        var fires = currentType.FiresAlone() || partner.currentType.FiresAlone();
        var special = currentType.IsBonus() || partner.currentType.IsBonus();
        if (matches || (special && CombinableWithBonus && partner.CombinableWithBonus))
            return SwapResult.Counts;
        return fires ? SwapResult.Free : SwapResult.GoesBack;
    }

    bool FormsMatch() => square.FindGroup() is { Count: >= 3 } group && Stage.CombineManager.bonusItemCombiner.Fits(group);

    /// <summary>True when the two make a special combination, and so fuse instead of changing places.</summary>
    bool IsSwitchBonus(Item partner) => Combinable && partner.Combinable
        && (currentType == ItemsTypes.MULTICOLOR || partner.currentType == ItemsTypes.MULTICOLOR
            || (currentType.IsBonus() && partner.currentType.IsBonus()));

    // A skill may take either piece away in mid-swap.
    bool IsStillSwapping(Item partner) => swapping && partner.swapping && !destroying && !partner.destroying;

    /// <summary>
    /// Calling it twice restores both pieces. The squares change hands first, because the second
    /// assignment writes through the new ones.
    /// </summary>
    void ExchangeCells(Item partner)
    {
        (square, partner.square) = (partner.square, square);
        (square.Item, partner.square.Item) = (this, partner);
    }

    /// <summary>
    /// Expects the cells to be exchanged already, so each piece starts from its partner's cell.
    /// With merges set, the partner stays put and only this piece travels.
    /// </summary>
    Routine Glide(Item partner, bool merges)
    {
        var (from, to) = (partner.square.Node.Position, square.Node.Position);
        (Node.Depth, partner.Node.Depth) = (-1, 0);
        for (float start = Time.Now, t = 0; t < 1;)
        {
            yield return Wait.Frame;
            // Stops before touching the nodes, as a piece that left the swap may already be in the
            // pool.
            if (!IsStillSwapping(partner))
                break;
            t = Maths.Progress(Time.Now - start + 0.001f, SwapSeconds);
            // At t = 0.5 the lift is 0.2, so this piece zooms to 1.2 and the partner to 0.8; both
            // are back at 1 when t reaches 1.
            var lift = SwapLift * MathF.Sin(t * MathF.PI);
            (Node.Position, Node.Zoom) = (Vector2.Lerp(from, to, Ease.InOutQuad.At(t)), 1 + lift);
            if (!merges)
                (partner.Node.Position, partner.Node.Zoom) = (Vector2.Lerp(to, from, Ease.InOutQuad.At(t)), 1 - lift);
        }
    }

    void EndSwap(bool settle)
    {
        // A piece back in the pool has no square, and its cleared swapping flag keeps this line
        // from reading one.
        if (settle && swapping)
            Node.Position = square.Node.Position;
        (swapping, switchDirection, Node.Zoom, Node.Depth) = (false, Vector2.Zero, 1, 0);
    }

    void Accept(Item partner, SwapResult result)
    {
        // TurnDown records switchItem as the last swapped piece, so it has to run before a drag
        // reset clears that.
        if (result == SwapResult.Counts)
            TurnDown();
        AdvanceTutorial();
        BonusesAnimation(this, partner);
    }

    void Resolve(Item partner, List<Combine> combines)
    {
        var stage = Stage;
        Item[] swapped = [this, partner];
        var pair = currentType.IsBonus() && partner.currentType.IsBonus();
        var colourBomb = currentType == ItemsTypes.MULTICOLOR || partner.currentType == ItemsTypes.MULTICOLOR;
        stage.FindMatches();
        Check(this, partner);
        // The first swapped piece of the combination's colour will become its special piece. This
        // has to be set before the matches are destroyed below.
        foreach (var combine in combines.Where(combine => combine.nextType != ItemsTypes.NONE))
            Array.Find(swapped, piece => piece.IsOnBoard && piece.Matches(combine.color))?.NextType = combine.nextType;

        // When both are special, neither is fired here; Check has already had its turn with them.
        foreach (var piece in swapped.Where(piece => !pair && piece.currentType.FiresAlone()))
            piece.DestroyItem();
        if (!colourBomb && combines.Count > 0)
            DestroyMatches(combines);
        stage.levelData.CheckBottom();
    }

    static void DestroyMatches(List<Combine> combines)
    {
        foreach (var combine in combines)
        {
            // Cells are reported before the pieces go, because a piece loses its square on leaving
            // the board.
            Target.CheckSquares([.. combine.items.Where(piece => piece.IsOnBoard).Select(piece => piece.square)]);
            combine.items.ForEach(piece => piece.DestroyItem());
        }
        SoundManager.Instance.SFXPuzzleSimplePlay(BoardSound.Clips.sfx_simpleDestroy);
    }
}
