namespace Sproutlight;

/// <summary>Slides groups of buttons off the screen while a panel is open, and back again.</summary>
public sealed class SlidingButtons(params (Node Group, Vector2 Away)[] groups) : Component
{
    const float Seconds = 0.25f;

    float progress;

    public bool IsOut { get; private set; }

    public void SlideIn() => Head(outward: false);

    public void SlideOut() => Head(outward: true);

    protected override void Update()
    {
        progress = Maths.MoveTowards(progress, IsOut ? 1 : 0, Time.Delta / Seconds);
        foreach (var (group, away) in groups)
            group.AnchoredPosition = away * Ease.InBack.At(progress);
    }

    void Head(bool outward)
    {
        IsOut = outward;
        foreach (var (group, _) in groups)
            group.IgnoresPointer = outward;
    }
}
