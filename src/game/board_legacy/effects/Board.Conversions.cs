namespace Sproutlight.BoardLegacy;

// The pairs that turn blocks into specials of one kind, show them and set them off: a laser with another special, and
// the clear-all with anything but a laser pair.
public partial class Board
{
    Place FixCell => new(m_keepfixRow, m_keepfixCol);
    Place BaseCell => new(m_keepbaseRow, m_keepbaseCol);

    readonly record struct Place(int Row, int Col);

    /// <summary>
    /// A line or circle with a laser: the blocks of the top colour, and the fix block, become specials of its kind.
    /// </summary>
    Routine LaserConversion(BlockQuestType kind, bool partnerColour)
    {
        if (partnerColour)
            TakeBaseColour();
        var colour = ReturnTopProperty();
        var changeblock = new List<BlockReMove> { Record(FixCell) };
        HitRecord(BaseCell, false);
        ColourScan(colour, changeblock);
        yield return Wait.For(Mark(changeblock));
        Convert(changeblock, counted: true, _ => kind == Circle ? Circle : RandomLine(kind));
        yield return Wait.For(Show(changeblock, 0.1f));
        yield return Wait.For(FireList(changeblock));
    }

    Routine ThreeOntoLaser()
    {
        var colour = ReturnTopProperty();
        var changeblock = new List<BlockReMove>();
        ColourScan(colour, changeblock);
        changeblock.Add(Record(FixCell));
        TakeBaseColour();
        yield return Wait.For(Mark(changeblock));
        Convert(changeblock, counted: true, _ => Three);
        HitRecord(BaseCell, true);
        yield return Wait.For(Show(changeblock, 0.2f));
        yield return Wait.For(FireList(changeblock));
    }

    Routine LaserOntoThree()
    {
        var colour = ReturnTopProperty();
        var changeblock = new List<BlockReMove>();
        ColourScan(colour, changeblock);
        yield return Wait.For(Mark(changeblock));
        HitRecord(BaseCell, false);
        changeblock.Add(Record(FixCell));
        Convert(changeblock, counted: true, _ => Three);
        yield return Wait.For(Show(changeblock, 0.2f));
        yield return Wait.For(FireList(changeblock));
    }

    /// <summary>The clear-all goes, and every plain block and special becomes a line of the partner's kind.</summary>
    Routine AllAndLine(bool lineAtBase, BlockQuestType lineKind)
    {
        var (line, all) = lineAtBase ? (BaseCell, FixCell) : (FixCell, BaseCell);
        var changeblock = new List<BlockReMove> { Record(line) };
        // The cell is emptied first: the clear may hand the block straight back to the pool.
        if (m_Blocks[all.Row, all.Col] is { } clearAll)
        {
            m_Blocks[all.Row, all.Col] = null;
            clearAll.Destroy(this, true);
        }
        var (fixedBlock, based) = (m_Blocks[m_keepfixRow, m_keepfixCol], m_Blocks[m_keepbaseRow, m_keepbaseCol]);
        Scan(changeblock, block => block.m_BlockType is BlockType.ElementBlock or BlockType.SpecialBlock
            && !block.ObstacleIdentification() && block != fixedBlock && block != based);
        yield return Wait.For(Mark(changeblock));
        Convert(changeblock, counted: false, _ => lineKind);
        yield return Wait.For(Show(changeblock, 0.1f));
        yield return Wait.For(FireList(changeblock));
    }

    Routine AllAndCircle(bool fixTakesColour)
    {
        if (fixTakesColour)
            TakeBaseColour();
        var changeblock = new List<BlockReMove>();
        HitRecord(BaseCell, false);
        Scan(changeblock, block => !block.ObstacleIdentification()
            && block.m_BlockType is not (BlockType.EMPTY or BlockType.ObstacleBlock or BlockType.PASS));
        yield return Wait.For(Mark(changeblock));
        Convert(changeblock, counted: false, _ => Circle);
        yield return Wait.For(Show(changeblock, 0.1f));
        yield return Wait.For(FireList(changeblock));
    }

    Routine AllAndThree(bool fixTakesColour)
    {
        var changeblock = AllAndSomething(fixTakesColour);
        yield return Wait.For(Mark(changeblock));
        Convert(changeblock, counted: false, _ => Three);
        yield return Wait.For(Show(changeblock, 0.1f));
        yield return Wait.For(FireList(changeblock));
    }

