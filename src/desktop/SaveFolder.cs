namespace Sproutlight.Desktop;

/// <summary>The user's data folder, held against a second copy of the game that would write over this one's saves.</summary>
sealed class SaveFolder : IDisposable
{
    readonly FileStream? held;

    public SaveFolder()
    {
        Path = SDL_GetPrefPath("", GameWindow.Title)
            ?? throw new CannotStartException($"There is no data folder: {SDL_GetError()}");
        held = Lock(System.IO.Path.Join(Path, "Running.lock"));
    }

    public string Path { get; }

    public void Dispose() => held?.Dispose();

    // The system lets go of the lock with the process, so a crash never leaves the folder locked.
    FileStream? Lock(string file)
    {
        try
        {
            return new FileStream(file, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(file))
        {
            throw new CannotStartException($"{GameWindow.Title} is already running on {Path}");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A full or read-only folder is no reason not to play; each save that fails is logged and tried again.
            return null;
        }
    }
}
