using System.Buffers.Binary;
using System.Text;

namespace Game.Tests.Smoke;

/// <summary>Font files built byte by byte for the font readers' tests: only the tables a test names.</summary>
internal static class FontFiles
{
    /// <summary>One face: an sfnt directory, then its tables unpadded; offsets are from <paramref name="at"/>'s file start.</summary>
    public static byte[] BuildFace(Dictionary<string, byte[]> tables, int at = 0)
    {
        var directory = 12 + (16 * tables.Count);
        var face = new byte[directory + tables.Values.Sum(static t => t.Length)];
        BinaryPrimitives.WriteUInt32BigEndian(face, 0x00010000);
        BinaryPrimitives.WriteUInt16BigEndian(face.AsSpan(4), (ushort)tables.Count);
        var next = directory;
        var i = 0;
        foreach (var (tag, data) in tables)
        {
            var record = 12 + (16 * i++);
            Encoding.ASCII.GetBytes(tag).CopyTo(face, record);
            BinaryPrimitives.WriteUInt32BigEndian(face.AsSpan(record + 8), (uint)(at + next));
            BinaryPrimitives.WriteUInt32BigEndian(face.AsSpan(record + 12), (uint)data.Length);
            data.CopyTo(face, next);
            next += data.Length;
        }

        return face;
    }

    /// <summary>Big-endian 16-bit words as bytes, for writing table contents as the format lays them out.</summary>
    public static byte[] Words(params int[] words)
    {
        var bytes = new byte[2 * words.Length];
        for (var i = 0; i < words.Length; i++)
        {
            BinaryPrimitives.WriteUInt16BigEndian(bytes.AsSpan(2 * i), (ushort)words[i]);
        }

        return bytes;
    }
}
