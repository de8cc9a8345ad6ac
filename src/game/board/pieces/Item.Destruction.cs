namespace Sproutlight;

public partial class Item
{
    const float CoverHitSeconds = 0.2f;
    const float SmoothDestroySeconds = 0.5f;

    public bool destroying;
    public bool destroyNext;
    public bool dontDestroyOnThisMove;
    public bool globalExplEffect;

    /// <summary>The piece goes off even where a layer or a life would stop it.</summary>
    public bool absItemDestroy;

    /// <summary>The piece whose blast destroys this one.</summary>
    public Item? explodedItem;

    RoutineHandle? destruction;

    /// <summary>Marked for destruction, yet nothing is working on it.</summary>
    internal bool IsStuck => destroying && destruction is not { Running: true };

    /// <summary>A special piece in a chain or in ice does not go off.</summary>
    protected bool IsHeld => square.type is SquareTypes.WireBlock or SquareTypes.IceBlock && !absItemDestroy;

    /// <summary>
    /// Asks for the piece's destruction. A protected piece stays, and a cover or an apple's life takes the hit instead.
    /// </summary>
    public void DestroyItem(bool showScore = false, bool particles = true, Item? explodedItem = null, bool explEffect = false)
    {
        if (!IsOnBoard || !Node.Active || destroying || dontDestroyForThisCombine)
            return;
        if (!YieldsTo(explodedItem))
        {
            StopDestroy();
            return;
        }
        this.explodedItem = explodedItem;
        destroying = true;
        Stage.FindMatches();
        var inGrass = square.type == SquareTypes.SugarSquare && Combinable;
        DestroyWith(DestroyCor(showScore, particles && !inGrass, explEffect));
        if (currentType == ItemsTypes.NONE)
            Stage.SeedPointUp(color);
    }

    /// <summary>The kind's own end: its blast, if it has one, and the return to the pool.</summary>
    public abstract void Destroy(Item item1, Item? item2);

    public void StopDestroy() => destroying = destroyNext = false;

    public void OnNextMove() => dontDestroyOnThisMove = false;

    public void PlayDestroyAnimation(string anim_name) => anim.Trigger(anim_name);

    /// <summary>Shrinks away without score or goal count.</summary>
    public void SmoothDestroy()
    {
        if (IsOnBoard)
            DestroyWith(SmoothDestroyCor());
    }

    /// <summary>Takes the piece off the board quietly, after the change of kind that it may still owe.</summary>
    public void DestroyBehaviour()
    {
        if (!IsOnBoard)
            return;
        if (nextType == ItemsTypes.NONE)
            ReturnToPool();
        else
            Run(DestroyDelay());
    }

    /// <summary>Marks the piece, and its partner in a pair, as destroying for as long as the routine needs.</summary>
    protected internal void DestroyWith(Routine routine, Item? partner = null)
    {
        destroying = true;
        partner?.destroying = true;
        var before = destruction;
        var handle = Run(routine);

        // The routine's first step may already have handed over to another one.
        if (destruction == before)
            destruction = handle;
        partner?.destruction = handle;
    }

    /// <summary>Takes the hit in the piece's place; true when the piece survives it.</summary>
    protected virtual bool Absorbs() => false;

    /// <summary>The burst with which this kind vanishes.</summary>
    protected virtual void ShowBurst() { }

    bool YieldsTo(Item? blast)
    {
        var covered = square.Item == this && square.IsCovered;
        if (covered)
        {
            square.DestroyBlock();
            protection.Set(true, CoverHitSeconds);
        }
        if ((covered || Absorbs()) && !absItemDestroy)
            return false;
        var spared = blast is null && GetMarmaladeTarget is null && (dontDestroyForThisCombine || dontDestroyOnThisMove);
        var onItsWay = currentType == ItemsTypes.INGREDIENT && square.nextSquare is not null;
        return currentType != ItemsTypes.MULTICOLOR && Explodable && !spared && !onItsWay;
    }

    Routine DestroyCor(bool showScore, bool particles, bool explEffect)
    {
        if (explEffect || globalExplEffect)
            BoardEffects.Spawn(BurstViews.Replace, Node.Position);
        if (particles)
            ShowBurst();
        plusTimeObj?.Destroy();
        plusTimeObj = null;
        if (showScore)
            Stage.ShowPopupScore(scoreForItem, Node.Position, color);
        LevelManager.Score += scoreForItem;
        Stage.CheckStars();
        if (currentType == ItemsTypes.NONE && nextType == ItemsTypes.NONE)
            Target.CheckItems([this]);
        yield return Wait.FixedStep;
        Destroy(this, null);
    }

    Routine SmoothDestroyCor()
    {
        PlayDestroyAnimation(PieceClips.Vanish);
        yield return Wait.Seconds(SmoothDestroySeconds);
        DestroyBehaviour();
    }

    Routine DestroyDelay()
    {
        const int MostWinChanges = 4;
        while (falling && currentType != ItemsTypes.PACKAGE && !destroying)
            yield return Wait.Frame;
        if (Stage.GameStatus == GameState.PreWinAnimations && ++ObjectPooler.Instance.finishBonusCounter > MostWinChanges)
            nextType = ItemsTypes.NONE;
        ChangeType(null, true, true);
        ReturnToPool();
    }

    void ReturnToPool()
    {
        if (dontDestroyOnThisMove)
            StopDestroy();
        else
            ObjectPooler.Instance.PutBack(Node);
    }
}
