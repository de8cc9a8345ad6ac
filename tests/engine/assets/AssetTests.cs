/*
 * Checks how resources are found, cached, parsed and preloaded. Each test first puts small files
 * in place with Ship, then reads them by path through Assets, or through World.Setup.Resources
 * where it needs the store itself. A fault in a file counts as correct behaviour when it surfaces
 * at the use of that resource, with its name and place in the message.
 */
using System.Runtime.CompilerServices;

namespace Sproutlight.Tests;

public class AssetTests : ResourceTest
{
    [Fact]
    public void Paths_ignore_case_loads_are_cached_and_a_missing_resource_is_absent()
    {
        Catalog.Aliases(path => path == "old/name" ? "TxtData/Table" : null);
        // The blank line between a and b is kept as an empty entry, while the newline after b adds
        // no fourth one.
        Ship(("TxtData/Table.txt", "a\r\n\r\nb\n"));

        Assert.Equal(["a", "", "b"], Assets.Lines("txtdata/TABLE")!);
        Assert.Same(Assets.Lines("txtdata/TABLE"), Assets.Lines("TxtData/Table"));
        Assert.Equal(Assets.Text("TxtData/Table"), Assets.Text("old/name"));
        Assert.Null(Assets.Sprite("TxtData/Table"));
    }

    [Fact]
    public void A_table_stays_parsed_in_its_world_and_its_text_is_not_kept_beside_it()
    {
        Ship(("Table.json", "[1, 2, 3]"));

        var text = Read();
        GC.Collect();

        Assert.False(text.IsAlive);
        Assert.Same(Assets.Json<int[]>("Table"), Assets.Json<int[]>("Table"));

        // Without NoInlining the string could stay in a stack slot of the test, and the collection
        // would then find it still in use.
        [MethodImpl(MethodImplOptions.NoInlining)]
        WeakReference Read()
        {
            Assert.Equal([1, 2, 3], Assets.Json<int[]>("Table")!);
            return new(World.Setup.Resources.Text("Table", "json"));
        }
    }

    [Theory]
    [InlineData("Bad.json", "[1,\n2,\nx]", "Bad.json, line 3")]
    [InlineData("Bad.svg", "<svg viewBox='0 0 9 9' data-origin='0 0'>\n<g></svg>", "Line 2")]
    [InlineData("Bad.svg", "<svg viewBox='0 0 9 9' data-origin='0 0'>\n<g data-bone='arm'/></svg>", "line 2 needs data-pivot")]
    [InlineData("Bad.clips", "clip Idle 1\n  arm.spin 0:0", "Bad.clips, line 2")]
    public void A_malformed_resource_names_its_file_and_the_place(string file, string text, string place)
    {
        Ship(("Bad.svg", """<svg viewBox="0 0 9 9" data-origin="0 0" data-clips="Bad"/>"""), (file, text));

        // Only the Bad.json row throws from Json. In the others there is no such file, so Json
        // gives null and the right side builds the rig and its clips.
        var error = Assert.Throws<InvalidDataException>(() => Assets.Json<int[]>("Bad") ?? (object)Assets.Rig("Bad")!.Clips);

        Assert.StartsWith(file, error.Message);
        Assert.Contains(place, error.Message);
    }

    [Fact]
    public void Preloading_passes_over_a_broken_picture_and_leaves_the_report_to_whatever_uses_it()
    {
        // One picture has no content and the other includes itself, so Preload must get past both
        // kinds of fault without throwing.
        Ship(("Empty.svg", ""), ("Loop.svg", """<svg viewBox="0 0 9 9" data-origin="0 0" data-include="Loop"/>"""));

        World.Setup.Resources.Preload([]);

        Assert.StartsWith("Empty.svg", Assert.Throws<InvalidDataException>(() => Assets.Sprite("Empty")!.Bounds).Message);
    }

    [Fact]
    public void Preloading_waits_while_held_and_a_stop_ends_the_wait()
    {
        Ship(("A.svg", """<svg viewBox="0 0 9 9"/>"""));
        var resources = World.Setup.Resources;
        using var stop = new CancellationTokenSource();

        resources.HoldPreload(true);
        var held = new Thread(() => resources.Preload([]));
        held.Start();
        Assert.False(held.Join(100));
        // Nothing may be parsed before the hold is lifted, so the wait has to come ahead of the
        // first picture.
        Assert.Equal(0, resources.PicturesParsed);
        resources.HoldPreload(false);
        Assert.True(held.Join(5000));
        Assert.Equal(1, resources.PicturesParsed);

        resources.HoldPreload(true);
        var stopped = new Thread(() => resources.Preload([], stop.Token));
        stopped.Start();
        // The hold is still on here, so only the token can let the thread finish.
        stop.Cancel();
        Assert.True(stopped.Join(5000));
    }
}
