/*
 * Checks that pictures read from a pack made ahead look the same as pictures parsed from their SVG
 * files, and that a stale or damaged pack is passed over. The tests ship the fixture, make the
 * pack, open a ResourceFolder with it, and compare what Drawn reports with a folder opened without
 * a pack. Since the pixels agree whichever way a picture was made, PicturesMadeAhead is what tells
 * whether the pack was really used.
 */
using SkiaSharp;

namespace Sproutlight.Tests;

public class PicturePackTests : ResourceTest
{
    // A faded shape (whose layer the reader folds), a gradient, slices, and a figure whose pieces use a definition.
    static readonly (string Name, string Text)[] Fixture =
    [
        ("Icons/Faded.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 30" data-slice="4 5 6 7">
              <defs>
                <linearGradient id="g"><stop offset="0" stop-color="#f00"/><stop offset="1" stop-color="#00f"/></linearGradient>
              </defs>
              <path d="M2 2H38V28H2Z" fill="url(#g)"/>
              <path d="M10 4L30 26" stroke="#0f0" stroke-width="3" opacity="0.5"/>
            </svg>
            """),
        ("Rigs/Figure.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 20 20" data-origin="10 20">
              <defs>
                <radialGradient id="r"><stop offset="0" stop-color="#ff0"/><stop offset="1" stop-color="#f0f"/></radialGradient>
              </defs>
              <circle cx="10" cy="14" r="6" fill="url(#r)"/>
              <g data-bone="head" data-pivot="10 8">
                <rect x="5" y="2" width="10" height="6" fill="#08f" opacity="0.7"/>
              </g>
            </svg>
            """),
    ];

    /// <summary>
    /// The pack lies next to the resource folder, not in it, so deleting the folder does not remove
    /// it and Dispose has to.
    /// </summary>
    string Pack => Path.Join(Folder, "..", Path.GetFileName(Folder) + ".pack");

    public override void Dispose()
    {
        // File.Delete does nothing when the file is already gone, as it is after the case that
        // removes the pack.
        File.Delete(Pack);
        base.Dispose();
    }

    [Fact]
    public void A_picture_read_from_the_pack_draws_the_pixels_of_the_one_parsed()
    {
        Ship(Fixture);
        // The expected list comes from a folder opened without a pack, so it rests on parsing
        // alone.
        var parsed = Drawn(new ResourceFolder(Folder));
        // Faded.svg accounts for one picture and Figure.svg for three: the whole figure and its
        // pieces.
        Assert.Equal(4, PicturePack.Make(Folder, Pack));

        var packed = new ResourceFolder(Folder, Pack);
        Assert.Equal(parsed, Drawn(packed));
        Assert.Equal(4, packed.PicturesMadeAhead);
    }

    [Theory]
    [InlineData("Icons/Faded.svg", 3)]
    [InlineData("Rigs/Figure.svg", 1)]
    public void A_picture_edited_after_the_pack_was_made_is_parsed_afresh(string edited, int stillPacked)
    {
        Ship(Fixture);
        PicturePack.Make(Folder, Pack);
        var file = Path.Join(Folder, edited);
        // This turns #00f into #40f, or #08f into #48f. The file keeps its length, so a comparison
        // of sizes alone would miss the edit.
        File.WriteAllText(file, File.ReadAllText(file).Replace("#0", "#4"));

        var packed = new ResourceFolder(Folder, Pack);
        Assert.Equal(Drawn(new ResourceFolder(Folder)), Drawn(packed));
        // Only the pictures of the edited file drop out of the pack's count: 4 - 1 = 3 for
        // Faded.svg, and 4 - 3 = 1 for Figure.svg.
        Assert.Equal(stillPacked, packed.PicturesMadeAhead);
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("empty")]
    [InlineData("cut short")]
    [InlineData("a byte changed in each record")]
    [InlineData("a length made huge")]
    [InlineData("made by another engine")]
    public void A_missing_or_damaged_pack_leaves_the_pictures_to_be_parsed(string damage)
    {
        Ship(Fixture);
        var parsed = Drawn(new ResourceFolder(Folder));
        PicturePack.Make(Folder, Pack);
        var bytes = File.ReadAllBytes(Pack);
        switch (damage)
        {
            case "missing":
                File.Delete(Pack);
                break;
            case "empty":
                File.WriteAllBytes(Pack, []);
                break;
            case "cut short":
                File.WriteAllBytes(Pack, bytes[..(bytes.Length / 2)]);
                break;
            // The byte changed is 20 before the end of the entry, which is 4 before the checksum
            // and so inside the record. The length fields stay intact, which keeps this walk in
            // step from entry to entry.
            case "a byte changed in each record":
                // Each record ends its entry, before the entry's 16 bytes of checksum.
                for (var at = FirstEntry; at < bytes.Length; at += EntryLength(bytes, at))
                    bytes[at + EntryLength(bytes, at) - 20] ^= 0x5a;
                File.WriteAllBytes(Pack, bytes);
                break;
            case "a length made huge":
                // The first entry now claims 2147483647 bytes, far past the end of the file, so
                // the length has to be checked before it is used.
                BitConverter.TryWriteBytes(bytes.AsSpan(FirstEntry), int.MaxValue);
                File.WriteAllBytes(Pack, bytes);
                break;
            case "made by another engine":
                // Offset 8 is the first of the 16 engine bytes, after 4 of magic and 4 of version.
                // The entries themselves remain intact.
                bytes[8] ^= 1;
                File.WriteAllBytes(Pack, bytes);
                break;
        }

        var packed = new ResourceFolder(Folder, Pack);
        Assert.Equal(parsed, Drawn(packed));
        Assert.Equal(0, packed.PicturesMadeAhead);
    }

    // Magic, version, engine and count; then each entry after its length.
    const int FirstEntry = 4 + 4 + 16 + 4;

    /// <summary>
    /// The stored length leaves out its own four bytes: a stored 100 puts the next entry 104 bytes
    /// further on.
    /// </summary>
    static int EntryLength(byte[] pack, int at) => 4 + BitConverter.ToInt32(pack, at);

    /// <summary>
    /// Each picture of the fixture, and each piece of the figure, with its header and the pixels that it draws.
    /// </summary>
    static List<string> Drawn(ResourceFolder resources)
    {
        var sprites = resources.Rig("Rigs/Figure")!.Pieces
            .Append(resources.Sprite("Rigs/Figure")!).Append(resources.Sprite("Icons/Faded")!);
        // The order is fixed, with the pieces first, then the whole figure, then the icon, so two
        // lists can be compared entry by entry.
        return [.. sprites.Select(sprite => $"{sprite.Path} {sprite.Size} {sprite.Slices} {sprite.Bounds} {Pixels(sprite)}")];
    }

    static string Pixels(Sprite sprite)
    {
        // At a scale of 2 the surface shows 40 by 40 units, which is the longer side of the
        // fixture's larger view box.
        using var surface = SKSurface.Create(new SKImageInfo(80, 80));
        surface.Canvas.Clear(SKColors.White);
        surface.Canvas.Scale(2);
        using (var picture = sprite.Open())
            surface.Canvas.DrawPicture(picture);
        using var pixels = surface.PeekPixels();
        // The span points into the surface's own memory, so it is hashed while surface and pixmap
        // are still alive.
        return Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(pixels.GetPixelSpan()));
    }
}
