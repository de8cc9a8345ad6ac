using System.Diagnostics;
using Sproutlight.Desktop;
using Sproutlight.Tools;

namespace Sproutlight.Playtest;

/// <summary>
/// Opens one scene in the real window, on a device of its own in memory, so that a developer can try it by hand: a demo
/// scene, or "Game" on stage 1-20 with the debug buttons and the speed slider.
/// </summary>
static class Opener
{
    public static readonly string[] Names = [Scenes.Game, .. ToolScenes.All];

    static readonly TimeSpan Frame = TimeSpan.FromSeconds(World.FrameSeconds);

    public static int Run(string scene, bool english)
    {
        if (Names.FirstOrDefault(name => name.Equals(scene, StringComparison.OrdinalIgnoreCase)) is not { } name)
        {
            Console.Error.WriteLine($"There is no scene \"{scene}\" to open; try one of: {string.Join(", ", Names)}.");
            return 2;
        }

        using var window = new GameWindow(HeadlessHost.Resources);
        window.Resize(TimedWindow.Width, TimedWindow.Height);
        var setup = new TestSetup
        {
            Language = english ? 1 : 0,
            RunFrame = (world, seconds) => world.Step(() => window.Draw(world), seconds),
        };
        using var game = Start(name, setup);
        var clock = Stopwatch.StartNew();
        var due = TimeSpan.Zero;
        while (!window.Closed)
        {
            window.DeliverEvents(game.World);
            Step(game);
            due += Frame;
            if (due - clock.Elapsed is { Ticks: > 0 } rest)
                Thread.Sleep(rest);
        }
        return 0;
    }

    static TestGame Start(string name, TestSetup setup)
    {
        if (name == Scenes.Game)
            return TestGame.InStage(TestGame.BoardStageId, setup: setup.WithDebugSwitches());
        var game = name == ToolScenes.ConfigImport ? TestGame.AtTitle(TestSave.Settled(), setup) : TestGame.Launch(setup);

        // The tools log errors on purpose, as when a save file is missing; here they are only told.
        game.ExpectError("");
        game.World.LoadScene(name);
        return game;
    }

    static void Step(TestGame game)
    {
        try
        {
            game.Step();
        }
        catch (InvalidOperationException exception)
        {
            Console.Error.WriteLine(exception.Message);
        }
    }
}
