using System.Buffers;
using System.Collections.Concurrent;
using System.Globalization;
using System.IO.Compression;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Sproutlight.Engine;

/// <summary>An SVG picture. Nothing is read until its size is asked for, and nothing parsed until it is drawn.</summary>
public sealed class Sprite
{
    readonly Lazy<(Vector2 Size, Edges Slices)> header;
    readonly Lazy<Recording> recording;
    ConcurrentDictionary<Rect, Sprite>? parts;

    public Sprite(string path, Func<string> readSvg)
        : this(path, readSvg, () => ReadHeader(readSvg()))
    {
    }

    /// <summary>A picture whose size and slices are known without reading its text, such as a piece of a rig.</summary>
    internal Sprite(string path, Func<string> readSvg, Func<(Vector2 Size, Edges Slices)> readHeader)
        : this(path, readSvg, readHeader, () => null)
    {
    }

    /// <summary>
    /// A picture that the build may have made ahead: what <paramref name="lookUp"/> finds takes the place of its text, and
    /// only when it finds nothing is the text read and parsed.
    /// </summary>
    internal Sprite(string path, Func<string> readSvg, Func<(Vector2 Size, Edges Slices)> readHeader, Func<Made?> lookUp)
    {
        Path = path;
        var made = new Lazy<Made?>(lookUp);
        header = new(() => made.Value?.Header ?? Explained(readHeader));
        recording = new(() => made.Value?.Recording ?? Explained(() => Record(readSvg())));
    }

    internal Sprite(string path, Func<string> readSvg, Func<Made?> lookUp)
        : this(path, readSvg, () => ReadHeader(readSvg()), lookUp)
    {
    }

    /// <summary>A picture drawn in code, which stays its drawer's to dispose.</summary>
    internal Sprite(SKPicture drawing, Vector2 size) =>
        (Path, header, recording) = ("", new((size, default)), new(new Recording(drawing)));

    Sprite(string path, Vector2 size, Func<Recording> record) =>
        (Path, header, recording) = (path, new((size, default)), new(record));

    public string Path { get; }
    public string Name => Path[(Path.LastIndexOf('/') + 1)..];
    public Vector2 Size => header.Value.Size;

    /// <summary>The margins that keep their size when the picture is stretched, from <c>data-slice="l t r b"</c>.</summary>
    public Edges Slices => header.Value.Slices;

    /// <summary>The part of the view box that the picture paints.</summary>
    public SKRect Bounds => Drawing.Bounds;

    /// <summary>
    /// The drawing in view-box units, made for the caller, who disposes it. One that is to be drawn in bands is given an
    /// index of where its shapes lie, so that each band goes through only those that cross it.
    /// </summary>
    public SKPicture Open(bool inBands = false) => Drawing.Open(inBands);

    public override string ToString() => Path;

    /// <summary>
    /// What lies inside <paramref name="area"/> of the view box, as a picture of its own the size of that area: only that much
    /// is rasterised, where a picture that a mask shows a slice of would be made whole. The same area gives the same picture.
    /// </summary>
    public Sprite Part(Rect area) =>
        LazyInitializer.EnsureInitialized(ref parts).GetOrAdd(area, area => new Sprite(Path, area.Size, () => Crop(area)));

    internal bool IsParsed => recording.IsValueCreated;

    /// <summary>
    /// The part of the view box that every image made of the picture so far paints opaque, or null once one did not: what
    /// lies behind it need not be drawn. Known only once an image is made.
    /// </summary>
    internal SKRect? Opaque { get; private set; }

    bool seenTranslucent;

    internal void NoteImage(bool opaque, SKRect area)
    {
        seenTranslucent |= !opaque;
        Opaque = seenTranslucent ? null : Opaque is { } known ? SKRect.Intersect(known, area) : area;
    }

    /// <summary>What of <paramref name="drawnOver"/> in a node's space the picture paints opaque, stretched over it.</summary>
    internal Rect? OpaqueIn(Rect drawnOver)
    {
        if (Opaque is not { } opaque || !(Size.X > 0 && Size.Y > 0))
            return null;
        var (across, down) = (drawnOver.Width / Size.X, drawnOver.Height / Size.Y);
        return Rect.Between(
            new(drawnOver.Min.X + opaque.Left * across, drawnOver.Max.Y - opaque.Bottom * down),
            new(drawnOver.Min.X + opaque.Right * across, drawnOver.Max.Y - opaque.Top * down));
    }

    /// <summary>The picture as this process makes it, parsed from its text when nothing was made ahead.</summary>
    internal Made Parsed => new(header.Value, recording.Value);

    /// <summary>Parses the picture on any thread, without counting it as the game thread's work.</summary>
    internal void Parse() => _ = recording.Value;

    Recording Drawing => recording.IsValueCreated ? recording.Value : ParseHere();

