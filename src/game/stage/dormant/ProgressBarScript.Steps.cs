namespace Sproutlight;

// Filling the bar by hand; in play it follows the score.
public sealed partial class ProgressBarScript
{
    public void AddValue(float value) => UpdateDisplay(slider.Value + value);

    public void ResetBar() => UpdateDisplay(0);

    /// <summary>A full bar starts again from nothing.</summary>
    public bool IsFull()
    {
        if (slider.Value < maxWidth)
            return false;
        ResetBar();
        return true;
    }
}
