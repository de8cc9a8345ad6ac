/*
 * Breaks a cell's layers hit by hit and collects goal blocks buried among them. DestroyBlock
 * passes a hit to the neighbours, then to the cell's own piece, then to the top layer through
 * BreakTopLayer. It ends in CheckBigBlockCleared, which may start the delayed routine
 * CheckClearTarget, and that calls DestroyBlock again to break the collected block. Because these
 * calls lead back into one another, across cells too, the flags hitInProgress, recentlyHit and
 * clearing keep one event from being counted twice.
 */
namespace Sproutlight;

public partial class Square
{
    const float HitGuardSeconds = 0.2f;
    const float BlastMarkSeconds = 0.45f;

    TimedFlag recentlyHit;
    TimedFlag blasted;
    bool hitInProgress;
    /// <summary>
    /// Set on a layer, not on the cell: the cells that share a big block see the same flag, so one
    /// of them alone starts collecting it.
    /// </summary>
    bool clearing;

    /// <summary>The next hit comes from a blast, and is not passed on to the neighbours.</summary>
    public bool destroyBySpecialBlock { get => blasted.IsSet; set => blasted.Set(value, BlastMarkSeconds); }

    /// <summary>A blast reaches this cell: its piece goes, or else its top layer.</summary>
    public void Blast()
    {
        destroyBySpecialBlock = true;
        if (item is not null)
            item.DestroyItem();
        else
            DestroyBlock();
    }

    /// <summary>One hit. During a turn a cell takes one at a time, so that a single wave breaks a single layer.</summary>
    public void DestroyBlock(bool destroyTarget = false)
    {
        if (IsNone() || (type == SquareTypes.SugarSquare && item is null) || hitInProgress || recentlyHit.IsSet)
            return;
        // The guard is armed only while destLoopIterations is not zero; otherwise a second hit can
        // follow at once.
        recentlyHit.Set(Stage.destLoopIterations != 0, HitGuardSeconds);
        if (IsUndestroyable() || cannotBeDestroy)
            return;

        // Neighbours hit below may hit back at this cell, and this flag ends that recursion.
        hitInProgress = true;
        // A hit travels on from an open cell but not from a blocked one, so a box that breaks does
        // not break the box beside it.
        if (CanGoInto() && !destroyBySpecialBlock && type != SquareTypes.WireBlock && !HoldsApple)
            HitNeighbours();
        // Cleared only after the test above has read it, so that the mark serves one hit.
        destroyBySpecialBlock = false;
        if (item is { DestroyByNeighbour: true } && type != SquareTypes.WireBlock)
            item.DestroyItem();
        if (subSquares.Count > 0 && TopLayerYields(destroyTarget))
            BreakTopLayer();
        hitInProgress = false;
        CheckBigBlockCleared();
    }

    /// <summary>Collects a buried goal block once nothing lies on any of its cells.</summary>
    public void CheckBigBlockCleared()
    {
        if (subSquares.Count > 0 && subSquares[^1] is { clearing: false } top && ClearGoalOf(top) is not null && top.IsCleared())
            Run(CheckClearTarget(Stage.clearDelayTime));
    }

    public Routine CheckClearTarget(float time_)
    {
        var block = GetSubSquare();
        // Set before the wait, so that further hits in the meantime do not start a second routine
        // for this block.
        block.clearing = Stage.checkTarget = true;
        yield return Wait.Seconds(time_);
        // Asked again because the stack or the pieces may have changed during the wait.
        if (block.IsCleared() && ClearGoalOf(block) is { } goal)
        {
            goal.CheckTarget([this], false);
            // A hit just before would otherwise make DestroyBlock turn this call away. Passing
            // destroyTarget then overrides the layer's own cannotBeDestroy.
            recentlyHit = default;
            DestroyBlock(destroyTarget: true);
        }
        block.clearing = Stage.checkTarget = false;
    }

    /// <summary>On a layer: it lies on top in every cell that lists it, with no apple over it.</summary>
    public bool IsCleared()
    {
        var cells = Array.FindAll(field.squaresArray, cell => cell.subSquares.Contains(this));
        // The length test matters: TrueForAll holds for an empty array, so a layer already taken
        // off the board would count as cleared.
        return cells.Length > 0 && Array.TrueForAll(cells, cell => cell.GetSubSquare() == this && !cell.HoldsApple);
    }

    bool HoldsApple => item?.currentType == ItemsTypes.SPIRAL;

    static TargetCounter? ClearGoalOf(Square layer)
    {
        foreach (var goal in Stage.levelData.TargetCounters)
        {
            if (goal.collectingAction == CollectingTypes.Clear && goal.extraObject == layer.GetSprite())
                return goal;
        }
        return null;
    }

    void HitNeighbours()
    {
        foreach (var neighbour in field.GetAllNeighborSquare(this))
        {
            if (neighbour.GetSubSquare().destroyOnlySpecial || (neighbour.type == SquareTypes.WireBlock && neighbour.HoldsApple))
                continue;
            // A piece that breaks by neighbours is not hit from a cell holding another such piece,
            // so these do not set each other off in a chain.
            if (!neighbour.CanGoInto()
                || (neighbour.item is { DestroyByNeighbour: true } && item is not { DestroyByNeighbour: true }))
                neighbour.DestroyBlock();
        }
    }

    bool TopLayerYields(bool destroyTarget) =>
        (destroyTarget || !GetSubSquare().cannotBeDestroy)
        && type != SquareTypes.JellyBlock
        && !(type == SquareTypes.SugarSquare && item is { Combinable: false });

    void BreakTopLayer()
    {
        var layer = GetSubSquare();
        BoardEffects.Spawn(BlockDesign.Of(layer.type).Effect, layer.Node.Position);
        if (BreakSound(layer) is { } sound)
            BoardSound.Play(sound);
        Target.CheckSquare([layer]);
        Stage.ShowPopupScore(layer.score, Node.Position, 0);
        LevelManager.Score += layer.score;
        // Comes after the sound, goal and score steps, which still need the layer; BreakSound also
        // compares it with the one beneath, so two boxes give the hit sound first and the delete
        // sound second.
        RemoveLayer(layer);
        if (IsObstacle())
            PopIn(GetSubSquare().Node, from: 1.2f);
    }

    AudioClip? BreakSound(Square layer)
    {
        var clips = BoardSound.Clips;
        var last = subSquares.Count < 2 || subSquares[^2].type != layer.type;
        return layer.type switch
        {
            SquareTypes.SugarSquare => clips.sfx_grass,
            SquareTypes.WireBlock or SquareTypes.ObstacleChain => clips.sfx_chain,
            SquareTypes.BushBlock => clips.sfx_bush,
            SquareTypes.SolidBlock => last ? clips.sfx_deletebox : clips.sfx_hitbox,
            SquareTypes.IceBlock => last ? clips.sfx_deleteIce : clips.sfx_hitIce,
            _ => null,
        };
    }
}
