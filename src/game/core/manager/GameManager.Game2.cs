namespace Sproutlight;

// What the earlier board of the scene "Game2" keeps for the whole run.
public partial class GameManager
{
    /// <summary>The planted-seed slot that the next of that board's pulses goes to when two seeds share an element.</summary>
    public int puzzleActionCounting;

    /// <summary>How that board's blocks ease into place, and the range of seconds that a move takes.</summary>
    public Ease _BlocEaseType = Ease.InOutQuad;
    public float _BlocEaseType_TimeMin = 0.45f, _BlocEaseType_TimeMax = 0.7f;
}
