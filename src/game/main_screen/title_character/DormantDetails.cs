namespace Sproutlight;

// Components that no scene uses at present.

/// <summary>A large title character for a figure whose clips are named "Good/...".</summary>
public sealed class TavoLD : IdlingFigure, IPressable
{
    protected override string IdleClip => "Good/1. Idle";

    public void OnPointerDown(Pointer pointer) => Act(TavoTouchAnimation());

    public void TavoDressChange() => Act(TavoDressChangeAnimation());

    public void TavoIdleAnimationTrigger() => Run(TavoIdleAnimation());

    public Routine TavoIdleAnimation() => Idling();

    public Routine TavoStandingAnimation() => Perform("Good/4. Think", 2.8f);

    public Routine TavoTouchAnimation() => Rng.Value > 0.5f ? Perform("Good/2. Touch", 1.73f) : Perform("Good/3. Smile", 1.5f);

    public Routine TavoDressChangeAnimation() => Perform("Good/5. Dress_Change", 1.9f);

    protected override Routine Pastime() => TavoStandingAnimation();
}

/// <summary>A light that slowly opens and closes.</summary>
public sealed class LightEffect(PointLight lighting) : Component
{
    const float WidestAngle = 100, LitRadius = 15;

    /// <summary>Seconds of opening, and of closing.</summary>
    public float F_time = 2;

    RoutineHandle? pulse;

    public void SetEnable() => lighting.OuterRadius = LitRadius;

    public void SetDisable() => lighting.OuterRadius = 0;

    public void LightEffecting()
    {
        pulse?.Stop();
        pulse = Run(Pulse());
    }

    protected override void OnStart() => LightEffecting();

    Routine Pulse()
    {
        for (var goal = WidestAngle; ; goal = WidestAngle - goal)
        {
            while (lighting.InnerAngle != goal)
            {
                lighting.InnerAngle = Maths.MoveTowards(lighting.InnerAngle, goal, WidestAngle * Time.Delta / F_time);
                yield return Wait.Frame;
            }
            yield return Wait.Seconds(1);
        }
    }
}

/// <summary>Shows the stamina count whenever the game manager announces it.</summary>
public sealed class RemainEnergyCount : Component
{
    public void OnUpdateCountText(int current, int max) => Node.Get<Label>().Text = $"{current}/{max}";

    protected override void OnStart() =>
        GameManager.updateEnergyCountEvent.Listen(this, count => OnUpdateCountText(count.count, count.max));
}

/// <summary>Shows the refill time whenever the game manager announces it.</summary>
public sealed class RemainEnergyFillTimeText : Component
{
    public void OnUpdateTimeText(int time)
    {
        var textTime = Node.Get<Label>();
        textTime.Enabled = time >= 0;
        if (time >= 0)
            textTime.Text = ContentExplorationMono.GetTimerStringBuilder(time);
    }

    protected override void OnStart() => GameManager.updateEnergyTimerEvent.Listen(this, OnUpdateTimeText);
}
