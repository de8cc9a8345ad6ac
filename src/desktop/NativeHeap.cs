using System.Runtime.InteropServices;

namespace Sproutlight.Desktop;

/// <summary>How the C library hands out the memory that holds pictures, textures and shaders.</summary>
static partial class NativeHeap
{
    const int MmapThreshold = -3, ArenaMax = -8;
    const int LargeBlock = 128 * 1024, Arenas = 2;

    /// <summary>
    /// By default, once a large block is freed, blocks up to 32 MB are carved from the heap instead, where freed images leave
    /// holes that are never given back; and every thread that parses a picture gets an arena of its own. Both held tens of
    /// megabytes that nothing used.
    /// </summary>
    public static void GiveBackWhatIsFreed()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            SetOption(MmapThreshold, LargeBlock);
            SetOption(ArenaMax, Arenas);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which keeps its own counsel.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
