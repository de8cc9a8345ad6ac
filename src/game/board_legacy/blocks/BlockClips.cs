namespace Sproutlight.BoardLegacy;

/// <summary>What each trigger of a block object plays: squashes, springs, trembles and bursts of its picture.</summary>
public static class BlockClips
{
    public const string Idle = "idle", Clear = "clear", Disappear = "disappear", Click = "click", Change = "change";
    public const string Creation = "creation", BigCreation = "bigcreation", ChangeTarget = "changetarget";
    public const string SignsOfExplosion = "signsofexplosion", Bounce = "bounce", ChangeBase = "changebase";
    public const string ChangeBlock = "changeblock", SpecialIdle = "specialidle", FireVert = "firevert", FireHorz = "firehorz";
    public const string Bump = "bump";

    /// <summary>The length of the idle breath of a special block, which its idle loop waits out before the next.</summary>
    public const float SpecialIdleSeconds = 1.2f;

    const float HalfHeight = 0.45f;

    readonly record struct Pose(Vector2 Scale, Vector2 Offset = default, float Turn = 0, float Alpha = 1);

    /// <param name="bumpDirection">The way that the block's last blocked swipe could not go.</param>
    public static ClipPlayer Build(Node picture, Func<Vector2> bumpDirection)
    {
        Clip Of(string name, float seconds, Func<float, Pose> pose, string? next = Idle) =>
            new(name, seconds, time => Apply(picture, pose(Maths.Progress(time, seconds)))) { Next = next };

        return new ClipPlayer(
            Of(Idle, 0, _ => new(Vector2.One), next: null),
            Of(Clear, 0.24f, t => new(new(Swell(t, 0.3f) * (1 - Ease.InBack.At(t))), Alpha: 1 - t * t), next: null),
            Of(Disappear, 0.2f, t => new(new(1 - Ease.InQuad.At(t)), Alpha: 1 - t), next: null),
            Of(Click, 0.28f, t => new(new(1 + 0.16f * MathF.Sin(t * MathF.PI)))),
            Of(Change, 0.1f, t => new(new(1 + 0.2f * t), Turn: 12 * MathF.Sin(t * MathF.Tau))),
            Of(Creation, 0.34f, t => new(new(Ease.OutBack.At(t) + 0.35f * MathF.Sin(t * MathF.PI)))),
            Of(BigCreation, 0.5f, t => new(new(Ease.OutElastic.At(t) * (1 + 0.3f * (1 - t))), Turn: 20 * (1 - t))),
            Of(ChangeTarget, 0.2f, t => new(new(1 - 0.12f * MathF.Sin(t * MathF.PI)))),
            Of(ChangeBase, 0.2f, t => new(new(1 + 0.14f * MathF.Sin(t * MathF.PI)))),
            Of(SignsOfExplosion, 0.35f, t => new(new(1 + 0.15f * t), Turn: 14 * MathF.Sin(t * 6 * MathF.Tau) * (1 - t))),
            Of(Bounce, 0.26f, Squashed),
            Of(Bump, Wobble.Seconds, t => Bumped(bumpDirection(), t)),
            Of(ChangeBlock, 0.36f,
                t => new(new(1 + 0.5f * MathF.Sin(t * MathF.PI) * (1 - t / 2)), Turn: 360 * Ease.OutCubic.At(t))),
            Of(SpecialIdle, SpecialIdleSeconds,
                t => new(new(1 + 0.06f * MathF.Sin(t * MathF.Tau)), Turn: 4 * MathF.Sin(t * MathF.Tau))),
            Of(FireVert, 0.7f, t => new(new(1 + 0.4f * Flare(t), 1 - 0.2f * Flare(t)))),
            Of(FireHorz, 0.7f, t => new(new(1 - 0.2f * Flare(t), 1 + 0.4f * Flare(t)))))
        { Default = Idle };
    }

    /// <summary>How far the clip of the current state has come, 1 for one that has ended or holds.</summary>
    public static float NormalizedTime(ClipPlayer? player) =>
        player is { IsPlaying: true, Current: { Seconds: > 0 } clip } ? player.Elapsed / clip.Seconds : 1;

    static float Swell(float t, float amount) => 1 + amount * MathF.Sin(MathF.Min(t * 2, 1) * MathF.PI);

    static float Flare(float t) => MathF.Sin(MathF.Min(t * 3, 1) * MathF.PI / 2) * (1 - t);

    // A landing squashes as on the live board; blocks here only ever fall downward.
    static Pose Squashed(float t)
    {
        var (scale, offset) = Squash.Landing(-Vector2.UnitY, t, HalfHeight);
        return new(scale, offset);
    }

    static Pose Bumped(Vector2 direction, float t)
    {
        var (scale, offset, turn) = Wobble.Blocked(direction, t, HalfHeight);
        return new(scale, offset, turn);
    }

    static void Apply(Node picture, Pose pose)
    {
        (picture.Scale, picture.LocalPosition, picture.Rotation) = (pose.Scale, pose.Offset, pose.Turn);
        picture.Alpha = pose.Alpha;
    }
}
