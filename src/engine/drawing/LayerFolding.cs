using ShimSkiaSharp;

namespace Sproutlight.Engine;

/// <summary>
/// The SVG reader puts each shape that has an opacity in a layer of its own, bounded by the shape. A straight line's bounds are
/// empty, so its layer gets none and spans the whole picture, and rasterising each costs as much as a backdrop (a pond's
/// thirty ripples took 200 ms). One shape alone in a layer of its own comes out the same with the opacity in its paint.
/// </summary>
static class LayerFolding
{
    /// <summary>The commands with each such layer folded into its shape, or null if there was none.</summary>
    public static List<CanvasCommand>? Fold(IList<CanvasCommand> commands)
    {
        List<CanvasCommand>? folded = null;
        for (var i = 0; i < commands.Count; i++)
        {
            if (i + 2 < commands.Count && Folded(commands[i], commands[i + 1], commands[i + 2]) is { } shape)
            {
                folded ??= [.. commands.Take(i)];
                folded.AddRange([new SaveCanvasCommand(((SaveLayerCanvasCommand)commands[i]).Count), shape, commands[i + 2]]);
                i += 2;
                continue;
            }
            folded?.Add(commands[i]);
        }
        return folded;
    }

    static DrawPathCanvasCommand? Folded(CanvasCommand first, CanvasCommand second, CanvasCommand third)
    {
        if (first is not SaveLayerCanvasCommand { Bounds: null, Paint: { } layer } save
            || third is not RestoreCanvasCommand restore || restore.Count != save.Count
            || !OnlyFades(layer) || layer.Color is not { Red: 255, Green: 255, Blue: 255, Alpha: var opacity }
            || second is not DrawPathCanvasCommand { Paint: { ColorFilter: null, ImageFilter: null } paint } draw
            || paint.BlendMode != SKBlendMode.SrcOver)
            return null;

        // A shader's colours are multiplied by the paint's opacity too.
        var color = paint.Color ?? new SKColor(0, 0, 0, 255);
        var faded = paint.Clone();
        faded.Color = new SKColor(color.Red, color.Green, color.Blue, (byte)((color.Alpha * opacity + 127) / 255));
        return draw with { Paint = faded };
    }

    static bool OnlyFades(SKPaint layer) =>
        layer is { Shader: null, ColorFilter: null, ImageFilter: null, PathEffect: null, BlendMode: SKBlendMode.SrcOver };
}
