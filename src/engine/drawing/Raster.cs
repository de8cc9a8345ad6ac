using SkiaSharp;

namespace Sproutlight.Engine;

/// <summary>An image of the part of a sprite's view box that is painted: one of its own, or a place on a shared page.</summary>
sealed class Raster
{
    public Raster(SKImage own, SKRect area) => (Own, Source, Area) = (own, SKRectI.Create(own.Width, own.Height), area);

    public SKImage? Own { get; private set; }
    public ImagePage? Page { get; private set; }

    /// <summary>What to draw from, <see cref="Source"/> of it onto <see cref="Area"/> of the view box.</summary>
    public SKImage Image => Own ?? Page!.Image;

    public SKRectI Source { get; private set; }
    public SKRect Area { get; }
    public int Pixels => Source.Width * Source.Height;
    public int LastUsed { get; set; }

    /// <summary>The scene that prepared it, which keeps it while it is on; none for one made as it was drawn.</summary>
    public int Scene { get; set; } = -1;

    public void MoveTo(ImagePage page, SKRectI source) => (Own, Page, Source) = (null, page, source);

    /// <summary>Marks a disposed image of its own, which is then drawn no more.</summary>
    public void Forget() => Own = null;
}
