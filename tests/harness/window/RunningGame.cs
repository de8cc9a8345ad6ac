using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using SkiaSharp;

namespace Sproutlight.Harness;

/// <summary>The real program in a process of its own, seen and handled from outside as a player would.</summary>
public sealed class RunningGame : IDisposable
{
    // Only a hung game meets this; nothing here measures speed.
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    readonly VirtualDisplay? display;
    readonly Process process;
    readonly string recording;
    readonly ConcurrentQueue<string> complaints = new();
    SKRectI? placedAt;

    /// <param name="program">The program's assembly, beside this one or at a path of its own.</param>
    public RunningGame(VirtualDisplay? display, string dataHome, bool hasSpeaker = true, TimeZoneInfo? zone = null,
        string program = "Sproutlight.dll", params string[] arguments)
    {
        this.display = display;
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, program), .. arguments])
        {
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = display?.Name;
        start.Environment["XDG_DATA_HOME"] = start.Environment["XDG_RUNTIME_DIR"] = dataHome;
        start.Environment["SDL_AUDIO_DRIVER"] = hasSpeaker ? "disk" : "none";
        start.Environment["SDL_AUDIO_DISK_OUTPUT_FILE"] = recording = Path.Join(dataHome, "speaker.raw");
        start.Environment["SDL_LOGGING"] = "audio=quiet";
        start.Environment.Remove("WAYLAND_DISPLAY");
        if (zone is not null)
            start.Environment["TZ"] = zone.Id;
        if (display is { HasOpenGl: false })
            start.Environment["SDL_OPENGL_LIBRARY"] = start.Environment["SDL_EGL_LIBRARY"] = "none";

        process = Process.Start(start)!;
        process.ErrorDataReceived += (_, line) => complaints.Enqueue(line.Data ?? "");
        process.BeginErrorReadLine();
    }

    /// <summary>One scene in the window, on a device in memory, as a developer opens it with the playtest tool.</summary>
    public static RunningGame Opening(VirtualDisplay display, string scene, string dataHome) =>
        new(display, dataHome, false, null, "Sproutlight.Playtest.dll", "open", scene);

    /// <summary>The window's place on the display.</summary>
    public SKRectI Area
    {
        get
        {
            var values = display!.Do($"getwindowgeometry --shell {Window}").Split('\n').Select(line => line.Split('='))
                .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
            return SKRectI.Create(values["X"], values["Y"], values["WIDTH"], values["HEIGHT"]);
        }
    }

    public bool HasSounded => File.ReadAllBytes(recording).AsSpan().ContainsAnyExcept((byte)0);

    string Window
    {
        get
        {
            WaitUntil(() => (field ??= FindWindow()) is not null, "a window called Sproutlight");
            return field!;
        }
    }

    public void Resize(int width, int height)
    {
        display!.Do($"windowmove {Window} 0 0 windowsize {Window} {width} {height}");
        WaitUntil(() => Area == SKRectI.Create(width, height), "the new size");
        placedAt = SKRectI.Create(width, height);
    }

    /// <summary>Presses and releases with no time between, at a position in the game's screen pixels.</summary>
    public void Click(Vector2 position) => display!.Do($"mousemove {OnDisplay(position)} mousedown 1 mouseup 1");

    /// <summary>Presses, moves to another position over a few steps, as a finger swipes, and lets go there.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        const int Steps = 4;
        var moves = Enumerable.Range(1, Steps)
            .Select(step => $"sleep 0.03 mousemove {OnDisplay(Vector2.Lerp(from, to, step / (float)Steps))}");
        display!.Do($"mousemove {OnDisplay(from)} mousedown 1 {string.Join(' ', moves)} sleep 0.03 mouseup 1");
    }

    /// <summary>Two clicks as quickly as a player makes a double click.</summary>
    public void DoubleClick(Vector2 position) => display!.Do($"mousemove {OnDisplay(position)} click --repeat 2 --delay 100 1");

    /// <summary>Turns the wheel at a position, by notches that scroll down when below nothing.</summary>
    public void Wheel(Vector2 position, int notches) =>
        display!.Do($"mousemove {OnDisplay(position)} click --repeat {Math.Abs(notches)} --delay 10 {(notches < 0 ? 5 : 4)}");

    /// <summary>Presses a key by its X name, such as Escape.</summary>
    public void PressKey(string key) => display!.Do($"key {key}");

    /// <summary>Types text on the keyboard, a key at a time.</summary>
    public void Type(string text) => display!.Do($"type --delay 30 \"{text}\"");

    /// <summary>Moves the pointer without pressing, for instance off what is about to be photographed.</summary>
    public void Hover(Vector2 position) => display!.Do($"mousemove {OnDisplay(position)}");

    string OnDisplay(Vector2 position)
    {
        var area = placedAt ?? Area;
        var scale = Math.Min(area.Width / Screen.Width, area.Height / Screen.Height);
        var offset = (position - Screen.Size / 2) * scale;
        return $"{area.MidX + (int)offset.X} {area.MidY - (int)offset.Y}";
    }

    /// <summary>The arenas of the C heap beside its main one, as their reservations of 64 MB show in the process's map.</summary>
    public int HeapArenas()
    {
        const long Reservation = 64 << 20;
        var mappings = File.ReadLines($"/proc/{process.Id}/maps")
            .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .Select(fields => (Range: fields[0].Split('-').Select(end => long.Parse(end, NumberStyles.HexNumber)).ToArray(),
                Access: fields[1], Anonymous: fields.Length < 6))
            .ToList();
        return mappings.Where((mapping, i) =>
        {
            if (!mapping.Anonymous || !mapping.Access.StartsWith("rw", StringComparison.Ordinal)
                || mapping.Range[0] % Reservation != 0)
                return false;
            var end = mapping.Range[1];
            if (i + 1 < mappings.Count && mappings[i + 1] is { Anonymous: true, Access: ['-', '-', '-', ..] } rest
                && rest.Range[0] == end)
                end = rest.Range[1];
            return end - mapping.Range[0] == Reservation;
        }).Count();
    }

    public Glimpse Look()
    {
        using var photograph = display!.Photograph(placedAt ?? Area);
        return new Glimpse(photograph);
    }

    /// <summary>What a part of the game's screen shows now, such as one field.</summary>
    public Glimpse Look(Rect onScreen)
    {
        var area = placedAt ?? Area;
        var part = Glimpse.Pixels(onScreen, area.Size);
        part.Offset(area.Left, area.Top);
        using var photograph = display!.Photograph(part);
        return new Glimpse(photograph);
    }

    public void PressCloseButton() => WindowManager.AskToClose(display!, nuint.Parse(Window, CultureInfo.InvariantCulture));

    public void Terminate() => Process.Start("sh", ["-c", $"kill {process.Id}"]).Dispose();

    /// <summary>Ends the process where it stands, with no chance to tidy up.</summary>
    public void Kill() => process.Kill();

    public void WaitUntil(Func<bool> done, string what)
    {
        var waited = Stopwatch.StartNew();
        while (!done())
        {
            if (waited.Elapsed > Patience || process.HasExited)
                throw new TimeoutException($"Waited in vain for {what}. {string.Join('\n', complaints)}");
            Thread.Sleep(50);
        }
    }

    /// <summary>Waits for the program to end, and gives its exit code and all that it complained of.</summary>
    public (int Code, string Complaints) Ending()
    {
        if (!process.WaitForExit(Patience))
            throw new TimeoutException("The game did not end.");
        process.WaitForExit();
        return (process.ExitCode, string.Join('\n', complaints).Trim());
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    string? FindWindow() => display!.Do("search --onlyvisible --name ^Sproutlight$") is { Length: > 0 } id ? id : null;
}
