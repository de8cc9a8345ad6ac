/*
 * Asks what to do about an expired bomb and acts on the answer once the closing clip has had its
 * time. Continue raises the bomb timers and returns to Playing; Close blows up the expired bombs
 * and ends in GiveUp. Both go through CloseThen, whose closing flag drops further presses until
 * the popup is enabled again.
 */
namespace Sproutlight;

/// <summary>The popup of a time bomb that has run out: more time for nothing, or the explosion.</summary>
public sealed class PreFailed : Component
{
    public const string ClosingClip = "bannerFailed";
    public const float ClosingSeconds = 0.3f;
    const int ExtraBombTurns = 5;

    /// <summary>The banner for moves that ran out, and the one for a bomb.</summary>
    public Node[] objects = [];
    public ClipPlayer animation = null!;

    bool closing;

    bool IsFail => objects[0].Shown;

    static LevelManager Stage => LevelManager.THIS;

    public void SetBombFailed()
    {
        objects[0].Hide();
        objects[1].Show();
    }

    public void Continue()
    {
        if (closing)
            return;
        if (IsFail)
            Stage.levelData.limit += Stage.levelData.limitType == LIMIT.MOVES ? Stage.ExtraFailedMoves : Stage.ExtraFailedSecs;
        // Every bomb found gains turns, not just the expired ones: 0 becomes 5 and 3 becomes 8.
        foreach (var bomb in Scene.FindAll<itemTimeBomb>())
        {
            bomb.timer += ExtraBombTurns;
            bomb.InitItem();
        }
        CloseThen(() => Stage.EnterState(GameState.Playing));
    }

    public void Close()
    {
        if (!closing)
            CloseThen(Explode);
    }

    protected override void OnEnable() => closing = false;

    void CloseThen(Action next)
    {
        closing = true;
        animation.Play(ClosingClip);
        After(ClosingSeconds, () =>
        {
            Node.Hide();
            next();
        });
    }

    static void Explode()
    {
        itemTimeBomb[] expired = [.. Scene.FindAll<itemTimeBomb>().Where(bomb => bomb.timer <= 0)];
        if (expired.Length == 0)
        {
            Stage.GiveUp();
            return;
        }
        // One bomb alone carries the handler, so several explosions do not each call GiveUp. It is
        // attached before any animation starts.
        Rng.Pick(expired).OnExlodeAnimationFinished += Stage.GiveUp;
        for (var i = 0; i < expired.Length; i++)
            expired[i].ExlodeAnimation(hide: i > 0, null);
    }
}
