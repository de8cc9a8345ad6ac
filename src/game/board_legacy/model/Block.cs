namespace Sproutlight.BoardLegacy;

/// <summary>
/// One piece of the earlier board: plain game state, with a view and an action component attached once it is on
/// screen. A block without them is legal, so the rules can be played on a bare board.
/// </summary>
public partial class Block(BlockType blockType)
{
    public BlockType m_BlockType = blockType;
    public BlockStatus status = BlockStatus.NORMAL;
    public BlockQuestType questType = BlockQuestType.NONE;
    public MatchType match = MatchType.NONE;
    public Property property = Property.NA;
    public Obstacle obstacle = Obstacle.NA;
    public short matchCount;
    public BlockActionBehaviour? m_BlockActionBehaviour;
    public bool reference;
    public bool isdeformation;
    public bool actionTrigger;
    public int weighted;
    public bool checkdblock;
    public bool checkdtwotwo;
    public bool checkdDouble;
    public bool isdiagonally;
    public Block? targetblock;
    public int m_nDurability = 1;
    public int m_nBoxDurability;
    public int m_nIceDurability;
    public int m_nChainDurability;
    public bool isQuest;
    public BlockBreed m_Breed = BlockBreed.NA;
    public bool twotwomatch;
    public BlockReMove twomatchTargetblock = new();
    public BlockBehaviour? m_BlockBehaviour;
    public (int x, int y) m_vtDuplicate;

    /// <summary>
    /// Set once the block has been destroyed, until the refill puts it back on the board. Effects keep records of their
    /// targets, and one that lands after another effect took the block would count it again.
    /// </summary>
    public bool isRemoved;

    public BlockType type
    {
        get => m_BlockType;
        set => m_BlockType = value;
    }

    public int durability
    {
        get => m_nDurability;
        set => m_nDurability = value;
    }

    public int horzDuplicate
    {
        get => m_vtDuplicate.x;
        set => m_vtDuplicate.x = value;
    }

    public int vertDuplicate
    {
        get => m_vtDuplicate.y;
        set => m_vtDuplicate.y = value;
    }

    /// <summary>Storing a breed redraws the block.</summary>
    public BlockBreed breed
    {
        get => m_Breed;
        set
        {
            m_Breed = value;
            RefreshView();
        }
    }

    public bool IsValidate() => type != BlockType.EMPTY;

    public bool IsMatchableBlock() => type != BlockType.EMPTY;

    public bool IsEqual(Block target) =>
        type != BlockType.EMPTY && breed == target.breed && target.type != BlockType.SpecialBlock;

    public bool IsSwipeable(Block baseBlock) => true;

    public bool DoEvaluation(BoardEnumerator boardEnumerator, int nRow, int nCol)
    {
        if (!IsEvaluatable())
            return false;
        (status, match, matchCount) = (BlockStatus.NORMAL, MatchType.NONE, 0);
        return true;
    }

    public bool IsEvaluatable() => status != BlockStatus.CLEAR && type != BlockType.EMPTY;

    /// <summary>Records a run of <paramref name="matchType"/> blocks; any length but 3 to 5 counts as six.</summary>
    public void UpdateBlockStatusMatched(MatchType matchType, bool bAccumulate)
    {
        status = BlockStatus.MATCH;
        var shape = (int)matchType switch { 3 => MatchType.THREE, 4 => MatchType.FOUR, 5 => MatchType.FIVE, _ => MatchType.SIX };
        match = match != MatchType.NONE && bAccumulate ? MatchTypeMethod.Add(match, shape) : shape;
        matchCount = (short)matchType;
    }

    public void AddComboPoint(Board board, bool isChaining) => board.comboPoint += (type, questType, isChaining) switch
    {
        (BlockType.ElementBlock, _, false) => 3,
        (BlockType.ElementBlock, _, true) => 1,
        (BlockType.SpecialBlock, BlockQuestType.CLEAR_VERT or BlockQuestType.CLEAR_HORZ, false) => 4,
        (BlockType.SpecialBlock, BlockQuestType.CLEAR_VERT or BlockQuestType.CLEAR_HORZ, true) => 5,
        (BlockType.SpecialBlock, BlockQuestType.CLEAR_CIRCLE, _) => 5,
        (BlockType.SpecialBlock, BlockQuestType.CLEAR_LAZER, false) => 7,
        (BlockType.SpecialBlock, BlockQuestType.CLEAR_THREE, false) => 4,
        (BlockType.SpecialBlock, BlockQuestType.CLEAR_THREE, true) => 3,
        _ => 0,
    };

    public bool StrangeBlock() => false;

    /// <summary>True once the block belongs to a shape larger than a straight three or four.</summary>
    public bool ProgressInspection() => match is not (MatchType.NONE or MatchType.THREE or MatchType.FOUR);

    public bool ObstacleIdentification() => m_nIceDurability > 0 || m_nChainDurability > 0 || m_nBoxDurability > 0;

    /// <summary>True when no layer stops the block matching: a chain alone does not.</summary>
    public bool ObstacleIdentificationimpossibleMatching() => m_nIceDurability <= 0 && m_nBoxDurability <= 0;

    /// <summary>Turns the block into a thicket where it stands.</summary>
    public void TransGum()
    {
        property = Property.NA;
        questType = BlockQuestType.NONE;
        type = BlockType.Thicket;
        breed = BlockBreed.gum;
        Trigger(BlockClips.Click);
    }
}
