using System.Text;
using SkiaSharp;

namespace Sproutlight.Engine;

/// <summary>
/// Draws one more kind of thing in each of the first frames, too faint to see. A graphics driver compiles a program the first
/// time that it meets each kind, which would otherwise make the first blast stutter, and the first frame of each screen with
/// rounded panels wait: a kind drawn inside a rounded clip is a kind of its own.
/// </summary>
sealed class Rehearsal : IDisposable
{
    const int Shapes = 9;
    static readonly Rect Spot = new(4, 4, 12, 9);
    static readonly (Color Tint, bool Grey, bool Additive)[] Paints =
    [
        (Color.White, false, false), (Color.Hex(0xff8000), false, false), (Color.White, true, false),
        (Color.White, false, true), (Color.Hex(0xff8000), false, true),
    ];

    const int ShapesInEveryPaint = 5, UnlitPaints = 3, Grey = 2;
    static readonly int[] Gradients = [2, 8];

    // The shapes that the screens draw inside a rounded clip.
    static readonly int[] Clipped = [0, 1, 6];

    // Kinds whose programs no screen and neither board's blasts were seen to draw, when the programs that the card made over
    // every screen were counted. The board's glows and strokes stay, for the effects that the count did not reach. Small
    // rounded boxes, borders and circles are drawn by programs that the screens' larger ones do not use, so they are not
    // rehearsed at all.
    static readonly HashSet<(int Shape, int Paint, bool Clipped)> Unseen = [(8, Grey, false), (0, Grey, true)];

    // Each kind that the card keeps costs a software driver about a megabyte, so only those that the screens and the board
    // are seen to draw: the first shapes in every paint, the rest in the paints that are not additive, and then a few inside
    // a rounded clip; gradients only plain or grey, and never clipped. One a frame: the card would draw two alike as one kind.
    static readonly (int Shape, int Paint, bool Clipped)[] Turns =
    [
        .. from clipped in new[] { false, true }
           from paint in Enumerable.Range(0, clipped ? UnlitPaints : Paints.Length)
           from shape in Enumerable.Range(0, Shapes)
           where paint < UnlitPaints || shape < ShapesInEveryPaint
           where clipped ? Clipped.Contains(shape) : !Gradients.Contains(shape) || paint is 0 or Grey
           where !Unseen.Contains((shape, paint, clipped))
           select (shape, paint, clipped),
    ];

    // Inside their view boxes, so that their images too keep their sides off powers of two, as every image does.
    static readonly Sprite Dot =
        new("Dot", () => """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"><circle cx="4" cy="4" r="3"/></svg>""");

    // The screens' gradients on whole pixels fade out, which a gradient between opaque colours leaves out of its program.
    static readonly (Color Top, Color Bottom) ClearShades = (new(1, 0, 0, 0.004f), new(0, 0, 1, 0.004f));

    SKTextBlob? letter;
    int turn;

    public void Continue(Painter painter)
    {
        if (turn < Turns.Length)
            Draw(painter, Turns[turn++]);
    }

    void Draw(Painter painter, (int Shape, int Paint, bool Clipped) kind)
    {
        var (shape, (tint, grey, additive)) = (kind.Shape, Paints[kind.Paint]);
        painter.Begin(Matrix3x2.Identity, tint.WithAlpha(0.004f), grey, additive);
        using var clip = kind.Clipped ? painter.Clip(Spot.Inset(1), radius: 3) : default(Painter.Clipping?);
        switch (shape)
        {
            case 0:
                painter.Sprite(Dot, Spot);
                break;
            case 1:
                painter.Transform = Matrix3x2.CreateRotation(0.1f);
                painter.Sprite(Dot, Spot);
                break;
            case 2:
                painter.Box(Spot, 3, Color.White, Color.Black);
                break;
            case 3:
                painter.Stroke(Spot.Min, Spot.Max, 3, Color.White);
                break;
            case 4:
                painter.Glow(8, 0);
                break;
            case 5:
                painter.Transform = Matrix3x2.CreateTranslation(Spot.Min + Vector2.One);
                painter.Text(letter ??= Letter(), Color.White, 0);
                break;

            // A box on whole pixels is drawn without smoothing: a kind of its own.
            case 6:
                painter.Box(Spot, 0, Color.White);
                break;
            case 7:
                painter.Transform = Matrix3x2.CreateRotation(0.1f);
                painter.Box(Spot, 0, Color.White);
                break;
            default:
                painter.Box(Spot, 0, ClearShades.Top, ClearShades.Bottom);
                break;
        }
    }

    public void Dispose() => letter?.Dispose();

    static SKTextBlob Letter()
    {
        using var font = Fonts.Make(Fonts.GlyphOf(new Rune('a')).Typeface, 8);
        return SKTextBlob.Create("a", font)!;
    }
}
