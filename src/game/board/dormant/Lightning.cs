/*
 * Redraws a Line at each Update between pos1 and pos2, which SetLight fills in before calling
 * StartLight. Until StartLight has fetched the line, Update draws nothing.
 */
namespace Sproutlight;

/// <summary>A jittering line between two points, which lasts half a second.</summary>
public class Lightning : Component
{
    const int Points = 10;

    public bool perlin = true;
    public Vector2 pos1;
    public Vector2 pos2;

    Line? line;

    public void SetLight(Vector2 from, Vector2 to)
    {
        (pos1, pos2) = (from, to);
        StartLight();
    }

    public void StartLight()
    {
        line = Node.Get<Line>();
        After(0.5f, Kill);
    }

    public void Kill() => Node.Destroy();

    protected override void Update()
    {
        line?.Points.Clear();
        // The points are spaced evenly and shifted along Y alone, with new random offsets each
        // time.
        for (var i = 0; line is not null && i < Points; i++)
            line.Points.Add(
                Vector2.Lerp(pos1, pos2, (float)i / Points) + Vector2.Up * (perlin ? Rng.Value * Rng.Range(-1f, 1f) : 0));
    }
}
