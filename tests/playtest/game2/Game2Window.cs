using System.Diagnostics;
using Sproutlight.Desktop;

namespace Sproutlight.Playtest;

/// <summary>
/// Opens the earlier board's scene "Game2" in the real window, which nothing in the game does: as the first scene without
/// a game manager, or on a scratch save with a stage selected, as the stage panel's start does.
/// </summary>
static class Game2Window
{
    const int Width = 540, Height = 960;

    public static int Run(int? stageId)
    {
        using var warmUp = WarmUp.Start(HeadlessHost.Resources);
        using var window = new GameWindow(HeadlessHost.Resources);
        window.Resize(Width, Height);
        var setup = new TestSetup
        {
            RunFrame = (world, seconds) =>
            {
                window.DeliverEvents(world);
                world.Step(() => window.Draw(world), seconds);
            },
        };
        using var game = stageId is { } id ? TestGame.InGame2(id, setup: setup) : TestGame.Game2WithoutManager(setup);
        Console.WriteLine(stageId is { } shown ? $"Game2 on stage {shown}, with a game manager on a scratch save" : "Game2 without a game manager");

        var clock = Stopwatch.StartNew();
        var frames = 0L;
        while (!window.Closed)
        {
            game.Step();
            frames++;
            var ahead = TimeSpan.FromSeconds(frames * World.FrameSeconds) - clock.Elapsed;
            if (ahead > TimeSpan.Zero)
                Thread.Sleep(ahead);
        }
        return 0;
    }
}
