/*
 * Turns a path such as BackGround/BG_ plus a number into a builder for that cradle's landscape.
 * TemplatePath writes such a path and Find reads the index back out of it, so both rest on Prefix.
 * Build then layers backdrop, twinkles, drift and fireflies, and adds the butterfly where the map
 * asks for one.
 */
namespace Sproutlight;

/// <summary>A cradle's landscape, with the small things that move in it.</summary>
static class GardenView
{
    const string Prefix = "BackGround/BG_";

    public static string TemplatePath(int cradle) => $"{Prefix}{cradle}";

    /// <summary>
    /// Null means a wrong prefix or no whole number after it. "BackGround/BG_2" gives a builder for
    /// maps[2]; the config is read only when that builder runs.
    /// </summary>
    public static Func<Node>? Find(string path) =>
        path.StartsWith(Prefix, StringComparison.OrdinalIgnoreCase) && int.TryParse(path[Prefix.Length..], out var cradle)
            ? () => Build(Config.Load<GardenConfig>().maps[cradle])
            : null;

    static Node Build(GardenMap map)
    {
        var landscape = Ui.Layer("Landscape",
            Ui.Backdrop(map.land), Ui.Twinkles(1000, 520, perSecond: 3).At(0, 600), Drift(map), Fireflies());
        return map.butterfly ? landscape.With(Ui.Figure(Assets.Rig("Garden/Butterfly"), 64).At(-40, 90)) : landscape;
    }

    static Node Drift(GardenMap map) => Node.Of(new Particles(Assets.Sprite(map.drift))
    {
        Rate = 2.5f, Prewarmed = true, Area = new(1300, 1500), Life = (5, 8), Size = (20, 40), EndSize = 0.8f, FadeIn = 0.15f,
        Speed = (map.driftFall * 0.6f, map.driftFall), Direction = (235, 285), Spin = (-60, 60),
    }).At(60, 200);

    static Node Fireflies() => Node.Of(new Particles(Assets.Sprite("Effects/Glow"))
    {
        Rate = 2.5f, Prewarmed = true, Area = new(1040, 900), Life = (2.5f, 4.5f), Size = (24, 48), Speed = (8, 30),
        FadeIn = 0.4f, Colors = [Theme.Yellow.Light],
    }).At(0, -200);
}
