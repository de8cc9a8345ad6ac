/*
 * Checks the shipped SVG pictures and clip files by parsing and, for pictures, really drawing
 * them. PictureFaults gathers the faults of one picture, using Paints to render it to a small
 * bitmap. Shipped.AssertNone then reports the faults of all pictures in one failure.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace Sproutlight.Tests;

public class PictureTests
{
    const int ThumbnailSize = 48;
    static readonly string[] Unsupported = ["filter", "mask", "text", "style", "use", "image"];

    /// <summary>
    /// AsOrdered keeps the report in path order although the pictures are checked in parallel.
    /// </summary>
    [Fact]
    public void Every_picture_parses_and_draws_something() =>
        Shipped.AssertNone(Shipped.Paths("", "svg").AsParallel().AsOrdered().SelectMany(PictureFaults));

    [Fact]
    public void Every_rig_and_clip_file_parses()
    {
        var rigs = Shipped.Paths("", "svg").Where(path => Shipped.Read(path, "svg").Contains("data-clips="));
        Shipped.AssertNone(Shipped.Paths("", "clips")
            .Where(path => RigClip.Parse(path, Shipped.Read(path, "clips")).Count == 0)
            .Select(path => $"{path}.clips holds no clip"));
        Shipped.AssertNone(rigs
            .Where(path => !HeadlessHost.Resources.Rig(path)!.Pieces.Any())
            .Select(path => $"{path}.svg has no pieces"));
    }

    static IEnumerable<string> PictureFaults(string path)
    {
        // A sheet of props that other rigs include may show nothing at rest.
        var text = Shipped.Read(path, "svg");
        if (!Paints(HeadlessHost.Resources.Sprite(path)!) && !text.Contains("data-look="))
            yield return $"{path}.svg draws nothing";

        var elements = XElement.Parse(text).Descendants().ToList();
        foreach (var name in elements.Select(element => element.Name.LocalName).Intersect(Unsupported))
            yield return $"{path}.svg uses <{name}>";

        var defined = elements.Select(element => element.Attribute("id")?.Value);
        // For url(#glow) the group captures "glow", which must be the id of some element. Except
        // also removes duplicates, so an id used many times is reported once.
        foreach (var id in Regex.Matches(text, @"url\(#([^)]+)\)").Select(match => match.Groups[1].Value).Except(defined))
            yield return $"{path}.svg does not define #{id}";
    }

    static bool Paints(Sprite sprite)
    {
        using var bitmap = new SKBitmap(ThumbnailSize, ThumbnailSize);
        using var canvas = new SKCanvas(bitmap);
        // Clearing leaves the bitmap transparent, so any alpha found below was painted by the
        // picture.
        canvas.Clear();
        // Each axis is scaled on its own to fill the thumbnail: a 96 by 24 picture is scaled by
        // 0.5 and 2.
        canvas.Scale(ThumbnailSize / sprite.Size.X, ThumbnailSize / sprite.Size.Y);
        using var picture = sprite.Open();
        canvas.DrawPicture(picture);
        return bitmap.Pixels.Any(pixel => pixel.Alpha > 0);
    }
}
