using SkiaSharp;

namespace Sproutlight.Harness;

/// <summary>
/// The clicks from the title screen to a payment, with the picture to wait for before each, as rehearsed without a window.
/// </summary>
sealed class Errand : IDisposable
{
    public const int Width = 216, Height = 384;
    const int Notches = 40;

    readonly Payment payment;
    readonly TestGame twin;

    // On a board only the bar beneath it is compared, as the pieces are dealt at random, and elsewhere the part that the
    // payment names where the rest is animated. A list is a step too: it is wheeled to its end, where it comes to rest at
    // the same place in every run. A swipe goes on to where it ends.
    readonly List<(Glimpse Picture, Vector2 Place, Rect? Part, bool Wheeled, Vector2? SwipedTo)> steps = [];
    // What a damaged save puts in the errand's way, and where to click it away. A notice that may come over any screen is
    // known by its own area.
    readonly List<(Glimpse Picture, Rect? Area, Vector2 Place)> notices = [];

    /// <param name="folder">The data folder that the real program will use, as its notices name it.</param>
    public Errand(Payment payment, TimeZoneInfo zone, string folder)
    {
        this.payment = payment;
        var now = TimeZoneInfo.ConvertTime(DateTimeOffset.UtcNow, zone);
        var disk = new MemoryStorage();
        SimulatedClock Clock() => new(now.DateTime, now.Offset.TotalHours);
        var setup = new TestSetup { Storage = disk, Clock = Clock() };
        foreach (var (path, text) in payment.Resources)
            setup.Overrides[path] = text;
        twin = payment.Begin(setup);
        twin.Relaunch();
        Files = new(disk.Files);
        twin.WaitForTitle();
        payment.Learn(disk);

        Rehearse(() => twin.Labels.Last(label => label.Text == Text.Get("TouchToStart")).Node);
        foreach (var button in payment.Route)
            Rehearse(button);
        if (payment.Swipe is { } swipe)
            Rehearse(swipe);
        if (PurchasesIn(disk) != 1)
            throw new InvalidOperationException($"The rehearsal of {payment} paid {PurchasesIn(disk)} times.");

        RehearseNotice(Preferences.FileName, folder, Clock(),
            game => (game.Labels.Single(label => label.Text == "확인 OK").Node, null));
        RehearseNotice(GameManager.SettingsFile, folder, Clock(), game =>
        {
            game.LogIn();
            game.Run(3);
            return (game.Manager.go_popupError.AllInChildren<Button>().Single().Node, game.Manager.go_popupError);
        });
        twin.World.Enter();
    }

    /// <summary>The shipped files that the errand plays in place of their own.</summary>
    public IReadOnlyDictionary<string, string> Resources => payment.Resources;

    /// <summary>The data folder that the errand starts from.</summary>
    public Dictionary<string, string> Files { get; }

    /// <summary>Clicks through to the popup with the button that buys.</summary>
    public void RunToLastClick(RunningGame game)
    {
        const int LooksBetweenClicks = 20;
        var (reached, looks) = (-1, 0);
        // The pointer is photographed too, and the last click may have left it on a button of the next notice.
        game.Hover(Vector2.Zero);
        game.WaitUntil(() =>
        {
            var picture = game.Look();
            var notice = notices.FindIndex(notice =>
                (notice.Area is { } area ? game.Look(area) : picture).Resembles(notice.Picture));
            var step = notice >= 0 ? -2 - notice
                : steps.FindLastIndex(step => (step.Part is { } part ? game.Look(part) : picture).Resembles(step.Picture));
            looks = step == reached ? looks + 1 : 0;
            reached = step;
            if (notice >= 0 && looks % LooksBetweenClicks == 2)
                game.Click(notices[notice].Place);

            // A picture can look right a moment before its button is in place, so a click may have to be made again.
            // The pointer is moved off again, as a button under it lights up and looks unlike its rehearsal.
            if (step >= 0 && step < steps.Count - 1 && looks % LooksBetweenClicks == 2)
            {
                if (steps[step].Wheeled)
                    game.Wheel(steps[step].Place, -Notches);
                else
                    game.Click(steps[step].Place);
                game.Hover(Vector2.Zero);
            }
            return step == steps.Count - 1 && looks > 4;
        }, "the way to the purchase");
    }

    public void Buy(RunningGame game)
    {
        if (steps[^1].SwipedTo is { } to)
            game.Drag(steps[^1].Place, to);
        else
            game.Click(steps[^1].Place);
    }

    /// <summary>How many whole payments a data folder shows. Throws when it is unreadable or holds part of one.</summary>
    public int PurchasesIn(IStorage disk)
    {
        twin.World.Enter();
        return payment.Count(disk);
    }

    /// <summary>Lays the data folder out for one more payment.</summary>
    public void Ready(IStorage disk)
    {
        twin.World.Enter();
        payment.Ready(disk);
    }

    public void Dispose() => twin.Dispose();

    /// <summary>Starts a twin on the errand's folder with one file spoilt, and learns the notice that it shows.</summary>
    void RehearseNotice(string file, string folder, SimulatedClock clock, Func<TestGame, (Node Button, Node? Popup)> notice)
    {
        var disk = new MemoryStorage { Folder = Path.TrimEndingDirectorySeparator(folder) + "/" };
        foreach (var (name, text) in Files)
            disk.Files[name] = name == file ? "{" : text;
        using var damaged = TestGame.Launch(new TestSetup { Storage = disk, Clock = clock });
        damaged.Run(3);
        var (button, popup) = notice(damaged);
        var place = HeadlessHost.CentreOf(button);
        damaged.Run(1);
        var window = SKRectI.Create(Width, Height);
        Rect? area = popup is null ? null : HeadlessHost.AreaOf(popup);
        notices.Add((area is { } part ? Glimpse.Of(damaged, window, part) : Glimpse.Of(damaged, window), area, place));
    }

    // A popup dims the board enough that the whole screen can be compared.
    static bool ShowsBoard()
    {
        if (Scene.Name != Scenes.Game)
            return false;
        var board = LevelManager.THIS.field.Node;
        return Input.TargetAt(HeadlessHost.CentreOf(board)) is not { } cover || cover.IsWithin(board);
    }

    void Rehearse(Func<Node> button)
    {
        twin.Run(3);
        // The button first, as finding it may wait for the screen to settle.
        var node = button();
        var place = HeadlessHost.CentreOf(node);
        var wheeled = node.Find<ScrollView>() is not null;
        Photograph(place, wheeled, swipedTo: null, payment.Steady(node));
        if (wheeled)
            twin.Wheel(place, -Notches);
        else
            twin.ClickAt(place);
    }

    void Rehearse(Func<TestGame, (Vector2 From, Vector2 To)> swipe)
    {
        twin.Run(3);
        var (from, to) = swipe(twin);
        Photograph(from, wheeled: false, to, steady: null);
        twin.DragAt(from, to, frames: 3);
        // What a move wins is paid once the board has settled.
        twin.RunUntilSettled();
        twin.Run(1);
    }

    void Photograph(Vector2 place, bool wheeled, Vector2? swipedTo, Rect? steady)
    {
        Rect? part = ShowsBoard() ? new Rect(0, 0, Screen.Width, Screen.Height * 0.12f) : steady;
        var window = SKRectI.Create(Width, Height);
        steps.Add((part is { } bar ? Glimpse.Of(twin, window, bar) : Glimpse.Of(twin, window), place, part, wheeled, swipedTo));
    }
}
