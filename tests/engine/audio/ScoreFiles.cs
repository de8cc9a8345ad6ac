namespace Sproutlight.Tests;

/// <summary>Makes clips from score text, in a folder that goes with the test.</summary>
sealed class ScoreFiles : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("scores");

    public AudioClip Clip(string text)
    {
        var file = Path.Combine(folder.FullName, $"{folder.GetFiles().Length}.score");
        File.WriteAllText(file, text);
        return new AudioClip("Sounds/Test", file);
    }

    public void Dispose() => folder.Delete(recursive: true);
}
