using SkiaSharp;

namespace Sproutlight.Desktop;

/// <summary>Draws with the graphics card.</summary>
sealed unsafe class OpenGlSurface : IWindowSurface
{
    const int StencilBits = 8;

    // The layers, masks and vertices kept for later frames, in layers the size of the window. Below about 8 MB, those of a busy
    // screen are made anew every frame (opening the book took 340 ms); beyond a few screens, they hold what no screen uses.
    const int LayersCached = 8;
    const long LeastCacheBytes = 16 << 20;

    // The glyph atlas is a page of letters of this size (1024 x 1024), and takes up to three more while a screen needs them:
    // the game's text fits on one, where a page of the default size took 4 MB, however few letters it held.
    const int GlyphAtlasPageBytes = 1 << 20;

    // Skia's font cache counts a glyph's image but not the outline that an outlined letter keeps at every size and offset,
    // so that at its 2 MB it held some 14 MB. Text that stays is drawn from the atlas, and needs the cache only to get there.
    const long FontCacheBytes = 256 << 10;

    // Some 4 million blended pixels keep the driver's threads busy for a millisecond or two while the small passes queue.
    const int BusySide = 256, BusyLayers = 60, SmallSide = 16;

    // Slots beyond the ones that a busy screen keeps are made anew, which holds a little more.
    const int SlotsEmptied = 16;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly GRContext skia;
    readonly delegate* unmanaged<void> flush, finish;
    SKSurface? surface;
    SKSizeI surfaceSize;

    OpenGlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext skia)
    {
        this.window = window;
        this.context = context;
        this.skia = skia;
        flush = (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFlush");
        finish = (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFinish");
    }

    /// <summary>Must come before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    /// <summary>Null where OpenGL is missing or too old for Skia.</summary>
    /// <param name="timesDriver">Adds the driver's building of programs, making of textures and drawing to the workload.</param>
    public static OpenGlSurface? Open(SDL_Window* window, bool waitForDisplay, bool timesDriver = false)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;

        // With a stencil, Skia draws paths and odd clips through a multisampled mask, and a software driver takes 60 ms to set
        // up the first of those; without, they are drawn as shapes that the card fills itself, or from masks made here.
        using var functions = GRGlInterface.Create(timesDriver ? static name => DriverTiming.Wrap(name, FindFunction(name))
            : FindFunction);
        var options = new GRContextOptions { AvoidStencilBuffers = true, GlyphCacheTextureMaximumBytes = GlyphAtlasPageBytes };
        SKGraphics.SetFontCacheLimit(FontCacheBytes);
        if (functions is null || GRContext.CreateGl(functions, options) is not { } skia)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }
        SDL_GL_SetSwapInterval(waitForDisplay ? 1 : 0);
        return new OpenGlSurface(window, context, skia);
    }

    public SKCanvas? Begin(out SKSizeI size)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        size = new(width, height);
        if (size != surfaceSize)
        {
            surface?.Dispose();
            var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, framebuffer);
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            surfaceSize = size;
            skia.SetResourceCacheLimit(Math.Max(LeastCacheBytes, LayersCached * 4L * width * height));
        }
        return surface?.Canvas;
    }

    public void Present()
    {
        skia.Flush();
        SDL_GL_SwapWindow(window);
    }

    /// <summary>Skia issues the draws; only the flush has the driver start on them.</summary>
    public void SendAhead()
    {
        skia.Flush();
        if (flush is not null)
            flush();
    }

    public (int Count, long Bytes) Cached
    {
        get
        {
            skia.GetResourceCacheUsage(out var count, out var bytes);
            return (count, bytes);
        }
    }

    public long LetGoOfUnused(TimeSpan unused)
    {
        var before = Cached.Bytes;
        skia.PurgeUnusedResources((long)unused.TotalMilliseconds);
        return before - Cached.Bytes;
    }

    /// <summary>
    /// A software driver records each pass (a frame, a layer, a page drawn onto) in a slot of its own while the passes
    /// before it are still being drawn, makes a new slot whenever all are busy, and empties a slot only when it takes it
    /// again, always the first free one. A screen at rest uses the first slot or two, so every other slot keeps its
    /// last pass, up to 10 MB each, taken at a busy moment of whichever screen came before: 2 to 30 MB more of the C heap
    /// after a hundred scene changes. Small passes queued behind one that keeps the driver's threads busy find each slot
    /// taken in turn, and so empty them. Skia first lets go of all that it keeps on the card and nothing holds (its atlases of
    /// letters and small paths, its cache's textures), which the next frames make again as they need them: the changes of
    /// scene left some 3 MB more of it in the C heap after a thousand of them. It waits for the driver to finish: the next
    /// frame's pass, drawn while the small ones still queue, would take a later slot and keep it, some 10 MB more after a
    /// thousand changes.
    /// </summary>
    public void ForgetOldPasses()
    {
        skia.PurgeResources();
        using var busy = SKSurface.Create(skia, false, new SKImageInfo(BusySide, BusySide, SKColorType.Rgba8888));
        using var small = SKSurface.Create(skia, false, new SKImageInfo(SmallSide, SmallSide, SKColorType.Rgba8888));
        if (flush is null || busy is null || small is null)
            return;
        using var paint = new SKPaint { Color = new SKColor(255, 255, 255, 128) };
        for (var layer = 0; layer < BusyLayers; layer++)
            busy.Canvas.DrawRect(layer, 0, BusySide - 2 * layer, BusySide, paint);
        skia.Flush();
        flush();
        for (var pass = 0; pass < SlotsEmptied; pass++)
        {
            small.Canvas.Clear(new SKColor((byte)pass, 0, 0));
            skia.Flush();
            flush();
        }
        if (finish is not null)
            finish();
    }

    public void Dispose()
    {
        surface?.Dispose();
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        SDL_GL_DestroyContext(context);
    }

    // GLX answers every name with a stub, and Skia would crash calling the EGL ones.
    static nint FindFunction(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);
}
