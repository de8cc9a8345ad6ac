/*
 * Parses and formats with the invariant culture, so that a text written under one locale reads
 * back alike under another. The Try methods answer false to null or malformed text, where the
 * others throw.
 */
using System.Globalization;

namespace Sproutlight;

/// <summary>Numbers and dates as tables and saves hold them, whatever the device's locale.</summary>
public static class Invariant
{
    public const string Day = "yyyy-MM-dd";
    public const string PackedDay = "yyyyMMdd";
    public const string Minute = "yyyy-MM-dd HH:mm";
    public const string Second = "yyyy-MM-dd HH:mm:ss";

    static CultureInfo Culture => CultureInfo.InvariantCulture;

    public static int Int(string text) => int.Parse(text, Culture);

    public static bool TryInt(string? text, out int value) => int.TryParse(text, Culture, out value);

    /// <summary>
    /// Commas count as group separators, not decimal points: "1.5" gives 1.5 but "1,5" gives 15.
    /// </summary>
    public static float Float(string text) => float.Parse(text, Culture);

    /// <summary>
    /// The form must match exactly: "2000-1-5" fails against Day.
    /// </summary>
    public static DateTime Date(string text, string form) => DateTime.ParseExact(text, form, Culture);

    public static bool TryDate(string? text, string form, out DateTime date) =>
        DateTime.TryParseExact(text, form, Culture, DateTimeStyles.None, out date);

    public static string Text(int value) => value.ToString(Culture);

    public static string Text(long value) => value.ToString(Culture);

    public static string Text(IFormattable value, string form) => value.ToString(form, Culture);
}
