/*
 * Checks that faces are taken out of a font collection as complete fonts. BuildCollection
 * assembles a collection in memory, FontCollection extracts a face, and ReadTables parses the
 * result so its tables can be compared with the input. Other cases cover a single font and
 * collections cut short.
 */
using System.Buffers.Binary;
using System.Text;
using Engine.Raylib.Text;

namespace Game.Tests.Smoke;

/// <summary>Faces copied out of TrueType collections, on small collections built here byte by byte.</summary>
public sealed class FontCollectionTests
{
    [Fact]
    public void AFaceOfACollectionBecomesAStandaloneFontWithItsOwnTables()
    {
        var first = new Dictionary<string, byte[]> { ["cmap"] = [1, 2, 3], ["glyf"] = [9, 9, 9, 9, 9] };
        var second = new Dictionary<string, byte[]> { ["cmap"] = [4, 5], ["head"] = [7, 7, 7, 7], ["name"] = [8] };
        var collection = BuildCollection(first, second);

        Assert.True(FontCollection.IsCollection(collection));
        Assert.Equal(2, FontCollection.FaceCount(collection));
        Assert.Equal(first, ReadTables(FontCollection.ExtractFace(collection, 0)));
        Assert.Equal(second, ReadTables(FontCollection.ExtractFace(collection, 1)));
    }

    [Fact]
    public void ASingleFaceFileIsReturnedAsItIs()
    {
        var font = FontFiles.BuildFace(new Dictionary<string, byte[]> { ["cmap"] = [1] }, 0);

        Assert.False(FontCollection.IsCollection(font));
        Assert.Same(font, FontCollection.ExtractFace(font));
        // A single font counts as one face, so index 0 is the last valid one.
        Assert.Throws<ArgumentOutOfRangeException>(() => FontCollection.ExtractFace(font, 1));
    }

    [Theory]
    [InlineData(20)] // inside the face offsets
    [InlineData(40)] // inside the table records
    [InlineData(70)] // inside a table's data
    public void ACollectionCutShortIsRefusedAsInvalidData(int keptBytes)
    {
        // With one face the header takes 12 + 4 = 16 bytes. The face starts there, its only table
        // record spans bytes 28 to 44, and the 40 data bytes follow.
        var collection = BuildCollection(new Dictionary<string, byte[]> { ["cmap"] = new byte[40] });

        Assert.Throws<InvalidDataException>(() => FontCollection.ExtractFace(collection[..keptBytes], 0));
    }

    /// <summary>Reads every table of a standalone font through its own directory.</summary>
    private static Dictionary<string, byte[]> ReadTables(byte[] font)
    {
        var count = BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(4));
        var tables = new Dictionary<string, byte[]>();
        for (var i = 0; i < count; i++)
        {
            // The directory has a 12-byte head and 16-byte records, so the second record starts at
            // 28. Within a record the tag comes first, the offset at 8 and the length at 12.
            var record = 12 + (16 * i);
            var offset = (int)BinaryPrimitives.ReadUInt32BigEndian(font.AsSpan(record + 8));
            var length = (int)BinaryPrimitives.ReadUInt32BigEndian(font.AsSpan(record + 12));
            Assert.Equal(0, offset % 4);
            tables[Encoding.ASCII.GetString(font, record, 4)] = font[offset..(offset + length)];
        }

        return tables;
    }

    /// <summary>A collection whose faces' tables follow the header; table offsets count from the file's start, as the format says.</summary>
    private static byte[] BuildCollection(params Dictionary<string, byte[]>[] faces)
    {
        var header = new byte[12 + (4 * faces.Length)];
        Encoding.ASCII.GetBytes("ttcf").CopyTo(header, 0);
        BinaryPrimitives.WriteUInt16BigEndian(header.AsSpan(4), 1);
        BinaryPrimitives.WriteUInt32BigEndian(header.AsSpan(8), (uint)faces.Length);
        var file = new List<byte>(header);
        for (var i = 0; i < faces.Length; i++)
        {
            // Must run before the face is appended, while file.Count is still its starting
            // position. With two faces the first starts at 12 + 8 = 20.
            BinaryPrimitives.WriteUInt32BigEndian(header.AsSpan(12 + (4 * i)), (uint)file.Count);
            file.AddRange(FontFiles.BuildFace(faces[i], file.Count));
        }

        var result = file.ToArray();
        // The list holds a copy of the header made before the face offsets were known, so the
        // completed header is written over it.
        header.CopyTo(result, 0);
        return result;
    }
}
