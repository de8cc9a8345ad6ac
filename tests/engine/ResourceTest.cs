/*
 * Gives each test a temporary resource folder, which Ship fills before it starts a new world that
 * reads from it.
 */
namespace Sproutlight.Tests;

/// <summary>A world whose only resources are the files that the test gives it.</summary>
public abstract class ResourceTest : EngineTest
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("resources");

    public override void Dispose()
    {
        // Deleted first, because the base class fails the test by throwing when errors are left.
        folder.Delete(recursive: true);
        base.Dispose();
    }

    protected string Folder => folder.FullName;

    protected void Ship(params (string Name, string Text)[] files)
    {
        foreach (var (name, text) in files)
        {
            var file = new FileInfo(Path.Join(folder.FullName, name));
            file.Directory!.Create();
            File.WriteAllText(file.FullName, text);
        }
        Start(setup => setup with { Resources = new ResourceFolder(folder.FullName) });
    }
}
