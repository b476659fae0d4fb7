using System.Buffers.Binary;
using static Engine.Raylib.Text.SfntBytes;

namespace Engine.Raylib.Text;

/// <summary>
/// Turns font files into the standalone TrueType/OpenType bytes the rasteriser reads. A TrueType collection
/// (.ttc, "ttcf") holds several faces that share one file; the rasteriser only reads a face at offset 0, so the
/// chosen face's tables are copied out into a file of their own.
/// </summary>
public static class FontCollection
{
    private const uint CollectionTag = 0x74746366; // "ttcf"

    /// <summary>True when <paramref name="file"/> starts with the collection tag.</summary>
    public static bool IsCollection(ReadOnlySpan<byte> file) =>
        file.Length >= 4 && BinaryPrimitives.ReadUInt32BigEndian(file) == CollectionTag;

    /// <summary>The number of faces in the file: the collection's count, or 1 for a single-face file.</summary>
    public static int FaceCount(ReadOnlySpan<byte> file) =>
        IsCollection(file) ? ReadOffset(file, 8) : 1;

    /// <summary>
    /// The bytes of face <paramref name="faceIndex"/> as a standalone font file. A single-face file is returned
    /// as it is (index 0 only).
    /// </summary>
    /// <exception cref="InvalidDataException">The file is cut short or its offsets point outside it.</exception>
    public static byte[] ExtractFace(byte[] file, int faceIndex = 0)
    {
        ArgumentNullException.ThrowIfNull(file);
        var count = FaceCount(file);
        ArgumentOutOfRangeException.ThrowIfNegative(faceIndex);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(faceIndex, count);
        if (!IsCollection(file))
        {
            return file;
        }

        var faceOffset = ReadOffset(file, 12 + (4 * faceIndex));
        var tableCount = ReadUInt16(file, faceOffset + 4);
        var directorySize = HeaderSize + (TableRecordSize * tableCount);
        Span<byte> source = file;
        Require(file, faceOffset, directorySize);

        // Lay the tables out after the new directory, each on a four-byte boundary as the format asks.
        var size = directorySize;
        for (var i = 0; i < tableCount; i++)
        {
            var record = faceOffset + HeaderSize + (TableRecordSize * i);
            var offset = ReadOffset(file, record + 8);
            var length = ReadOffset(file, record + 12);
            Require(file, offset, length);
            size = checked(size + Align4(length));
        }

        var face = new byte[size];
        source.Slice(faceOffset, directorySize).CopyTo(face);
        var next = directorySize;
        for (var i = 0; i < tableCount; i++)
        {
            var record = HeaderSize + (TableRecordSize * i);
            var offset = (int)BinaryPrimitives.ReadUInt32BigEndian(face.AsSpan(record + 8));
            var length = (int)BinaryPrimitives.ReadUInt32BigEndian(face.AsSpan(record + 12));
            source.Slice(offset, length).CopyTo(face.AsSpan(next));
            BinaryPrimitives.WriteUInt32BigEndian(face.AsSpan(record + 8), (uint)next);
            next += Align4(length);
        }

        return face;
    }

    private static int Align4(int length) => checked((length + 3) & ~3);
}