    /// <summary>Every plain block becomes a laser, which never fires: they all take one hit with the rest of the board.</summary>
    Routine AllAndLaser(bool fixTakesColour, List<BlockReMove> remover)
    {
        var changeblock = AllAndSomething(fixTakesColour);
        yield return Wait.For(Mark(changeblock));
        Convert(changeblock, counted: false, _ => Lazer);
        yield return Wait.For(Show(changeblock, 0.1f));
        foreach (var entry in changeblock)
            Trigger(entry.block?.m_BlockBehaviour, "signsofexplosion");
        yield return Wait.Seconds(0.4f);
        ShowEffect(EffectCatalog.WholeBoard, m_keepfixRow, m_keepfixCol);
        AddEveryBlock(remover);
    }

    // The remaining special of the pair is not taken, and stays on the board.
    List<BlockReMove> AllAndSomething(bool fixTakesColour)
    {
        if (fixTakesColour)
            TakeBaseColour();
        var changeblock = new List<BlockReMove>();
        HitRecord(BaseCell, false);
        Scan(changeblock, block => !block.ObstacleIdentification()
            && block.m_BlockType is BlockType.ElementBlock or BlockType.OBJECT or BlockType.Thicket);
        return changeblock;
    }

    void TakeBaseColour()
    {
        if (m_Blocks[m_keepfixRow, m_keepfixCol] is { } fixedBlock && m_Blocks[m_keepbaseRow, m_keepbaseCol] is { } based)
            fixedBlock.property = based.property;
    }

    BlockReMove Record(Place cell) => new(cell.Row, cell.Col, m_Blocks[cell.Row, cell.Col]);

    void HitRecord(Place cell, bool isChaining) => SingleBlockRemover(Record(cell), isChaining);

    void ColourScan(Property colour, List<BlockReMove> changeblock) =>
        Scan(changeblock, block =>
            block.m_BlockType == BlockType.ElementBlock && block.property == colour && !block.ObstacleIdentification());

    void Scan(List<BlockReMove> changeblock, Func<Block, bool> takes)
    {
        for (var row = 0; row < m_nRow; row++)
            for (var col = 0; col < m_nCol; col++)
                if (m_Blocks[row, col] is { } block && takes(block))
                    changeblock.Add(new BlockReMove(row, col, block));
    }

    /// <summary>Each block to be converted is marked, and a beam runs to it from where the pair met.</summary>
    Routine Mark(List<BlockReMove> changeblock)
    {
        foreach (var entry in changeblock)
        {
            Trigger(entry.block?.m_BlockBehaviour, "changetarget");
            if ((entry.row, entry.col) != (m_keepfixRow, m_keepfixCol))
                Shine(m_keepfixRow, m_keepfixCol, entry.row, entry.col);
        }
        yield return Wait.Seconds(0.1f);
    }

    /// <summary>
    /// A counted conversion adds each block to the removals of its colour, as the colour goals count them. An object or a
    /// thicket that becomes a special is gone as itself whatever the conversion, and counts for its goal: else a goal of
    /// every object on the board could no longer be met.
    /// </summary>
    void Convert(List<BlockReMove> changeblock, bool counted, Func<Block, BlockQuestType> kindOf)
    {
        foreach (var entry in changeblock)
        {
            if (entry.block is not { } block)
                continue;
            if (counted)
                AddProperty(block.property);
            if (block.m_BlockType is BlockType.OBJECT or BlockType.Thicket)
                m_stageController?.CountRemoveBlock(block);
            var kind = kindOf(block);
            (block.m_BlockType, block.questType) = (BlockType.SpecialBlock, kind);
            block.breed = (BlockBreed)((int)kind + 6);
        }
    }

    /// <summary>Half the lines keep the line member's direction and half turn across it.</summary>
    static BlockQuestType RandomLine(BlockQuestType lineKind) =>
        Rng.Range(0, 2) == 1 ? (lineKind == Vert ? Horz : Vert) : lineKind;

    Routine Show(List<BlockReMove> changeblock, float wait)
    {
        foreach (var entry in changeblock)
            Trigger(entry.block?.m_BlockBehaviour, "creation");
        yield return Wait.Seconds(wait);
    }

    /// <summary>Sets off every converted block; only the last one's chain is waited for, the rest run on.</summary>
    Routine FireList(List<BlockReMove> changeblock)
    {
        RoutineHandle? last = null;
        foreach (var entry in changeblock)
            last = ChainFire(entry.row, entry.col);
        if (last is not null)
            yield return last;
        changeblock.Clear();
    }
}
