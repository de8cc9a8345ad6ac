namespace Sproutlight.BoardLegacy;

/// <summary>What a block does over time: its queue of drops and the landing, swaps, turning special, fire and shots.</summary>
public partial class BlockActionBehaviour : Component
{
    const float DropStep = 0.2f;
    const float IdleCheck = 0.4f;
    const float FireLineSeconds = 0.7f;
    const int FiringOrder = 5, AfterFiringOrder = 1;
    const float BigShot = 1.8f;
    static readonly Vector2 FirePlace = new(0.05f, 0.4f);

    public BlockConfig m_BlockConfig = new();
    public ClipPlayer? m_animator;
    public bool isMoving;
    public readonly Queue<Vector2> m_MovementQueue = new();
    public Block? m_Block;

    /// <summary>The way that the last blocked swipe of this block could not go.</summary>
    public Vector2 bumpDirection;

    /// <summary>The running drop, so that a burst can end it.</summary>
    public RoutineHandle? DropRoutine;

    // When this view last showed each line firing.
    float vertFiredAt = float.NegativeInfinity, horzFiredAt = float.NegativeInfinity;

    bool FiresBothLines => Time.Now - vertFiredAt < FireLineSeconds && Time.Now - horzFiredAt < FireLineSeconds;

    public void SetBlock(Block block) => m_Block = block;

    // Hiding ends the drop routine mid-way; a block back from the pool must not think it still moves, nor replay old drops.
    protected override void OnDisable()
    {
        isMoving = false;
        m_MovementQueue.Clear();
        (vertFiredAt, horzFiredAt) = (float.NegativeInfinity, float.NegativeInfinity);
    }

    /// <summary>Queues a drop; the first of a rest starts the routine, which is already moving when this returns.</summary>
    public void MoveDrop(Vector2 destination)
    {
        m_MovementQueue.Enqueue(destination);
        if (!isMoving)
            DropRoutine = Run(DoActionMoveDrop(1));
    }

    public Routine DoActionMoveDrop(float acc)
    {
        isMoving = true;
        while (m_MovementQueue.TryDequeue(out var destination))
            yield return Wait.For(CoStartDropSmooth(destination, acc * DropStep));
        if (m_Block is not { type: BlockType.ObstacleBlock, m_nChainDurability: 0, m_nIceDurability: 0 })
            Run(CoDropAction());
        isMoving = false;
    }

    public Routine CoStartDropSmooth(Vector2 destination, float duration)
    {
        yield return Wait.For(Action2D.MoveTo(Node, new Vector3(destination, Node.Depth), duration, 0, false));
    }

    public Routine CoDropAction()
    {
        if (m_Block is { m_nBoxDurability: <= 0, m_nChainDurability: <= 0, m_nIceDurability: <= 0 })
            m_animator?.Trigger(BlockClips.Bounce);
        yield return Wait.Frame;
        SetIdleAnimation();
    }

    public void SetIdleAnimation()
    {
        if (m_Block?.type == BlockType.SpecialBlock)
            Run(CoSetIdleAnimation());
    }

    public Routine CoSetIdleAnimation()
    {
        while (BlockClips.NormalizedTime(m_animator) < 1)
            yield return Wait.Seconds(IdleCheck);
        if (m_Block is { m_nBoxDurability: <= 0, m_nChainDurability: <= 0, m_nIceDurability: <= 0 })
            m_animator?.Trigger(BlockClips.SpecialIdle);
    }

    public void ChangeBaseAction(Swipe swipeDir) => Run(CoChangeBaseAction(swipeDir));

    public Routine CoChangeBaseAction(Swipe swipeDir)
    {
        m_animator?.Trigger(BlockClips.ChangeBase);
        if (Spawn(m_BlockConfig.afterstorm) is { } trail)
        {
            trail.Rotation = swipeDir switch
            {
                Swipe.RIGHT => -90,
                Swipe.UP => 0,
                Swipe.LEFT => 90,
                Swipe.DOWN => 180,
                _ => trail.Rotation,
            };
            trail.Position = Node.Position;
        }
        yield return Wait.Frame;
    }

