/*
 * Checks that the first start stays on the logo until consent is answered, and that the answer
 * survives a crash, so the next start reaches the login unasked.
 */
namespace Sproutlight.Tests;

public class ConsentTests
{
    [Theory]
    [InlineData(ConsentView.Accept, 0)]
    [InlineData(ConsentView.Decline, 1)]
    public void The_first_start_waits_for_an_answer_and_later_ones_do_not_ask(string button, int stored)
    {
        using var game = TestGame.Launch();
        game.Run(10);
        Assert.Equal("Logo", Scene.Name);
        game.ClickText(button);
        game.RunUntil(() => Scene.Name == "Login", timeout: 2);

        game.Relaunch(crash: true);
        game.RunUntil(() => Scene.Name == "Login", timeout: 3);
        Assert.Equal(stored, Prefs.GetInt("npa", -1));
    }
}
