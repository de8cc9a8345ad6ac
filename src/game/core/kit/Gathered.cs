namespace Sproutlight;

/// <summary>The count of a result row, which runs down as its pieces fly into the seeds.</summary>
public static class Gathered
{
    const float Pause = 0.4f;

    /// <summary>Once the count has run out, the row tells again what the stage gathered.</summary>
    public static Routine Show(Label label, int gathered)
    {
        label.Text = "0";
        yield return Wait.Seconds(Pause);
        label.Text = Invariant.Text(gathered);
        label.Node.ZoomTo(1.15f, 0.12f).Loop(2, backAndForth: true).Unscaled();
    }
}