    internal static float[] Numbers(string? text) =>
        [.. (text ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(n => float.Parse(n, CultureInfo.InvariantCulture))];

    /// <summary>The size and slices given by the attributes of an svg element.</summary>
    internal static (Vector2, Edges) Header(string? viewBox, string? slice)
    {
        if (Numbers(viewBox) is not [0, 0, > 0 and var width, > 0 and var height])
            throw new FormatException("the svg element needs viewBox=\"0 0 width height\"");
        var slices = Numbers(slice) is [var l, var t, var r, var b] ? new Edges(l, t, r, b) : default;
        return (new(width, height), slices);
    }

    static (Vector2, Edges) ReadHeader(string svg)
    {
        using var reader = XmlReader.Create(new StringReader(svg));
        reader.MoveToContent();
        return Header(reader.GetAttribute("viewBox"), reader.GetAttribute("data-slice"));
    }

    Recording Record(string text)
    {
        var viewBox = SKRect.Create(Size.X, Size.Y);
        using var svg = new SKSvg();
        var drawing = svg.FromSvg(text) ?? throw new FormatException("it holds no picture");
        using var recorder = new SKPictureRecorder();

        // Recorded with an index of where its shapes lie, so that the cull rectangle is trimmed to what it paints.
        drawing.Playback(recorder.BeginRecording(viewBox, useRTree: true));
        using var picture = recorder.EndRecording();
        if (svg.Model?.Commands is not { } commands || LayerFolding.Fold(commands) is not { } folded)
            return Recording.Pack(picture, picture.CullRect);

        // The bounds stay those of the picture as read, so that its image covers the same area, pixel for pixel.
        svg.SkiaModel.Draw(
            new ShimSkiaSharp.SKPicture(svg.Model.CullRect, folded), recorder.BeginRecording(viewBox, useRTree: true));
        using var lighter = recorder.EndRecording();
        return Recording.Pack(lighter, picture.CullRect);
    }

    Recording Crop(Rect area)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(area.Size.X, area.Size.Y), useRTree: true);
        canvas.Translate(-area.Min.X, -area.Min.Y);
        using (var whole = Open())
            whole.Playback(canvas);
        using var part = recorder.EndRecording();
        return Recording.Pack(part, part.CullRect);
    }

    Recording ParseHere()
    {
        using var timing = Workload.Time(Work.PicturesParsed);
        return recording.Value;
    }

    /// <summary>What a picture's text gives: its size and slices, and its drawing.</summary>
    internal sealed record Made((Vector2 Size, Edges Slices) Header, Recording Recording);

    /// <summary>
    /// Every picture of the game is held parsed, as Skia's serialised record compressed: about a twelfth of the memory that
    /// the drawing takes. It is unpacked and read back for each use, which together are a few percent of rasterising it.
    /// </summary>
    internal sealed class Recording
    {
        // The fastest level packs a record to a quarter of its size; the higher ones save a tenth more at several times the cost.
        const int Quality = 1, Window = 22;

        readonly ReadOnlyMemory<byte> packed;
        readonly SKPicture? drawing;

        /// <summary>A record packed before, such as one that the build made; it is checked only as it is unpacked.</summary>
        public Recording(ReadOnlyMemory<byte> packed, int length, SKRect bounds) =>
            (this.packed, Length, Bounds) = (packed, length, bounds);

        public Recording(SKPicture drawing) => (this.drawing, Bounds) = (drawing, drawing.CullRect);

        public SKRect Bounds { get; }

        /// <summary>The compressed record, empty for a drawing made in code.</summary>
        public ReadOnlySpan<byte> Packed => packed.Span;

        /// <summary>The length of the record unpacked.</summary>
        public int Length { get; }

        public static Recording Pack(SKPicture picture, SKRect bounds)
        {
            using var record = picture.Serialize();
            var bytes = record.AsSpan();
            var buffer = ArrayPool<byte>.Shared.Rent(BrotliEncoder.GetMaxCompressedLength(bytes.Length));
            try
            {
                if (!BrotliEncoder.TryCompress(bytes, buffer, out var written, Quality, Window))
                    throw new InvalidOperationException("a recorded picture did not compress");
                return new Recording(buffer[..written], bytes.Length, bounds);
            }
            finally
            {
                ArrayPool<byte>.Shared.Return(buffer);
            }
        }

        public SKPicture Open(bool inBands)
        {
            using var recorder = new SKPictureRecorder();
            if (drawing is not null)
            {
                // One drawing serves every caller: each gets a picture that holds it.
                recorder.BeginRecording(Bounds).DrawPicture(drawing);
                return recorder.EndRecording();
            }

            // A record read back has lost its index.
            var picture = Unpack() ?? throw new InvalidDataException("a recorded picture did not read back");
            if (!inBands)
                return picture;
            using (picture)
                picture.Playback(recorder.BeginRecording(Bounds, useRTree: true));
            return recorder.EndRecording();
        }

        SKPicture? Unpack()
        {
            using var record = SKData.Create(Length);
            return BrotliDecoder.TryDecompress(packed.Span, record.Span, out var written) && written == Length
                ? SKPicture.Deserialize(record)
                : null;
        }
    }

    T Explained<T>(Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception exception) when (exception is XmlException or FormatException)
        {
            throw new InvalidDataException($"{Path}.svg: {exception.Message}", exception);
        }
    }
}
