/*
 * Carries out one use of the partner's skill. CreatureSkillEvent checks the limit, plays the
 * effect and then branches on the skill's type: turns go to the stage controller, bombs to a
 * ChangeBlock for each picked block, hits to HitElement, and seed points to PropertyPointAdd.
 * BlocksByColumn supplies the blocks for both bombs and hits. The skill's chance option is read as
 * an element by SkillElement, but as a kind of special by ChangeBlock.
 */
namespace Sproutlight.BoardLegacy;

// The partner's skills on the board: more turns, blocks turned into specials, blocks of one element hit.
public partial class Board
{
    /// <summary>
    /// A random bomb draws one entry, so the two lines together hold two of the five places.
    /// </summary>
    static readonly BlockQuestType[] AnySpecial =
    [
        BlockQuestType.CLEAR_VERT, BlockQuestType.CLEAR_HORZ, BlockQuestType.CLEAR_CIRCLE, BlockQuestType.CLEAR_LAZER,
        BlockQuestType.CLEAR_THREE,
    ];

    public Routine CreatureSkillEvent(CreatureSkillList creatureSkill)
    {
        var controller = m_stageController!;
        // A max of 0 means no limit; with a max of 2, the third use stops here, before any effect.
        if (creatureSkill.max != 0 && controller.usesSkill >= creatureSkill.max)
            yield break;
        // Counted before the effect is waited for, so that a second call during the effect already
        // sees this use.
        controller.usesSkill++;
        yield return Wait.For(controller.ActiveCreatureSkillEffect());
        controller.m_puzzleManager.ClickSDCreature();

        switch (creatureSkill.skillType)
        {
            case SkillType.AddTurn:
                controller.CreatureSkillAddTurn(creatureSkill.value);
                yield return Wait.Seconds(1);
                break;
            case SkillType.AddBomb:
                // The changes run side by side, and the wait below is a fixed time that does not
                // depend on their ending.
                foreach (var block in Pick(BlocksByColumn(IsPlainElementBlock), creatureSkill.value))
                    m_RoutineHost!.Run(ChangeBlock(block, creatureSkill.chanceOption));
                yield return Wait.Seconds(0.5f);
                break;
            case SkillType.BlockHit:
                HitElement(creatureSkill);
                yield return Wait.Seconds(0.4f);
                // Nothing else refills what the hits have emptied.
                yield return Wait.For(controller.SettleBoard());
                break;
            case SkillType.Exp1 or SkillType.Exp2:
                PropertyPointAdd(creatureSkill);
                break;
        }
    }

    void HitElement(CreatureSkillList creatureSkill)
    {
        // With no element to aim at nothing is hit, though the caller still settles the board.
        if (SkillElement(creatureSkill.chanceOption) is not { } element)
            return;
        // Blocks under an obstacle are taken too, unlike the ones that AddBomb picks.
        var targets = BlocksByColumn(block => block.type == BlockType.ElementBlock && block.property == element);
        // With a value of 5 and 8 such blocks, five random ones are hit one by one; with 5 or
        // fewer, all of them go in a single removal.
        if (creatureSkill.value < targets.Count)
        {
            foreach (var record in ShuffleList(targets).Take(creatureSkill.value))
            {
                Aim(record.block);
                SingleBlockRemover(record, false);
            }
        }
        else
        {
            foreach (var record in targets)
                Aim(record.block);
            Blockremoval(targets, false);
        }
    }

    /// <summary>The element that a skill aims at: its own, or for Random one of the stage's elements.</summary>
    Property? SkillElement(ChanceOption option)
    {
        if (option is >= ChanceOption.Fire and <= ChanceOption.Dark)
            return (Property)(option - ChanceOption.Fire);
        if (option != ChanceOption.Random)
            return null;
        var controller = m_stageController!;
        // The position in this list is cast to the element below, so the order must stay that of
        // Property.
        float[] weights =
        [
            controller.fire, controller.water, controller.wind, controller.earth, controller.grass, controller.light,
            controller.dark,
        ];
        // Only whether a weight is zero matters, not its size: weights of 10 and 1 each put their
        // element in the draw once.
        Property[] present =
            [.. Enumerable.Range(0, weights.Length).Where(element => weights[element] != 0).Select(e => (Property)e)];
        return present.Length == 0 ? null : present[Rng.Range(0, present.Length)];
    }

    /// <summary>The cells whose blocks pass, column by column from the left, each from the bottom.</summary>
    List<BlockReMove> BlocksByColumn(Func<Block, bool> passes)
    {
        List<BlockReMove> found = [];
        for (var nCol = 0; nCol < m_nCol; nCol++)
        {
            for (var nRow = 0; nRow < m_nRow; nRow++)
            {
                if (m_Blocks[nRow, nCol] is { } block && passes(block))
                    found.Add(new BlockReMove(nRow, nCol, block));
            }
        }
        return found;
    }

    /// <summary>
    /// A count below the number of records takes a random sample, and zero or less takes none;
    /// otherwise all are returned in column order without a shuffle.
    /// </summary>
    IEnumerable<Block> Pick(List<BlockReMove> records, int count) =>
        (count < records.Count ? ShuffleList(records).Take(count) : records).Select(record => record.block!);

    public Routine ChangeBlock(Block block, ChanceOption chanceOption)
    {
        Aim(block);
        // The seed's point and the removal count both read the block's element, so they come
        // before it is cleared further down.
        CountingChageBlockProper(block);
        AddProperty(block.property);
        if (block.m_BlockBehaviour is { } view)
            yield return Wait.For(view.ChageBlockQuestActionCo(this));
        // Set only after the view has played its part; until then the block still counts as a
        // plain one.
        block.type = BlockType.SpecialBlock;
        yield return Wait.Seconds(0.1f);
        block.m_BlockBehaviour?.m_animator?.Trigger(BlockClips.ChangeBlock);
        yield return Wait.Seconds(0.1f);

        // An option without a case of its own gives a vertical line.
        var kind = chanceOption switch
        {
            ChanceOption.Random => AnySpecial[Rng.Range(0, AnySpecial.Length)],
            ChanceOption.Line => Rng.Range(0, 2) == 0 ? BlockQuestType.CLEAR_VERT : BlockQuestType.CLEAR_HORZ,
            ChanceOption.Bee => BlockQuestType.CLEAR_THREE,
            ChanceOption.Circle => BlockQuestType.CLEAR_CIRCLE,
            ChanceOption.Laser => BlockQuestType.CLEAR_LAZER,
            _ => BlockQuestType.CLEAR_VERT,
        };
        // Each kind loses its element here, so counting this block again would give no seed a
        // point.
        block.property = Property.NA;
        var config = Config;
        // The last arm is the picture of the three, the only kind left after the four above.
        Show(block, kind switch
        {
            BlockQuestType.CLEAR_VERT => config.virticalsprite,
            BlockQuestType.CLEAR_HORZ => config.horizentalsprite,
            BlockQuestType.CLEAR_CIRCLE => config.threexthreesprite,
            BlockQuestType.CLEAR_LAZER => config.basicBlockSprites.ElementAtOrDefault(7),
            _ => config.destroythresprite,
        }, kind);
        // Only the circle gets this extra effect, as with the ready items.
        if (kind == BlockQuestType.CLEAR_CIRCLE)
            block.m_BlockActionBehaviour?.MakeAFire();
        block.m_BlockActionBehaviour?.ChangeSpacial();
        block.m_BlockBehaviour?.m_animator?.Trigger(BlockClips.SpecialIdle);
    }
}
