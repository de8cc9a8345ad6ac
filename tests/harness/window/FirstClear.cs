namespace Sproutlight.Harness;

/// <summary>
/// A story stage's first clear: the clear and its stars in the record, and the gold that only a first clear brings. A
/// shipped stage is dealt at random, so rehearsed moves would not win it: the twin and the real program both play a level
/// won in one move in its place.
/// </summary>
sealed class FirstClear : TakenBackPayment
{
    const int Stage = 101016, Level = 16;

    protected override string[] Fields =>
    [
        "gold", "free_dia", "dia", "accomplish_stage_info", "clearnum_stage_info", "selectstage_stage_id", "stemina",
        "last_use_stemina", "accumulatedData", "plantedseeddata_value",
    ];

    internal override IReadOnlyDictionary<string, string> Resources { get; } =
        new Dictionary<string, string> { [$"Levels/Level_{Level}"] = SampleLevels.WonInOneMove };

    static StageManager Panel => MainManager.Instance.stagemanager;

    // The clear is marked by both its count and its stars, which must come together.
    protected override bool? Marked(UserData record)
    {
        var (clears, stars) = (record.clearnum_stage_info[Level - 1], record.accomplish_stage_info[Level - 1]);
        return clears > 0 == stars > 0
            ? clears > 0
            : throw new InvalidOperationException($"The save holds {clears} clears of the stage and a score of {stars}.");
    }

    internal override TestGame Begin(TestSetup setup) => TestGame.LoggedIn(TestSave.Settled().Before(Stage), setup);

    internal override IEnumerable<Func<Node>> Route => [() => MainManager.Instance.btn_play, () => Panel.btn_gameStart];

    internal override Func<TestGame, (Vector2 From, Vector2 To)> Swipe => twin =>
    {
        twin.RunUntilSettled();
        return (twin.PlaceOf((0, 1)), twin.PlaceOf((0, 0)));
    };
}
