namespace Sproutlight.Tools.Ciphers;

/// <summary>The keys of the cipher demos. They guard no data of the game.</summary>
public sealed class CipherDemoConfig
{
    /// <summary>Letters and digits, 30 of them; the first 16 are the AES-128 key.</summary>
    public string PASSWORD = "";

    /// <summary>32 hexadecimal digits, whose ASCII bytes are the AES-256 key.</summary>
    public string key = "";

    /// <summary>16 decimal digits, whose ASCII bytes are the AES-256 initialisation vector.</summary>
    public string iv = "";

    /// <summary>8 capital letters.</summary>
    public string DESKey = "";

    /// <summary>26 characters, whose MD5 digest is the Triple DES key.</summary>
    public string passPhrase = "";

    public ushort xorMask;

    public const string Path = "Config/" + nameof(CipherDemoConfig);

    public static CipherDemoConfig Load() => Config.Load<CipherDemoConfig>();

    /// <summary>Why a setting cannot serve as its cipher's key, or null when it can.</summary>
    public static string? Fault(string setting, string value, int length, Func<char, bool> allowed, string form) =>
        value.Length == length && value.All(allowed) ? null
            : $"{Path}: {setting} must be {length} {form}, not \"{value}\" ({value.Length}); the cipher is not used.";
}
