/*
 * Turns tagged text into a flat list of letters, each with its own glyph, size and colour. Parse
 * eats the text from the front and carries the current size and colour along, which ApplyTag
 * changes when it knows a tag. The caller's list is emptied first.
 */
using System.Globalization;
using System.Text;

namespace Sproutlight.Engine;

/// <summary>A character with its size, and its colour if a tag gave it one.</summary>
readonly record struct Letter(Rune Rune, Glyph Glyph, float Size, Color? Color)
{
    public float Advance => Glyph.Advance * Size;

    public bool IsStyledLike(Letter other) => (Glyph.Typeface, Size, Color) == (other.Glyph.Typeface, other.Size, other.Color);
}

/// <summary>Reads the tags <c>color=#rrggbb</c>, <c>size=N</c> and <c>b</c>. Anything else in angle brackets is text.</summary>
static class RichText
{
    public static void Parse(ReadOnlySpan<char> text, float baseSize, List<Letter> letters)
    {
        letters.Clear();
        var (size, color) = (baseSize, (Color?)null);
        while (!text.IsEmpty)
        {
            // With size=20 in the brackets, end is 8. When ApplyTag refuses, only the opening
            // bracket becomes a letter and reading goes on right after it.
            if (text[0] == '<' && text.IndexOf('>') is > 0 and var end && ApplyTag(text[1..end], baseSize, ref size, ref color))
            {
                text = text[(end + 1)..];
                continue;
            }
            Rune.DecodeFromUtf16(text, out var rune, out var length);
            text = text[length..];
            // Dropped so that a carriage return and line feed give one letter.
            if (rune.Value != '\r')
                letters.Add(new Letter(rune, Fonts.GlyphOf(Rune.IsWhiteSpace(rune) ? new Rune(' ') : rune), size, color));
        }
    }

    static bool ApplyTag(ReadOnlySpan<char> tag, float baseSize, ref float size, ref Color? color)
    {
        // Closing tags go back to no colour or baseSize, not to an enclosing tag's value. A size
        // of zero or less is refused and so shows as text.
        if (tag is "/color")
            color = null;
        else if (tag is "/size")
            size = baseSize;
        else if (tag.StartsWith("color=") && Color.TryParse(tag[6..].Trim('"'), out var parsedColor))
            color = parsedColor;
        else if (tag.StartsWith("size=") && float.TryParse(tag[5..], CultureInfo.InvariantCulture, out var wanted) && wanted > 0)
            size = MathF.Min(wanted, Screen.Height);
        else
            return tag is "b" or "/b";
        return true;
    }
}
