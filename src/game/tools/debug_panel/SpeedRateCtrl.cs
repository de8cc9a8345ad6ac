namespace Sproutlight;

/// <summary>Sets the stage controller's drop speed multiplier in tenths of its slider.</summary>
public sealed class SpeedRateCtrl : Component
{
    const float Steps = 10;

    public Slider thisSlider = null!;

    protected override void OnStart()
    {
        thisSlider = Node.Get<Slider>();
        LevelManager.THIS.blockDropSpeedMultiply = MathF.Truncate(thisSlider.Value * Steps);
        thisSlider.Changed += _ => SpeedRateControl();
        thisSlider.Released += OnPointerUp;
    }

    public void SpeedRateControl()
    {
        var stage = LevelManager.THIS;
        stage.blockDropSpeedMultiply = MathF.Round(thisSlider.Value * Steps, MidpointRounding.ToEven);
        if (stage.blockDropSpeedMultiply < 1)
        {
            stage.blockDropSpeedMultiply = 1;
            thisSlider.Value = 1 / Steps;
        }
    }

    /// <summary>Snaps the handle to the chosen tenth.</summary>
    public void OnPointerUp() => thisSlider.Value = LevelManager.THIS.blockDropSpeedMultiply / Steps;
}
