namespace Sproutlight;

/// <summary>Hides an effect a while after it was shown.</summary>
public class ParticleLifeTime : Component
{
    public float Life_Time = 3;

    protected override void OnEnable() => After(Life_Time, ActiveFalse);

    public void ActiveFalse() => Node.Hide();
}

/// <summary>Destroys its object after a while; after a second when no time is set.</summary>
public class DestroyObjectByTime : Component
{
    public float _kill_time;

    protected override void OnStart() => Node.Destroy(_kill_time == 0 ? 1 : _kill_time);
}