    /// <summary>A swipe that could not trade: the block pushes the way it was swiped, and shakes it off.</summary>
    public void Bump(Swipe swipeDir)
    {
        bumpDirection = new(SwipeDirMethod.GetTargetCol(swipeDir), SwipeDirMethod.GetTargetRow(swipeDir));
        if (bumpDirection != Vector2.Zero)
            m_animator?.Trigger(BlockClips.Bump);
    }

    public void ChangeTargetAction() => Run(CoChangeTargetAction());

    public Routine CoChangeTargetAction()
    {
        m_animator?.Trigger(BlockClips.ChangeTarget);
        yield return Wait.Frame;
    }

    public void ChangeSpacial()
    {
        Spawn(m_BlockConfig.spacialchange)?.Position = Node.Position;
        m_animator?.Trigger(BlockClips.ChangeBlock);
    }

    /// <summary>Sets the circle special alight; a block that already burns keeps its one fire.</summary>
    public void MakeAFire()
    {
        var holder = m_Block?.m_BlockBehaviour?.blockeffect ?? Node;
        if (m_BlockConfig.fire is not { } fire
            || holder.Children.Any(child => child.Active && child.Name == fire.Name + "(Copy)"))
            return;
        fire.Spawn(holder).LocalPosition = FirePlace;
    }

    public void FireVert()
    {
        vertFiredAt = Time.Now;
        Run(CoFireVert());
    }

    public void FireHorz()
    {
        horzFiredAt = Time.Now;
        Run(CoFireHorz());
    }

    public Routine CoFireVert() => CoFireLine(m_BlockConfig.virticalsprite, BlockClips.FireVert);

    public Routine CoFireHorz() => CoFireLine(m_BlockConfig.horizentalsprite, BlockClips.FireHorz);

    /// <summary>
    /// Two shots leave the target block along its line, larger for a pair. A block that fires both its lines at once (two
    /// line specials swiped together) sends one along its row and one along its column, so that the cross shows.
    /// </summary>
    public void FireEffect(Block target, bool Bigmode)
    {
        var kind = target.questType is BlockQuestType.CLEAR_VERT or BlockQuestType.CLEAR_HORZ
            ? target.questType
            : m_Block?.questType;
        float[] turns = FiresBothLines ? [0, 90] : kind == BlockQuestType.CLEAR_HORZ ? [90, 270] : [0, 180];
        foreach (var turn in turns)
        {
            if (Spawn(m_BlockConfig.shootingblock) is not { } shot)
                continue;
            if (Bigmode)
                shot.Scale *= BigShot;
            shot.Rotation = turn;
            shot.LocalPosition = target.m_BlockBehaviour?.Node?.LocalPosition ?? Node.LocalPosition;
        }
    }

    public Node? FireThree()
    {
        var shot = Spawn(m_BlockConfig.shootingthree);
        shot?.LocalPosition = Node.LocalPosition;
        return shot;
    }

    public void FireCircle() => Spawn(m_BlockConfig.explotion3x3)?.LocalPosition = Node.LocalPosition;

    public void DeleteChilds()
    {
        foreach (var child in Node.Children.ToArray())
        {
            if (child.Tag == BlockTemplates.PartTag)
                (child == m_Block?.m_BlockBehaviour?.blockeffect ? child : null)?.DestroyChildren();
            else if (child.Active)
                child.Destroy();
        }
    }

    public void MoveTo() { }

    Routine CoFireLine(Sprite? line, string trigger)
    {
        var renderer = m_Block?.m_BlockBehaviour?.m_SpriteRenderer;
        var kept = renderer?.Sprite;
        renderer?.Sprite = line;
        renderer?.Order = FiringOrder;
        m_animator?.Trigger(trigger);
        yield return Wait.Seconds(FireLineSeconds);
        renderer?.Sprite = kept;
        renderer?.Order = AfterFiringOrder;
    }

    // Effects live beside the blocks, in the board's container.
    Node? Spawn(Template? template) => template?.Spawn(Node.Parent);
}
