/*
 * Plays the flight between chapters as a chain of routines over a scrolling sky. SetPlanet should
 * come first, since it supplies the figure and name that the landing reveals; NextStep then runs
 * Depart, a pause and Land, and at the end fades in the name while the ground shakes. Both halves
 * share the sky's speed and the blackout: Depart speeds up and darkens, Land slows down and
 * clears. BackGroundScrolling moves its panels every frame, whatever step the flight is at.
 */
namespace Sproutlight;

/// <summary>The flight between two chapters: the rocket races off, and lands on the next planet.</summary>
public sealed class NextChapterCutSceneController : Component
{
    const float CruiseSpeed = 50, LandingSeconds = 2.4f, ShakeSeconds = 0.5f, ShakeReach = 0.05f;

    public int step;
    public BackGroundScrolling backGroundScrolling = null!;

    /// <summary>The flying rocket, then the landing one.</summary>
    public Rig[] rocket = new Rig[2];
    public Rig planet = null!;
    public Node planetNametag = null!;
    public Label planetName = null!;
    public Graphic pannel_blackout = null!;
    public float finishtime = 0.5f;

    RoutineHandle? running;

    public void SetPlanet(int num)
    {
        // Planets count from 1 here but their names from 0: planet 3 takes PlanetName(2) and the
        // skeleton data of 3.
        var game = GameManager.Instance;
        (planetName.Text, planet.Data) = (game.explorationConfig.PlanetName(num - 1), game.GetPlanetSkeletonData(num));
        planet.Play("Idle");
    }

    /// <summary>The first step plays the flight; a later one only stops it.</summary>
    public void NextStep()
    {
        running?.Stop();
        if (++step == 1)
            running = Run(NextStepCo());
    }

    protected override void OnCreate()
    {
        planet.Node.Hide();
        planetNametag.Hide();
    }

    /// <summary>
    /// Calls show once a frame with the progress so far, and the last call always gets exactly 1.
    /// Over 0.5 seconds with frames of 0.125, show receives 0.25, 0.5, 0.75 and 1. It waits a frame
    /// first, so 0 is never passed.
    /// </summary>
    static Routine Over(float seconds, Action<float> show)
    {
        for (var time = 0f; time < 1;)
        {
            yield return Wait.Frame;
            show(Maths.Clamp01(time += Time.Delta / seconds));
        }
    }

    Routine NextStepCo()
    {
        yield return Wait.For(Depart());
        yield return Wait.Seconds(finishtime);
        yield return Wait.For(Land());
        // Not waited for, so the name fades in while the ground shakes.
        Run(FadeInNameTag());
        yield return Wait.For(ShakeGround());
    }

    Routine Depart()
    {
        rocket[0].Play("Run", loop: false);
        yield return Wait.Seconds(1.5f);
        // The handle is kept because the full run would add 100 × 100 = 10000 to the speed; it is
        // cut off once the screen is black.
        var speedingUp = Run(BackGroundScrollingSpeedUp());
        yield return Wait.Seconds(0.5f);
        if (pannel_blackout.Alpha < 1)
            yield return Wait.For(Over(finishtime, time => pannel_blackout.Alpha = time));
        // Hidden only behind the black, so the rocket is not seen to vanish.
        rocket[0].Node.Hide();
        speedingUp.Stop();
    }

    Routine Land()
    {
        // The planet and the tag are switched on while the screen is still black, before the fade
        // below reveals them.
        planet.Node.Show();
        planetNametag.Show();
        // Depart has stopped the speeding up by now; if it still ran, it would go on adding to
        // this speed.
        backGroundScrolling.speed = CruiseSpeed;
        yield return Wait.For(Over(1, time => pannel_blackout.Alpha = 1 - time));
        rocket[1].Node.Show();
        rocket[1].Play("Landing", loop: false);
        yield return Wait.Seconds(LandingSeconds);
    }

    Routine ShakeGround()
    {
        var (sky, ground, ship) = (backGroundScrolling.Node, planet.Node, rocket[1].Node);
        // Each jolt is added to these resting places, not to the last position, so the nodes
        // cannot drift away.
        var rest = (Sky: sky.Position, Ground: ground.Position, Ship: ship.Position);
        yield return Wait.For(Over(ShakeSeconds, time =>
        {
            // The final call has time 1 and so no reach, which puts everything back exactly at
            // rest.
            var reach = time < 1 ? ShakeReach : 0;
            // Ground and ship share one jolt, so the ship stays put on the planet; the sky gets
            // its own.
            var jolt = UIShake.Jolt() * reach;
            (ground.Position, ship.Position) = (rest.Ground + jolt, rest.Ship + jolt);
            sky.Position = rest.Sky + UIShake.Jolt() * reach;
        }));
    }

    Routine BackGroundScrollingSpeedUp()
    {
        for (var i = 0; i < 100; i++)
        {
            backGroundScrolling.speed += 100;
            yield return Wait.Seconds(0.01f);
        }
    }

    Routine FadeInNameTag() => Over(finishtime, time => planetNametag.Alpha = time);
}

/// <summary>Slides panels that lie side by side to the left, without end.</summary>
public sealed class BackGroundScrolling : Component
{
    public Node[] backGrounds = [];
    public float speed;

    float leftPosX, rightPosX;

    /// <summary>
    /// Needs at least one panel, and takes the width of the first for all. Two panels 1000 wide
    /// give -1000 and 2000.
    /// </summary>
    protected override void OnCreate() =>
        (leftPosX, rightPosX) = (-backGrounds[0].Width, backGrounds[0].Width * backGrounds.Length);

    protected override void Update()
    {
        foreach (var panel in backGrounds)
        {
            var x = panel.LocalPosition.X - speed * Time.Delta;
            // A panel that has left the screen moves behind the others and keeps its overshoot, so
            // no gap opens. With two panels of 1000, one at -990 that moves 30 reaches -1020 and
            // goes to 980, where the other one now ends.
            panel.LocalPosition = panel.LocalPosition with { X = x < leftPosX ? x + rightPosX : x };
        }
    }
}
