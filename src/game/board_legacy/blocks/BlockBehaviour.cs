/*
 * Draws a block and plays its removal. UpdateView picks the picture from the block's state.
 * DoActionClear and DoUnionClear first halt any move or drop, then run a routine that pulses a
 * seed, tries to send a copy to a goal, and hands block and unused copy back to the board's pool.
 * SetBlock must come before a clear, because the routines use m_Block without a null check. The
 * remaining methods play clips, delay the sorting order, or turn a block into a special.
 */
namespace Sproutlight.BoardLegacy;

/// <summary>The view of a block: its picture and layers, its bursts, and the flight of its copy to a goal's icon.</summary>
public partial class BlockBehaviour : Component
{
    const float SimpleWait = 0.06f, UnionWait = 0.1f, LastBombWait = 0.1f;
    const int RestOrder = 2;

    public Block? m_Block;
    public SpriteRenderer m_SpriteRenderer = null!;
    public Node blockeffect = null!;
    public SpriteRenderer? m_BacksideIceSpriteRenderer, m_FrontsideBoxSpriteRenderer, m_FrontsideIceSpriteRenderer;
    public SpriteRenderer? m_FrontsideChainSpriteRenderer1, m_FrontsideChainSpriteRenderer2;
    public ClipPlayer? m_animator;
    public BlockConfig m_BlockConfig = new();

    /// <summary>The latest move, union burst, flight or sorting delay; the pool forgets it.</summary>
    public RoutineHandle? m_Coroutine;

    protected override void OnStart() => UpdateView();

    public void SetBlock(Block block) => m_Block = block;

    /// <summary>
    /// A type or value that no case matches keeps the picture it already has, and nothing is drawn
    /// until a block is set.
    /// </summary>
    public void UpdateView(bool bValueChanged = false)
    {
        if (m_Block is not { } block || m_SpriteRenderer is not { } renderer)
            return;
        switch (block.type)
        {
            case BlockType.EMPTY or BlockType.PASS:
                renderer.Sprite = null;
                break;
            case BlockType.ElementBlock when block.breed is >= BlockBreed.fire and <= BlockBreed.dark:
                renderer.Sprite = Basic((int)block.breed);
                break;
            case BlockType.SpecialBlock:
                DrawSpecial(block, renderer);
                break;
            // Durability 1 to 4 picks sprite 0 to 3; if that sprite is missing, the current one
            // stays.
            case BlockType.ObstacleBlock when block.obstacle is Obstacle.ICE or Obstacle.BOX && block.durability is >= 1 and <= 4:
                renderer.Sprite = m_BlockConfig.ObstacleBoxSprites.ElementAtOrDefault(block.durability - 1) ?? renderer.Sprite;
                break;
            case BlockType.Thicket:
                renderer.Sprite = Basic(14);
                break;
        }
    }

    /// <summary>Removes the fire and whatever else burns on the block, leaving the holder.</summary>
    public void DestroyEffect()
    {
        if (blockeffect is null)
            return;
        // The children are copied first, since destroying one may change the list being walked.
        foreach (var child in blockeffect.Children.ToArray())
        {
            if (child.Active)
                child.Destroy();
        }
    }

    public void DoActionClear(Board board)
    {
        StopForClear();
        // The handle is not kept in m_Coroutine, so a later MoveTo does not cut this routine
        // short.
        Run(CoStartSimpleExplosion(board));
    }

    public void DoUnionClear(Board board)
    {
        StopForClear();
        m_Coroutine = Run(CoUnionExplosion(board));
    }

