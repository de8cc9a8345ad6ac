using System.Reflection;
using System.Runtime.CompilerServices;

namespace Sproutlight.Desktop;

/// <summary>Does on spare threads, while the logo shows, what the first frame of each screen would otherwise wait for.</summary>
public static class WarmUp
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    // In the order in which a player meets them.
    static readonly string[] FirstPictures =
        ["Backgrounds/Night", "Title/", "Effects/", "Character/", "Icons/", "Garden/", "Creature/", "Board/", "Stage/"];

    public static void Start(ResourceFolder resources)
    {
        InBackground(() => resources.Preload(FirstPictures));
        InBackground(() =>
        {
            Compile(typeof(World).Assembly);
            Compile(typeof(GameCatalog).Assembly);
        });
    }

    static void InBackground(ThreadStart work) => new Thread(work) { IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();

    static void Compile(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes().Where(type => !type.IsSubclassOf(typeof(Delegate))))
        {
            foreach (var method in type.GetMethods(Declared).Where(method => !method.IsAbstract && !method.ContainsGenericParameters))
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }
}
