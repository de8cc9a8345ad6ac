using System.Globalization;
using Sproutlight.Desktop;

namespace Sproutlight.Playtest;

/// <summary>What the process's memory is made of, in megabytes, so that a regression names its cause.</summary>
static class MemoryUse
{
    public static string Describe(GameWindow window, ResourceFolder resources)
    {
        var (code, libraries, made) = Mapped();
        var collector = GC.GetGCMemoryInfo();
        var (inUse, free) = NativeHeap.Usage();
        var (images, textures) = window.Memory;
        return $"{Mb(Environment.WorkingSet)} MB: collector {Mb(collector.TotalCommittedBytes)} "
            + $"({Mb(collector.HeapSizeBytes)} of objects), C heap {Mb(inUse)} in use ({images.Count} images {Mb(images.Bytes)}, "
            + $"{textures.Count} other textures {Mb(textures.Bytes)}, {resources.PicturesParsed} pictures parsed, "
            + $"{resources.PicturesMadeAhead} pictures and pieces from the build's pack) and {Mb(free)} "
            + $"free, compiled code {Mb(code)} ({System.Runtime.JitInfo.GetCompiledMethodCount()} methods compiled at run time), "
            + $"the driver's compiled code {Mb(made)}, libraries and fonts {Mb(libraries)}";
    }

    static string Mb(long bytes) => (bytes / 1e6).ToString("0", CultureInfo.InvariantCulture);

    /// <summary>
    /// The resident bytes of the runtime's compiled code, of the files mapped (libraries and fonts), and of the code that
    /// the rest made at run time, in memory of no file that may run: the software driver's, for each kind of drawing.
    /// </summary>
    static (long Code, long Files, long Made) Mapped()
    {
        const string Maps = "/proc/self/smaps";
        long code = 0, files = 0, made = 0;
        if (!File.Exists(Maps))
            return (0, 0, 0);
        var (kind, runs) = ("", false);
        foreach (var line in File.ReadLines(Maps))
        {
            var fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (fields is [var range, var access, _, _, _, ..] && range.Contains('-') && !range.EndsWith(':'))
                (kind, runs) = (fields.Length > 5 ? fields[5] : "", access.Contains('x'));
            else if (fields is ["Rss:", var kilobytes, ..])
            {
                var bytes = long.Parse(kilobytes, CultureInfo.InvariantCulture) * 1024;
                if (kind.StartsWith("/memfd:doublemapper", StringComparison.Ordinal))
                    code += bytes;
                else if (kind.StartsWith('/'))
                    files += bytes;
                else if (kind == "" && runs)
                    made += bytes;
            }
        }
        return (code, files, made);
    }
}
