/*
 * Settles the board, picks one routine for the special or the pair of specials, and ends only when
 * every chain has reported. DoSpacial asks Pair or Single for a routine and runs it to its end. A
 * recipe either hits blocks itself or fills the remover list it was handed, which DoSpacial hits
 * afterwards. The recipes find the two specials through the kept base and fix cells, which must
 * stay put while an effect runs, and chains report through the shared flag list.
 */
namespace Sproutlight.BoardLegacy;

// After a swipe with a special: the swipe's own runs settle first, then a pair of specials fires its combination, or
// the single special its own effect, and the board waits until every chain has reported.
public partial class Board
{
    const BlockQuestType Vert = BlockQuestType.CLEAR_VERT, Horz = BlockQuestType.CLEAR_HORZ, Circle = BlockQuestType.CLEAR_CIRCLE;
    const BlockQuestType Lazer = BlockQuestType.CLEAR_LAZER, Three = BlockQuestType.CLEAR_THREE, All = BlockQuestType.CLEAR_ALL;

    /// <summary>
    /// Fires the special at (<paramref name="nRow"/>, <paramref name="nCol"/>), or, after a special dragged onto a
    /// special, the pair's combination. <paramref name="breed"/> is not used.
    /// </summary>
    public Routine DoSpacial(int nRow, int nCol, BlockBreed breed)
    {
        // Read before the board settles, so without a special swipe the effect belongs to the
        // block that stood here at the start. After a swipe it is replaced below by what the base
        // cell holds once settled.
        var nblock = m_Blocks[nRow, nCol];
        var remover = new List<BlockReMove>();
        var (zRow, zCol) = (nRow, nCol);
        yield return Runner.Run(Evaluate(new Returnable<bool>(false), false, Swipe.NA));
        yield return Runner.Run(SpawnSpecialBlock());
        if (spacialswipe)
            nblock = m_Blocks[m_keepbaseRow, m_keepbaseCol];

        // Read only after both runs, which may have taken either block. Both must still be
        // specials for a pair; if one is gone, the single effect is tried instead.
        var (based, fixedBlock) = (m_Blocks[m_keepbaseRow, m_keepbaseCol], m_Blocks[m_keepfixRow, m_keepfixCol]);
        var isClear = spacialswipe && IsSpecial(based) && IsSpecial(fixedBlock);
        if (isClear && based!.questType is >= Vert and <= All
            && Pair(based.questType, fixedBlock!.questType, nRow, nCol, remover) is { } recipe)
            yield return Wait.For(recipe);
        // A pair without a recipe fires nothing, since isClear alone rules out the single effect.
        if (!isClear && nblock is not null && Single(nblock, nRow, nCol, zRow, zCol) is { } effect)
            yield return Runner.Run(effect);

        // Hits what the recipe listed. This comes before the wait, so chains started by a recipe
        // or by FireAll may still be running here.
        Blockremoval(remover, true);
        yield return Wait.For(WaitForChains(0.005f));
        // Cleared last, so code that runs during the effects still sees the swipe.
        spacialswipe = false;
        yield return Wait.Frame;
    }

    /// <summary>
    /// Only the laser is given a flag, because FireLazer sets one itself; NewFlag runs while the
    /// arguments are evaluated, before the effect starts. The z cell equals the n cell here, so
    /// FireAll skips its own cell when it chains the other specials.
    /// </summary>
    Routine? Single(Block nblock, int nRow, int nCol, int zRow, int zCol) => nblock.questType switch
    {
        Vert => FireVert(nblock, nRow, nCol),
        Horz => FireHorz(nblock, nRow, nCol),
        Circle => FireCircle(nblock, nRow, nCol, zRow, zCol),
        Lazer => FireLazer(nblock, nRow, nCol, NewFlag()),
        Three => FireThree(nblock, nRow, nCol),
        All => FireAll(nblock, nRow, nCol, zRow, zCol),
        _ => null,
    };

    /// <summary>The recipe of an ordered pair, base kind first; a fix kind outside the six fires nothing.</summary>
    Routine? Pair(BlockQuestType based, BlockQuestType fix, int nRow, int nCol, List<BlockReMove> remover)
    {
        var (bRow, bCol, fRow, fCol) = (m_keepbaseRow, m_keepbaseCol, m_keepfixRow, m_keepfixCol);
        // Not null, because the caller has checked that the base block is a special.
        var baseBlock = m_Blocks[bRow, bCol]!;
        // Order matters to the arguments: (Circle, Three) and (Three, Circle) both pass Circle to
        // FireRandomSpecial, the kind that is not the three.
        return (based, fix) switch
        {
            (Vert or Horz, Vert or Horz) => Started(FireVertAndHorz(baseBlock, bRow, bCol, fRow, fCol)),
            (Vert or Horz, Circle) or (Circle, Vert or Horz) => Started(FireBigThreeXThreeLineClear(fRow, fCol)),
            (Vert or Horz or Circle, Three) => Started(FireRandomSpecial(baseBlock, bRow, bCol, fRow, fCol, based)),
            (Three, Vert or Horz or Circle) => Started(FireRandomSpecial(baseBlock, bRow, bCol, fRow, fCol, fix)),
            (Circle, Circle) => CirclePair(nRow, nCol, remover),
            (Lazer, Lazer) => LaserPair(remover),
            (Vert or Horz or Circle, Lazer) => LaserConversion(based, partnerColour: true),
            (Lazer, Vert or Horz or Circle) => LaserConversion(fix, partnerColour: false),
            (Three, Lazer) => ThreeOntoLaser(),
            (Lazer, Three) => LaserOntoThree(),
            (Vert or Horz, All) => AllAndLine(lineAtBase: true, based),
            (All, Vert or Horz) => AllAndLine(lineAtBase: false, fix),
            (All, Circle) => AllAndCircle(fixTakesColour: false),
            (Circle, All) => AllAndCircle(fixTakesColour: true),
            (Three, All) => AllAndThree(fixTakesColour: true),
            (All, Three) => AllAndThree(fixTakesColour: false),
            (Lazer, All) => AllAndLaser(fixTakesColour: true, remover),
            (All, Lazer) => AllAndLaser(fixTakesColour: false, remover),
            (Three, Three) => ThreePair(),
            (All, All) => AllPair(remover),
            _ => null,
        };
    }

