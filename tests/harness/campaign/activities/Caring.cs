namespace Sproutlight.Harness;

/// <summary>Washes, feeds or strokes each creature of the garden that is ready for it.</summary>
sealed class Caring(Player player) : Activity(player)
{
    public override bool IsDue => !DoneThisVisit && Garden.rigObjs.Any(IsReady);

    static bool IsReady(RigAnimationController_For_Main creature) => creature.IsPlaced && creature.readyMark.Active;

    protected override void Perform()
    {
        foreach (var creature in Garden.rigObjs.Where(IsReady))
        {
            if (!OpenMenu(creature))
                continue;
            var before = Game.Record.lovePointData[creature.Number].dailyActCount;
            Player.Press(creature._Act_Menu.Children[CareFor(creature.pre_state)]);
            Player.Expect(Game.Record.lovePointData[creature.Number].dailyActCount == before + 1, "A care has not counted.");
            Note(Deed.CreatureCaredFor);
        }
    }

    static int CareFor(RigAnimationController_For_Main.Creature_Status mood) => mood switch
    {
        RigAnimationController_For_Main.Creature_Status.Dirty => 0,
        RigAnimationController_For_Main.Creature_Status.Hungry => 1,
        _ => 2,
    };

    // A sleeper needs a tap to wake it first, and one that stands behind another is left for the next visit.
    bool OpenMenu(RigAnimationController_For_Main creature)
    {
        for (var taps = 0; taps < 3 && !creature._Act_Menu_On; taps++)
        {
            if (HeadlessHost.CanClick(creature.Node))
                Game.ClickAt(HeadlessHost.CentreOf(creature.Node));
            Game.Run(creature._Act_Menu_On ? 0.5 : 2);
        }
        return creature._Act_Menu_On;
    }
}
