/*
 * Launches hidden fruit pictures one after another from around this node to a target, and adds one
 * to an on-screen number as each lands. FruitFly starts the flights, Launch animates one fruit,
 * and Arrive runs when its move ends. The label's own text is the running count, so it must hold a
 * whole number before the first fruit lands.
 */
namespace Sproutlight;

/// <summary>Flies fruit into a counter, which counts each as it arrives.</summary>
public sealed class FruitFlyMono : Component
{
    const float Stagger = 0.1f, FlightSeconds = 1, Scatter = 0.5f;

    public Node targetObject = null!;
    public Node[] obj_fruit = [];
    public Label text_counting = null!;

    public void FruitFly(int count)
    {
        // Fruit beyond the pictures at hand is not flown: with 7 pictures, a count of 10 raises
        // the label by 7.
        for (var i = 0; i < Math.Min(count, obj_fruit.Length); i++)
            Launch(obj_fruit[i], i * Stagger);
    }

    protected override void OnDisable()
    {
        foreach (var fruit in obj_fruit)
        {
            fruit.StopTweens();
            fruit.Hide();
        }
    }

    void Launch(Node fruit, float delay)
    {
        // The square root spreads the starting points evenly over the disc; without it they would
        // crowd at its centre.
        fruit.Position = Node.Position + Vector2.FromAngle(Rng.Range(0f, 360f)) * Scatter * MathF.Sqrt(Rng.Value);
        fruit.Scaled(0).Show();
        fruit.ScaleTo(1.2f, Stagger).Delay(delay);
        fruit.MoveTo(targetObject.Position, FlightSeconds).With(Ease.InBack).Delay(delay).Then(() => Arrive(fruit));
    }

    void Arrive(Node fruit)
    {
        fruit.Hide();
        text_counting.Text = $"{Invariant.Int(text_counting.Text) + 1}";
        targetObject.Zoom = 1.25f;
        targetObject.ZoomTo(1, Stagger);
    }
}

/// <summary>Destroys its object as soon as that is hidden.</summary>
public sealed class DestroyObjDisable : Component
{
    protected override void OnDisable() => Node.Destroy();
}
