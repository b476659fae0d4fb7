using System.Buffers.Binary;
using System.Text;

namespace MapEditor.Format;

/// <summary>
/// Writes one string as a complete binary remoting stream, byte for byte the layout other readers of share codes
/// expect: the serialization header, one string object record and the message end. Integers are little-endian.
/// </summary>
public static class NrbfStringWriter
{
    private const byte SerializationHeaderRecord = 0;
    private const byte BinaryObjectStringRecord = 6;
    private const byte MessageEndRecord = 11;

    /// <summary>Header (1 + 4 × 4), string record type and object id (1 + 4), at most 5 bytes of length, message end.</summary>
    private const int FixedBytes = 17 + 5 + 1;

    public static byte[] Write(string value)
    {
        var text = Encoding.UTF8.GetBytes(value);
        using var stream = new MemoryStream(FixedBytes + 5 + text.Length);
        stream.WriteByte(SerializationHeaderRecord);
        WriteInt(stream, 1); // root id
        WriteInt(stream, -1); // header id
        WriteInt(stream, 1); // major version
        WriteInt(stream, 0); // minor version
        stream.WriteByte(BinaryObjectStringRecord);
        WriteInt(stream, 1); // object id
        WriteLength(stream, text.Length);
        stream.Write(text);
        stream.WriteByte(MessageEndRecord);
        return stream.ToArray();
    }

    private static void WriteInt(Stream stream, int value)
    {
        Span<byte> bytes = stackalloc byte[4];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, value);
        stream.Write(bytes);
    }

    /// <summary>Seven bits a byte, lowest first; every byte but the last has its high bit set.</summary>
    private static void WriteLength(Stream stream, int length)
    {
        var rest = (uint)length;
        while (rest >= 0x80)
        {
            stream.WriteByte((byte)(rest | 0x80));
            rest >>= 7;
        }

        stream.WriteByte((byte)rest);
    }
}
