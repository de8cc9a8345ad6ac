using System.Diagnostics;
using Sproutlight.Desktop;
using Sproutlight.Tools;

namespace Sproutlight.Playtest;

/// <summary>
/// Opens one scene in the real window, on a device of its own in memory, so that a developer can try it by hand: a demo
/// scene, "Game" on stage 1-20 with the debug buttons and the speed slider, or the earlier board's "Game2", which nothing
/// in the game opens: alone as the first scene without a game manager, or on a scratch save with a stage selected, as the
/// stage panel's start does.
/// </summary>
static class Opener
{
    public static readonly string[] Names = [Scenes.Game, Scenes.Game2, .. ToolScenes.All];

    static readonly TimeSpan Frame = TimeSpan.FromSeconds(World.FrameSeconds);

    public static int Run(string scene, int? stageId, bool english)
    {
        if (Names.FirstOrDefault(name => name.Equals(scene, StringComparison.OrdinalIgnoreCase)) is not { } name)
        {
            Console.Error.WriteLine($"There is no scene \"{scene}\" to open; try one of: {string.Join(", ", Names)}.");
            return 2;
        }
        if (stageId is not null && name != Scenes.Game2)
        {
            Console.Error.WriteLine($"Only \"{Scenes.Game2}\" opens on a stage of its choice.");
            return 2;
        }

        using var window = new GameWindow(HeadlessHost.Resources);
        window.Resize(TimedWindow.Width, TimedWindow.Height);
        var setup = new TestSetup
        {
            Language = english ? 1 : 0,
            Window = new DesktopPlatform(window),
            Echo = Tell,
            RunFrame = (world, seconds) => world.Step(() => window.Draw(world), seconds),
        };
        using var game = Start(name, stageId, setup);

        // Errors are told on the console as they are logged, and end nothing: the tools log some on purpose.
        game.ExpectError("");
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

    static TestGame Start(string name, int? stageId, TestSetup setup)
    {
        if (name == Scenes.Game)
            return TestGame.InStage(TestGame.BoardStageId, setup: setup.WithDebugSwitches());
        if (name == Scenes.Game2)
        {
            Console.WriteLine(stageId is { } id
                ? $"Game2 on stage {id}, with a game manager on a scratch save"
                : "Game2 without a game manager");
            return stageId is { } stage
                ? TestGame.InGame2(stage, ScratchSave(stage), setup)
                : TestGame.Game2WithoutManager(setup);
        }
        var game = name == ToolScenes.ConfigImport ? TestGame.AtTitle(TestSave.Settled(), setup) : TestGame.Launch(setup);
        game.World.LoadScene(name);
        return game;
    }

    /// <summary>A save that has come as far as the lesson of the first four stages, so that their tutorials show.</summary>
    static TestSave ScratchSave(int stageId) => stageId is >= FirstLessonStage and < FirstLessonStage + 4
        ? TestSave.Settled().NoPartner().AtQuest(FirstLesson + stageId - FirstLessonStage)
        : TestSave.Settled().NoPartner();

    const int FirstLessonStage = 101001, FirstLesson = 110001;

    // As in the game's own program, what went wrong reaches the console.
    static void Tell(LogLevel level, string message)
    {
        if (level != LogLevel.Info)
            Console.Error.WriteLine($"{level}: {message}");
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
