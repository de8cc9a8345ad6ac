using System.Text;

namespace Sproutlight.Engine;

/// <summary>Where a world keeps its saved files. Failures are <see cref="IOException"/>s or access exceptions.</summary>
public interface IStorage
{
    /// <summary>The file's text, or null when there is no such file.</summary>
    string? Read(string name);

    /// <summary>Replaces the file whole or not at all. The file replaced, if any, becomes <paramref name="previous"/>.</summary>
    void Write(string name, string text, string? previous = null);

    /// <summary>The file's bytes, or null when there is no such file.</summary>
    byte[]? ReadBytes(string name);

    /// <summary>Replaces the file whole or not at all.</summary>
    void WriteBytes(string name, byte[] bytes);

    /// <summary>Removes the file, if there is one.</summary>
    void Delete(string name);

    /// <summary>Moves a file out of the way and tells where it now lies.</summary>
    string SetAside(string name);
}

/// <summary>Saved files in a folder on the disk.</summary>
public sealed class FolderStorage(string folder) : IStorage
{
    public string? Read(string name) => File.Exists(PathOf(name)) ? File.ReadAllText(PathOf(name)) : null;

    public void Write(string name, string text, string? previous = null) => Replace(name, Encoding.UTF8.GetBytes(text), previous);

    public byte[]? ReadBytes(string name) => File.Exists(PathOf(name)) ? File.ReadAllBytes(PathOf(name)) : null;

    public void WriteBytes(string name, byte[] bytes) => Replace(name, bytes, previous: null);

    void Replace(string name, byte[] bytes, string? previous)
    {
        var path = PathOf(name);
        var temporary = path + ".tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            // Each step replaces a file whole, so a kill at any point leaves both generations readable.
            if (previous is not null && File.Exists(path))
            {
                File.Copy(path, temporary + ".previous", overwrite: true);
                File.Move(temporary + ".previous", PathOf(previous), overwrite: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A full disk leaves a part of the text behind; the generations it was to replace stand as they were.
            RemoveQuietly(temporary);
            RemoveQuietly(temporary + ".previous");
            throw;
        }
    }

    static void RemoveQuietly(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
        }
    }

    public void Delete(string name)
    {
        if (File.Exists(PathOf(name)))
            File.Delete(PathOf(name));
    }

    public string SetAside(string name)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{PathOf(name)}.unreadable-{n}")
            .First(path => !File.Exists(path));
        File.Move(PathOf(name), aside);
        return aside;
    }

    string PathOf(string name) => Path.Join(folder, name);
}
