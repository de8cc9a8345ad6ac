namespace Sproutlight.Harness;

public static class DemoScenes
{
    /// <summary>A started game, in its chosen language, that has opened a demo scene.</summary>
    public static TestGame Open(string scene, TestSetup? setup = null)
    {
        var game = TestGame.Launch(setup);
        game.World.LoadScene(scene);
        game.Step(2);
        return game;
    }

    /// <summary>Clicks into a text field, empties it and types.</summary>
    public static void Enter(this HeadlessHost game, TextField field, string text)
    {
        game.Click(field.Node);
        for (var i = field.Text.Length; i > 0; i--)
            game.PressKey(Key.Backspace);
        game.Type(text);
    }
}
