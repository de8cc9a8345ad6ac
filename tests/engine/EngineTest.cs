namespace Sproutlight.Tests;

/// <summary>An empty world with a journal. Errors that a test does not take with <see cref="TakeErrors"/> fail it.</summary>
public abstract class EngineTest : IDisposable
{
    readonly List<string> errors = [];

    protected EngineTest() => World = Start();

    protected World World { get; private set; }
    protected Catalog Catalog { get; } = new();
    protected List<string> Journal { get; } = [];

    public virtual void Dispose()
    {
        World.Dispose();
        Assert.Empty(errors);
        GC.SuppressFinalize(this);
    }

    /// <summary>Replaces the world with a new one.</summary>
    protected World Start(Func<WorldSetup, WorldSetup>? change = null)
    {
        var setup = new WorldSetup(Catalog, HeadlessHost.Resources, new MemoryStorage(), new FakePlatform())
        {
            Log = (level, message) => errors.AddRange(level == LogLevel.Error ? [message] : []),
        };
        return World = new World(change?.Invoke(setup) ?? setup);
    }

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            World.Step();
    }

    /// <summary>A press and a release between two frames.</summary>
    protected void Click(Vector2 at, int frames = 6)
    {
        World.Input.Press(at);
        World.Input.Release(at);
        Step(frames);
    }

    /// <summary>A whole drag between two frames.</summary>
    protected void Drag(Vector2 from, Vector2 to)
    {
        World.Input.Press(from);
        World.Input.Move(to);
        World.Input.Release(to);
        Step(3);
    }

    /// <summary>A draft that carries a <see cref="Probe"/>.</summary>
    protected Node Probed(string name, params Node[] children) => Node.Of(new Probe(name, Journal), name).With(children);

    /// <summary>Checks what was noted since the last check.</summary>
    protected void Expect(string entries)
    {
        Assert.Equal(entries, string.Join(' ', Journal));
        Journal.Clear();
    }

    protected string[] TakeErrors()
    {
        string[] taken = [.. errors];
        errors.Clear();
        return taken;
    }
}
