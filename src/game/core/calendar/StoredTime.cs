namespace Sproutlight;

/// <summary>A time as a stored text: universal and marked so. Older saves wrote the device's local time unmarked.</summary>
public static class StoredTime
{
    const string Form = "yyyy-MM-dd HH:mm:ss'Z'";

    public static string Text(DateTime utc) => Invariant.Text(utc, Form);

    public static bool TryRead(string? text, out DateTime utc)
    {
        if (Invariant.TryDate(text, Form, out utc))
        {
            utc = DateTime.SpecifyKind(utc, DateTimeKind.Utc);
            return true;
        }
        if (!Invariant.TryDate(text, Invariant.Second, out var local))
            return false;
        utc = UnixTime.UtcOf(local);
        return true;
    }

    public static DateTime Read(string text) =>
        TryRead(text, out var utc) ? utc : throw new FormatException($"Not a stored time: \"{text}\"");
}
