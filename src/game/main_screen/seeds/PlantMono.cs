/*
 * Shows one planted seed as a figure, a bar and a percentage, and opens the plant popup when
 * tapped. The main manager sets itself and the zone number on the widget before calling Show,
 * since Show passes the number to the figure's Seek and the tap passes it to the popup. An empty
 * zone has a button instead, whose activebtn tells whether a seed may go there.
 */
namespace Sproutlight;

/// <summary>A growing plant with its percentage.</summary>
public sealed class PlantMono : Component
{
    public const float FullGrown = 100;

    public MainManager? mainManager;
    public int num = 5;
    public Label text_percentpoint = null!;
    public Node fx_growFinish = null!;
    public Rig figure = null!;
    public Gauge growthBar = null!;

    /// <summary>In percent, at most <see cref="FullGrown"/>.</summary>
    public static float Growth(ConsumptionItems seed) =>
        MathF.Min(seed.currentPoint * FullGrown / Math.Max(1, seed.requiredPoint), FullGrown);

    public void SetNumber(int number) => num = number;

    public void SetMainManager(MainManager manager) => mainManager = manager;

    public void SetFxGrowFinishVisible(bool state) => fx_growFinish.Shown = state;

    public void Show(ConsumptionItems seed)
    {
        // With 45 of 60 points this is 75, which gives the label 75% and the bar 0.75.
        var percent = Growth(seed);
        text_percentpoint.Text = $"{(int)percent}%";
        growthBar.Value = percent / FullGrown;
        SetFxGrowFinishVisible(percent >= FullGrown);
        figure.Data = GameManager.Instance.ReturnPlantRig(seed.id, percent);
        figure.Play("Idle");
        figure.Seek(num);
    }

    public void OnClick()
    {
        mainManager?.PopUpPlantInfo(num);
        SoundManager.Play(sounds => sounds.sfx_popup_btn);
    }
}

/// <summary>The button on an empty seed zone.</summary>
public sealed class SeedButtonMono : Component
{
    public Node img_shovel = null!;

    /// <summary>The zone can take a seed.</summary>
    public bool activebtn;

    /// <summary>
    /// One value sets all three, so a zone offered here is also one that takes seeds. Planting
    /// hides the node alone and leaves activebtn as it was.
    /// </summary>
    public void Offer(bool usable) => Node.Shown = img_shovel.Shown = activebtn = usable;
}
