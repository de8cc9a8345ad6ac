namespace Sproutlight.BoardLegacy;

// What a block asks of its view and action components. Every call is skipped for a block that has none.
public partial class Block
{
    static readonly Vector2 BackIceLow = new(0.015f, -0.18f), BackIceHigh = new(0.015f, 0.145f);

    public Node? blockObj => m_BlockBehaviour?.Node;

    public bool isMoving => blockObj is not null && m_BlockActionBehaviour is { isMoving: true };

    /// <summary>Queues a drop move of the view to this world position.</summary>
    public Vector2 dropDistance
    {
        set => m_BlockActionBehaviour?.MoveDrop(value);
    }

    public BlockBehaviour? blockBehaviour
    {
        get => m_BlockBehaviour;
        set
        {
            m_BlockBehaviour = value;
            value?.SetBlock(this);
        }
    }

    /// <summary>Makes the block's object under <paramref name="containerObj"/>, at the origin, linked both ways.</summary>
    public Block InstantiateBlockObj(Template blockPrefab, Node containerObj)
    {
        var node = blockPrefab.Draft();
        blockBehaviour = node.Find<BlockBehaviour>();
        m_BlockActionBehaviour = node.Find<BlockActionBehaviour>();
        m_BlockActionBehaviour?.SetBlock(this);
        containerObj.Adopt(node).Position = Vector2.Zero;
        return this;
    }

    /// <summary>Makes a pooled block a fresh element block; its layers go too, so a refill never arrives chained.</summary>
    public void InitBlock(WeightedRandomPicker<int> picker)
    {
        m_BlockBehaviour?.DestroyEffect();
        obstacle = Obstacle.NA;
        type = BlockType.ElementBlock;
        (status, questType, match) = (BlockStatus.NORMAL, BlockQuestType.NONE, MatchType.NONE);
        (reference, isdeformation, actionTrigger, checkdblock, checkdtwotwo, checkdDouble, isdiagonally) =
            (false, false, false, false, false, false, false);
        weighted = 0;
        (m_nBoxDurability, m_nIceDurability, m_nChainDurability) = (0, 0, 0);
        ViewObstacleLayer();
        breed = (BlockBreed)picker.GetRandomPick();
        property = (Property)breed;
        m_BlockBehaviour?.m_animator?.Reset();
        m_BlockActionBehaviour?.m_animator?.Reset();
        m_nDurability = 1;
    }

    public void Move(float x, float y)
    {
        if (blockObj is { } node)
            node.Position = new(x, y);
    }

    public void MoveTo(Vector3 to, float duration, float sleeptime)
    {
        if (m_BlockBehaviour is not { } view)
            return;
        view.m_Coroutine?.Stop();
        view.m_Coroutine = view.Run(Action2D.MoveTo(view.Node, to, duration, sleeptime, false));
    }

    public void QuestSucceceMoveTo(Vector3 to, float duration, Board board, int i)
    {
        if (m_BlockBehaviour is not { } view)
            return;
        view.m_Coroutine?.Stop();
        view.m_Coroutine = view.Run(Action2D.QuestSucceceMoveTo(view.Node, to, board, this, i, false));
    }

    /// <summary>Adds the block's combo points, then plays its group clear or its single clear.</summary>
    public void Destroy(Board nboard, bool isChaining)
    {
        isRemoved = true;
        AddComboPoint(nboard, isChaining);
        if (checkdblock)
            m_BlockBehaviour?.DoUnionClear(nboard);
        else
            m_BlockBehaviour?.DoActionClear(nboard);
    }

    public Routine LandingMotion(float timing)
    {
        yield return Wait.Seconds(timing);
        Trigger(BlockClips.Bounce);
    }

    public virtual void Thouch()
    {
        m_BlockBehaviour?.Thouch();
        isdeformation = true;
    }

    public void ChangeBaseBlock(Swipe swipeDir) => m_BlockActionBehaviour?.ChangeBaseAction(swipeDir);

    public void ChangeTargetBlock() => m_BlockActionBehaviour?.ChangeTargetAction();

    public void ChangeSpacial()
    {
        m_BlockActionBehaviour?.ChangeSpacial();
        if (questType == BlockQuestType.CLEAR_CIRCLE)
            m_BlockActionBehaviour?.MakeAFire();
        m_BlockActionBehaviour?.SetIdleAnimation();
    }

    public void ChangeBlockLastBomb()
    {
        if (m_BlockBehaviour is { } view)
            view.Run(view.ChangeBlockLastBombCo());
    }

    /// <summary>Draws the chain, ice and box layers from their hit points; values past the pictures change nothing.</summary>
    public void ViewObstacleLayer()
    {
        if (m_BlockBehaviour is not { } view)
            return;
        var config = view.m_BlockConfig;
        if (view.m_FrontsideBoxSpriteRenderer is { } box && m_nBoxDurability is >= 0 and <= 4)
            box.Sprite = m_nBoxDurability == 0 ? null : config.ObstacleBoxSprites.ElementAtOrDefault(m_nBoxDurability - 1);
        if (view.m_FrontsideChainSpriteRenderer1 is { } chain1 && view.m_FrontsideChainSpriteRenderer2 is { } chain2
            && m_nChainDurability is >= 0 and <= 2)
        {
            chain1.Sprite = m_nChainDurability >= 1 ? config.ObstacleChainSprites.ElementAtOrDefault(0) : null;
            chain2.Sprite = m_nChainDurability >= 2 ? config.ObstacleChainSprites.ElementAtOrDefault(1) : null;
        }
        if (view.m_FrontsideIceSpriteRenderer is not { } front || view.m_BacksideIceSpriteRenderer is not { } back)
            return;
        switch (m_nIceDurability)
        {
            case 0:
                (front.Sprite, back.Sprite) = (null, null);
                break;
            case 1 or 2:
                front.Sprite = config.ObstacleIceSprites.ElementAtOrDefault(m_nIceDurability);
                back.Sprite = config.ObstacleIceSprites.ElementAtOrDefault(0);
                // The back plate sits on a child of the block object, so its place is kept relative to the block.
                if (back.Node != view.Node)
                    back.Node.LocalPosition = m_nIceDurability == 1 ? BackIceLow : BackIceHigh;
                break;
            case 3:
                front.Sprite = config.ObstacleIceSprites.ElementAtOrDefault(3);
                break;
        }
    }

    void RefreshView() => m_BlockBehaviour?.UpdateView(false);

    /// <summary>Fires a trigger of the action component's animation.</summary>
    public void Trigger(string trigger) => m_BlockActionBehaviour?.m_animator?.Trigger(trigger);
}