    public Routine CoStartSimpleExplosion(Board board)
    {
        var block = m_Block!;
        // Leaves before a copy is taken from the pool, so there is nothing to give back.
        if (block.type is BlockType.EMPTY or BlockType.PASS)
            yield break;
        // Read now, because the block may be back in the pool by the time the burst is placed.
        var at = Node.Position;
        var copy = board.ReturnAvailableBlock();
        // SeedPulse needs the game manager, so a scene without one skips it.
        if (GameManager.Current is not null && block.type == BlockType.ElementBlock)
            SeedPulse(board, block);
        var flew = QuestFlights(board, block, copy);
        // Saved before the pool can take the block, as the burst below is dressed from these
        // values.
        var (type, breed, picture) = (block.type, block.breed, m_SpriteRenderer.Sprite);
        m_animator?.Trigger(BlockClips.Clear);
        // One of the two goes back at once. If the copy flies, it stands in for the block; if not,
        // the block stays for the 0.06 seconds of its Clear clip.
        board.ReturnObjectPool(flew ? block : copy);

        // The burst is dressed before it is shown, so that its first frame already wears the block's picture.
        if (m_BlockConfig.explosion?.Draft() is { } burst && burst.Get<EffectPlayer>() is { } effect)
        {
            // A special has no element of its own and bursts in gold.
            var element = type != BlockType.SpecialBlock && breed is >= BlockBreed.fire and <= BlockBreed.dark
                ? (Property)breed
                : Property.NA;
            effect.SetElement(element, board.cascadePass);
            effect.SetSource(picture);
            effect.ThinInCrowd();
            burst.Hide();
            // The burst hangs on the world's root and not on the block, so it plays on when the
            // block is hidden or reused.
            World.Current.Root.Adopt(burst).Position = at;
            burst.Show();
        }
        yield return Wait.Seconds(SimpleWait);
        // The check on the active view keeps a block that the pool has already hidden from being
        // returned twice.
        if (block.m_BlockBehaviour?.Node is { Active: true })
            board.ReturnObjectPool(block);
    }

    public Routine CoUnionExplosion(Board board)
    {
        var block = m_Block!;
        var copy = board.ReturnAvailableBlock();
        if (GameManager.Current is not null && block.type == BlockType.ElementBlock)
            SeedPulse(board, block);
        // Same exchange as in the simple explosion, but a block without a flight plays Disappear
        // and goes back after 0.1 seconds.
        if (QuestFlights(board, block, copy))
            board.ReturnObjectPool(block);
        else
        {
            board.ReturnObjectPool(copy);
            m_animator?.Trigger(BlockClips.Disappear);
        }
        yield return Wait.Seconds(UnionWait);
        if (block.m_BlockBehaviour?.Node is { Active: true })
            board.ReturnObjectPool(block);
    }

    public void SpecialExplosion(Obstacle obstacle) => Run(CoSpecialExplosion(obstacle));

    public Routine CoSpecialExplosion(Obstacle obstacle)
    {
        m_BlockConfig.GetExplosionSpacialObject(obstacle)?.Position = Node.Position;
        yield return Wait.Frame;
    }

    public void Thouch()
    {
        // Any box, ice or chain layer left on the block keeps it from answering a touch.
        if (m_Block is { m_nBoxDurability: 0, m_nIceDurability: 0, m_nChainDurability: 0 })
            Run(CoStartThoch());
    }

    public Routine CoStartThoch()
    {
        m_animator?.Trigger(BlockClips.Click);
        yield return Wait.Frame;
    }

    /// <summary>Replaces the running routine by a straight move.</summary>
    public void MoveTo(Node target, Vector3 to, float duration)
    {
        // Two moves running together would both write the node's position, so the old one ends
        // first.
        m_Coroutine?.Stop();
        m_Coroutine = Run(Action2D.MoveTo(target, to, duration, 0, false));
    }

    public Routine AddDelay(float seconds)
    {
        yield return Wait.Seconds(seconds);
    }

    /// <summary>
    /// Because the handle lands in m_Coroutine, a move or clear that starts before the delay is
    /// over cancels it, and the order is then left as it was.
    /// </summary>
    public void SetDelaySoltingLayer(float seconds) => m_Coroutine = Run(CoSetDelaySoltingLayer(seconds));

    public Routine CoSetDelaySoltingLayer(float seconds)
    {
        yield return Wait.Seconds(seconds);
        m_SpriteRenderer?.Order = RestOrder;
    }

