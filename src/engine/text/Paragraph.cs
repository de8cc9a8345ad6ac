/*
 * Wraps letters greedily into lines and measures the block they fill. The caller fills Letters and
 * then calls Break, which rebuilds the lines and sizes from them, so a label can try one width
 * after another without parsing again. Lines hold indices into Letters and go stale when those
 * change.
 */
using System.Text;

namespace Sproutlight.Engine;

readonly record struct TextLine(int Start, int End, float Width, float FontSize);

/// <summary>Letters broken into lines: at spaces, in Korean as in English, and inside a word only if it is too long.</summary>
sealed class Paragraph
{
    public const float LineHeight = 1.2f;

    public List<Letter> Letters { get; } = [];
    public List<TextLine> Lines { get; } = [];
    public Vector2 Size { get; private set; }
    public bool SplitsWord { get; private set; }

    public void Break(float width, float fontSize)
    {
        Lines.Clear();
        (Size, SplitsWord) = (Vector2.Zero, false);
        var (start, lastSpace, used) = (0, -1, 0f);
        for (var i = 0; i < Letters.Count; i++)
        {
            var letter = Letters[i];
            if (letter.Rune.Value == '\n')
            {
                AddLine(start, i, fontSize);
                (start, lastSpace, used) = (i + 1, -1, 0);
                continue;
            }
            // White space never forces a break, however far it sticks out, because AddLine trims
            // it from the line's end.
            if (Rune.IsWhiteSpace(letter.Rune))
            {
                lastSpace = i;
            }
            else if (used + letter.Advance > width + 0.01f && i > start)
            {
                SplitsWord |= lastSpace < 0;
                AddLine(start, lastSpace < 0 ? i : lastSpace, fontSize);
                (start, lastSpace) = (lastSpace < 0 ? i : lastSpace + 1, -1);
                // The part of the word already passed moves down with it: with advances of 30 and
                // a width of 100, "a bcd" breaks at c (120 > 100), and b carries 30 over.
                used = Measure(start, i);
            }
            used += letter.Advance;
        }
        // Runs even with no letters left, so an empty text or a final newline still yields a line,
        // as tall as fontSize makes it.
        AddLine(start, Letters.Count, fontSize);
    }

    void AddLine(int start, int end, float emptySize)
    {
        while (end > start && Rune.IsWhiteSpace(Letters[end - 1].Rune))
            end--;
        var tallest = end > start ? 0 : emptySize;
        for (var i = start; i < end; i++)
            tallest = MathF.Max(tallest, Letters[i].Size);
        var line = new TextLine(start, end, Measure(start, end), tallest);
        Lines.Add(line);
        Size = new(MathF.Max(Size.X, line.Width), Size.Y + tallest * LineHeight);
    }

    float Measure(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++)
            width += Letters[i].Advance;
        return width;
    }
}
