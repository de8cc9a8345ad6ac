using System.Runtime.InteropServices;

namespace Sproutlight.Desktop;

/// <summary>How the C library hands out the memory that holds pictures, textures and shaders.</summary>
public static partial class NativeHeap
{
    const int MmapThreshold = -3, ArenaMax = -8;
    const int LargeBlock = 128 * 1024, Arenas = 2;

    static bool missing = !OperatingSystem.IsLinux();

    /// <summary>
    /// By default, once a large block is freed, blocks up to 32 MB are carved from the heap instead, where freed images leave
    /// holes that are never given back; and every thread that parses or rasterises a picture, and each of the graphics
    /// driver's, gets an arena of its own, some sixty in all, each keeping the free memory and the top of its own.
    /// The C library fixes the number of arenas for good as it makes the ninth, so this must come before any thread of the
    /// game's starts: the runtime's own threads have made a few by then, and the later threads share those.
    /// </summary>
    public static void GiveBackWhatIsFreed()
    {
        Attempt(() =>
        {
            SetOption(MmapThreshold, LargeBlock);
            SetOption(ArenaMax, Arenas);
        });
    }

    /// <summary>
    /// Hands the free pages inside the heap back to the system. Freeing only gives back the heap's top, so the holes that a
    /// screen's textures and shaders leave when it goes stay resident until this; it takes a few milliseconds.
    /// </summary>
    public static void GiveBackFreePages() => Attempt(() => Trim(0));

    /// <summary>The bytes of the heap in use and free, or zeros where the C library does not tell.</summary>
    public static (long InUse, long Free) Usage()
    {
        var info = default(Info);
        Attempt(() => info = Describe());
        return ((long)(info.InUse + info.Mapped), (long)info.Free);
    }

    static void Attempt(Action call)
    {
        if (missing)
            return;
        try
        {
            call();
        }
        catch (DllNotFoundException)
        {
            missing = true;
        }
        catch (EntryPointNotFoundException)
        {
            // Another C library, or an older one, which keeps its own counsel on this.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);

    [LibraryImport("libc", EntryPoint = "mallinfo2")]
    private static partial Info Describe();

    [StructLayout(LayoutKind.Sequential)]
    struct Info
    {
        public readonly nuint Heap, FreeChunks, FastChunks, MappedChunks, Mapped, Unused, FreeFast, InUse, Free, Releasable;
    }
}
