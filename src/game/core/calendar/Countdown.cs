namespace Sproutlight;

/// <summary>Time left as a clock shows it. Hours are whole hours, however many days they make.</summary>
public static class Countdown
{
    /// <summary>"hh:mm:ss".</summary>
    public static string Text(int seconds) => $"{seconds / 3600:00}:{seconds % 3600 / 60:00}:{seconds % 60:00}";

    /// <summary>"hh:mm:ss" from an hour up, else "mm:ss"; nothing left reads as "00:00".</summary>
    public static string Short(TimeSpan left)
    {
        var seconds = (int)Math.Clamp(left.TotalSeconds, 0, int.MaxValue);
        return seconds >= 3600 ? Text(seconds) : $"{seconds / 60:00}:{seconds % 60:00}";
    }
}
