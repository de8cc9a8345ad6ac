namespace Sproutlight;

/// <summary>Shakes objects, canvases among them, around their resting places.</summary>
public sealed class UIShake : Component
{
    public List<Node> target_objs = [];
    public Vector2[] originPositions = [];
    public bool shaking;
    public float currenttime;
    public float intensity = 0.09f, sec = 0.6f;

    /// <summary>A random point within one unit of the origin.</summary>
    public static Vector2 Jolt() => Vector2.FromAngle(Rng.Range(0f, 360f)) * MathF.Sqrt(Rng.Value);

    public void Shake(List<Node>? objs)
    {
        if (objs is null)
            return;
        // A shake that takes over must not mistake a displaced position for the resting one.
        Settle();
        (target_objs, originPositions) = (objs, [.. objs.Select(node => node.Position)]);
        (currenttime, shaking) = (sec, true);
        foreach (var node in objs)
            node.Find<Canvas>()?.Mode = CanvasMode.World;
    }

    protected override void Update()
    {
        if (!shaking)
            return;
        if (currenttime <= 0)
        {
            Settle();
            return;
        }
        for (var i = 0; i < target_objs.Count; i++)
            target_objs[i].Position = originPositions[i] + Jolt() * intensity;
        currenttime -= Time.Delta;
    }

    void Settle()
    {
        foreach (var (i, node) in target_objs.Index())
        {
            node.Position = originPositions[i];
            node.Find<Canvas>()?.Mode = CanvasMode.Camera;
        }
        (target_objs, shaking) = ([], false);
    }
}
