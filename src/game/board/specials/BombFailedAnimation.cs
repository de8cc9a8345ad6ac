/*
 * Plays the end of a time bomb: a quarter second of swelling, a second of shaking, then the burst,
 * after which the piece is pooled. The callback follows a second later.
 */
namespace Sproutlight;

/// <summary>A time bomb that has run out swells, shakes and bursts.</summary>
public class BombFailedAnimation : Component
{
    const float Growth = 1.3f;
    const float ShakeSeconds = 1;
    const float WaveSeconds = 1;

    /// <summary>
    /// Run by the level manager, since the bomb is pooled before the callback is due.
    /// </summary>
    public void BombFailed(Action? myCallback) => LevelManager.THIS.Run(BombFailedCor(Node.Get<Item>(), myCallback));

    Routine BombFailedCor(Item bomb, Action? myCallback)
    {
        var place = Node.Position;
        bomb.SetOrder(BoardOrder.Effect);
        yield return Node.ZoomTo(Growth, 0.25f);
        // Each offset starts from the stored place, so the shake grows from 0.02 to 0.08 without
        // drifting.
        yield return Tween.Run(Node, ShakeSeconds,
            t => Node.Position = place + Vector2.FromAngle(Rng.Range(0f, 360f)) * (0.02f + 0.06f * t));

        SoundBase.Instance.PlayLimitSound(SoundBase.Instance.explosion);
        BoardEffects.Pooled(PoolTag.Splash, place)?.Get<SplashParticles>().SetColor(bomb.color);
        BoardBook.Play(BoardBook.Round2, place);
        // Undoes the swelling before the node is reused.
        Node.Zoom = 1;
        ObjectPooler.Instance.PutBack(Node);
        yield return Wait.Seconds(WaveSeconds);
        myCallback?.Invoke();
    }
}
