/*
 * Works out what a removed block gives to the stage. QuestFlights matches it against the goals
 * through FlightSprite and sends a copy from the pool to the icon; its result tells the caller
 * whether the copy is in use or must go back. SeedPulse picks a planted seed that answers the
 * block's element, sharing the turn between seeds through a cursor kept on the game manager.
 */
namespace Sproutlight.BoardLegacy;

// A removed goal block sends a copy to its goal's icon, and an element block makes a seed's planet pulse.
public partial class BlockBehaviour
{
    /// <summary>
    /// Indexed by the number of the block's property, so the rows must stay in the order of
    /// Property from fire to dark.
    /// </summary>
    static readonly int[][] SeedsOfElement =
    [
        [1101, 3101, 5101], [1201, 3201, 5201], [1301, 3301, 5301], [1401, 3401, 5401, 9401, 9402],
        [1501, 3501, 5501], [1601, 3601, 5601], [1701, 3701, 5701],
    ];

    const int SeedSlots = 3;

    /// <summary>Sends the copy towards every goal that the block fits and still needs it; the last one wins.</summary>
    bool QuestFlights(Board board, Block block, Block copy)
    {
        if (board.m_stageController is not { } stage)
            return false;
        var flew = false;
        for (var i = 0; i < stage.quests.Count; i++)
        {
            if (FlightSprite(stage.quests[i].clearType, block) is not { } sprite || stage.ReturnQuestClearState(block, i))
                continue;
            // A goal without an icon is skipped and does not count as a flight.
            if (stage.m_puzzleManager?.clearcondition.ElementAtOrDefault(i) is not { } icon)
                continue;
            copy.m_BlockBehaviour?.m_SpriteRenderer?.Sprite = sprite;
            copy.isQuest = true;
            if (copy.m_BlockBehaviour?.Node is { } flying)
            {
                flying.Position = Node.Position;
                flying.Show();
            }
            copy.QuestSucceceMoveTo(new Vector3(icon.Position, 0), 0, board, i);
            flew = true;
        }
        return flew;
    }

    /// <summary>
    /// Null means that the block does not count for the goal. Element goals match by their distance
    /// from FireBlock: the goal two places after it wants property 2.
    /// </summary>
    Sprite? FlightSprite(StageClearType goal, Block block) => goal switch
    {
        >= StageClearType.FireBlock and <= StageClearType.DarkBlock
            when block.type == BlockType.ElementBlock && (int)block.property == goal - StageClearType.FireBlock =>
            Basic((int)block.property),
        StageClearType.VerticalSpecialBlock when Special(block, BlockQuestType.CLEAR_VERT) => m_BlockConfig.virticalsprite,
        StageClearType.HorizontalSpecialBlock when Special(block, BlockQuestType.CLEAR_HORZ) => m_BlockConfig.horizentalsprite,
        StageClearType.ThreeSpecialBlock when Special(block, BlockQuestType.CLEAR_THREE) => m_BlockConfig.destroythresprite,
        StageClearType.CircleSpecialBlock when Special(block, BlockQuestType.CLEAR_CIRCLE) => m_BlockConfig.threexthreesprite,
        StageClearType.LazerSpecialBlock when Special(block, BlockQuestType.CLEAR_LAZER) => Basic(7),
        _ => null,
    };

    static bool Special(Block block, BlockQuestType kind) => block.type == BlockType.SpecialBlock && block.questType == kind;

    /// <summary>With two or more seeds of the element, the pulses take turns between them.</summary>
    void SeedPulse(Board board, Block block)
    {
        var manager = GameManager.Instance;
        var seeds = manager.plantedSeed;
        if (block.property is < Property.fire or > Property.dark)
            return;
        var ids = SeedsOfElement[(int)block.property];
        bool Planted(int slot) => slot < seeds.Length && seeds[slot] is { consumption: not ConsumptionItem.NONE };
        bool Answers(int slot) => Planted(slot) && ids.Contains(seeds[slot]!.id);

        var answering = Enumerable.Range(0, SeedSlots).Where(Answers).ToList();
        if (answering.Count == 0)
            return;
        // A lone seed pulses without moving the shared cursor.
        if (answering.Count == 1)
        {
            Pulse(board, answering[0]);
            return;
        }
        // With the cursor at 1 and matching seeds in slots 0 and 2, slot 1 fails, slot 2 pulses
        // and the cursor wraps to 0, so slot 0 is next. Without a match the stored cursor stays.
        var cursor = manager.puzzleActionCounting;
        for (var step = 0; step < SeedSlots; step++, cursor = (cursor + 1) % SeedSlots)
        {
            if (Planted(cursor) && seeds[cursor]!.property == block.property)
            {
                Pulse(board, cursor);
                manager.puzzleActionCounting = (cursor + 1) % SeedSlots;
                return;
            }
        }
    }

    static void Pulse(Board board, int slot)
    {
        var stage = board.m_stageController;
        // A missing planet or component skips only the pulse; the seed point is still set.
        stage?.m_puzzleManager?.planet.ElementAtOrDefault(slot)?.Find<TransScale>()?.TransScaleObject(slot);
        stage?.SetSeedPoint(slot);
    }
}
