namespace Sproutlight;

/// <summary>Jolts the camera up and to the right for a while.</summary>
public class CameraShake : Component
{
    public float ShakeAmount;
    float shakeTime;
    Vector2 rest;

    public void VibrateForTime(float time) => shakeTime = time;

    protected override void OnStart() => rest = Camera.Main.Node.Position;

    protected override void Update()
    {
        Node.Position = shakeTime > 0 ? rest + ShakeAmount * new Vector2(Rng.Range(2, 4), Rng.Range(2, 4)) : rest;
        shakeTime = Math.Max(shakeTime - Time.Delta, 0);
    }
}
