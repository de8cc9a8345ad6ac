namespace Sproutlight.BoardLegacy;

// What every special effect shares: its hits, its batch, the chains it sets off and the wait for them.
public partial class Board
{
    const float LineStep = 0.06f;

    Component Runner => m_RoutineHost ?? throw new InvalidOperationException("The board has no routine host.");

    Block? BlockAt(int nRow, int nCol) => IsInside(nRow, nCol) ? m_Blocks[nRow, nCol] : null;

    static bool IsSpecial(Block? block) => block?.m_BlockType == BlockType.SpecialBlock;

    void Hit(int nRow, int nCol, bool isChaining) =>
        SingleBlockRemover(new BlockReMove(nRow, nCol, m_Blocks[nRow, nCol]), isChaining);

    static void Collect(List<BlockReMove> batch, int nRow, int nCol, Block block) =>
        batch.Add(new BlockReMove(nRow, nCol, block));

    void BatchHit(List<BlockReMove> batch)
    {
        Blockremoval(batch, true);
        batch.Clear();
    }

    /// <summary>
    /// Sets off the special in the cell as a chain, which reports through the flag it is given; nobody waits for it.
    /// </summary>
    RoutineHandle ChainFire(int nRow, int nCol) => Runner.Run(FireChainExplosion(m_Blocks[nRow, nCol], nRow, nCol, NewFlag()));

    /// <summary>The flag of an effect that reports its end, appended before the effect starts.</summary>
    int NewFlag()
    {
        succeceCoroutines.Add(false);
        return succeceCoroutines.Count - 1;
    }

    /// <summary>
    /// Every chain reports in the end, so this has no time limit; the first waiter to see them all done clears the list.
    /// </summary>
    Routine WaitForChains(float poll)
    {
        while (!succeceCoroutines.TrueForAll(static done => done))
            yield return Wait.Seconds(poll);
        succeceCoroutines.Clear();
    }

    /// <summary>
    /// The steps of a sweep outward from <paramref name="centre"/> along a line of <paramref name="count"/> cells: the lower
    /// side first. It goes on while either index is still on the board or just past its edge.
    /// </summary>
    static bool SweepGoesOn(int centre, int num, int count) => centre - num >= 0 || centre + num <= count;

    static void Play(Sfx sound) => SoundManager.Current?.SFXPlay(sound);

    /// <summary>Shows an effect centred on a cell, among the blocks; it shows and ends by itself and holds up nothing.</summary>
    Node? ShowEffect(string effect, int nRow, int nCol, float turn = 0) =>
        EffectCatalog.Play(effect, CellPosition(nRow, nCol), m_Container, turn);

    /// <summary>A skill or an item has picked this block: a ring closes on it, ahead of what is done to it.</summary>
    void Aim(Block? block)
    {
        if (block?.blockObj is { } node)
            EffectCatalog.Play(EffectCatalog.Aim, node.Position, m_Container);
    }

    /// <summary>A beam from one cell to the block of another, in that block's colour.</summary>
    void Shine(int fromRow, int fromCol, int toRow, int toCol)
    {
        var block = m_Blocks[toRow, toCol];
        var colour = block?.m_BlockBehaviour is { } view && ColourOf(block) is >= 0 and var element
            ? view.m_BlockConfig.blockColors.ElementAtOrDefault(element) : Theme.Yellow.Light;
        EffectCatalog.Shine(CellPosition(fromRow, fromCol), CellPosition(toRow, toCol), colour, m_Container);
    }

    static void Trigger(BlockBehaviour? view, string trigger) => view?.m_animator?.Trigger(trigger);

    static void Trigger(BlockActionBehaviour? action, string trigger) => action?.m_animator?.Trigger(trigger);

    // A block's colour as the goal tests and the laser read it.
    static int ColourOf(Block block) => block.property is >= Property.fire and <= Property.dark ? (int)block.property : -1;
}
