/*
 * Passes switches and a colour filter on to the node's PostEffects, and keeps the filter found
 * before its own first change for putting back.
 */
namespace Sproutlight;

/// <summary>Switches the effects on the whole picture.</summary>
public class PostProcessingManager : Component
{
    Color? initialFilter;

    PostEffects Effects => Node.Get<PostEffects>();

    protected override void OnStart() => VolumeProfile_Load();

    public void VolumeProfile_Load() => initialFilter ??= Effects.ColorFilter;

    public void SetColorFilter(Color color)
    {
        // Needed when this runs before OnStart, which would otherwise record the new colour as the
        // initial one.
        VolumeProfile_Load();
        Effects.ColorFilter = color;
    }

    public void ResetColorFilter() => SetColorFilter(initialFilter ?? Effects.ColorFilter);

    public void Bloom_Control(bool onoff) => Effects.Bloom = onoff;

    public void Tonemapping_Control(bool onoff) => Effects.ToneMapping = onoff;

    public void ColorAdjustments_Control_Onoff(bool onoff) => Effects.AdjustsColor = onoff;
}
