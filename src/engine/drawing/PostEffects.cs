/*
 * Turns the switches into one paint of colour and image filters, built afresh on each request.
 * While enabled, the component registers itself in the current world's single slot, so the last
 * one enabled holds it.
 */
using SkiaSharp;

namespace Sproutlight.Engine;

/// <summary>Effects on the whole picture but its overlay canvases. With all of them off it costs nothing.</summary>
public sealed class PostEffects : Component
{
    const float BloomRadius = 18;

    // Keeps what is brighter than 0.6, and lifts the middle tones while leaving white and black.
    static readonly float[] BrightParts = [1.5f, 0, 0, 0, -0.9f, 0, 1.5f, 0, 0, -0.9f, 0, 0, 1.5f, 0, -0.9f, 0, 0, 0, 1, 0];
    /// <summary>
    /// Level 128 becomes 179.2 / 1.2008, cut down to 149.
    /// </summary>
    static readonly byte[] ToneCurve =
        [.. Enumerable.Range(0, 256).Select(level => (byte)(level * 1.4f / (1 + 0.4f * level / 255)))];

    public bool AdjustsColor { get; set; }
    public Color ColorFilter { get; set; } = Color.White;
    public bool Bloom { get; set; }
    public bool ToneMapping { get; set; }

    internal SKPaint? MakePaint(float windowScale)
    {
        // Null tells the caller that there is nothing to apply.
        if (!AdjustsColor && !Bloom && !ToneMapping)
            return null;
        using var tint = SKColorFilter.CreateBlendMode((AdjustsColor ? ColorFilter : Color.White).ToSkia(), SKBlendMode.Modulate);
        using var tones = ToneMapping ? SKColorFilter.CreateTable(ToneCurve) : null;
        // The inner filter runs first, so the curve works on tinted colours.
        using var both = tones is null ? null : SKColorFilter.CreateCompose(tones, tint);
        using var bloom = Bloom ? MakeBloom(BloomRadius * windowScale) : null;
        // The paint keeps its own references to the filters, so disposing of them here is
        // harmless; the caller owns the paint.
        return new SKPaint { ColorFilter = both ?? tint, ImageFilter = bloom };
    }

    protected override void OnEnable() => World.Current.PostEffects = this;

    protected override void OnDisable()
    {
        // Another instance enabled since may hold the slot, and must keep it.
        if (World.Current.PostEffects == this)
            World.Current.PostEffects = null;
    }

    static SKImageFilter MakeBloom(float radius)
    {
        using var threshold = SKColorFilter.CreateColorMatrix(BrightParts);
        using var bright = SKImageFilter.CreateColorFilter(threshold);
        using var halo = SKImageFilter.CreateBlur(radius, radius, bright);
        // The null background stands for the unfiltered picture, which screening with the halo can
        // only brighten.
        return SKImageFilter.CreateBlendMode(SKBlendMode.Screen, null, halo);
    }
}
