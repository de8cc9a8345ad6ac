namespace Sproutlight.BoardLegacy;

/// <summary>
/// One step of the earlier board's built-in tutorials, as its overlay shows it: a move to make on the lit pieces, or
/// a word to read, which a tap anywhere closes.
/// </summary>
public sealed class TutorialStep : Component
{
    /// <summary>The id that a tap sends on; none for a step that waits for a move.</summary>
    public string? objectid;

    public bool WaitsForTap => objectid is not null;

    public void Tap()
    {
        if (objectid is { } id)
            Scene.Find<StageController>()?.ConnectionTutorialEvent(id);
    }
}
