namespace Sproutlight;

/// <summary>Shows the logo for a moment, then goes on to the login.</summary>
public sealed class LogoMono : Component
{
    public float logosecond = 2.5f;

    protected override void OnStart() => Run(LogoCo());

    Routine LogoCo()
    {
        yield return Wait.Seconds(logosecond);
        Scene.Load(Scenes.Login);
    }
}
