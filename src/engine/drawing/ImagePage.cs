using SkiaSharp;

namespace Sproutlight.Engine;

/// <summary>
/// One texture that holds many small images side by side, in shelves of rows. Drawn one after another from the same texture,
/// a figure's pieces go to the graphics card as one draw rather than one each, and that cost is most of a busy frame.
/// </summary>
sealed class ImagePage : IDisposable
{
    public const int LargestImage = 256;

    // A full page, and the quarter of one that is opened for the few images that a full one cannot take: four megabytes
    // held for a couple of them would be most of a screen's own images.
    public const int FullSide = 1024, SmallSide = 512;

    // Around each image, a copy of its edge pixels, so that smoothing at its edges reaches what an image of its own would
    // give and never a neighbour: tiles side by side show no seams.
    const int Gutter = 1;

    // A shelf takes images up to half as tall again as the one it was opened for; its heights are kept to steps of this.
    const int HeightStep = 8;

    static readonly SKPaint Copy = new() { BlendMode = SKBlendMode.Src };

    readonly SKSurface surface;
    readonly List<Shelf> shelves = [];
    SKImage? image;
    int bottom;

    ImagePage(SKSurface surface, int side) => (this.surface, Side) = (surface, side);

    public int Side { get; }

    public long Pixels => (long)Side * Side;

    /// <summary>The images placed and not yet freed.</summary>
    public int Count { get; private set; }

    /// <summary>What the images are drawn from. It changes when an image is placed, so take it anew for each draw.</summary>
    public SKImage Image => image ??= surface.Snapshot();

    public static bool Takes(int width, int height) => width <= LargestImage && height <= LargestImage;

    /// <summary>The pixels that an image takes on a page, with the copies of its edges around it.</summary>
    public static long Room(SKImage image) => (long)(image.Width + 2 * Gutter) * (image.Height + 2 * Gutter);

    /// <summary>
    /// The side of a page to open for images that take <paramref name="room"/>: a small one while they fill half.
    /// </summary>
    public static int SideFor(long room) => room <= SmallSide * SmallSide / 2 ? SmallSide : FullSide;

    /// <summary>A page on the graphics card, or in main memory where there is none.</summary>
    public static ImagePage Open(GRContext? card, SKColorType channels, int side = FullSide)
    {
        var info = new SKImageInfo(side, side, channels, SKAlphaType.Premul);
        var surface = (card is null ? null : SKSurface.Create(card, budgeted: false, info)) ?? SKSurface.Create(info);
        surface.Canvas.Clear(SKColors.Transparent);
        return new ImagePage(surface, side);
    }

    /// <summary>
    /// Copies an image into a free place, and gives where it lies in <see cref="Image"/>; null if the page is full.
    /// </summary>
    public SKRectI? Place(SKImage picture) => Place(picture, SKRectI.Create(picture.Width, picture.Height));

    /// <summary>
    /// Copies the part <paramref name="from"/> of an image, such as a place on another page, into a free place.
    /// </summary>
    public SKRectI? Place(SKImage picture, SKRectI from)
    {
        if (Find(from.Width + 2 * Gutter, from.Height + 2 * Gutter) is not { } slot)
            return null;
        Count++;

        // Only the page may refer to the old image now, or drawing on the page would copy all of it first.
        image?.Dispose();
        image = null;
        var (x, y) = (slot.Left + Gutter, slot.Top + Gutter);
        var canvas = surface.Canvas;
        for (var dy = -Gutter; dy <= Gutter; dy += Gutter)
        {
            for (var dx = -Gutter; dx <= Gutter; dx += Gutter)
            {
                if (dx != 0 || dy != 0)
                    canvas.DrawImage(picture, from, SKRect.Create(x + dx, y + dy, from.Width, from.Height), default, Copy);
            }
        }
        canvas.DrawImage(picture, from, SKRect.Create(x, y, from.Width, from.Height), default, Copy);
        return SKRectI.Create(x, y, from.Width, from.Height);
    }

    /// <summary>Gives back the place of an image that <see cref="Place"/> made.</summary>
    public void Free(SKRectI placed)
    {
        var slot = SKRectI.Inflate(placed, Gutter, Gutter);
        var shelf = shelves.Find(each => each.Top == slot.Top)!;
        shelf.Free(slot.Left, slot.Width);
        Count--;
        while (shelves.Count > 0 && shelves[^1].IsEmpty)
        {
            bottom = shelves[^1].Top;
            shelves.RemoveAt(shelves.Count - 1);
        }
    }

    public void Dispose()
    {
        image?.Dispose();
        surface.Dispose();
    }

    SKRectI? Find(int width, int height)
    {
        foreach (var shelf in shelves)
        {
            if (shelf.Height >= height && shelf.Height <= height + height / 2 + HeightStep && shelf.Take(width) is { } x)
                return SKRectI.Create(x, shelf.Top, width, height);
        }
        var opened = (height + HeightStep - 1) / HeightStep * HeightStep;
        if (bottom + opened > Side)
            return InAnyShelf(width, height);
        var fresh = new Shelf(bottom, opened, Side);
        shelves.Add(fresh);
        bottom += opened;
        return SKRectI.Create(fresh.Take(width)!.Value, fresh.Top, width, height);
    }

    /// <summary>
    /// Once no shelf can be opened, the shortest shelf tall enough that has room, however much taller: a new page is four
    /// megabytes, where the rows of a full one still have room for many small images.
    /// </summary>
    SKRectI? InAnyShelf(int width, int height)
    {
        Shelf? best = null;
        foreach (var shelf in shelves)
        {
            if (shelf.Height >= height && shelf.Height < (best?.Height ?? int.MaxValue) && shelf.Fits(width))
                best = shelf;
        }
        return best is null ? null : SKRectI.Create(best.Take(width)!.Value, best.Top, width, height);
    }

    /// <summary>A row of the page, filled from the left, whose freed places are taken again first.</summary>
    sealed class Shelf(int top, int height, int side)
    {
        readonly List<(int X, int Width)> gaps = [];
        int end;

        public int Top => top;
        public int Height => height;
        public bool IsEmpty => end == 0;

        public bool Fits(int width)
        {
            foreach (var (_, room) in gaps)
            {
                if (room >= width)
                    return true;
            }
            return end + width <= side;
        }

        public int? Take(int width)
        {
            for (var i = 0; i < gaps.Count; i++)
            {
                var (x, room) = gaps[i];
                if (room < width)
                    continue;
                if (room == width)
                    gaps.RemoveAt(i);
                else
                    gaps[i] = (x + width, room - width);
                return x;
            }
            if (end + width > side)
                return null;
            end += width;
            return end - width;
        }

        public void Free(int x, int width)
        {
            var at = gaps.FindIndex(gap => gap.X > x);
            if (at < 0)
                at = gaps.Count;
            gaps.Insert(at, (x, width));

            // Neighbouring gaps become one, and a gap at the end gives its room back to the end.
            if (at + 1 < gaps.Count && gaps[at].X + gaps[at].Width == gaps[at + 1].X)
            {
                gaps[at] = (gaps[at].X, gaps[at].Width + gaps[at + 1].Width);
                gaps.RemoveAt(at + 1);
            }
            if (at > 0 && gaps[at - 1].X + gaps[at - 1].Width == gaps[at].X)
            {
                gaps[at - 1] = (gaps[at - 1].X, gaps[at - 1].Width + gaps[at].Width);
                gaps.RemoveAt(at);
                at--;
            }
            if (gaps[at].X + gaps[at].Width == end)
            {
                end = gaps[at].X;
                gaps.RemoveAt(at);
            }
        }
    }
}
