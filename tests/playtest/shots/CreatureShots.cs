/*
 * Draws all configured creatures in one grid per mood, and one creature large with its second pose
 * and its two notes. Both kinds of sheet take their creatures and texts from CreatureConfig.
 */
namespace Sproutlight.Playtest;

/// <summary>Contact sheets of every creature, one for each mood.</summary>
static class CreatureShots
{
    static readonly string[] Moods =
    [
        "Idle", "Walk", "Action", "Sleep", "Dirty", "Hungry", "Sad", "Shower", "Eat", "Touch", "Happy", "Anger",
        "interaction_01", "interaction_02", "Action_01", "Action_02",
    ];

    [Tour]
    static void EveryMood(Studio studio)
    {
        // The mood is both the clip to play and, in lower case, the end of the sheet's name:
        // "Action_01" gives "sheet-creatures-action_01".
        foreach (var mood in Moods)
            studio.Sheet($"sheet-creatures-{mood.ToLowerInvariant()}", () => Everyone(mood), settle: 0.45);
    }

    [Tour]
    static void PosesAndNotes(Studio studio) => studio.Sheet("sheet-creatures-large", () =>
    {
        var config = Config.Load<CreatureConfig>();
        // Texts are looked up by index, but templates and figures by num, so the one has to be
        // found from the other.
        var index = config.creatures.First(creature => creature.num == Creature.TwoPosed).index;
        var large = Assets.Template($"Creature/{Creature.TwoPosed}/Creature_{Creature.TwoPosed}")!.Draft();
        // The notes come from the drafted creature itself, which must carry at least two.
        var notes = large.Get<Creature>().subobjects;
        return Ui.Column(60, large, CreatureFigure.Animated(Creature.TwoPosed, 640, "Idle_B"), Ui.Group(1000, 200,
            notes[0].Draft().Set<Label>(label => label.Text = config.Return_Sub1_Explanation(index)),
            notes[1].Draft().Set<Label>(label => label.Text = config.Return_Sub2_Explanation(index))));
    });

    static Node Everyone(string mood)
    {
        var config = Config.Load<CreatureConfig>();
        return Ui.Grid(4, new(260, 264), 6, config.creatures.Select(creature => Ui.Column(0,
            CreatureFigure.Animated(creature.num, 222, mood),
            Ui.Caption(config.Return_Creature_Name(creature.index), 256, 42, 32))));
    }
}
