/*
 * Lets Skia draw straight into the pixels of the window's SDL surface: Begin wraps them in a
 * canvas, and Present has SDL show what was drawn.
 */
using SkiaSharp;

namespace Sproutlight.Desktop;

/// <summary>Draws on the processor, for machines without OpenGL.</summary>
sealed unsafe class CpuSurface(SDL_Window* window) : IWindowSurface
{
    SKSurface? surface;
    (nint Pixels, SKSizeI Size) wrapped;

    public SKCanvas? Begin(out SKSizeI size)
    {
        size = default;
        var target = SDL_GetWindowSurface(window);
        if (target is null)
            return null;

        size = new(target->w, target->h);
        // The surface's memory can change, as after a resize, so a new address or size means
        // wrapping again; otherwise Skia would write to the old pixels.
        if (wrapped != (target->pixels, size))
        {
            surface?.Dispose();
            var info = new SKImageInfo(size.Width, size.Height, ColorTypeOf(target->format), SKAlphaType.Premul);
            surface = SKSurface.Create(info, target->pixels, target->pitch);
            wrapped = (target->pixels, size);
        }
        return surface?.Canvas;
    }

    public void Present() => SDL_UpdateWindowSurface(window);

    public void Dispose() => surface?.Dispose();

    /// <summary>
    /// SDL names channels from a number's high bits down, Skia by byte order: on a little-endian
    /// machine XRGB8888 lies as B, G, R, X.
    /// </summary>
    static SKColorType ColorTypeOf(SDL_PixelFormat format) => format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
        _ => throw new CannotStartException($"{GameWindow.Title} cannot draw on a display of {format}."),
    };
}
