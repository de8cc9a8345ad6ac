/*
 * Draws a fixed board without the game's renderer, as a baseline for the game's own figures. The
 * constructor does the costly work once, turning the SVG files into images at their drawn size, so
 * that Draw only paints ready images, rounded cells and a prepared caption.
 */
using SkiaSharp;
using Svg.Skia;

namespace Sproutlight.Playtest;

/// <summary>The least that a board can cost: a background, 81 cells and pieces and some text, straight through Skia.</summary>
sealed class Floor(ResourceFolder resources)
{
    const int Side = 9, Cell = 54, Left = 27, Top = 280;
    static readonly string[] Elements = ["fire", "water", "wind", "earth", "grass", "light", "dark"];

    readonly SKImage background = Rasterise(resources, "Backgrounds/Stage_1", TimedWindow.Width, TimedWindow.Height);
    readonly SKImage[] pieces =
        [.. Elements.Select(element => Rasterise(resources, $"Board/Pieces/piece_{element}", Cell, Cell))];
    readonly SKPaint cell = new() { Color = new SKColor(0xcc2d2472), IsAntialias = true };
    readonly SKPaint fill = new() { Color = SKColors.White, IsAntialias = true };
    readonly SKPaint outline = new() { Color = new SKColor(0xff2b1b4d), IsAntialias = true, IsStroke = true, StrokeWidth = 8 };
    readonly SKTextBlob caption = SKTextBlob.Create("STAGE 1-12", new SKFont(SKTypeface.FromFamilyName(Fonts.Family), 40))!;

    public void Draw(SKCanvas canvas)
    {
        var sampling = new SKSamplingOptions(SKFilterMode.Linear);
        canvas.DrawImage(background, 0, 0, sampling);
        // Column is i % Side and row is i / Side: cell 40 is column 4, row 4, so its square starts
        // at 243, 496. The inset of 1 leaves 2 pixels between neighbouring cells.
        for (var i = 0; i < Side * Side; i++)
            canvas.DrawRoundRect(Left + i % Side * Cell + 1, Top + i / Side * Cell + 1, Cell - 2, Cell - 2, 9, 9, cell);
        for (var i = 0; i < Side * Side; i++)
            canvas.DrawImage(pieces[i % pieces.Length], Left + i % Side * Cell, Top + i / Side * Cell, sampling);
        // The stroke is centred on the letters' edges, so the fill must come second to cover its
        // inner half.
        canvas.DrawText(caption, 170, 200, outline);
        canvas.DrawText(caption, 170, 200, fill);
    }

    static SKImage Rasterise(ResourceFolder resources, string path, int width, int height)
    {
        using var svg = new SKSvg();
        var picture = svg.Load(Path.Join(resources.Root, path + ".svg"))!;
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        // Each axis scales on its own, so the picture fills the image even if its proportions
        // differ: 108 wide into 54 gives 0.5.
        surface.Canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        surface.Canvas.DrawPicture(picture);
        return surface.Snapshot();
    }
}
