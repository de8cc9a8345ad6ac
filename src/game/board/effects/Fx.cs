namespace Sproutlight;

/// <summary>The parts from which the board's effects are put together; sizes are in world units.</summary>
static class Fx
{
    public static Sprite? Art(string name) => Assets.Sprite("Board/Effects/" + name);

    public static Sprite? White(string name) => Assets.Sprite("Effects/" + name);

    /// <summary>An effect that destroys itself.</summary>
    public static Node Once(float seconds, params Graphic[] parts) => Of(parts).With(new AutoDestroy(seconds));

    /// <summary>An effect that goes back to the pool by itself.</summary>
    public static Node Reusable(float seconds, params Graphic[] parts) => Of(parts).With(new AutoHide(seconds));

    /// <summary>The parts are drawn in the order given, above the board.</summary>
    public static Node Of(params Graphic[] parts)
    {
        var node = new Node();
        foreach (var (index, part) in parts.Index())
        {
            part.Order = BoardOrder.Effect + index;
            node.Add(part);
        }
        return node;
    }

    public static Flash Glow(Color color, float size, float seconds) =>
        new(White("Glow"), seconds) { From = new(size / 2), To = new(size), Color = color, Additive = true, Hold = 0.1f };

    public static Flash Ring(Color color, float size, float seconds, float delay = 0) =>
        new(White("Ring"), seconds) { From = new(size / 4), To = new(size), Color = color, Hold = 0.15f, Delay = delay };

    public static Flash Rays(Color color, float size, float seconds) =>
        new(White("Rays"), seconds) { From = new(size / 3), To = new(size), Color = color, Additive = true, Spin = 140 };

    /// <summary>Stars that shoot out to about <paramref name="reach"/> and die away.</summary>
    public static Particles Sparks(int count, float reach, float size, params Color[] colors) => new(White("Spark"))
    {
        Burst = count, Speed = (reach * 3, reach * 7), Drag = 6, Size = (size * 0.6f, size), Life = (0.3f, 0.55f),
        Spin = (-200, 200),
        Colors = colors.Length > 0 ? colors : [Color.White],
    };

    /// <summary>Solid bits that are thrown up and fall.</summary>
    public static Particles Debris(Sprite? bit, int count, float size) => new(bit)
    {
        Burst = count, Speed = (1.8f, 4.6f), Direction = (-10, 190), Gravity = new(0, -11), Drag = 1.2f, Area = new(0.35f),
        Size = (size * 0.6f, size), EndSize = 0.55f, Life = (0.4f, 0.7f), Spin = (-500, 500),
    };

    public static Particles Smoke(int count, float reach, float size) => new(Art("puff"))
    {
        Burst = count, Speed = (reach * 3, reach * 6), Drag = 6, Gravity = new(0, 1), Size = (size * 0.6f, size), EndSize = 0.4f,
        Life = (0.35f, 0.6f), Spin = (-90, 90),
    };
}
