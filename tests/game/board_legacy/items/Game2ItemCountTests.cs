/*
 * Uses item 201 against a loopback server and checks that the count on the HUD and the one in the
 * manager both fall from 2 to 1 once the coroutine has ended.
 */
namespace Sproutlight.Tests;

public sealed class Game2ItemCountTests : IDisposable
{
    readonly LoopbackServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_use_of_an_in_stage_item_that_the_server_confirms_redraws_its_count_in_Game2()
    {
        using var game = TestGame.LoggedIn(TestSave.Settled().NoPartner().Item(201, 2), server.Connect());
        LoopbackServer.Await(game, () => ConnectionDB.Instance.csrf_token != "");
        game.Manager.SelectStage(Game2Fixtures.Stage);
        game.World.LoadScene(Scenes.Game2);
        game.Step(2);
        var hud = game.Game2Hud;
        Assert.Equal("2", hud.text_ingame[0].Text);

        // The answer must be in place before the coroutine below sends its request.
        server.Answer("/useingameitem", "1");
        var client = ConnectionDB.Instance;
        var running = client.Run(client.UseIngameItemCo(201, 0, hud));
        LoopbackServer.Await(game, () => !running.Running);

        Assert.Equal("1", hud.text_ingame[0].Text);
        Assert.Equal(1, game.Manager.CountOf(201));
    }
}
