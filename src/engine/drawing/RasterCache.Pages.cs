using SkiaSharp;

namespace Sproutlight.Engine;

// Sharing pages among small images, and sweeping those unused the longest.
sealed partial class RasterCache
{
    const int MovedPerFrame = 16, FramesBeforeSharing = 30, FewOnAPage = 8;

    // What a screen shows now and then, such as a blink, stays while it is on. What the scenes before showed may go at once,
    // and the sharper image that a zoom made, a second after the picture is drawn smaller again.
    const int FramesUnusedBeforeSweeping = 300, FramesUnusedWhenOutgrown = 60;

    readonly List<KeyValuePair<(Sprite Sprite, int Step), Raster>> stale = [];
    readonly List<ImagePage> pages = [];
    readonly Queue<(Raster Raster, int Made)> unshared = [];
    long ownPixels, pagePixels;

    /// <summary>
    /// Lets the images unused the longest go, without allocating while a screen that fills the room stands still.
    /// </summary>
    void Sweep()
    {
        stale.Clear();
        foreach (var entry in rasters)
        {
            var (lastUsed, unused) = (entry.Value.LastUsed, frame - entry.Value.LastUsed);
            if (entry.Value.Scene == sceneLoads)
                continue;
            var left = lastUsed < sceneShownAt && frame > sceneShownAt;
            var outgrown = unused >= FramesUnusedWhenOutgrown && IsOutgrown(entry.Key, lastUsed);
            if (left || outgrown || unused >= FramesUnusedBeforeSweeping)
                stale.Add(entry);
        }
        stale.Sort(static (a, b) => a.Value.LastUsed.CompareTo(b.Value.LastUsed));
        for (var i = 0; i < stale.Count && HeldPixels > Room; i++)
        {
            var (key, raster) = stale[i];
            rasters.Remove(key);
            Release(raster);
        }
        stale.Clear();
    }

    void Release(Raster raster)
    {
        if (raster.Own is { } own)
        {
            ownPixels -= raster.Pixels;
            own.Dispose();
            raster.Forget();
        }
        else if (raster.Page is { } page)
        {
            page.Free(raster.Source);
            if (page.Count == 0)
            {
                pages.Remove(page);
                pagePixels -= page.Pixels;
                page.Dispose();
            }
        }
    }

    /// <summary>Whether a less sharp image of the same picture has been drawn since this one.</summary>
    bool IsOutgrown((Sprite Sprite, int Step) key, int lastUsed)
    {
        for (var step = key.Step - 1; step >= SmallestStep; step--)
        {
            if (rasters.TryGetValue((key.Sprite, step), out var coarser) && coarser.LastUsed > lastUsed)
                return true;
        }
        return false;
    }

    /// <summary>
    /// Moves small images onto the pages once they have lasted half a second, a few a frame: an effect's passing sizes never
    /// go, and a new screen's first frames do not also copy all of its images. Drawing on a page in the middle of a frame
    /// would make the card draw everything before it twice, so a new image serves as it is until it moves.
    /// </summary>
    void ShareLasting()
    {
        for (var moved = 0; moved < MovedPerFrame && unshared.TryPeek(out var next) && frame - next.Made >= FramesBeforeSharing;)
        {
            var raster = unshared.Dequeue().Raster;
            if (raster.Own is not { } own)
                continue;
            var (page, placed) = Place(own);
            ownPixels -= raster.Pixels;
            raster.MoveTo(page, placed);
            own.Dispose();
            moved++;
        }
    }

    /// <summary>
    /// Moves the images of the page that holds the fewest onto the others' free places, when they all fit there, and lets it
    /// go: a page opened for the few images of a moment would hold its megabytes long after the most of them have gone.
    /// </summary>
    void EmptyFewest()
    {
        if (pages.Count < 2)
            return;
        var fewest = pages[0];
        foreach (var page in pages)
        {
            if (page.Count < fewest.Count)
                fewest = page;
        }
        if (fewest.Count > FewOnAPage)
            return;
        foreach (var raster in rasters.Values)
        {
            if (raster.Page != fewest)
                continue;
            if (Place(raster.Image, raster.Source, except: fewest) is not { } moved)
                return;
            fewest.Free(raster.Source);
            raster.MoveTo(moved.Page, moved.Placed);
        }
        pages.Remove(fewest);
        pagePixels -= fewest.Pixels;
        fewest.Dispose();
    }

    (ImagePage Page, SKRectI Placed)? Place(SKImage image, SKRectI from, ImagePage except)
    {
        foreach (var page in pages)
        {
            if (page != except && page.Place(image, from) is { } placed)
                return (page, placed);
        }
        return null;
    }

    (ImagePage, SKRectI) Place(SKImage image)
    {
        foreach (var page in pages)
        {
            if (page.Place(image) is { } placed)
                return (page, placed);
        }
        var fresh = ImagePage.Open(card, Channels, pages.Count == 0 ? ImagePage.FullSide : ImagePage.SideFor(Waiting(image)));
        pages.Add(fresh);
        pagePixels += fresh.Pixels;
        return (fresh, fresh.Place(image)!.Value);
    }

    /// <summary>The room on a page that an image and those still waiting to move onto one take.</summary>
    long Waiting(SKImage image)
    {
        var room = ImagePage.Room(image);
        foreach (var (raster, _) in unshared)
        {
            if (raster.Own is { } own)
                room += ImagePage.Room(own);
        }
        return room;
    }

}
