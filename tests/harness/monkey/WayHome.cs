namespace Sproutlight.Harness;

/// <summary>Proves by clicking that the garden can be reached from wherever the game is, and that it answers.</summary>
public sealed class WayHome(TestGame game)
{
    const int MostSteps = 600;
    const double Beat = 0.5;

    readonly Follower follower = new(game) { SkipsConversations = true };
    readonly Dictionary<string, int> tries = [];
    readonly List<string> steps = [];
    LevelManager? provenStage;

    public static bool IsLoggedIn =>
        GameManager.Current is { user_id: not null } && Scene.Name is not (Scenes.Logo or Scenes.Login);

    bool IsHome => MainManager.Current is { } main && follower.Wanted is null && Time.Scale == 1 && main.ui_seedzone.Active
        && ((Node[])[main.btn_play, main.btn_book, main.btn_quest, main.btn_setting]).All(HeadlessHost.CanClick);

    /// <exception cref="TimeoutException">There is no way out, or a board has stopped taking moves.</exception>
    public void Walk()
    {
        while (steps.Count < MostSteps)
        {
            game.Run(Beat);
            if (StaysHome())
                return;
            if (!IsLoggedIn || !(Follow() || ProveBoard()))
                TryLikeliestExit();
        }
        throw new TimeoutException(
            $"No way out of \"{Scene.Name}\". Last tried: {string.Join("; ", steps.TakeLast(40).Distinct())}");
    }

    // A garden that has only just been loaded has yet to open its popups.
    bool StaysHome()
    {
        if (!IsHome)
            return false;
        game.Step(2);
        return IsHome;
    }

    bool Follow()
    {
        if (follower.Wanted is not { } prompt)
            return false;
        steps.Add($"{prompt} {Scene.Find<TutorialOverlay>()?.Target}");
        follower.Follow();
        return true;
    }

    // The exit button would hide a board that has frozen. A stage that a tutorial leads back into is played to its end.
    bool ProveBoard()
    {
        if (LevelManager.Current is not { GameStatus: GameState.Playing } stage || stage == provenStage)
            return false;
        game.RunUntilSettled();
        if (game.State != GameState.Playing || follower.Wanted is not null || Input.TargetAt(Screen.Size / 2) is not null)
            return false;
        steps.Add("move");
        provenStage ??= stage;
        new Bot(game).PlayMove();
        return true;
    }

    void TryLikeliestExit()
    {
        var handles = Reach.Handles()
            .FindAll(handle => handle.Node.Find<IClickable>() is not null || handle.Node.Find<IPressable>() is not null);
        if (handles.Count == 0)
        {
            steps.Add("anywhere");
            game.ClickAt(Screen.Size / 2);
            return;
        }
        var exit = handles.MinBy(handle => tries.GetValueOrDefault(Key(handle)) - Promise(handle));
        tries[Key(exit)] = tries.GetValueOrDefault(Key(exit)) + 1;
        steps.Add(exit.Name);
        game.ClickAt(exit.Place);
    }

    /// <summary>How many more tries a handle gets than one that does not look like a way out.</summary>
    static int Promise(Handle handle)
    {
        if (handle.Node.FindInChildren<Label>()?.Text == Text.Get("Exit"))
            return 6;
        return handle.Node.Name is "Close" or "Back" || handle.Node.Parent == LevelManager.Current?.settingBtn ? 4 : 0;
    }

    static string Key(Handle handle) => $"{handle.Name} {handle.Node.SiblingIndex}";
}
