namespace Sproutlight.Tests;

/// <summary>The shipped resources, for checks that report every fault at once, each with its file and entry.</summary>
static class Shipped
{
    public static IEnumerable<string> Paths(string folder, string extension) => HeadlessHost.Resources.List(folder, extension);

    public static string Read(string path, string extension) => HeadlessHost.Resources.Text(path, extension)!;

    /// <summary>A world that can load assets but runs no scene, so that a fault which stops the start is reported too.</summary>
    public static HeadlessHost Host()
    {
        var host = new HeadlessHost(TestGame.Catalog);
        host.World.Enter();
        return host;
    }

    public static void AssertNone(IEnumerable<string> faults)
    {
        var report = string.Join('\n', faults);
        Assert.True(report.Length == 0, report);
    }

    public static IEnumerable<string> GlyphFaults(string entry, string text) =>
        Fonts.Undrawable(text).Select(character => $"{entry}: no font has \"{character}\"");
}
