using System.Globalization;

namespace Sproutlight.Engine;

/// <summary>The world's running time, in seconds.</summary>
public static class Time
{
    public static int Frame => World.Current.Frame;
    public static float Now => (float)World.Current.Now;
    public static float UnscaledNow => (float)World.Current.UnscaledNow;
    public static float UnscaledDelta => World.Current.UnscaledDelta;

    /// <summary>The frame's length averaged over the last few frames, so that one slow frame makes no jump.</summary>
    public static float SmoothDelta => World.Current.SmoothDelta;

    /// <summary>The length of this frame, or of the fixed step while one runs.</summary>
    public static float Delta => World.Current is { InFixedStep: false } world ? world.Delta : World.FixedSeconds;

    public static float Scale
    {
        get => World.Current.TimeScale;
        set => World.Current.TimeScale = Math.Max(0, value);
    }
}

/// <summary>The device's calendar.</summary>
public static class Clock
{
    /// <summary>The local time, without a zone attached.</summary>
    public static DateTime Now => World.Current.Setup.Clock.GetLocalNow().DateTime;

    public static DateTime UtcNow => World.Current.Setup.Clock.GetUtcNow().UtcDateTime;
    public static TimeZoneInfo Zone => World.Current.Setup.Clock.LocalTimeZone;
    public static CalendarWeekRule WeekRule => World.Current.Setup.Culture.DateTimeFormat.CalendarWeekRule;
    public static DayOfWeek FirstDayOfWeek => World.Current.Setup.Culture.DateTimeFormat.FirstDayOfWeek;
}

/// <summary>The world's random source.</summary>
public static class Rng
{
    public static float Value => World.Current.Random.NextSingle();

    /// <summary>Excludes <paramref name="top"/>; an empty range gives <paramref name="bottom"/>.</summary>
    public static int Range(int bottom, int top) => top <= bottom ? bottom : World.Current.Random.Next(bottom, top);

    public static float Range(float bottom, float top) => bottom + (top - bottom) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>
    /// Swaps a random pair once for each item, in place, and returns the list. Not a uniform shuffle, but both boards
    /// have always drawn it so, and a seeded replay depends on the draws.
    /// </summary>
    public static List<T> Shuffle<T>(List<T> list)
    {
        for (var i = 0; i < list.Count; i++)
        {
            var (first, second) = (Range(0, list.Count), Range(0, list.Count));
            (list[first], list[second]) = (list[second], list[first]);
        }
        return list;
    }

    /// <summary>
    /// Up to <paramref name="count"/> of the candidates, each equally likely, none twice, in the order drawn: one draw of
    /// the world's source for each.
    /// </summary>
    public static List<T> Draw<T>(IEnumerable<T> candidates, int count)
    {
        List<T> left = [.. candidates], drawn = [];
        while (drawn.Count < count && left.Count > 0)
        {
            var pick = Range(0, left.Count);
            drawn.Add(left[pick]);
            left.RemoveAt(pick);
        }
        return drawn;
    }

    public static void Reseed(int seed) => World.Current.Random = new Random(seed);
}

/// <summary>The program and the machine around it.</summary>
public static class App
{
    public static string Clipboard
    {
        get => World.Current.Setup.Platform.Clipboard;
        set => World.Current.Setup.Platform.Clipboard = value;
    }

    /// <summary>Opens a page in the browser. An empty address opens nothing.</summary>
    public static void OpenUrl(string url)
    {
        if (url.Length > 0)
            World.Current.Setup.Platform.OpenUrl(url);
    }

    public static void Quit() => World.Current.WantsToQuit = true;
}
