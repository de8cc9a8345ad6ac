namespace Sproutlight;

// Cues for an animation of the burst; its own flight needs none.
public sealed partial class SeedPointAddEvent
{
    /// <summary>Gathers the particles where they start, and shows them.</summary>
    public void gogogogogo()
    {
        foreach (var particle in obj_seedpoint)
        {
            particle.Node.AnchoredPosition = Home;
            particle.Node.Show();
        }
    }

    public void OnComplete_Acition(Node Target_Obj)
    {
        After(0.1f, () => Target_Obj.Parent!.ScaleTo(new Vector2(1.25f), 0.1f));
        After(0.2f, () => Target_Obj.Parent!.ScaleTo(Vector2.One, 0.1f));
    }
}
