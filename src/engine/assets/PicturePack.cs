using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.IO.Hashing;
using System.Text;
using SkiaSharp;

namespace Sproutlight.Engine;

/// <summary>
/// The pictures as the build parsed them: for each picture (and each piece of a figure), keyed by its path, its header and
/// its packed record, stamped with a hash of the file that it came from. Parsing every picture at each start allocated
/// hundreds of megabytes, whose survivors the collector kept committed for as long as the game ran. An entry whose file has
/// changed since, or that does not read back whole, counts as absent, and that picture is parsed from its text as before.
/// </summary>
public sealed class PicturePack
{
    const int Magic = 0x4b505053, Version = 2, StampLength = 16, SumLength = 16;

    // The magic number, the version, the engine's stamp and the count of entries.
    const int HeaderLength = 4 + 4 + 16 + 4;

    // A record longer than this is damage, not a picture, and is not worth allocating for.
    const int LongestRecord = 64 << 20;

    readonly byte[] bytes;
    readonly Dictionary<string, (int Start, int Length)> entries = new(StringComparer.Ordinal);

    PicturePack(byte[] bytes) => this.bytes = bytes;

    public int Count => entries.Count;

    /// <summary>The pack in this file, or null when there is none or it is not one that this engine wrote.</summary>
    public static PicturePack? Read(string file)
    {
        try
        {
            var pack = new PicturePack(File.ReadAllBytes(file));
            return pack.ReadTable() ? pack : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or EndOfStreamException)
        {
            return null;
        }
    }

