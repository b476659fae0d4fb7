using Engine.Raylib.Text;
using static Game.Tests.Smoke.FontFiles;

namespace Game.Tests.Smoke;

/// <summary>Which characters a face covers, read from character maps built here word by word.</summary>
public sealed class FontCoverageTests
{
    /// <summary>
    /// Format 4: the digits by a delta onto glyphs 1 to 10; "A" to "C" through the glyph array, with "B" on glyph 0
    /// (missing); the closing 0xFFFF segment.
    /// </summary>
    private static readonly byte[] Format4 = Words(
        4, 46, 0, 6, 0, 0, 0,
        0x39, 0x43, 0xFFFF, 0,
        0x30, 0x41, 0xFFFF,
        1 - 0x30 + 0x10000, 0, 1,
        0, 4, 0,
        5, 0, 6);

    /// <summary>Format 12: printable Basic Latin from a group starting on glyph 0 (so the space is missing), and two emoji.</summary>
    private static readonly byte[] Format12 = Words(
        12, 0, 0, 40, 0, 0, 0, 2,
        0, 0x20, 0, 0x7E, 0, 0,
        0x1, 0xF600, 0x1, 0xF601, 0, 3);

    [Fact]
    public void AFormat4MapCoversWhatMapsToARealGlyph()
    {
        var coverage = FontCoverage.Read(Face((3, 1, Format4)));

        Assert.True(coverage.HasAll(('0', '9')));
        Assert.True(coverage.Has('A') && coverage.Has('C'));
        Assert.False(coverage.Has('B'), "a codepoint on glyph 0 is missing");
        Assert.False(coverage.Has('/') || coverage.Has(':') || coverage.Has(0xFFFF));
        Assert.False(coverage.HasAll(FontCoverage.BasicLatin));
    }

    [Fact]
    public void AFormat12MapIsPreferredAndReachesBeyondTheFirstPlane()
    {
        var coverage = FontCoverage.Read(Face((3, 1, Format4), (3, 10, Format12)));

        Assert.True(coverage.HasAll(FontCoverage.BasicLatin));
        Assert.False(coverage.Has(' '));
        Assert.True(coverage.Has(0x1F600) && coverage.Has(0x1F601));
        Assert.False(coverage.Has(0x1F602));
    }

    [Fact]
    public void AFaceWithoutAUnicodeMapOrWithAMapCutShortIsRefusedAsInvalidData()
    {
        var macintoshOnly = Face((1, 0, Format4));
        var cutShort = Face((3, 1, Format4))[..^8];

        Assert.Throws<InvalidDataException>(() => FontCoverage.Read(BuildFace(new Dictionary<string, byte[]> { ["head"] = new byte[8] })));
        Assert.Throws<InvalidDataException>(() => FontCoverage.Read(macintoshOnly));
        Assert.Throws<InvalidDataException>(() => FontCoverage.Read(cutShort));
    }

    /// <summary>A face whose only table is a character map with the given (platform, encoding, subtable) records, the subtables one after another.</summary>
    private static byte[] Face(params (int Platform, int Encoding, byte[] Subtable)[] subtables)
    {
        var header = new List<int> { 0, subtables.Length };
        var offset = 4 + (8 * subtables.Length);
        foreach (var (platform, encoding, subtable) in subtables)
        {
            header.AddRange([platform, encoding, offset >> 16, offset & 0xFFFF]);
            offset += subtable.Length;
        }

        var cmap = Words([.. header]).Concat(subtables.SelectMany(static s => s.Subtable)).ToArray();
        return BuildFace(new Dictionary<string, byte[]> { ["cmap"] = cmap });
    }
}