    Routine Started(Routine effect)
    {
        yield return Runner.Run(effect);
    }

    Routine CirclePair(int nRow, int nCol, List<BlockReMove> remover)
    {
        // The special at the centre is listed for a hit, not chained, or it would fire its own
        // circle on top of this one.
        var centre = m_Blocks[nRow, nCol];
        ShowEffect(EffectCatalog.Round2, nRow, nCol);
        cameraShake?.VibrateForTime(0.3f);
        Play(Sfx.Boom);
        foreach (var (row, col) in Square(nRow, nCol, 2))
            if (m_Blocks[row, col] is { m_BlockType: not BlockType.EMPTY } block)
            {
                if (IsSpecial(block) && block != centre)
                    ChainFire(row, col);
                else
                    remover.Add(new BlockReMove(row, col, block));
            }

        // The arms reach one cell beyond the square, three cells wide.
        IEnumerable<(int, int, bool)> arms =
            [(nRow - 3, nCol, true), (nRow + 3, nCol, true), (nRow, nCol - 3, false), (nRow, nCol + 3, false)];
        // With the centre at (4, 4) the square covers rows and columns 2 to 6; the upper index arm
        // (7, 4) adds (7, 3), (7, 4) and (7, 5), and the arm (4, 7) adds (3, 7), (4, 7) and (5,
        // 7). Cells off the board are skipped by BlockAt.
        foreach (var (row, col, across) in arms)
            for (var side = -1; side <= 1; side++)
            {
                var (armRow, armCol) = across ? (row, col + side) : (row + side, col);
                if (BlockAt(armRow, armCol) is not { } block)
                    continue;
                if (IsSpecial(block))
                    ChainFire(armRow, armCol);
                else
                    remover.Add(new BlockReMove(armRow, armCol, block));
            }
        // Nothing is waited for here; DoSpacial hits the list as soon as this ends.
        yield break;
    }

    Routine LaserPair(List<BlockReMove> remover)
    {
        var mine = new BlockReMove(m_keepfixRow, m_keepfixCol, m_Blocks[m_keepfixRow, m_keepfixCol]);
        var mine2 = new BlockReMove(m_keepbaseRow, m_keepbaseCol, m_Blocks[m_keepbaseRow, m_keepbaseCol]);
        foreach (var laser in (IEnumerable<BlockReMove>)[mine, mine2])
            if (laser.block?.m_BlockBehaviour is { } view)
            {
                view.m_SpriteRenderer.Order = 5;
                Trigger(view, "bigcreation");
            }
        yield return Wait.Seconds(0.55f);
        ShowEffect(EffectCatalog.WholeBoard, m_keepfixRow, m_keepfixCol);
        SingleBlockRemover(mine, false);
        SingleBlockRemover(mine2, false);

        for (var row = 0; row < m_nRow; row++)
            for (var col = 0; col < m_nCol; col++)
            {
                if (m_Blocks[row, col] is not { } block)
                    continue;
                // The layer test comes first, so a special under a layer takes a hit instead of
                // firing. The base and fix cells are kept out of the chains so that the pair does
                // not fire again. An object without a layer matches neither branch and is left
                // alone.
                if (block.ObstacleIdentification()
                    || block.m_BlockType is BlockType.ElementBlock or BlockType.ObstacleBlock or BlockType.Thicket)
                    remover.Add(new BlockReMove(row, col, block));
                else if (IsSpecial(block) && block != m_Blocks[m_keepbaseRow, m_keepbaseCol]
                    && block != m_Blocks[m_keepfixRow, m_keepfixCol])
                    ChainFire(row, col);
            }
        Blockremoval(remover, true);
        // Emptied because DoSpacial hits the same list again after the recipe.
        remover.Clear();
        yield return Wait.Seconds(0.1f);
    }

    Routine ThreePair()
    {
        // The base three only takes a hit; the combined effect starts from the fix cell.
        SingleBlockRemover(new BlockReMove(m_keepbaseRow, m_keepbaseCol, m_Blocks[m_keepbaseRow, m_keepbaseCol]), false);
        yield return Runner.Run(FireNine(m_Blocks[m_keepfixRow, m_keepfixCol]!, m_keepfixRow, m_keepfixCol));
    }

    Routine AllPair(List<BlockReMove> remover)
    {
        ShowEffect(EffectCatalog.WholeBoard, m_keepfixRow, m_keepfixCol);
        // Specials are listed like other blocks, the pair included, so this recipe starts no chain
        // of its own.
        AddEveryBlock(remover);
        yield break;
    }

    void AddEveryBlock(List<BlockReMove> remover)
    {
        for (var row = 0; row < m_nRow; row++)
            for (var col = 0; col < m_nCol; col++)
                if (m_Blocks[row, col] is { m_BlockType: not (BlockType.EMPTY or BlockType.PASS) } block)
                    remover.Add(new BlockReMove(row, col, block));
    }
}
