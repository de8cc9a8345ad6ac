/*
 * Credits the planted seeds for blocks of their element and keeps the per-element removal counts.
 * CountingChageBlockProper finds the slots whose seed grows the block's element and lets Pulse
 * animate the planet and add the point; PropertyPointAdd does the like for a skill, with
 * PointElement naming the element. Where several seeds match, a stored cursor passes the turn from
 * slot to slot: puzzleActionCounting on the game for blocks, skillcount on the stage controller
 * for skills. Pulse, AddProperty and PropertyPointAdd need the stage controller to be set.
 */
namespace Sproutlight.BoardLegacy;

// What the board tells the seed planets and the removal counters about elements.
public partial class Board
{
    const int SeedSlots = 3;

    /// <summary>The seeds of each element, fire first; the starter seeds grow earth.</summary>
    static readonly int[][] SeedsOfElement =
    [
        [1101, 3101, 5101], [1201, 3201, 5201], [1301, 3301, 5301], [1401, 3401, 5401, 9401, 9402], [1501, 3501, 5501],
        [1601, 3601, 5601], [1701, 3701, 5701],
    ];

    /// <summary>The seed planted in a slot; only the first three slots have a planet here.</summary>
    public static ConsumptionItems? SeedIn(int slot) => GameManager.Current?.plantedSeed.ElementAtOrDefault(slot);

    /// <summary>
    /// The element's number picks the row of ids, so a negative element has to be refused before
    /// the lookup. The match goes by seed id: 9401 stands in the fourth row and so grows element 3,
    /// earth.
    /// </summary>
    static bool GrowsElement(ConsumptionItems? seed, Property element) =>
        seed is not null && element >= 0 && SeedsOfElement[(int)element].Contains(seed.id);

    /// <summary>Pulses the planet of a seed of the block's element, and gives that seed a point.</summary>
    public void CountingChageBlockProper(Block block)
    {
        // Without an element there is no row to look in, and without a running game there is no
        // cursor to turn.
        if (block.property == Property.NA || GameManager.Current is not { } game)
            return;
        // A single match is served directly and leaves the cursor where it was; the turn-taking is
        // only for two or more.
        int[] slots = [.. Enumerable.Range(0, SeedSlots).Where(slot => GrowsElement(SeedIn(slot), block.property))];
        if (slots.Length == 1)
            Pulse(slots[0]);
        else if (slots.Length > 1)
        {
            // One round of the slots at most, so the loop ends even if none matches. With fire in
            // slots 0 and 2 and the cursor at 1, slot 1 is passed over and slot 2 pulses; the next
            // fire block starts at 0 and pulses that.
            for (var visited = 0; visited < SeedSlots; visited++)
            {
                var slot = game.puzzleActionCounting;
                // The cursor moves on before the slot is tested, so the next call starts behind
                // the seed just served.
                game.puzzleActionCounting = (slot + 1) % SeedSlots;
                if (SeedIn(slot)?.property == block.property)
                {
                    Pulse(slot);
                    break;
                }
            }
        }
    }

    void Pulse(int slot)
    {
        // A slot without a planet or a TransScale only loses the animation; the point below is
        // given all the same.
        m_stageController!.m_puzzleManager.planet.ElementAtOrDefault(slot)?.Get<TransScale>()?.TransScaleObject(slot);
        m_stageController.SetSeedPoint(slot);
    }

    /// <summary>
    /// Only the controller's tally changes here, and an element without a case, such as NA, counts
    /// nowhere. Call it while the block still has its element.
    /// </summary>
    public void AddProperty(Property property)
    {
        var controller = m_stageController!;
        switch (property)
        {
            case Property.fire:
                controller.fireRemove++;
                break;
            case Property.water:
                controller.waterRemove++;
                break;
            case Property.wind:
                controller.windRemove++;
                break;
            case Property.earth:
                controller.earthRemove++;
                break;
            case Property.grass:
                controller.grassRemove++;
                break;
            case Property.light:
                controller.lightRemove++;
                break;
            case Property.dark:
                controller.darkRemove++;
                break;
        }
    }

    /// <summary>The element that most uncovered blocks have; a tie goes to the earlier element, none to fire.</summary>
    public Property ReturnTopProperty()
    {
        // One count for each element, indexed by its number from fire at 0 to dark at 6.
        var counts = new int[7];
        foreach (var block in m_Blocks)
        {
            // The range test keeps out empty cells and blocks without an element, whose number
            // would not fit the array.
            if (block is { property: >= Property.fire and <= Property.dark } && !block.ObstacleIdentification())
                counts[(int)block.property]++;
        }
        var top = Property.fire;
        for (var element = Property.water; element <= Property.dark; element++)
        {
            // Strictly greater, so that an equal later count changes nothing: 4 fire, 6 water and
            // 6 wind give water.
            if (counts[(int)element] > counts[(int)top])
                top = element;
        }
        return top;
    }

    /// <summary>The seed-point skills: the next planted seed of the chosen element takes the skill's points.</summary>
    public void PropertyPointAdd(CreatureSkillList creatureSkill)
    {
        if (GameManager.Current is null || PointElement(creatureSkill) is not { } element)
            return;
        if (!Enumerable.Range(0, SeedSlots).Any(slot => SeedIn(slot) is { id: not 0, consumption: not ConsumptionItem.NONE }))
            return;
        if (Enumerable.Range(0, SeedSlots).Count(slot => GrowsElement(SeedIn(slot), element)) < 2)
            return;

        var controller = m_stageController!;
        // The same turn-taking as for blocks, but with a cursor of its own, so a skill does not
        // shift whose turn it is when blocks are counted.
        for (var visited = 0; visited < SeedSlots; visited++)
        {
            var slot = controller.skillcount;
            controller.skillcount = (slot + 1) % SeedSlots;
            if (SeedIn(slot)?.property == element)
            {
                controller.SetSeedPointCoefficient(slot, creatureSkill.value, creatureSkill.skillType == SkillType.Exp1);
                return;
            }
        }
    }

    /// <summary>
    /// Null means that the option names no element or that no slot qualifies; the caller then gives
    /// no points.
    /// </summary>
    Property? PointElement(CreatureSkillList creatureSkill)
    {
        // The distance from Fire becomes the element's number, so both enums must keep the
        // elements in the same order: two past Fire is wind.
        if (creatureSkill.chanceOption is >= ChanceOption.Fire and <= ChanceOption.Dark)
            return (Property)(creatureSkill.chanceOption - ChanceOption.Fire);
        if (creatureSkill.chanceOption != ChanceOption.Random)
            return null;
        var seedpoint = m_stageController!.m_puzzleManager.seedpoint;
        // One entry for each slot, not for each element, so an element planted twice is in the
        // draw twice. For a skill other than Exp1, a seed joins only if it already has points.
        Property[] planted =
        [
            .. Enumerable.Range(0, SeedSlots)
                .Where(slot => SeedIn(slot) is { id: not 0 }
                    && (creatureSkill.skillType == SkillType.Exp1 || seedpoint[slot] > 0))
                .Select(slot => SeedIn(slot)!.property),
        ];
        return planted.Length == 0 ? null : planted[Rng.Range(0, planted.Length)];
    }
}
