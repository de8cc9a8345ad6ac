namespace Sproutlight;

/// <summary>A number that drifts upwards for a second and then hides.</summary>
public class PointTextMove : Component
{
    const float RisePerFrame = 0.01f;

    protected override void OnEnable() => Run(HideSoon());

    protected override void Update() => Node.Position += Vector2.Up * RisePerFrame;

    Routine HideSoon()
    {
        yield return Wait.Seconds(1);
        Node.Hide();
    }
}
