namespace Sproutlight;

/// <summary>Reads the tab-separated tables under resources/TxtData.</summary>
public static class Table
{
    public static string[][] Rows(string path) => [.. (Assets.Lines(path) ?? []).Select(line => line.Split('\t'))];
}
