namespace Sproutlight;

/// <summary>A plant over its element and a number.</summary>
static class SeedDisplayView
{
    public static SeedDisplay[] ForEachSlot() => [.. Enumerable.Range(0, PlantedSeeds.Slots).Select(_ => new SeedDisplay())];

    public static Node Build(SeedDisplay seed, float width)
    {
        var line = MathF.Max(width * 0.25f, 40);
        return Ui.Group(width, width * 1.2f,
            Ui.Figure(null, width * 1.1f).At(0, width * 0.29f).As(out seed.rig),
            Ui.Row(2,
                Ui.Picture((Sprite?)null, line, line).As(out seed.element),
                Ui.Label("", 0, 0, line * 0.88f).Snug().As(out seed.text)).At(0, -width * 0.4f)).With(seed);
    }

    /// <summary>The three slots side by side, for a popup.</summary>
    public static Node Row(out SeedDisplay[] seeds)
    {
        seeds = ForEachSlot();
        return Ui.Row(30, seeds.Select(seed => Build(seed, 220)));
    }
}
