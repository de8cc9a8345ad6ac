namespace Sproutlight.Harness;

/// <summary>A grown plant that blooms into a creature and fruit, and leaves its pot empty.</summary>
sealed class Bloom : MarkedGrant
{
    internal override TestGame Begin(TestSetup setup) =>
        TestGame.LoggedIn(TestSave.Settled().Planted(0, SeedId.First, percent: 100), setup);

    internal override IEnumerable<Func<Node>> Route =>
        [() => MainManager.Instance.prantedseed[0]!, () => MainManager.Instance.btn_flowering.Node];

    protected override IEnumerable<(string What, bool Held)> Sides(SavedGeneration now, SavedGeneration before) =>
    [
        ("the plant gone", now.Record.plantedseeddata_id[0] != before.Record.plantedseeddata_id[0]),
        ("what it gave", Got(now, before)),
    ];
}
