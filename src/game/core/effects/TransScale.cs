namespace Sproutlight;

/// <summary>Swells once and settles again, as a counter does when something reaches it.</summary>
public class TransScale : Component
{
    public bool upscale;
    public float limitScale = 1.2f;
    public float lowerlimitScale = 1;
    public float speed = 7;

    public void TransScaleObject(int socket = 0) => upscale = true;

    public void SetScale(float lower, float high, float sp2) => (lowerlimitScale, limitScale, speed) = (lower, high, sp2);

    protected override void Update()
    {
        var step = speed * Time.Delta;
        var scale = upscale ? Node.Scale.X + step : Math.Max(Node.Scale.X - step, lowerlimitScale);
        Node.Scale = new Vector2(scale);
        if (scale > limitScale)
            upscale = false;
    }
}

/// <summary>A spark that flies to a counter and makes it swell.</summary>
public class MoveSoul : Component
{
    const float StepPerFrame = 1.2f;
    const float Near = 0.15f;

    public void Move(Node target, int seedsocket) => Run(CoLetsMove(target, seedsocket));

    public static float GetAngle(Vector2 start, Vector2 end) => (end - start).Angle;

    /// <summary>The turn, from 0 to 360 degrees, that points an upright thing from one place to another.</summary>
    public static float CalculateAngle(Vector2 from, Vector2 to) => (GetAngle(from, to) + 270) % 360;

    Routine CoLetsMove(Node target, int socket)
    {
        Node.Rotation = Rng.Range(0f, 360f);
        yield return Wait.Seconds(0.1f);
        while (true)
        {
            Node.Position = Vector2.MoveTowards(Node.Position, target.Position, StepPerFrame);
            if (Vector2.Abs(target.Position - Node.Position) is { X: < Near, Y: < Near })
                break;
            yield return Wait.Frame;
        }
        target.Get<TransScale>().TransScaleObject(socket);
        Node.Destroy();
    }
}
