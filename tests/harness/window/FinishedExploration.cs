namespace Sproutlight.Harness;

/// <summary>An exploration started on the way and finished at once for diamonds, with its finds.</summary>
sealed class FinishedExploration : MarkedGrant
{
    internal override TestGame Begin(TestSetup setup) =>
        TestGame.LoggedIn(TestSave.Settled().Cleared(102030).Diamonds(100), setup);

    internal override IEnumerable<Func<Node>> Route =>
    [
        () => MainManager.Instance.btn_exploration,
        () => Planets.objs_btn[0].btnExploration,
        () => Planets.objs_btn[0].buttonImmediateFinish,
        () => Planets.textImmediateFinishCost.Node,
    ];

    // The card of a running exploration and the planet above the price are animated.
    internal override Rect? Steady(Node button) =>
        Scene.Name == Scenes.Exploration && !button.IsWithin(Planets.objs_btn[0].btnExploration)
            ? HeadlessHost.AreaOf(button) : null;

    protected override string[] WrittenOnTheWay => [GameManager.ExplorationKey];

    protected override IEnumerable<(string What, bool Held)> Sides(SavedGeneration now, SavedGeneration before) =>
    [
        // The finds may be diamonds too, so the price is told by what was spent.
        ("the diamonds paid", DiamondsSpent(now.Record) > DiamondsSpent(before.Record)),
        ("the exploration finished", Finished(now.Record) > Finished(before.Record)),
        ("its finds", Got(now, before) || FoundDiamonds(now, before)),
    ];

    static ExplorationManager Planets => Scene.Find<ExplorationManager>()!;

    static int Finished(UserData record) => record.accumulatedData.complate_explore;

    static double DiamondsSpent(UserData record) => record.accumulatedData.use_freedia + record.accumulatedData.use_dia;

    // Diamonds found, and fewer than were paid: more are held than the price alone would leave.
    static bool FoundDiamonds(SavedGeneration now, SavedGeneration before) =>
        now.Record.free_dia + now.Record.dia + DiamondsSpent(now.Record)
        > before.Record.free_dia + before.Record.dia + DiamondsSpent(before.Record);
}
