namespace Sproutlight.Engine;

/// <summary>
/// Draws one more kind of thing in each of the first frames, too faint to see. A graphics driver compiles a program the first
/// time that it meets each kind, which would otherwise make the first blast stutter.
/// </summary>
sealed class Rehearsal
{
    const int Shapes = 7;
    static readonly Rect Spot = new(4, 4, 12, 9);
    static readonly (Color Tint, bool Grey, bool Additive)[] Paints =
    [
        (Color.White, false, false), (Color.Hex(0xff8000), false, false), (Color.White, true, false),
        (Color.White, false, true), (Color.Hex(0xff8000), false, true),
    ];

    static readonly Sprite Dot =
        new("Dot", () => """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"><circle r="7"/></svg>""");

    int turn;

    public void Continue(Painter painter)
    {
        if (turn >= Shapes * Paints.Length)
            return;
        var (tint, grey, additive) = Paints[turn / Shapes];
        painter.Begin(Matrix3x2.Identity, tint.WithAlpha(0.004f), grey, additive);
        switch (turn++ % Shapes)
        {
            case 0:
                painter.Sprite(Dot, Spot);
                break;
            case 1:
                painter.Transform = Matrix3x2.CreateRotation(0.1f);
                painter.Sprite(Dot, Spot);
                break;
            case 2:
                painter.Box(Spot, 3, Color.White);
                break;
            case 3:
                painter.Box(Spot, 3, Color.White, Color.Black);
                break;
            case 4:
                painter.Border(Spot, 3, 2, Color.White);
                break;
            case 5:
                painter.Stroke(Spot.Min, Spot.Max, 3, Color.White);
                break;
            default:
                painter.Glow(8, 0);
                break;
        }
    }
}
