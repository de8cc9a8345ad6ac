using SkiaSharp;

namespace Sproutlight.Harness;

/// <summary>
/// Plays at random, and throws on a logged error, an <see cref="Audit"/> that fails or a screen without a way out.
/// The same seed plays the same way.
/// </summary>
public sealed partial class Monkey : IDisposable
{
    const int TrailLength = 30;
    const int ActionsBetweenWalksHome = 150, ActionsBetweenSaveChecks = 5;

    readonly Random random;
    readonly Queue<string> trail = new();
    readonly (int Weight, Action Act)[] habits;
    readonly Renderer renderer = new();
    readonly SKBitmap picture = new(108, 192);
    int frames;

    public Monkey(int seed)
    {
        random = new Random(seed);
        (Game, Player) = MonkeyStart.Launch(seed, random);
        Game.Stepped += CountFrame;
        habits =
        [
            (1000, Click), (120, DoubleClick), (60, ClickTwoThings), (100, ClickAnywhere), (160, Drag), (40, LongPress),
            (60, TurnWheel), (30, PressKeys), (120, FollowPrompt), (50, Wait), (25, Draw),
            (14, LoseFocus), (5, JumpClock), (3, SetClockBack), (2, Idle), (4, Restart),
        ];
    }

    public TestGame Game { get; }

    /// <summary>How far the player had come at the start.</summary>
    public string Player { get; }

    public Dictionary<string, int> FramesByScene { get; } = [];

    /// <summary>How often each <see cref="Handle"/> was aimed at, by name.</summary>
    public Dictionary<string, int> Presses { get; } = [];

    /// <summary>What looked wrong in the frames that were drawn. These do not end the run.</summary>
    public HashSet<string> Blemished { get; } = [];

    public int Actions { get; private set; }
    public int Restarts { get; private set; }
    public int SetBacks { get; private set; }
    public int WalksHome { get; private set; }

    /// <summary>The last things done, oldest first.</summary>
    public IEnumerable<string> Trail => trail;

    /// <summary>Plays for a time. Only frames count towards it, not the jumps of the clock.</summary>
    public void Play(TimeSpan time)
    {
        for (var end = frames + time.TotalSeconds / World.FrameSeconds; frames < end; Actions++)
        {
            Game.World.Enter();
            if (IsAtBoard && !random.OneIn(5))
                PlayOnBoard();
            else
                ChooseHabit()();
            Pause();
            Audit.Balances(Game);
            if (Actions % ActionsBetweenSaveChecks == 0)
                Audit.Saved(Game);
            if (!random.OneIn(ActionsBetweenWalksHome))
                continue;
            WalkHome();
            SetOut();
        }
        WalkHome();
        Restart();
        WalkHome();
    }

    public void Dispose()
    {
        Game.Dispose();
        renderer.Dispose();
        picture.Dispose();
    }

    Action ChooseHabit() => Weighted(habits, habit => habit.Weight).Act;

    T Weighted<T>(IReadOnlyList<T> choices, Func<T, double> weight)
    {
        var lot = random.NextDouble() * choices.Sum(weight);
        return choices.FirstOrDefault(choice => (lot -= weight(choice)) < 0, choices[^1]);
    }

    // Mostly too short for an animation to end, since that is when a second click does harm.
    void Pause() => Game.Step(random.Next(random.Pick([1, 4, 12, 30, 60])));

    void Wait() => Game.Run(random.Next(1, 8));

    void Draw()
    {
        using var canvas = new SKCanvas(picture);
        Game.World.LayOut();
        renderer.Draw(Game.World, canvas, picture.Width, picture.Height);
        Blemished.UnionWith(Blemishes.Of(Game));
    }

    void WalkHome()
    {
        Note("walk home");
        new WayHome(Game).Walk();
        WalksHome++;
    }

    // Left to chance, the scenes that lie two or three clicks from the garden would hardly be seen.
    void SetOut()
    {
        var main = MainManager.Instance;
        var button = random.Pick(
            [main.btn_exploration, main.btn_exploration, main.btn_event, main.btn_shop, main.btn_seed, main.btn_play]);
        if (!HeadlessHost.CanClick(button))
            return;
        Note($"set out by {button}");
        Game.ClickAt(HeadlessHost.CentreOf(button));
        Game.Run(1);
        var gate = Game.Labels.FirstOrDefault(label => label.Text == Text.Get("Town_Enter"));
        if (gate is not null && random.OneIn(2))
            Game.ClickAt(HeadlessHost.CentreOf(gate.Node));
    }

    void LoseFocus()
    {
        var away = random.OneIn(2) ? TimeSpan.FromSeconds(2) : Jump();
        Note($"lose the focus for {away}");
        Game.LeaveFor(away);
    }

    void JumpClock()
    {
        var jump = Jump();
        Note($"move the clock by {jump}");
        Game.Setup.Clock.Advance(jump);
    }

    // Back across at least one midnight, perhaps with a restart: nothing earned or counted may change.
    void SetClockBack()
    {
        if (!WayHome.IsLoggedIn || Scene.Name != Scenes.Main)
            return;
        // What a jump forward brought comes first: the garden counts a new day when it comes back to the front.
        Game.LeaveFor(TimeSpan.Zero);
        var back = Game.Setup.Clock.GetLocalNow().TimeOfDay + TimeSpan.FromDays(random.Next(3))
            + TimeSpan.FromHours(random.Next(1, 20));
        var restart = random.OneIn(2);
        // A start may grant what the story has waiting, so the clock is set back between two of them; and the day's
        // attendance, which a finished quest may have held back, is paid when the sheet is next shown.
        if (restart)
            RestartAndLogIn();
        if (!Game.Record.dailyRewardGet && Game.Manager.CheckStageClear(StageId.Second))
            return;
        Note($"set the clock back by {back}{(restart ? " and restart" : "")}");
        var before = Audit.Earned(Game);
        Game.LeaveFor(-back);
        SetBacks++;
        if (restart)
            RestartAndLogIn();
        Game.Run(1);
        Audit.Unchanged(before, Audit.Earned(Game), back);
    }

    void RestartAndLogIn()
    {
        Audit.Restart(Game, TimeSpan.Zero, crash: random.OneIn(2));
        Restarts++;
        Game.LogIn();
        Game.Run(1);
    }

    void Idle()
    {
        var time = TimeSpan.FromSeconds(random.Next(5, 90));
        Note($"crawl at a frame a second for {time}");
        Game.Idle(time);
    }

    void Restart()
    {
        var (crash, after) = (random.OneIn(2), random.OneIn(2) ? TimeSpan.Zero : Jump());
        Note($"{(crash ? "crash" : "quit")} and start after {after}");
        Audit.Restart(Game, after, crash);
        Restarts++;
    }

    TimeSpan Jump()
    {
        var untilMidnight = TimeSpan.FromDays(1) - Game.Setup.Clock.GetLocalNow().TimeOfDay;
        if (random.OneIn(6))
            return untilMidnight - TimeSpan.FromSeconds(random.Next(20));
        var longest = TimeSpan.FromHours(random.Pick([1, 1, 12, 48, 24 * 10, 24 * 400]));
        return longest * random.NextDouble() * (random.OneIn(3) ? -1 : 1);
    }

    void CountFrame()
    {
        frames++;
        FramesByScene[Scene.Name] = FramesByScene.GetValueOrDefault(Scene.Name) + 1;
    }

    void Note(string action)
    {
        if (trail.Count == TrailLength)
            trail.Dequeue();
        trail.Enqueue($"frame {frames}: {action}");
    }
}
