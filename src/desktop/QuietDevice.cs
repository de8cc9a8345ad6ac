namespace Sproutlight.Desktop;

/// <summary>A device that keeps nothing and shows nothing, for a world that only reads what the game ships.</summary>
sealed class QuietDevice : IStorage, IPlatform
{
    public string Clipboard { get; set; } = "";

    public string? Read(string name) => null;

    public void Write(string name, string text, string? previous = null)
    {
    }

    public byte[]? ReadBytes(string name) => null;

    public void WriteBytes(string name, byte[] bytes)
    {
    }

    public void Delete(string name)
    {
    }

    public string SetAside(string name) => name;

    public void OpenUrl(string url)
    {
    }

    public void SetTextEntry(bool on)
    {
    }
}