    /// <summary>Parses every picture of a resources folder, and the pieces of every figure, into a pack file.</summary>
    public static int Make(string resourceRoot, string file)
    {
        var resources = new ResourceFolder(resourceRoot);
        var made = new ConcurrentDictionary<string, byte[]>(StringComparer.Ordinal);
        // A broken picture stays out, so that the game parses it and reports it where it is drawn.
        Parallel.ForEach(resources.List("", "svg"), path =>
        {
            foreach (var (key, sprite) in Try(() => resources.PicturesOf(path).ToList()) ?? [])
            {
                if (Try(() => Entry(key, resources.Stamp(SourceOf(key, resources)), sprite.Parsed)) is { } entry)
                    made.TryAdd(key, entry);
            }
        });

        var temporary = file + ".new";
        using (var output = new BinaryWriter(File.Create(temporary)))
        {
            output.Write(Magic);
            output.Write(Version);
            output.Write(EngineStamp.ToByteArray());
            output.Write(made.Count);
            foreach (var (_, entry) in made.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            {
                output.Write(entry.Length);
                output.Write(entry);
            }
        }
        File.Move(temporary, file, overwrite: true);
        return made.Count;
    }

    /// <summary>The picture made for this key from this file as it is now, or null when it is absent, stale or damaged.</summary>
    internal Sprite.Made? Find(string key, ReadOnlySpan<byte> stamp)
    {
        try
        {
            return entries.TryGetValue(key, out var place) ? Find(place.Start, place.Length, stamp) : null;
        }
        catch (EndOfStreamException)
        {
            return null;
        }
    }

    Sprite.Made? Find(int start, int length, ReadOnlySpan<byte> stamp)
    {
        var entry = bytes.AsSpan(start, length);
        if (!entry[^SumLength..].SequenceEqual(Sum(entry[..^SumLength])))
            return null;

        var reader = new SpanReader(entry[..^SumLength]);
        reader.Text();
        if (!reader.Bytes(StampLength).SequenceEqual(stamp))
            return null;
        var size = new Vector2(reader.Number(), reader.Number());
        var slices = new Edges(reader.Number(), reader.Number(), reader.Number(), reader.Number());
        var bounds = new SKRect(reader.Number(), reader.Number(), reader.Number(), reader.Number());
        var unpacked = reader.Whole();
        var packedLength = reader.Whole();
        if (!(size.X > 0 && size.Y > 0) || unpacked is <= 0 or > LongestRecord
            || packedLength <= 0 || packedLength != reader.Left)
            return null;
        var packed = bytes.AsMemory(start + reader.Position, packedLength);
        return new Sprite.Made((size, slices), new Sprite.Recording(packed, unpacked, bounds));
    }

    /// <summary>The same for every build of the same engine: a record that another one made might not draw the same.</summary>
    static Guid EngineStamp => typeof(PicturePack).Module.ModuleVersionId;

    /// <summary>
    /// The path of the file that the picture of a key comes from: a piece of a figure is keyed by its file and line.
    /// </summary>
    static string SourceOf(string key, ResourceFolder resources) =>
        resources.FileOf(key.Split(Skeleton.PieceLine)[0], "svg") ?? throw new FileNotFoundException(key);

    static byte[] Entry(string key, byte[] stamp, Sprite.Made made)
    {
        using var buffer = new MemoryStream();
        using (var output = new BinaryWriter(buffer, Encoding.UTF8, leaveOpen: true))
        {
            var ((size, slices), recording) = made;
            output.Write(key);
            output.Write(stamp);
            foreach (var number in (ReadOnlySpan<float>)[size.X, size.Y, slices.Left, slices.Top, slices.Right, slices.Bottom])
                output.Write(number);
            var bounds = recording.Bounds;
            foreach (var number in (ReadOnlySpan<float>)[bounds.Left, bounds.Top, bounds.Right, bounds.Bottom])
                output.Write(number);
            output.Write(recording.Length);
            output.Write(recording.Packed.Length);
            output.Write(recording.Packed);
        }
        buffer.Write(Sum(buffer.GetBuffer().AsSpan(0, (int)buffer.Length)));
        return buffer.ToArray();
    }

    static T? Try<T>(Func<T> make) where T : class
    {
        try
        {
            return make();
        }
        catch (Exception)
        {
            return null;
        }
    }

    static byte[] Sum(ReadOnlySpan<byte> data) => XxHash128.Hash(data);

    bool ReadTable()
    {
        var reader = new SpanReader(bytes);
        if (bytes.Length < HeaderLength || reader.Whole() != Magic || reader.Whole() != Version)
            return false;
        if (new Guid(reader.Bytes(16)) != EngineStamp)
            return false;
        var count = reader.Whole();
        for (var i = 0; i < count; i++)
        {
            var length = reader.Whole();
            if (length <= SumLength || length > reader.Left)
                return false;
            var start = reader.Position;
            var key = new SpanReader(bytes.AsSpan(start, length)).Text();
            entries[key] = (start, length);
            reader.Skip(length);
        }
        return reader.Left == 0;
    }

    /// <summary>
    /// Reads what <see cref="BinaryWriter"/> wrote, and throws <see cref="EndOfStreamException"/> past the end.
    /// </summary>
    ref struct SpanReader(ReadOnlySpan<byte> data)
    {
        readonly ReadOnlySpan<byte> data = data;

        public int Position { get; private set; }
        public readonly int Left => data.Length - Position;

        public ReadOnlySpan<byte> Bytes(int count)
        {
            if (count < 0 || count > Left)
                throw new EndOfStreamException();
            var taken = data.Slice(Position, count);
            Position += count;
            return taken;
        }

        public void Skip(int count) => Bytes(count);

        public int Whole() => BinaryPrimitives.ReadInt32LittleEndian(Bytes(sizeof(int)));

        public float Number() => BinaryPrimitives.ReadSingleLittleEndian(Bytes(sizeof(float)));

        /// <summary>
        /// A string as <see cref="BinaryWriter.Write(string)"/> writes it: its length in 7-bit groups, then UTF-8.
        /// </summary>
        public string Text()
        {
            int length = 0, shift = 0;
            byte part;
            do
            {
                if (shift > 28)
                    throw new EndOfStreamException();
                part = Bytes(1)[0];
                length |= (part & 0x7f) << shift;
                shift += 7;
            }
            while ((part & 0x80) != 0);
            return Encoding.UTF8.GetString(Bytes(length));
        }
    }
}
