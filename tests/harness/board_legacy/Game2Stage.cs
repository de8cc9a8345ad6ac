using Sproutlight.BoardLegacy;

namespace Sproutlight.Harness;

/// <summary>A stage file of the earlier board that the game ships, by its resource path.</summary>
public sealed record Game2Stage(string Path)
{
    static readonly Lazy<Game2Stage[]> all =
        new(() => [.. HeadlessHost.Resources.List("Stage/stage", "txt").Select(path => new Game2Stage(path))]);

    public static IReadOnlyList<Game2Stage> All => all.Value;

    public string Name => Path[(Path.LastIndexOf('/') + 1)..];

    /// <summary>The file's text, played in "Game2" on a stage that runs no tutorial, so that the bot may play any file.</summary>
    public TestGame Enter(TestSetup? setup = null) =>
        TestGame.Game2OnFile(HeadlessHost.Resources.Text(Path, "txt")!, setup: setup);

    public int Turns => StageReader.LoadStage(HeadlessHost.Resources.Text(Path, "txt"))?.LimitedTurn ?? 0;

    public override string ToString() => Name;
}
