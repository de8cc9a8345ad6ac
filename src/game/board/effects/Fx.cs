namespace Sproutlight;

/// <summary>The parts of the board's effects that play clips of their own in code; sizes are in world units.</summary>
static class Fx
{
    public static Sprite? Art(string name) => Assets.Sprite("Board/Effects/" + name);

    public static Sprite? White(string name) => Assets.Sprite("Effects/" + name);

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
}
