namespace Sproutlight.BoardLegacy;

/// <summary>The moves and flights of block objects, with one speed factor for every straight move.</summary>
public static class Action2D
{
    const float StartElapsed = 0.0074f;
    const float SmoothPace = 1.5f;
    const float FlightSpeed = 20;
    const float Arrived = 0.1f;
    const float SelfRemoveDelay = 0.1f;
    const int FlightOrder = 20;
    const int PathPoints = 6;

    static readonly PerWorld<Speed> speed = new(() => new Speed());

    sealed class Speed
    {
        public float factor = 1;
        public Vector2[] wayPoints = [];
        public Tween? tween;
    }

    /// <summary>Makes every straight move this many times as fast; the chained blasts divide a wait by it.</summary>
    public static float cleargameAccelerationSpeed
    {
        get => speed.Value.factor;
        private set => speed.Value.factor = value;
    }

    /// <summary>The points of the latest path flight.</summary>
    public static Vector2[] wayPoints => speed.Value.wayPoints;

    public static Tween? _myTween => speed.Value.tween;

    public static void SpeedUpDouble(float value) => cleargameAccelerationSpeed = value;

    public static void SetDfaultSpeed() => cleargameAccelerationSpeed = 1;

    /// <summary>A straight move on the smoothed frame time, after a wait. Depth is held at 0 until the last step.</summary>
    public static Routine MoveTo(Node? target, Vector3 to, float duration, float sleeptime, bool bSelfRemove)
    {
        if (!target.Exists())
            yield break;
        var start = target.Position;
        var elapsed = StartElapsed;
        yield return Wait.Seconds(sleeptime);
        var destination = new Vector2(to.X, to.Y);
        while (elapsed < duration)
        {
            elapsed += Time.SmoothDelta * SmoothPace * cleargameAccelerationSpeed;
            target.Position = start + (destination - start) * Maths.Clamp01(elapsed / duration);
            target.Depth = 0;
            yield return Wait.Frame;
        }
        target.Position = destination;
        target.Depth = to.Z;
        if (bSelfRemove)
            target.Destroy(SelfRemoveDelay);
    }

    /// <summary>A copy of a removed block flies at a fixed speed to its goal's icon, and that goal is redrawn.</summary>
    public static Routine QuestSucceceMoveTo(Node? target, Vector3 to, Board board, Block block, int i, bool bSelfRemove)
    {
        if (!target.Exists())
            yield break;
        block.m_BlockBehaviour?.m_SpriteRenderer?.Order = FlightOrder;
        var destination = new Vector2(to.X, to.Y);
        while (true)
        {
            var away = destination - target.Position;
            var step = FlightSpeed * Time.Delta;
            target.Position = away.Length() <= step ? destination : target.Position + Vector2.Normalize(away) * step;
            target.Depth = 0;
            away = destination - target.Position;
            if (MathF.Abs(away.X) < Arrived && MathF.Abs(away.Y) < Arrived)
                break;
            yield return Wait.Frame;
        }
        target.Position = destination;
        target.Depth = to.Z;
        block.m_BlockBehaviour?.m_animator?.Trigger(BlockClips.Clear);
        yield return Wait.Seconds(0.1f);
        Land(target, board, block, i, bSelfRemove);
        block.isQuest = false;
    }

    /// <summary>A flight of one second that speeds up as it goes and shrinks from a swell.</summary>
    public static void QuestBlockMoveTween(Node target, Vector3 to, Board board, Block block, int i)
    {
        block.m_BlockBehaviour?.m_SpriteRenderer?.Order = FlightOrder;
        target.Position += new Vector2(Rng.Range(-0.25f, 0.25f), Rng.Range(-0.25f, 0f));
        target.Scale = new Vector2(1.2f);
        speed.Value.tween = target.MoveTo(new Vector2(to.X, to.Y), 1).With(Ease.InExpo)
            .Each(() => QuestBlockOnUpdate(target))
            .Then(() => QuestBlockOnComplete(target, to, board, block, i, false));
    }

    /// <summary>A swell, then a flight along a curve that bends away before it heads for the icon.</summary>
    public static Routine QuestBlockPathTween_WithDelay(Node target, Vector3 to, Board board, Block block, int i)
    {
        yield return Wait.Seconds(Rng.Range(0f, 0.25f));
        block.m_BlockBehaviour?.m_SpriteRenderer?.Order = Rng.Range(FlightOrder, FlightOrder + 10);
        for (var step = 0; step < 20; step++)
        {
            yield return Wait.Seconds(0.01f);
            target.Scale += new Vector2(step < 10 ? 0.075f : -0.1f);
        }

        var points = new Vector2[PathPoints];
        points[0] = target.Position;
        points[1] = points[0] - new Vector2(Rng.Range(-0.1f, 0.1f), Rng.Range(0f, 0.1f));
        for (var k = 2; k < PathPoints - 1; k++)
            points[k] = points[k - 1] + new Vector2(-0.1f, 0.05f);
        points[^1] = new Vector2(to.X, to.Y);
        speed.Value.wayPoints = points;

        var (ease, shortest, longest) = FlightTiming();
        speed.Value.tween = target.MoveAlong(points[1..], Rng.Range(shortest, longest)).With(ease)
            .Each(() => QuestBlockOnUpdate(target))
            .Then(() => QuestBlockOnComplete(target, to, board, block, i, false));
    }

    public static void QuestBlockOnUpdate(Node target)
    {
        target.Scale -= new Vector2(0.015f);
        if (target.Scale.X < 1)
            target.Scale = Vector2.One;
    }

    public static void QuestBlockOnComplete(Node target, Vector3 to, Board board, Block block, int i, bool bSelfRemove)
    {
        target.Scale = Vector2.One;
        target.Position = new Vector2(to.X, to.Y);
        target.Depth = to.Z;
        block.m_BlockBehaviour?.m_animator?.Trigger(BlockClips.Clear);
        Land(target, board, block, i, bSelfRemove);
    }

    /// <summary>A scale ramp at a steady rate; its last step may pass the goal.</summary>
    public static Routine Scale(Node target, float toScale, float speed)
    {
        var direction = target.Scale.X < toScale ? 1 : -1;
        while (true)
        {
            target.Scale += new Vector2(Time.Delta * speed * direction);
            if (direction > 0 ? target.Scale.X >= toScale : target.Scale.X <= toScale)
                yield break;
            yield return Wait.Frame;
        }
    }

    /// <summary>A touched block swells and settles back.</summary>
    public static Routine Thouch(Node target, Block block)
    {
        var rest = target.Scale.X;
        target.Scale = new Vector2(Constants.BLOCK_TOUCH_SCALE);
        while (true)
        {
            target.Scale -= new Vector2(0.8f * Time.Delta);
            if (target.Scale.X <= rest)
                break;
            yield return Wait.Frame;
        }
        block.isdeformation = false;
    }

    static void Land(Node target, Board board, Block block, int i, bool bSelfRemove)
    {
        board.ReturnObjectPool(block);
        board.m_stageController?.UpdateClearConditionView(i);
        if (bSelfRemove)
            target.Destroy(SelfRemoveDelay);
    }

    // A scene opened without a game manager flies as a new one would.
    static (Ease, float, float) FlightTiming() => GameManager.Current is { } manager
        ? (manager._BlocEaseType, manager._BlocEaseType_TimeMin, manager._BlocEaseType_TimeMax)
        : (Ease.InOutQuad, 0.45f, 0.7f);
}
