namespace Sproutlight.Harness;

/// <summary>
/// Plays as a player who does whatever the screen points at: it taps through conversations, quests and rewards, presses
/// what a tutorial frames, makes guided moves, and leaves the rest of a stage to the <see cref="Bot"/>.
/// </summary>
public sealed class Follower(TestGame game, int seed = 1)
{
    /// <summary>Longer than the longest pause between two prompts, which is the voyage after the opening.</summary>
    const double Patience = 6;
    const double Beat = 0.35, LongestTurn = 120;
    const int MostActions = 2000;

    Bot? bot;
    LevelManager? botsStage;

    public bool SkipsConversations { get; init; }

    /// <summary>Runs before each action with its name, while the screen still asks for it.</summary>
    public Action<string>? BeforeAction { get; init; }

    /// <summary>The name of what the screen asks for now, or null.</summary>
    public string? Wanted => Prompt()?.Name;

    static DialogueSystem Dialogue => DialogueManager.Instance.dialogueSystem;

    /// <summary>Follows prompts and plays stages until something holds.</summary>
    /// <exception cref="TimeoutException">The screen points at nothing before then, or goes round in circles.</exception>
    public void PlayUntil(Func<bool> done)
    {
        for (var actions = 0; actions < MostActions; actions++)
        {
            var timeout = Scene.Name == "Game" ? LongestTurn : Patience;
            game.RunUntil(() => done() || Prompt() is not null || CanMove, timeout, "pointing at anything");
            if (done())
                return;
            if (!Follow() && CanMove)
                MakeMove();
        }
        throw new TimeoutException($"Still asked for \"{Wanted}\" in \"{Scene.Name}\" after {MostActions} actions.");
    }

    /// <summary>Follows prompts until none has come for a while. It makes no move that is not guided.</summary>
    public void FollowAll(double quietSeconds = 1)
    {
        for (var (actions, quiet) = (0, 0.0); quiet < quietSeconds; actions++)
        {
            if (actions == MostActions)
                throw new TimeoutException($"Still asked for \"{Wanted}\" in \"{Scene.Name}\".");
            if (Follow())
            {
                quiet = 0;
                continue;
            }
            game.Run(Beat);
            quiet += Beat;
        }
    }

    /// <summary>Does the one thing that the screen asks for; false when it asks for nothing.</summary>
    public bool Follow()
    {
        if (Prompt() is null)
            return false;
        game.Run(Beat);
        if (Wanted is { } name)
            BeforeAction?.Invoke(name);
        Prompt()?.Act();
        return true;
    }

    bool CanMove => LevelManager.Current is { GameStatus: GameState.Playing } && game.IsSettled;

    (string Name, Action Act)? Prompt()
    {
        game.World.Enter();
        var manager = game.Manager;
        if (manager.go_popupQuest.Node.Active)
            return ($"accept {manager.savequestInfo?.id}", () => game.ClickKey("Close"));
        if (manager.questPopUpMono.Node.Active)
            return ($"complete {manager.questPopUpMono.questInformation?.id}", TapAnywhere);
        if (Dialogue.isActive)
            return ($"conversation {Dialogue.conversation_num}", Converse);
        if (Scene.Find<CreatureShowUp>() is not null)
            return ("reveal", TapAnywhere);
        if (Scene.FindAll<RewardPopup>().Exists(popup => HeadlessHost.CanClick(popup.Node))
            || Scene.Find<ExplorationManager>() is { btnClosePopUpReward.Active: true })
            return ("reward", TapAnywhere);
        if (MainManager.Current is { } main && HeadlessHost.CanClick(main._Daily))
            return ("attendance", () => game.ClickAt(HeadlessHost.CentreOf(Scene.Find<DailyOkBtn>()!.Node)));
        return Scene.Find<TutorialOverlay>() is { Suspended: false } overlay ? TutorialPrompt(overlay) : null;
    }

    (string Name, Action Act)? TutorialPrompt(TutorialOverlay overlay)
    {
        if (Scene.Find<TutoriallObjectMono>() is not null)
            return ("tap", TapAnywhere);
        if (Scene.Find<GuideGesture>() is { } gesture)
            return ("guided move", () => Imitate(gesture));
        if (overlay.Target is not null)
            return ("frame", () => game.ClickAt(overlay.focus.Node.ScreenPosition));
        return null;
    }

    void TapAnywhere() => game.ClickAt(Screen.Size / 2);

    void Converse()
    {
        if (SkipsConversations && DialogueManager.Instance.btn_skip is { Active: true } skip)
            game.Click(skip);
        else
            TapAnywhere();
    }

    void Imitate(GuideGesture gesture)
    {
        var cell = gesture.Node.Parent!.Get<Item>().square.Place;
        var to = cell + GridPoint.Step(gesture.Direction);
        if (to == cell)
            game.DoubleTap((cell.x, cell.y));
        else
            game.Drag((cell.x, cell.y), (to.x, to.y));
        game.RunUntilSettled();
    }

    void MakeMove()
    {
        if (botsStage != game.Stage)
            (bot, botsStage) = (new Bot(game, seed), game.Stage);
        bot!.PlayMove();
    }
}
