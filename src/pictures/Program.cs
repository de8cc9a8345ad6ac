namespace Sproutlight.Pictures;

/// <summary>
/// Parses the game's pictures at build time into the pack that it reads them from, so that it need not parse them.
/// </summary>
static class Program
{
    static int Main(string[] args)
    {
        if (args is not [var resources, var pack])
        {
            Console.Error.WriteLine("usage: Sproutlight.Pictures RESOURCES PACK");
            return 2;
        }
        var count = PicturePack.Make(resources, pack);
        Console.WriteLine($"{count} pictures packed into {pack}");
        return 0;
    }
}
