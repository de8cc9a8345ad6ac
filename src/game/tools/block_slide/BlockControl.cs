/*
 * Runs one block of the sliding puzzle as a small state machine. Calls such as BeginGrab and
 * BeginSlide only queue a state in next_step; the board's call to Step then counts down the
 * vanishing, enters the queued state and sets the node's position and alpha. The block rests at
 * its cell, and position_offset is how far it is drawn from there.
 */
namespace Sproutlight.Tools.BlockSlide;

using static Blockk;

/// <summary>One block: its animal, its cell, and the state it is in.</summary>
public sealed class BlockControl : Component
{
    const float SlideSeconds = 0.2f, TapRadius = 0.1f, IdleScale = 0.7f, VacantAlpha = 0.25f;

    // A world point from the screen is off by a few millionths of a unit; this is far below a pixel.
    const float Hair = 1e-4f;

    public Blockk.Property property = Blockk.Property.BEAR;
    public BlockRoot blockroot = null!;
    public Blockk.Position position;
    public STEP step = STEP.NONE;
    public STEP next_step = STEP.NONE;
    public Vector2 position_offset_initial;
    public Vector2 position_offset;
    /// <summary>
    /// Above zero, the seconds left before the block turns vacant; below zero, no countdown.
    /// Exactly zero means that it ran out during a slide: if it ends 0.1 seconds into a slide of
    /// 0.2, it is held at zero until the slide is over, and Step then picks VACANT over IDLE.
    /// </summary>
    public float vanish_time = -1;
    public DIR4 slide_dir = DIR4.NONE;
    public float step_timer;

    SpriteRenderer Renderer => Node.Get<SpriteRenderer>();

    /// <summary>
    /// The enum's value is the index into the board's sprites, so their order must match, and
    /// blockroot must be set first.
    /// </summary>
    public void SetImage(Blockk.Property animal)
    {
        property = animal;
        Renderer.Sprite = blockroot.property[(int)animal];
    }

    public DIR4 CalcSlideDir(Vector2 pointer)
    {
        var (dx, dy) = (pointer.X - Node.Position.X, pointer.Y - Node.Position.Y);
        if (MathF.Sqrt(dx * dx + dy * dy) <= TapRadius)
            return DIR4.NONE;
        // The two diagonals cut the plane into four quarters. A pointer at (0.3, 0.1) from the
        // block is under the first and over the second, so RIGHT. On a diagonal itself, up-right
        // gives RIGHT, up-left LEFT, and both lower ones DOWN.
        return (dy > dx, dy > -dx) switch
        {
            (true, true) => DIR4.UP,
            (true, false) => DIR4.LEFT,
            (false, true) => DIR4.RIGHT,
            _ => DIR4.DOWN,
        };
    }

    /// <summary>
    /// The distance is signed: a pointer 0.5 to the left gives 0.5 for LEFT and -0.5 for RIGHT.
    /// </summary>
    public float CalcDirOffset(Vector2 pointer, DIR4 dir)
    {
        var (dx, dy) = (pointer.X - Node.Position.X, pointer.Y - Node.Position.Y);
        return dir switch { DIR4.RIGHT => dx, DIR4.LEFT => -dx, DIR4.UP => dy, DIR4.DOWN => -dy, _ => 0 };
    }

    /// <summary>Bounds included: a press that the screen puts on the edge, give or take its rounding, lands here.</summary>
    public bool IsContainedPosition(Vector2 pointer) =>
        MathF.Abs(pointer.X - Node.Position.X) <= colisionsize / 2 + Hair
        && MathF.Abs(pointer.Y - Node.Position.Y) <= colisionsize / 2 + Hair;

    public void BeginGrab() => next_step = STEP.GRABBED;

    public void EndGrab() => next_step = STEP.IDLE;

    /// <summary>
    /// Looks at the current state only, so it stays true after BeginGrab until the next Step, while
    /// IsIdle turns false at once.
    /// </summary>
    public bool IsGrabbable() => step == STEP.IDLE;

    public bool IsIdle() => step == STEP.IDLE && next_step == STEP.NONE;

    /// <summary>
    /// The offset is where the slide starts, measured from the block's own cell; Step eases it to
    /// zero.
    /// </summary>
    public void BeginSlide(Vector2 offset)
    {
        position_offset_initial = position_offset = offset;
        next_step = STEP.SLIDE;
    }

    /// <summary>
    /// The class name is needed, since the field hides the constant of the same name.
    /// </summary>
    public void ToVanishing() => vanish_time = Blockk.vanish_time;

    public void RewindVanishTime() => vanish_time = Blockk.vanish_time;

    public bool IsVanishing() => vanish_time > 0;

    /// <summary>
    /// Tells only whether the sprite is drawn at all. A vacant block may still be visible, at a
    /// quarter of its alpha.
    /// </summary>
    public bool IsVisible() => Renderer.Enabled;

    public void SetVisible(bool visible) => Renderer.Enabled = visible;

    /// <summary>One frame of the block, run by the board before its own.</summary>
    public void Step(Vector2 pointer)
    {
        CountDown();
        step_timer += Time.Delta;
        // A state that is already queued goes before the slide's own ending.
        if (next_step == STEP.NONE && step == STEP.SLIDE && step_timer >= SlideSeconds)
            next_step = vanish_time == 0 ? STEP.VACANT : STEP.IDLE;
        while (next_step != STEP.NONE)
            Enter();

        if (step == STEP.SLIDE)
        {
            // A quarter of a sine wave, fast at first and slow at the end: halfway through the
            // time, about 0.71 of the way is done.
            var rate = Math.Clamp(MathF.Sin(MathF.Min(step_timer / SlideSeconds, 1) * MathF.PI / 2), 0, 1);
            position_offset = position_offset_initial + (Vector2.Zero - position_offset_initial) * rate;
        }
        else if (step == STEP.GRABBED)
            slide_dir = CalcSlideDir(pointer);
        Node.Position = blockroot.CalcBlockPosition(position) + position_offset;
        // While the block vanishes, its alpha swings between 0.1 and 1, about once in 0.7 seconds.
        Renderer.Alpha = step == STEP.VACANT ? VacantAlpha : IsVanishing() ? 0.55f + 0.45f * MathF.Cos(vanish_time * 9) : 1;
    }

    /// <summary>
    /// Only queued, so the block is neither idle nor grabbable before its first Step.
    /// </summary>
    protected override void OnCreate() => next_step = STEP.IDLE;

    // A vacant block has no later step to wait for, so its countdown ends with it.
    void CountDown()
    {
        if (vanish_time < 0)
            return;
        vanish_time -= Time.Delta;
        if (vanish_time >= 0)
            return;
        // A sliding block must reach its cell first, so the end of the countdown is kept as zero
        // for Step to find.
        if (step == STEP.SLIDE)
            vanish_time = 0;
        else
            next_step = STEP.VACANT;
    }

    void Enter()
    {
        (step, next_step) = (next_step, STEP.NONE);
        switch (step)
        {
            case STEP.IDLE or STEP.RELEASED:
                position_offset = Vector2.Zero;
                Node.Scale = new(IdleScale);
                break;
            case STEP.GRABBED:
                Node.Scale = Vector2.One;
                break;
            case STEP.VACANT:
                position_offset = Vector2.Zero;
                // Left at zero after a slide, the countdown would run out again in the next frame
                // and queue VACANT a second time.
                vanish_time = -1;
                break;
        }
        // Each state times itself from its entry, so a slide's first frame shows the full starting
        // offset.
        step_timer = 0;
    }
}
