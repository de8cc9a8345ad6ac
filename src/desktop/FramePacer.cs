namespace Sproutlight.Desktop;

/// <summary>Holds the game to 60 updates a second, whatever the display's rate.</summary>
sealed class FramePacer
{
    const ulong FrameNanoseconds = (ulong)(World.FrameSeconds * 1e9);
    const ulong MostUpdatesPerPicture = 4;

    ulong due = SDL_GetTicksNS();

    /// <summary>Sleeps until an update is due and tells how many are: more than one when drawing has fallen behind.</summary>
    public int Wait()
    {
        var now = SDL_GetTicksNS();
        if (now < due)
        {
            SDL_DelayNS(due - now);
            now = due;
        }

        var updates = 1 + (now - due) / FrameNanoseconds;
        due += updates * FrameNanoseconds;

        // The rest of a long stall is dropped: racing through it would skip what the player should see.
        return (int)Math.Min(updates, MostUpdatesPerPicture);
    }

    /// <summary>Forgets the time that has passed, after a pause.</summary>
    public void Restart() => due = SDL_GetTicksNS();
}
