namespace Sproutlight.Tests;

public class StageStartTests
{
    const string Board = "limit 20\ngoal Fire 10\n. . .\n. . .\n. . .";

    static MainManager Main => MainManager.Instance;

    static TestGame AtPanel(TestSave save, int stageId, bool threeStars = false, string settings = "")
    {
        var game = TestGame.LoggedIn(save.Cleared(101005).Selected(stageId));
        game.ProvideLevel(stageId, $"{settings}\n{Board}");
        game.Click(Main.btn_play);
        Main.stagemanager.selectedStageInfo = game.Manager.FindStageInfo(stageId);
        Main.stagemanager.isThreeStar = threeStars;
        return game;
    }

    static bool Starts(TestGame game)
    {
        Main.Click_btn_play();
        game.Step();
        return Scene.Name == "Game";
    }

    [Fact]
    public void A_three_star_replay_costs_gold_only_once_it_starts()
    {
        using var game = AtPanel(TestSave.Settled().NoPartner().Gold(250), 101003, threeStars: true);
        Assert.False(Starts(game));
        Assert.True(game.SeesKey("Request_Creature"));
        Assert.Equal(250, game.Manager.ReturnGold());

        game.Manager.SelectCreature(GameManager.FirstPartner);
        Assert.True(Starts(game));
        Assert.Equal((50, 101003), (game.Stored.gold, game.Stored.selectstage_stage_id));
    }

    [Fact]
    public void A_replay_is_refused_one_gold_short()
    {
        using var game = AtPanel(TestSave.Settled().Gold(199), 101003, threeStars: true);
        Assert.False(Starts(game));
        Assert.True(game.Sees("재화가 부족합니다."));
        Assert.Equal(199, game.Manager.ReturnGold());
    }

    [Fact]
    public void The_first_stage_needs_no_partner_but_it_needs_stamina()
    {
        using var game = AtPanel(TestSave.Settled().NoPartner(), 101001);
        while (game.Manager.UseStamina()) { }
        Assert.False(Starts(game));
        Assert.True(Main.stagemanager.go_gotoshop.Shown);

        game.Manager.SetIncreaseItems($"{ItemId.Stamina},1");
        Assert.True(Starts(game));
    }

    [Fact]
    public void A_restricted_stage_wants_its_own_creature_rather_than_the_partner()
    {
        using var game = AtPanel(TestSave.Settled(), 101004, settings: "isRestrictStage\npropertyRestrict earth");
        Assert.False(Starts(game));

        game.Record.saveStageCreature[101004] = GameManager.FirstPartner;
        Assert.True(Starts(game));
    }
}
