namespace Sproutlight;

/// <summary>The small animations that the stage's views share.</summary>
static class StageMotion
{
    const float In = 0.25f;
    const float Out = 0.2f;

    public static void Bump(Node node)
    {
        node.StopTweens();
        node.Zoom = 1.25f;
        node.ZoomTo(1, 0.25f).With(Ease.OutBack);
    }

    /// <summary>
    /// Each time it is shown, the node springs in, stays, fades and hides itself, or reports that it is through.
    /// </summary>
    public static Node Flashing(this Node node, float seconds, Action? ended = null)
    {
        var clip = new Clip("Flash", seconds, time =>
        {
            var leaving = Maths.Progress(time - (seconds - Out), Out);
            node.Zoom = Ease.OutBack.At(time / In) + 0.04f * time + 0.25f * leaving;
            node.Alpha = 1 - leaving;
        })
        { Ended = ended ?? node.Hide };
        return node.With(new ClipPlayer(clip) { Default = clip.Name }).Hidden();
    }

    /// <summary>A flashing banner whose end the stage flow waits for.</summary>
    public static Node Banner(this Node node, string name, float seconds) =>
        node.Named(name).With(new AnimationEventManager(), out var events).Flashing(seconds, events.OnFinished);

    /// <summary>Each time it is shown, the node sweeps in from the right and, as its time ends, out to the left.</summary>
    public static Node Sweeping(this Node node, float seconds)
    {
        const float sweep = 0.4f;
        var clip = new Clip("Sweep", seconds, time =>
        {
            var offset = 1 - Ease.OutBack.At(time / sweep) - Ease.InBack.At((time - seconds + sweep) / sweep);
            node.AnchoredPosition = node.AnchoredPosition with { X = offset * Screen.Width * 1.1f };
        });
        return node.With(new ClipPlayer(clip) { Default = clip.Name });
    }

    public static Node Springing(this Node node, float delay = 0) => node.With(new PopIn { From = 0.3f, Delay = delay });
}
