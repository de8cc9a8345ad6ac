namespace Sproutlight.Harness;

/// <summary>The campaign cannot go on, or the game has done something that makes no sense.</summary>
public sealed class DeadEndException(string message) : Exception(message);

/// <summary>The hands and eyes that all activities share. It may read the game's state, but changes it only by input.</summary>
public sealed class Player
{
    const int MostStepsHome = 30, MostWheelTurns = 40;

    public Player(TestGame game, int seed)
    {
        (Game, Random) = (game, new Random(seed));
        Follower = new Follower(game, seed) { SkipsConversations = seed % 2 == 0, BeforeAction = NotePrompt };
        Puzzle = new Puzzle(this);
    }

    public TestGame Game { get; }
    public Random Random { get; }
    public Follower Follower { get; }
    public Puzzle Puzzle { get; }
    public Diary Diary { get; } = new();

    public IEnumerable<CreatureData> Creatures => Game.Manager.creatureDic.Values.Where(creature => creature.IsOwned());

    /// <summary>What the pouch holds.</summary>
    public IEnumerable<ConsumptionItems> Seeds =>
        Game.Manager.consumptioniteminventory.Values.Where(item => ItemId.IsSeed(item.id) && item.quantity > 0);

    /// <summary>The first stage that is not cleared, or null after the last.</summary>
    public StageInformation? NextStage => Game.Manager.AllStages.FirstOrDefault(stage => stage.clearNum == 0);

    public bool HasStamina => Game.Manager.stemina > 0 || Game.Manager.steminaItemActive;

    static bool IsInGarden => MainManager.Current is { } garden && HeadlessHost.CanClick(garden.btn_play);

    static Button? WayOut =>
        Scene.FindAll<Button>()
            .LastOrDefault(button => button.Node.Name is "Close" or "Back" && HeadlessHost.CanClick(button.Node));

    public bool Owns(Property element) => Creatures.Any(creature => creature.property == element);

    /// <summary>Clicks, then follows whatever that brings up: a tutorial, a reward, a conversation.</summary>
    public void Press(Node node)
    {
        Game.Click(node);
        Follower.FollowAll();
    }

    /// <summary>Closes the popup or the screen on top.</summary>
    public void StepBack()
    {
        Game.RunUntil(() => WayOut is not null, timeout: 3, "offering a way out");
        Game.Click(WayOut!);
    }

    /// <summary>Follows every prompt and closes every screen until the garden waits for the player.</summary>
    public void ReturnToGarden()
    {
        for (var steps = 0; steps < MostStepsHome; steps++)
        {
            Follower.FollowAll();
            if (IsInGarden)
                return;
            if (Scene.Name == "Game")
                Puzzle.PlayAndLeave();
            else if (WayOut is { } button)
                Game.Click(button);
        }
        throw new DeadEndException($"There is no way from \"{Scene.Name}\" back to the garden.");
    }

    /// <summary>Turns the wheel, down and then up, until something in a list is in reach. Rows may be made on the way.</summary>
    public T ScrollTo<T>(ScrollView list, Func<T?> find) where T : Component => ScrollTo(list, () => find()?.Node).Get<T>();

    public Node ScrollTo(ScrollView list, Func<Node?> find)
    {
        const float NotchesDown = -2;
        Game.Run(0.5);
        var place = Screen.FromWorld(list.Node.ToWorld(list.Node.Rect.Centre + new Vector2(list.Node.Width * 0.45f, 0)));
        var notches = NotchesDown;
        for (var turns = 0; turns < 2 * MostWheelTurns; turns++)
        {
            if (find() is { } node && IsInView(node))
                return node;
            if (list.Offset >= list.MaxOffset - 1)
                notches = -NotchesDown;
            Game.Wheel(place, notches);
            Game.Run(1.5);
        }
        throw new DeadEndException($"What the player looks for is not in \"{list.Node}\".");

        // Beyond the list's edge, a click would reach only the panel behind it.
        bool IsInView(Node node) =>
            HeadlessHost.CanClick(node) && Input.TargetAt(HeadlessHost.CentreOf(node))!.IsWithin(list.Content);
    }

    /// <summary>In an open picker, taps a creature's row.</summary>
    public void Pick(SelectCreatureMono picker, int number)
    {
        var list = picker.InfiniteScroll;
        Game.Click(ScrollTo(list.View, () => list.Rows.FirstOrDefault(row => row.id == number)));
        Diary.Note(Deed.CreatureChosen);
    }

    public void Expect(bool holds, string otherwise)
    {
        if (!holds)
            throw new DeadEndException(otherwise);
    }

    void NotePrompt(string prompt)
    {
        if (prompt is "frame" or "guided move")
            Diary.Note(Deed.TutorialStepFollowed);
        else if (prompt == "attendance")
            Diary.Note(Deed.AttendanceClaimed);
        else if (prompt.StartsWith("accept"))
            Diary.Note(Deed.StoryQuestAccepted);
    }
}
