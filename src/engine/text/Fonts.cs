using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Sproutlight.Engine;

/// <summary>A character's shape in the font that has it. The advance and the nudge are for a font size of 1.</summary>
sealed record Glyph(SKTypeface Typeface, ushort Id, float Advance, SKPoint Nudge = default);

/// <summary>The game's font, falling back to the system's fonts character by character.</summary>
public static class Fonts
{
    public const string Family = "BM JUA_TTF";
    const float MeasuringSize = 100, ApostropheMargin = 3;

    static readonly SKTypeface Main = SKTypeface.FromFamilyName(Family) ?? SKTypeface.Default;
    static readonly ConcurrentDictionary<Rune, Glyph> Glyphs = new();

    /// <summary>The characters of a text that no installed font can draw.</summary>
    public static IEnumerable<Rune> Undrawable(string text) =>
        text.EnumerateRunes().Where(rune => !Rune.IsWhiteSpace(rune) && GlyphOf(rune).Id == 0).Distinct();

    internal static Glyph GlyphOf(Rune rune) => Glyphs.GetOrAdd(rune, static rune =>
        Find(Main, rune) ?? Find(SKFontManager.Default.MatchCharacter(null, rune.Value), rune) ?? new Glyph(Main, 0, 0.5f));

    internal static SKFont Make(SKTypeface typeface, float size) =>
        new(typeface, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, BaselineSnap = false };

    static Glyph? Find(SKTypeface? typeface, Rune rune)
    {
        if (typeface is null)
            return null;
        using var font = Make(typeface, MeasuringSize);
        var id = font.GetGlyph(rune.Value);
        var advance = font.MeasureText([id], out var ink);

        // A font may list a character and leave its shape blank.
        if (id == 0 || (ink.IsEmpty && !Rune.IsWhiteSpace(rune)))
            return null;

        // The font is cut for Hangul: its apostrophe splits a word in two, and its full stop hangs as low as a comma.
        (advance, var right, var down) = rune.Value switch
        {
            '\'' => (ink.Width + 2 * ApostropheMargin, ApostropheMargin - ink.Left, 0),
            '.' or '…' => (advance, 0, FootOf(font) - ink.Bottom),
            _ => (advance, 0f, 0f),
        };
        return new Glyph(typeface, id, advance / MeasuringSize, new(right / MeasuringSize, down / MeasuringSize));
    }

    static float FootOf(SKFont font)
    {
        font.MeasureText("x", out var ink);
        return ink.Bottom;
    }
}
