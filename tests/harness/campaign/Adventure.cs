/*
 * Plays stages in a row by clicking through the game's panels. Play picks a stage and enters it
 * from the garden, then alternates between Puzzle.Play and OpenNextPanel until the allowance is
 * spent or there is no way on, and leaves the stage. Both ways in end in Start, which chooses a
 * creature, sometimes arms items, and waits for the new level.
 */
namespace Sproutlight.Harness;

/// <summary>A run of story stages: in from the garden, then on by Next or again after a loss, until the garden calls.</summary>
sealed class Adventure(Player player)
{
    /// <summary>Only Next from this stage brings the ready items' tutorial and its gift.</summary>
    const int BeforeGift = 101012;

    readonly TestGame game = player.Game;

    GameManager Manager => game.Manager;

    /// <returns>How many stages were played.</returns>
    public int Play(int mostStages)
    {
        var stage = ChooseStage();
        Enter(stage);
        for (var played = 1; ; played++)
        {
            var cleared = player.Puzzle.Play();
            // The allowance is tested first because OpenNextPanel may press Next. At BeforeGift
            // the run goes on regardless: with mostStages 5 and that stage played fifth, a sixth
            // can follow, so the result may exceed mostStages.
            if ((played >= mostStages && stage.id != BeforeGift) || !OpenNextPanel(stage, cleared))
            {
                player.Puzzle.Leave();
                return played;
            }
            stage = player.NextStage!;
            var popup = game.Stage.stageInfomationPopupMono;
            Start(popup, popup.selectCreatureManager, stage);
        }
    }

    /// <summary>Starts a stage from the garden.</summary>
    public void Enter(StageInformation stage)
    {
        var panel = MainManager.Instance.stagemanager;
        OpenPanel(panel, stage);
        Start(panel, panel.selectedCreatureManager, stage);
    }

    /// <summary>The element that a stage demands of the creature that goes along.</summary>
    public static Property? Demand(StageInformation stage) =>
        StageLevels.Of(stage)?.levelData is { isRestrictStage: true } level ? (Property)level.propertyRestrict : null;

    bool MayEnter(StageInformation stage) => Demand(stage) is not { } element || player.Owns(element);

    // Without a creature of the right element, a cleared stage makes the seeds grow.
    StageInformation ChooseStage()
    {
        // NextStage must not be null here, so a caller has to stop once every stage is cleared.
        if (MayEnter(player.NextStage!))
            return player.NextStage!;
        player.Diary.Note(Deed.HeldUpByElement);
        return Manager.AllStages.Last(stage => stage.clearNum > 0 && MayEnter(stage));
    }

    void OpenPanel(StageManager panel, StageInformation stage)
    {
        // The play button serves only for the stage already selected; any other is reached through
        // its chapter's list, where stage number 1 has index 0.
        if (Manager.selecteStage.id == stage.id)
        {
            player.Press(MainManager.Instance.btn_play);
            return;
        }
        ChapterRewardClaiming.OpenChapter(player, StageId.Chapter(stage.id));
        player.Press(player.ScrollTo(panel.stageScroll, () => panel.selectStages[StageId.Number(stage.id) - 1]).Node);
    }

    bool OpenNextPanel(StageInformation played, bool cleared)
    {
        if (player.NextStage is not { } next || !MayEnter(next))
            return false;
        // After a loss the stage panel is already open, so nothing is pressed. Only the stage that
        // holds up the story is tried again, not a replayed one.
        if (!cleared)
            return played == next && player.HasStamina;
        var button = game.Stage.clearStageMono.btn_next;
        // A clearNum above 1 means a replay, which ends the run here.
        if (!button.Interactable || played.clearNum > 1)
            return false;
        player.Press(button.Node);
        return true;
    }

    void Start(ReadyPanel panel, SelectCreatureManager creatures, StageInformation stage)
    {
        // The previous level may still be current when a stage starts from the popup, so the wait
        // below needs a different one, not just any.
        var before = LevelManager.Current;
        ChooseCreature(panel, creatures, stage);
        if (player.Puzzle.Losses.ContainsKey(stage.name) || player.Random.Next(10) == 0)
            ArmItems(panel);
        game.Click(panel.isThreeStar ? panel.btn_ThreeStar : panel.btn_gameStart);
        game.RunUntil(() => LevelManager.Current is { } now && now != before, timeout: 3, $"in stage {stage.name}");
    }

    void ChooseCreature(ReadyPanel panel, SelectCreatureManager creatures, StageInformation stage)
    {
        var allowed = player.Creatures.Where(creature => Demand(stage) is not { } element || creature.property == element)
            .Select(creature => new SelectCreatureData(creature)).ToList();
        // Recommended creatures come first, then any allowed one. First throws on an empty list,
        // so the player must own a creature of the demanded element.
        var best = Recommendation.For(panel.holdinglevelcontainer!, allowed).Concat(allowed).First().creatureData.num;
        if (panel.Choice.Slots[0] == best)
            return;
        game.Click(creatures.partnerSlot);
        player.Pick(creatures.selectCreatureMono, best);
        game.ClickKey("OK");
    }

    void ArmItems(ReadyPanel panel)
    {
        if (panel.holdinglevelcontainer!.levelData.readyItemRestrict)
            return;
        foreach (var (index, slot) in panel.itemSlots.Index())
        {
            if (Manager.readyItemActive[index] || Manager.CountOf(ItemId.FirstReadyItem + index) == 0)
                continue;
            game.Click(slot);
            // The deed counts only if the click really made the item active.
            if (Manager.readyItemActive[index])
                player.Diary.Note(Deed.ReadyItemUsed);
        }
    }
}
