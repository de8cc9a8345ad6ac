namespace Sproutlight.Harness;

/// <summary>What a player does between the start of a stage and its result.</summary>
public sealed class Puzzle(Player player)
{
    /// <summary>A player buys five more moves only on a stage that has beaten them this often.</summary>
    const int LossesBeforeContinue = 3;
    const int MostLosses = 40;

    readonly TestGame game = player.Game;

    /// <summary>How often each story stage was lost before its first clear, by its name.</summary>
    public Dictionary<string, int> Losses { get; } = [];

    bool IsDecided =>
        game.State is GameState.Win or GameState.PreFailed or GameState.BombFailed or GameState.GameOver && game.IsSettled;

    /// <summary>Plays to the clear popup, or to the stage panel that follows giving up.</summary>
    /// <returns>Whether the stage was cleared.</returns>
    public bool Play()
    {
        game.RunUntilScene("Game");
        var (level, stage) = (game.Stage.levelData, game.Manager.selecteStage);
        var isNew = !level.isEventDungeon && stage.clearNum == 0;
        do
            player.Follower.PlayUntil(() => IsDecided);
        while (Continues(isNew ? Losses.GetValueOrDefault(stage.name) : 0));

        if (game.State == GameState.Win)
        {
            NoteClear(level, isNew);
            game.RunUntil(() => !game.Stage.clearStageMono.blockArea.Shown);
            while (player.Follower.Wanted == "reward")
                player.Follower.Follow();
            return true;
        }
        player.Diary.Note(level.isEventDungeon ? Deed.DayPlanetLost : Deed.StageLost);
        if (isNew)
            CountLoss(stage.name);
        GiveUp();
        return false;
    }

    public void PlayAndLeave()
    {
        Play();
        Leave();
    }

    /// <summary>Leaves from the clear popup or the stage panel.</summary>
    public void Leave()
    {
        if (game.Stage.stageInfomationPopupMono.Node.Active)
            game.ClickKey("Exit");
        else
            game.Click(game.Stage.clearStageMono.btn_exit);
        game.RunUntil(() => Scene.Name != "Game", timeout: 3);
    }

    bool Continues(int losses)
    {
        if (game.State == GameState.BombFailed)
        {
            game.ClickKey("Continue");
            game.Run(1);
            return true;
        }
        var price = game.Stage.gameOverPopupMono.text_price;
        if (game.State != GameState.PreFailed || losses < LossesBeforeContinue || game.Stage.addTurnCnt > 0
            || game.Manager.ReturnDia() < Invariant.Int(price.Text))
            return false;
        game.Click(price);
        player.Diary.Note(Deed.ContinueBought);
        return true;
    }

    void GiveUp()
    {
        // With seeds planted, the first press only brings a warning.
        for (var presses = 0; presses < 2 && game.State == GameState.PreFailed; presses++)
            game.ClickKey("Stage_GiveUp");
        game.RunUntil(() => game.Stage.stageInfomationPopupMono.Node.Active, timeout: 3);
    }

    void NoteClear(LevelData level, bool isNew)
    {
        player.Diary.Note(level.isEventDungeon ? Deed.DayPlanetCleared : isNew ? Deed.StageCleared : Deed.StageReplayed);
        if (level.isRestrictStage)
            player.Diary.Note(Deed.RestrictedStageCleared);
    }

    void CountLoss(string name)
    {
        Losses[name] = Losses.GetValueOrDefault(name) + 1;
        player.Expect(Losses[name] < MostLosses, $"Stage {name} has been lost {MostLosses} times.");
    }
}
