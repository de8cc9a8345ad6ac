namespace Sproutlight.Desktop;

/// <summary>Tells the player why the game cannot start.</summary>
static unsafe class Farewell
{
    public const int ExitCode = 1;
    static readonly TimeSpan ReadingTime = TimeSpan.FromSeconds(5);

    public static void Say(string reason)
    {
        Console.Error.WriteLine(reason);
        if (!Console.IsErrorRedirected)
            return;

        // Started from an icon, the game has no terminal. Started from a script, it has nobody to close the box.
        using var limit = new Timer(_ => Environment.Exit(ExitCode), null, ReadingTime, Timeout.InfiniteTimeSpan);
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING, GameWindow.Title, reason, null);
    }
}
