using System.Buffers.Binary;

namespace Engine.Raylib.Text;

/// <summary>
/// Bounds-checked big-endian reads from font files, whose offsets come from the file itself: a reading outside the
/// file is an <see cref="InvalidDataException"/>, never an index fault.
/// </summary>
internal static class SfntBytes
{
    public const int HeaderSize = 12;
    public const int TableRecordSize = 16;

    public static uint ReadUInt32(ReadOnlySpan<byte> file, int at)
    {
        Require(file, at, 4);
        return BinaryPrimitives.ReadUInt32BigEndian(file[at..]);
    }

    public static ushort ReadUInt16(ReadOnlySpan<byte> file, int at)
    {
        Require(file, at, 2);
        return BinaryPrimitives.ReadUInt16BigEndian(file[at..]);
    }

    /// <summary>An offset or length read from the file as an int; one beyond the int range cannot lie inside the file.</summary>
    public static int ReadOffset(ReadOnlySpan<byte> file, int at)
    {
        var value = ReadUInt32(file, at);
        return value <= int.MaxValue ? (int)value : throw CutShort(file, at, 4);
    }

    public static void Require(ReadOnlySpan<byte> file, int at, int length)
    {
        if (at < 0 || length < 0 || at > file.Length - length)
        {
            throw CutShort(file, at, length);
        }
    }

    /// <summary>Where the table <paramref name="tag"/> of a standalone face starts and how long it is; null when the face has none.</summary>
    public static (int Offset, int Length)? FindTable(ReadOnlySpan<byte> face, uint tag)
    {
        var count = ReadUInt16(face, 4);
        for (var i = 0; i < count; i++)
        {
            var record = HeaderSize + (TableRecordSize * i);
            if (ReadUInt32(face, record) == tag)
            {
                var (offset, length) = (ReadOffset(face, record + 8), ReadOffset(face, record + 12));
                Require(face, offset, length);
                return (offset, length);
            }
        }

        return null;
    }

    private static InvalidDataException CutShort(ReadOnlySpan<byte> file, int at, int length) =>
        new($"The font file is cut short: {length} bytes at {at} lie outside its {file.Length} bytes.");
}
