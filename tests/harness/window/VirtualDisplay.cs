using System.Buffers.Binary;
using System.Diagnostics;
using SkiaSharp;

namespace Sproutlight.Harness;

/// <summary>An X server of its own with no monitor, on which the real window can be opened, clicked and looked at.</summary>
public sealed class VirtualDisplay : IDisposable
{
    public const int Width = 1280, Height = 1000;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("display");
    readonly Process server;

    public VirtualDisplay(bool openGl = true)
    {
        HasOpenGl = openGl;
        string[] options = ["-displayfd", "1", "-noreset", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder.FullName];
        server = Process.Start(new ProcessStartInfo("Xvfb", [.. options, openGl ? "+extension" : "-extension", "GLX"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException(server.StandardError.ReadToEnd()));
    }

    /// <summary>The value for the DISPLAY variable.</summary>
    public string Name { get; }

    public bool HasOpenGl { get; }

    /// <summary>Runs xdotool commands and gives what they print.</summary>
    public string Do(string commands)
    {
        var start = new ProcessStartInfo("xdotool", commands) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = Name;
        using var tool = Process.Start(start)!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    /// <summary>What an area of the display shows now.</summary>
    public SKBitmap Photograph(SKRectI area)
    {
        // The server keeps its screen in an X window dump: a header, a colour table, then rows of BGRX pixels.
        const int ColourCountAt = 76, BytesPerColour = 12;
        var dump = File.ReadAllBytes(Path.Join(folder.FullName, "Xvfb_screen0")).AsSpan();
        var headerBytes = BinaryPrimitives.ReadInt32BigEndian(dump);
        var pixels = dump[(headerBytes + BytesPerColour * BinaryPrimitives.ReadInt32BigEndian(dump[ColourCountAt..]))..];

        var photograph = new SKBitmap(area.Width, area.Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        var into = photograph.GetPixelSpan();
        for (var y = 0; y < area.Height; y++)
            pixels.Slice(4 * ((area.Top + y) * Width + area.Left), 4 * area.Width).CopyTo(into[(y * photograph.RowBytes)..]);
        for (var alpha = 3; alpha < into.Length; alpha += 4)
            into[alpha] = byte.MaxValue;
        return photograph;
    }

    public void Dispose()
    {
        // Asked rather than killed, so that it removes its socket.
        using (var request = Process.Start("sh", ["-c", $"kill {server.Id}"]))
            request.WaitForExit();
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
