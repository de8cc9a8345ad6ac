namespace Sproutlight;

/// <summary>Shows effects at a place. They all end by themselves.</summary>
static class BoardEffects
{
    public static void Spawn(string? template, Vector2 position)
    {
        if (template is not null)
            Assets.Template(template)?.Spawn(position);
    }

    /// <summary>Null when the pool has none to spare.</summary>
    public static Node? Pooled(string tag, Vector2 position)
    {
        var effect = ObjectPooler.Instance.GetPooledObject(tag, active: false);
        effect?.Position = position;
        effect?.Show();
        return effect;
    }

    /// <summary>The piece shrinks away and bursts into the bits of its element.</summary>
    public static void Pop(Item piece)
    {
        if (Pooled(PoolTag.Pop, piece.Node.Position)?.Get<SplashParticles>() is not { } splash)
            return;
        splash.SetColor(piece.color);
        // The swap's own match counts no pass, so the first match of a turn pops at pass 1.
        splash.Build(LevelManager.THIS.comboCount + 1);
        splash.SetGhost(piece.GetSprite());
        // In a blast of the whole board the pieces beyond the first few only shrink away.
        splash.player.ThinInCrowd();
    }
}

/// <summary>Destroys its object some seconds after it appeared.</summary>
public class AutoDestroy(float sec) : Component
{
    protected override void OnCreate() => Node.Destroy(sec);
}

/// <summary>Hides a pooled effect some seconds after it was shown, which frees it for reuse.</summary>
public class AutoHide(float sec) : Component
{
    float until;

    protected override void OnEnable() => until = Time.Now + sec;

    protected override void Update() => Node.Shown = Time.Now < until;
}
