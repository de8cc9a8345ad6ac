using System.Globalization;

namespace Sproutlight.Engine;

/// <summary>What the machine does for the game besides showing it.</summary>
public interface IPlatform
{
    string Clipboard { get; set; }

    void OpenUrl(string url);

    /// <summary>Starts or ends text entry, which brings up the input method.</summary>
    void SetTextEntry(bool on);
}

/// <summary>Everything that a world takes from outside. The same setup and the same input give the same run.</summary>
public sealed record WorldSetup(Catalog Catalog, ResourceFolder Resources, IStorage Storage, IPlatform Platform)
{
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Only the week rule is taken from this; numbers and dates are always invariant.</summary>
    public CultureInfo Culture { get; init; } = CultureInfo.InvariantCulture;

    public int Seed { get; init; }

    /// <summary>Without a mixer the world is silent.</summary>
    public Mixer? Mixer { get; init; }

    public Action<LogLevel, string>? Log { get; init; }

    /// <summary>
    /// Set by a host that can go on showing its last frame, to load a scene over three frames: the old scene goes at the end
    /// of one, the new one is built in the next and adopted in the one after, neither of them drawn. The hub's first building
    /// and adoption, some 9 and 6 ms, fell in one frame with the old scene's last drawing.
    /// </summary>
    public bool LoadsScenesOverFrames { get; init; }

    /// <summary>Texts served in place of resources in this world alone, from before its stored files are read.</summary>
    public IReadOnlyDictionary<string, string> Overrides { get; init; } = new Dictionary<string, string>();
}
