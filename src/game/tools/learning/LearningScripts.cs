namespace Sproutlight.Tools.Learning;

/// <summary>A bar that shows health, coloured by how full it is.</summary>
public sealed class HealthBar : Component
{
    public Gauge slider = null!;
    public Gradient gradient = new((0, Theme.Red.Main), (0.5f, Theme.Yellow.Main), (1, Theme.Green.Main));
    public Graphic fill = null!;

    public void SetMaxHealth(int health)
    {
        (slider.Max, slider.Value) = (health, health);
        fill.Color = gradient.Evaluate(1);
    }

    public void SetHealth(int health)
    {
        slider.Value = health;
        var range = slider.Max - slider.Min;
        fill.Color = gradient.Evaluate(range > 0 ? (slider.Value - slider.Min) / range : 0);
    }
}

/// <summary>A player who loses 20 health at each press of the space key.</summary>
public sealed class Player_bb : Component
{
    const int Blow = 20;

    public int maxHealth = 100;
    public int currentHealth;
    public HealthBar healthBar = null!;

    public void TakeDamage(int damage)
    {
        currentHealth -= damage;
        healthBar.SetHealth(currentHealth);
    }

    protected override void OnStart()
    {
        currentHealth = maxHealth;
        healthBar.SetMaxHealth(maxHealth);
    }

    protected override void Update()
    {
        if (Input.KeyPressed(Key.Space))
            TakeDamage(Blow);
    }
}

/// <summary>Walks by the named axes; forward, which a flat world has none of, is up.</summary>
public sealed class PlayerMovement : Component
{
    public float speed = 2;
    public Vector3 move;

    protected override void Update() => move = new(Input.Axis("Horizontal"), 0, Input.Axis("Vertical"));

    protected override void FixedUpdate()
    {
        var step = new Vector2(move.X, move.Z) * Time.Delta * speed;
        Node.LocalPosition += Vector2.Transform(step, Matrix3x2.CreateRotation(Node.Rotation * MathF.PI / 180));
    }
}

/// <summary>Turns with the camera, after everything else has moved.</summary>
public sealed class Billboard : Component
{
    public Node cam = null!;

    protected override void LateUpdate() => Node.Rotation = cam.WorldRotation - (Node.Parent?.WorldRotation ?? 0);
}
