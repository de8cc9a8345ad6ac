/*
 * Checks what the stage panel demands before a level starts: a partner, gold for a three-star
 * replay, stamina, or a creature that fits the stage's restriction. Each test opens the panel on a
 * chosen stage and calls Starts, which tells a refusal from a start by the scene that follows.
 * After a refusal the panel stays open, so a test can put right what was missing and try again in
 * the same game.
 */
namespace Sproutlight.Tests;

public class StageStartTests
{
    static MainManager Main => MainManager.Instance;

    static TestGame AtReplay(TestSave save) =>
        Selection.AtStagePanel(save.Cleared(101005, SampleLevels.ThreeStars).Selected(101003));

    static bool Starts(TestGame game)
    {
        game.ClickKey("Start_Game");
        game.Step();
        return Scene.Name == "Game";
    }

    /// <summary>
    /// Works from the open stage panel: the partner slot opens the picker, and OK confirms the
    /// choice and returns to the panel.
    /// </summary>
    static void TakeAlong(TestGame game, int creature)
    {
        game.Click(Main.creaturemanager.partnerSlot);
        game.Pick(Main.creaturemanager.selectCreatureMono, creature);
        game.ClickKey("OK");
    }

    [Fact]
    public void A_three_star_replay_costs_gold_only_once_it_starts()
    {
        using var game = AtReplay(TestSave.Settled().NoPartner().Gold(250));
        Assert.False(Starts(game));
        Assert.True(game.SeesKey("Request_Creature"));
        // A refusal for want of a partner must come before the payment. The replay costs 200, so
        // 250 stays whole here and drops to 50 after the real start.
        Assert.Equal(250, game.Manager.ReturnGold());

        TakeAlong(game, GameManager.FirstPartner);
        Assert.True(Starts(game));
        Assert.Equal((50, 101003), (game.Stored.gold, game.Stored.selectstage_stage_id));
    }

    [Fact]
    public void A_replay_is_refused_one_gold_short_and_closing_the_panel_brings_the_buttons_back()
    {
        using var game = AtReplay(TestSave.Settled().Gold(199));
        Assert.False(Starts(game));
        Assert.True(game.Sees("재화가 부족합니다."));
        Assert.Equal(199, game.Manager.ReturnGold());
        // The main buttons stay moved out while the panel is open, and Back has to return them
        // before the seed button can be clicked.
        Assert.True(Main.anim_main.IsOut);

        game.ClickKey("Back");
        game.Click(Main.btn_seed);
        Assert.True(Main.ui_seed.Shown);
    }

    [Fact]
    public void The_first_stage_needs_no_partner_but_it_needs_stamina()
    {
        using var game = Selection.AtStagePanel(TestSave.Settled().NoPartner().Selected(101001));
        // UseStamina returns false once nothing is left, which ends the loop with the stamina
        // drained.
        while (game.Manager.UseStamina())
        { }
        Assert.False(Starts(game));
        Assert.True(Main.stagemanager.go_gotoshop.Shown);

        game.Click(Main.stagemanager.go_gotoshop.Find("Panel/Close")!);
        game.Manager.SetIncreaseItems($"{ItemId.Stamina},1");
        Assert.True(Starts(game));
    }

    [Fact]
    public void A_restricted_stage_wants_its_own_creature_rather_than_the_partner()
    {
        var setup = Selection.Story.WithLevel(4, "isRestrictStage\npropertyRestrict earth\n" + SampleLevels.WonInOneMove);
        using var game = Selection.AtStagePanel(TestSave.Settled().Before(101004), setup);
        Assert.False(Starts(game));

        TakeAlong(game, GameManager.FirstPartner);
        Assert.True(Starts(game));
    }
}
