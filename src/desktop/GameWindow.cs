using SkiaSharp;

namespace Sproutlight.Desktop;

/// <summary>The native window that a world is seen in. It leaves the pace of frames to its caller.</summary>
public sealed unsafe partial class GameWindow : IDisposable
{
    public const string Title = "Sproutlight";

    const float LargestShareOfDisplay = 0.9f;
    const float TallestOpening = 1120;
    const int IconPixels = 128;

    const int FramesBeforeGivingBack = 20, FramesBetweenGivingBack = 600, FramesBetweenLettingGo = 15;
    const long EnoughToGiveBack = 1 << 20;

    // Skia keeps a layer of every size that an effect passed through, until its budget is full, and the texture of every image
    // let go of, to make another of its size: several megabytes while a screen moves its new images onto pages.
    static readonly TimeSpan UnusedTextures = TimeSpan.FromSeconds(0.25);

    const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    readonly Renderer renderer;
    readonly IWindowSurface surface;
    readonly QuietCollection collection;

    /// <param name="waitForDisplay">False lets pictures be shown as fast as they are drawn, for measuring.</param>
    /// <param name="timesDriver">Counts the driver's own work within presenting in the workload, for measuring.</param>
    /// <exception cref="CannotStartException">There is no display.</exception>
    public GameWindow(ResourceFolder resources, bool waitForDisplay = true, bool timesDriver = false)
    {
        ConnectToDisplay();
        surface = OpenWithOpenGl(waitForDisplay, timesDriver) ?? OpenWithCpu();
        collection = new(surface.ForgetOldPasses);
        renderer = new()
        {
            HoldsForPictures = true, KeepsStill = true, SendAhead = SendAhead, FirstFramesSpreadOver = Renderer.FirstFramePart,
        };
        SDL_SetWindowMinimumSize(Handle, 180, 320);
        if (resources.Sprite("Title/WindowIcon") is { } icon)
            SetIcon(icon);
        SDL_ShowWindow(Handle);
    }

    public bool UsesOpenGl => surface is OpenGlSurface;

    internal SDL_Window* Handle { get; private set; }

    public void Draw(World world)
    {
        // The compaction at rest takes a frame of its own, which leaves the last one on show.
        if (world.Input.Given == inputSeen && collection.CompactInstead())
        {
            (Held, framesSinceInput) = (true, framesSinceInput + 1);
            return;
        }

        // A frame that the renderer holds back while its pictures are made leaves the last one on show.
        Held = !(surface.Begin(out var size) is { } canvas && renderer.Draw(world, canvas, size.Width, size.Height));
        if (!Held)
        {
            Present();
            if (world.SceneLoads != drawnLoads)
                (drawnLoads, shownSince, framesShown) = (world.SceneLoads, SDL_GetTicksNS(), 0);
            GiveBackMemory(++framesShown);
        }
        framesSinceInput = world.Input.Given == inputSeen ? framesSinceInput + 1 : 1;
        inputSeen = world.Input.Given;
        collection.AfterFrame(framesShown, framesSinceInput);
    }

    /// <summary>Whether the last frame was not shown: while the pictures that it needs are made, or the heap compacted.</summary>
    public bool Held { get; private set; }

    /// <summary>
    /// Once a screen's first frames are over, lets go of the textures that only the screens before it used, and four times a
    /// second of those that no frame used in the last quarter; gives the heap's free pages back then, every ten seconds, and
    /// whenever a megabyte of textures went.
    /// </summary>
    void GiveBackMemory(int frame)
    {
        var first = frame == FramesBeforeGivingBack;
        var freed = first || frame % FramesBetweenLettingGo == 0
            ? surface.LetGoOfUnused(first ? TimeSpan.FromMicroseconds((SDL_GetTicksNS() - shownSince) / 1000.0) : UnusedTextures)
            : 0;
        if (frame % FramesBetweenGivingBack == FramesBeforeGivingBack || freed >= EnoughToGiveBack)
            NativeHeap.GiveBackFreePages();
    }

    /// <summary>The images of pictures kept for the frames to come, and the textures that the drawing keeps besides.</summary>
    public DrawingMemory Memory => new(renderer.ImagesHeld, surface.Cached);

    /// <summary>Shows whatever <paramref name="paint"/> puts on the window's canvas.</summary>
    public void Draw<T>(T subject, Action<SKCanvas, SKSizeI, T> paint)
    {
        if (surface.Begin(out var size) is not { } canvas)
            return;
        paint(canvas, size, subject);
        Present();
    }

    void SendAhead()
    {
        using var timing = Workload.Time(Work.FramesPresented, count: 0);
        surface.SendAhead();
    }

    void Present()
    {
        // The card draws what was recorded only now; a software driver also compiles here each kind of drawing it meets first.
        using var timing = Workload.Time(Work.FramesPresented);
        surface.Present();
    }

    public void Resize(int width, int height)
    {
        SDL_SetWindowSize(Handle, width, height);
        SDL_SyncWindow(Handle);
    }

    public void Dispose()
    {
        renderer.Dispose();
        surface.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    static void ConnectToDisplay()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_APP_ID, Title);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // Rather than fail, SDL falls back to drivers that draw where nobody can see.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new CannotStartException($"{Title} needs a display to open its window on, and there is none.");
    }

    static SDL_Window* Create(SDL_WindowFlags flags)
    {
        var display = SDL_GetPrimaryDisplay();
        SDL_Rect usable;
        SDL_GetDisplayUsableBounds(display, &usable);
        var density = Math.Max(1, SDL_GetDisplayContentScale(display));
        var tallest = Math.Min(usable.h * LargestShareOfDisplay, TallestOpening * density);
        var size = new Rect(0, 0, usable.w, tallest).Fitting(Screen.Size).Size;
        return SDL_CreateWindow(Title, (int)size.X, (int)size.Y, flags);
    }

    IWindowSurface? OpenWithOpenGl(bool waitForDisplay, bool timesDriver)
    {
        OpenGlSurface.RequestFormat();
        Handle = Create(Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (Handle is null)
            return null;
        var opened = OpenGlSurface.Open(Handle, waitForDisplay, timesDriver);
        if (opened is null)
            SDL_DestroyWindow(Handle);
        return opened;
    }

    CpuSurface OpenWithCpu()
    {
        // Or SDL would make the window anew to try OpenGL again. Wayland has no other way to show plain pixels.
        if (SDL_GetCurrentVideoDriver() != "wayland")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        Handle = Create(Flags);
        return Handle is null ? throw new CannotStartException($"The window could not be opened: {SDL_GetError()}") : new(Handle);
    }

    void SetIcon(Sprite icon)
    {
        using var bitmap = new SKBitmap(IconPixels, IconPixels, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Scale(IconPixels / icon.Size.X);
            using var picture = icon.Open();
            canvas.DrawPicture(picture);
        }
        var image = SDL_CreateSurfaceFrom(IconPixels, IconPixels, SDL_PIXELFORMAT_RGBA32, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(Handle, image);
        SDL_DestroySurface(image);
    }
}
