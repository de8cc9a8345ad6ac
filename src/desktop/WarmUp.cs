using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Sproutlight.Desktop;

/// <summary>Does on spare threads, behind the logo, what each screen's first frame would otherwise wait for.</summary>
public sealed class WarmUp : IDisposable
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    // In the order in which a player meets them.
    static readonly string[] FirstPictures =
        ["Backgrounds/Night", "Title/", "Effects/", "Character/", "Icons/", "Garden/", "Creature/", "Board/", "Stage/"];

    // Parsing and compiling take seconds on one thread each, and the first screens come sooner than that.
    static readonly int PictureThreads = Math.Clamp(Environment.ProcessorCount / 2, 1, 4);
    static readonly int CompilingThreads = Math.Clamp(Environment.ProcessorCount / 4, 1, 3);

    readonly CancellationTokenSource stop = new();
    readonly Thread[] workers;

    WarmUp(ResourceFolder resources) =>
        workers = [InBackground(() => resources.Preload(FirstPictures, stop.Token, PictureThreads)), InBackground(Compile)];

    public static WarmUp Start(ResourceFolder resources) => new(resources);

    /// <summary>Waits for the threads, which must not be inside native code while the process unloads it.</summary>
    public void Dispose()
    {
        stop.Cancel();
        foreach (var worker in workers)
            worker.Join();
        stop.Dispose();
    }

    static Thread InBackground(ThreadStart work)
    {
        var thread = new Thread(work) { IsBackground = true, Priority = ThreadPriority.BelowNormal };
        thread.Start();
        return thread;
    }

    void Compile()
    {
        // The game's own first: the first frames have already compiled most of the engine that a screen needs.
        var methods = new[] { typeof(GameCatalog).Assembly, typeof(World).Assembly }
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.IsSubclassOf(typeof(Delegate)))
            .SelectMany(type => type.GetMembers(Declared).OfType<MethodBase>())
            .Where(method => method is not ConstructorInfo { IsStatic: true })
            .Where(method => !method.IsAbstract && !method.ContainsGenericParameters);
        var queue = new ConcurrentQueue<MethodBase>(methods);
        void Prepare()
        {
            while (!stop.IsCancellationRequested && queue.TryDequeue(out var method))
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }

        var helpers = Enumerable.Range(1, CompilingThreads - 1).Select(_ => InBackground(Prepare)).ToList();
        Prepare();
        helpers.ForEach(helper => helper.Join());
    }
}
