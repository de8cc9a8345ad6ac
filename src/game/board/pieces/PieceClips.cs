/*
 * Builds the clip player that animates a piece's pictures without moving its node. Each clip turns
 * elapsed time into a fraction, a pose function turns that into scale, offset and turn, and Apply
 * writes the result to the pictures. Directions and the square are read from the piece while a
 * clip plays, so TipDirection has to be set before a tip or bump is triggered.
 */
namespace Sproutlight;

/// <summary>How pieces move on the spot: they squash on landing, spring up when made, and lean towards a hinted move.</summary>
public static class PieceClips
{
    public const string Idle = "idle", Land = "stop", Appear = "bonus_appear", Tip = "tip";
    public const string Tremble = "tremble", Vanish = "destroy", Bump = "bump";

    const float LandSeconds = 0.26f, AppearSeconds = 0.34f, TipSeconds = 1.1f, VanishSeconds = 0.2f, IdleSeconds = 1.6f;
    /// <summary>
    /// The tremble clip multiplies its fraction by this again to get seconds, so its factor 7 means
    /// seven swings a second, 35 in the whole clip.
    /// </summary>
    const float TrembleSeconds = 5;
    const float HalfHeight = 0.85f;

    readonly record struct Pose(Vector2 Scale, Vector2 Offset = default, float Turn = 0);

    public static ClipPlayer Build(Item piece, Node[] pictures)
    {
        // A clip leads back to Idle unless next is null; Vanish passes null, so a vanished piece
        // does not spring back to full size.
        Clip Of(string name, float seconds, Func<float, Pose> pose, bool loop = false, string? next = Idle) =>
            new(name, seconds, time => Apply(pictures, pose(Maths.Progress(time, seconds)))) { Loop = loop, Next = next };

        // Fixed when the player is built, so currentType must be set on the piece beforehand.
        var lively = piece.currentType.IsBonus() || piece.currentType == ItemsTypes.INGREDIENT;
        return new ClipPlayer(
            lively
                ? Of(Idle, IdleSeconds, t => Breathing(piece.currentType, t), loop: true)
                : Of(Idle, 0, _ => new(Vector2.One), next: null),
            Of(Land, LandSeconds, t => Squashed(piece.square?.direction ?? Vector2.Down, t)),
            Of(Appear, AppearSeconds, t => new(new(Ease.OutBack.At(t) + 0.45f * MathF.Sin(t * MathF.PI)))),
            Of(Tip, TipSeconds, t => Leaning(piece.TipDirection, t)),
            Of(Bump, Wobble.Seconds, t => Bumped(piece.TipDirection, t)),
            Of(Tremble, TrembleSeconds, t => new(new(1.18f), Turn: 10 * MathF.Sin(t * TrembleSeconds * 7 * MathF.Tau))),
            Of(Vanish, VanishSeconds, t => new(new(1 - Ease.InBack.At(t))), next: null))
        { Default = Idle };
    }

    static void Apply(Node[] pictures, Pose pose)
    {
        // All three values are written for each picture, so nothing is left over from the clip
        // before, and overlays move together with the main picture.
        foreach (var picture in pictures)
            (picture.Scale, picture.LocalPosition, picture.Rotation) = pose;
    }

    static Pose Squashed(Vector2 direction, float t)
    {
        var (scale, offset) = Squash.Landing(direction, t, HalfHeight);
        return new(scale, offset);
    }

    static Pose Leaning(Vector2 direction, float t)
    {
        // The squared sine peaks at t = 0.25 and 0.75 and is zero at 0, 0.5 and 1: two leans of
        // 0.42 towards the move, at about 0.28 and 0.83 seconds, ending at rest.
        var pulse = MathF.Pow(MathF.Sin(t * MathF.Tau), 2);
        return new(new(1 + 0.12f * pulse), direction * 0.42f * pulse);
    }

    static Pose Bumped(Vector2 direction, float t)
    {
        var (scale, offset, turn) = Wobble.Blocked(direction, t, HalfHeight);
        return new(scale, offset, turn);
    }

    static Pose Breathing(ItemsTypes kind, float t)
    {
        // One full wave per loop, so the pose at the end equals the one at the start and the loop
        // shows no jump.
        var wave = MathF.Sin(t * MathF.Tau);
        return kind switch
        {
            ItemsTypes.HORIZONTAL_STRIPED => new(new(1 + 0.06f * wave, 1 - 0.03f * wave)),
            ItemsTypes.VERTICAL_STRIPED => new(new(1 - 0.03f * wave, 1 + 0.06f * wave)),
            ItemsTypes.MARMALADE => new(Vector2.One, new(0, 0.07f * wave), 3 * MathF.Sin(2 * t * MathF.Tau)),
            ItemsTypes.MULTICOLOR => new(new(1 + 0.03f * wave), Turn: 9 * wave),
            ItemsTypes.INGREDIENT => new(Vector2.One, Turn: 4 * wave),
            _ => new(new(1 + 0.05f * wave)),
        };
    }
}
