/*
 * Guards the copy methods of creatures, placements, quest targets and quests against a field that
 * is added but not copied. CopyGuard fills the source and compares field by field, and the fields
 * named as exceptions are then checked for their fresh value where that matters.
 */
namespace Sproutlight.Tests;

public class RecordCopyTests
{
    [Fact]
    public void A_copied_creature_placement_or_quest_takes_every_field_but_its_own_and_shares_nothing()
    {
        using var game = TestGame.Launch();

        var creature = CopyGuard.Filled<CreatureData>();
        var working = new CreatureData();
        working.DeepCopy(creature);
        CopyGuard.AssertCopied(creature, working, "isnew");
        Assert.False(working.isnew);

        var placed = CopyGuard.Filled<LooseCreature>();
        var held = new LooseCreature();
        held.DeepCopy(placed);
        CopyGuard.AssertCopied(placed, held, "state");
        Assert.Equal(new LooseCreature().state, held.state);

        var condition = CopyGuard.Filled<QuestTarget>();
        var fresh = new QuestTarget();
        fresh.CopyValue(condition);
        CopyGuard.AssertCopied(condition, fresh, "progress");
        Assert.Equal(0, fresh.progress);

        var quest = CopyGuard.Filled<QuestInformation>();
        // The target array is exempt here because its elements have to be new objects; they are
        // compared one by one below.
        var open = quest.FreshCopy();
        CopyGuard.AssertCopied(quest, open, "target");
        // Zip stops at the shorter array, so a missing target would go unnoticed without this
        // check.
        Assert.Equal(quest.target.Length, open.target.Length);
        foreach (var (source, copy) in quest.target.Zip(open.target))
        {
            Assert.NotSame(source, copy);
            CopyGuard.AssertCopied(source, copy, "progress");
        }
    }
}
