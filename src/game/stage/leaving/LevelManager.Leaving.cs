namespace Sproutlight;

// Leaving the stage, playing it again, and going on to the next.
public sealed partial class LevelManager
{
    public StageInfomationPopupMono stageInfomationPopupMono = null!;

    /// <summary>The level of the next story stage, once that has been selected.</summary>
    public LevelContainer? nextLevel;

    public void EXITGame_Wexo()
    {
        Sounds.effectPlayer.Stop();
        if (!cleargame)
            GameManager.Current?.UseStamina();
        Sounds.SFXPlay(Clips.sfx_popup_btn);
        GameManager.Current?.SaveGame();
        Scene.Load(levelData.isEventDungeon ? Scenes.EventDungeon : Scenes.Main);
    }

    /// <summary>A finished quest sends the player home, where Play should then offer the next stage and not this one.</summary>
    public void LeaveClearedStage()
    {
        SetNextLevel();
        EXITGame_Wexo();
    }

    public void ExitGameWithNextLevel()
    {
        SetNextLevel();
        GameManager.Instance.SaveGame();
        Scene.Load(Scenes.Main);
    }

    /// <summary>Selects the story stage after the one being played, when it has a level.</summary>
    public void SetNextLevel()
    {
        if (levelData.isEventDungeon)
            return;
        var game = GameManager.Instance;
        StageInformation[] stages = [.. game.AllStages];
        var number = Math.Min(currentLevel + 1, stages.Length);
        Log.Info($"스테이지 변경 확인 ================ {number}");
        stageInfomationPopupMono.text_startpuzzle.Text = Text.Get("Starting_Game");
        nextLevel = LevelContainer.Load(number);
        if (nextLevel is not null)
            game.SelectStage(stages[number - 1].id);
    }

    public void OpenStageInformation(bool nextlevel)
    {
        Sounds.SFXPlay(Clips.sfx_popup_btn);
        var game = GameManager.Instance;
        if (levelData.isEventDungeon && game.eventDungeon!.Refusal() is { } refusal)
        {
            game.toastComponent.StartToast(Text.Key(refusal));
            return;
        }
        if (nextlevel)
            SetNextLevel();
        stageInfomationPopupMono.OpenStageInformation(game.selecteStage);
    }

    /// <summary>Goes back to the stage just played, should a look at the next one have moved the selection on.</summary>
    public void OpenRetryInformation()
    {
        var game = GameManager.Instance;
        if (nextLevel is not null)
            game.SelectStage(game.AllStages.ElementAt(currentLevel - 1).id);
        nextLevel = null;
        OpenStageInformation(false);
    }

    /// <summary>
    /// Starts the selected stage, or the event stage again, when there is a creature to take and it can be paid.
    /// </summary>
    public void NextPlay_Wexo()
    {
        Sounds.SFXPlay(Clips.sfx_popup_btn);
        var game = GameManager.Instance;
        if (!HasCreatureForNextPlay(game))
        {
            game.toastComponent.StartToast(Text.Key("Request_Creature"));
            return;
        }
        if (!PayForNextPlay(game))
            return;
        game.eventDungeonLoad = levelData.isEventDungeon;
        Scene.Load(Scenes.Game);
    }

    public void RestartLevel()
    {
        if (levelData.isEventDungeon)
            GameManager.Instance.eventDungeonLoad = true;
        Scene.Add(Node.Of(new RestartLevel()));
        Scene.Load(Scene.Name);
    }

    bool HasCreatureForNextPlay(GameManager game)
    {
        if (levelData.isEventDungeon)
            return game.Record.eventCreature[game.eventDungeon!.index].eventCreature.Any(creature => creature != 0);
        var level = cleargame && nextLevel is not null ? nextLevel.levelData : levelData;
        return game.selecteStage.id == StageId.First || PartnerFor(level) != 0;
    }

    bool PayForNextPlay(GameManager game)
    {
        if (stageInfomationPopupMono.isThreeStar)
        {
            var paid = game.UseGold(ReadyPanel.ReplayGold);
            if (paid)
                LocalLoadSave.Instance.SaveData();
            else
                game.toastComponent.StartToast(Text.Key("Toast_NoGoods"));
            return paid;
        }
        if (cleargame || game.UseStamina())
            return true;
        Log.Info("스테미너 부족");
        game.toastComponent.StartToast(Text.Key("Stage_NoStamina"));
        return false;
    }
}