    public void FireCircleEffect()
    {
        if (m_Block?.questType == BlockQuestType.CLEAR_CIRCLE)
            m_Block.m_BlockActionBehaviour?.MakeAFire();
    }

    /// <summary>A leftover turn becomes a line or circle special at the end of a won stage.</summary>
    public Routine ChangeBlockLastBombCo()
    {
        // The block keeps its old type while the Change clip runs for 0.1 seconds; only then do
        // type, kind and breed switch, followed by the Creation clip.
        var block = m_Block!;
        m_animator?.Trigger(BlockClips.Change);
        yield return Wait.Seconds(LastBombWait);
        var (kind, breed) = Rng.Range(0, 3) switch
        {
            0 => (BlockQuestType.CLEAR_VERT, BlockBreed.clearvert),
            1 => (BlockQuestType.CLEAR_HORZ, BlockBreed.clearhorz),
            _ => (BlockQuestType.CLEAR_CIRCLE, BlockBreed.clearcicle),
        };
        (block.type, block.questType) = (BlockType.SpecialBlock, kind);
        block.breed = breed;
        m_animator?.Trigger(BlockClips.Creation);
        yield return Wait.Frame;
    }

    public void ChageBlockQuestAction(Board board) => Run(ChageBlockQuestActionCo(board));

    /// <summary>A block that a skill is about to change still counts for the goal it was: a copy flies for it.</summary>
    public Routine ChageBlockQuestActionCo(Board board)
    {
        var copy = board.ReturnAvailableBlock();
        // Only the unused copy goes back to the pool. The block itself stays on the board, since
        // it is changed and not removed.
        if (!QuestFlights(board, m_Block!, copy))
            board.ReturnObjectPool(copy);
        yield return Wait.Frame;
    }

    void StopForClear()
    {
        m_Coroutine?.Stop();
        // A drop runs under its own handle, so stopping m_Coroutine does not end it. The flag is
        // cleared by hand because a stopped routine never reaches its last line; left true,
        // MoveDrop would queue drops without starting them.
        if (m_Block?.m_BlockActionBehaviour is { isMoving: true } action)
        {
            action.DropRoutine?.Stop();
            action.isMoving = false;
        }
    }

    void DrawSpecial(Block block, SpriteRenderer renderer)
    {
        // The test for NA applies to all four kinds, so an element is drawn once and later redraws
        // keep it. Lazer and all-clearing specials are left without one.
        if (block.questType is BlockQuestType.CLEAR_VERT or BlockQuestType.CLEAR_HORZ or BlockQuestType.CLEAR_CIRCLE
                or BlockQuestType.CLEAR_THREE && block.property == Property.NA)
            block.property = (Property)Rng.Range(0, 7);
        renderer.Sprite = block.questType switch
        {
            BlockQuestType.CLEAR_VERT => m_BlockConfig.virticalsprite,
            BlockQuestType.CLEAR_HORZ => m_BlockConfig.horizentalsprite,
            BlockQuestType.CLEAR_CIRCLE => m_BlockConfig.threexthreesprite,
            BlockQuestType.CLEAR_LAZER => Basic(7),
            BlockQuestType.CLEAR_THREE => m_BlockConfig.destroythresprite,
            BlockQuestType.CLEAR_ALL => Basic(12),
            _ => renderer.Sprite,
        };
        // Safe to repeat on each redraw, because MakeAFire returns early when the block already
        // burns.
        if (block.questType == BlockQuestType.CLEAR_CIRCLE)
            block.m_BlockActionBehaviour?.MakeAFire();
        // Starts a routine that waits for the current clip to end, so the idle clip does not cut
        // off a creation or change.
        block.m_BlockActionBehaviour?.SetIdleAnimation();
    }

    /// <summary>
    /// An index past the end gives null, which blanks the picture instead of throwing.
    /// </summary>
    Sprite? Basic(int index) => m_BlockConfig.basicBlockSprites.ElementAtOrDefault(index);
}
