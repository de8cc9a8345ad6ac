using System.Text;

namespace Sproutlight.Tools.SavePrototypes;

/// <summary>A record that the save prototypes store in the tagged binary form.</summary>
public interface IBinaryRecord<TSelf> where TSelf : IBinaryRecord<TSelf>
{
    /// <summary>Names the kind of record in the file, so that a file of another kind is refused.</summary>
    static abstract string Tag { get; }

    void Write(BinaryWriter writer);

    /// <exception cref="InvalidDataException">The bytes are not such a record.</exception>
    static abstract TSelf Read(BinaryReader reader);
}

/// <summary>
/// Our own file form for the known records: a mark, the record's tag and its fields, nothing else. A file is built only
/// as the record that the caller asks for, never as whatever the file names.
/// </summary>
public static class BinaryRecord
{
    static readonly byte[] Mark = "SPRB"u8.ToArray();

    public static byte[] Bytes<T>(T record) where T : IBinaryRecord<T>
    {
        using var memory = new MemoryStream();
        using (var writer = new BinaryWriter(memory, Encoding.UTF8, leaveOpen: true))
        {
            writer.Write(Mark);
            writer.Write(T.Tag);
            record.Write(writer);
        }
        return memory.ToArray();
    }

    /// <exception cref="InvalidDataException">The bytes are damaged, or hold another kind of record.</exception>
    public static T Parse<T>(byte[] bytes) where T : IBinaryRecord<T>
    {
        try
        {
            using var reader = new BinaryReader(new MemoryStream(bytes), Encoding.UTF8);
            if (!reader.ReadBytes(Mark.Length).AsSpan().SequenceEqual(Mark))
                throw new InvalidDataException("it is not a save of ours");
            if (reader.ReadString() is var tag && tag != T.Tag)
                throw new InvalidDataException($"it holds a {tag}, not a {T.Tag}");
            var record = T.Read(reader);
            if (reader.BaseStream.Position != bytes.Length)
                throw new InvalidDataException("it goes on past its record");
            return record;
        }
        catch (Exception exception) when (exception is EndOfStreamException or IOException or FormatException
            or DecoderFallbackException)
        {
            throw new InvalidDataException("it is cut short or damaged", exception);
        }
    }

    public static void WriteArray(this BinaryWriter writer, int[] values)
    {
        writer.Write(values.Length);
        foreach (var value in values)
            writer.Write(value);
    }

    public static void WriteArray(this BinaryWriter writer, float[] values)
    {
        writer.Write(values.Length);
        foreach (var value in values)
            writer.Write(value);
    }

    public static int[] ReadInts(this BinaryReader reader, int length) => ReadArray(reader, length, reader.ReadInt32);

    public static float[] ReadFloats(this BinaryReader reader, int length) => ReadArray(reader, length, reader.ReadSingle);

    static T[] ReadArray<T>(BinaryReader reader, int length, Func<T> read)
    {
        if (reader.ReadInt32() != length)
            throw new InvalidDataException($"it should hold {length} values");
        var values = new T[length];
        for (var i = 0; i < length; i++)
            values[i] = read();
        return values;
    }
}
