using static Engine.Raylib.Text.SfntBytes;

namespace Engine.Raylib.Text;

/// <summary>
/// The characters a face has glyphs for, read from its character map: the Unicode subtable of format 12 (every
/// plane) when there is one, else of format 4 (the Basic Multilingual Plane). Read once when a face opens, so
/// choosing the face that draws a character rasterises nothing.
/// </summary>
public sealed class FontCoverage
{
    private const uint CmapTag = 0x636D6170; // "cmap"

    /// <summary>Covered codepoints as sorted, disjoint, non-adjacent inclusive ranges.</summary>
    private readonly (int First, int Last)[] _ranges;

    private FontCoverage((int First, int Last)[] ranges) => _ranges = ranges;

    /// <summary>Printable Basic Latin: the digits, letters and punctuation every screen shows.</summary>
    public static (int First, int Last) BasicLatin => ('!', '~');

    /// <summary>Reads the character map of a standalone face (not a collection).</summary>
    /// <exception cref="InvalidDataException">The face has no Unicode character map, or it is cut short.</exception>
    public static FontCoverage Read(ReadOnlySpan<byte> face)
    {
        var (cmap, _) = FindTable(face, CmapTag) ?? throw new InvalidDataException("The font has no character map (cmap table).");
        var subtable = PickUnicodeSubtable(face, cmap)
            ?? throw new InvalidDataException("The font's character map has no Unicode subtable of format 4 or 12.");
        var ranges = new List<(int First, int Last)>();
        if (ReadUInt16(face, subtable) == 12)
        {
            ReadFormat12(face, subtable, ranges);
        }
        else
        {
            ReadFormat4(face, subtable, ranges);
        }

        return new FontCoverage(Merge(ranges));
    }

    public bool Has(int codepoint)
    {
        int low = 0, high = _ranges.Length - 1;
        while (low <= high)
        {
            var middle = (low + high) >>> 1;
            var (first, last) = _ranges[middle];
            if (codepoint < first)
            {
                high = middle - 1;
            }
            else if (codepoint > last)
            {
                low = middle + 1;
            }
            else
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>True when every codepoint from <paramref name="range"/>'s first to its last has a glyph.</summary>
    public bool HasAll((int First, int Last) range)
    {
        for (var codepoint = range.First; codepoint <= range.Last; codepoint++)
        {
            if (!Has(codepoint))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The offset of the best Unicode subtable: format 12 before format 4; null when there is neither.</summary>
    private static int? PickUnicodeSubtable(ReadOnlySpan<byte> face, int cmap)
    {
        int? format4 = null;
        var count = ReadUInt16(face, cmap + 2);
        for (var i = 0; i < count; i++)
        {
            var record = cmap + 4 + (8 * i);
            var (platform, encoding) = (ReadUInt16(face, record), ReadUInt16(face, record + 2));
            // Platform 0 is Unicode in every encoding; on platform 3, encoding 1 is the BMP and 10 all of Unicode.
            if (platform != 0 && !(platform == 3 && encoding is 1 or 10))
            {
                continue;
            }

            var subtable = checked(cmap + ReadOffset(face, record + 4));
            switch (ReadUInt16(face, subtable))
            {
                case 12:
                    return subtable;
                case 4:
                    format4 ??= subtable;
                    break;
            }
        }

        return format4;
    }

    /// <summary>Groups of consecutive codepoints on consecutive glyphs; a group starting on glyph 0 covers all but its first.</summary>
    private static void ReadFormat12(ReadOnlySpan<byte> face, int subtable, List<(int First, int Last)> ranges)
    {
        var groups = ReadOffset(face, subtable + 12);
        Require(face, subtable + 16, checked(groups * 12));
        for (var i = 0; i < groups; i++)
        {
            var group = subtable + 16 + (12 * i);
            var (first, last) = (ReadOffset(face, group), ReadOffset(face, group + 4));
            if (ReadUInt32(face, group + 8) == 0)
            {
                first++;
            }

            if (first <= last)
            {
                ranges.Add((first, last));
            }
        }
    }

    /// <summary>
    /// Segments of codepoints, each mapped by a delta or through the glyph array; a codepoint is covered when it
    /// maps to a glyph other than 0 (the missing glyph). The closing 0xFFFF segment maps nothing.
    /// </summary>
    private static void ReadFormat4(ReadOnlySpan<byte> face, int subtable, List<(int First, int Last)> ranges)
    {
        var segments = ReadUInt16(face, subtable + 6) / 2;
        var ends = subtable + 14;
        var starts = ends + (2 * segments) + 2;
        var deltas = starts + (2 * segments);
        var rangeOffsets = deltas + (2 * segments);
        for (var i = 0; i < segments; i++)
        {
            int start = ReadUInt16(face, starts + (2 * i)), end = ReadUInt16(face, ends + (2 * i));
            var delta = ReadUInt16(face, deltas + (2 * i));
            var rangeOffsetAt = rangeOffsets + (2 * i);
            var rangeOffset = ReadUInt16(face, rangeOffsetAt);
            for (var codepoint = start; codepoint <= Math.Min(end, 0xFFFE); codepoint++)
            {
                var glyph = rangeOffset == 0
                    ? (codepoint + delta) & 0xFFFF
                    : ReadUInt16(face, rangeOffsetAt + rangeOffset + (2 * (codepoint - start)));
                if (rangeOffset != 0 && glyph != 0)
                {
                    glyph = (glyph + delta) & 0xFFFF;
                }

                if (glyph == 0)
                {
                    continue;
                }

                if (ranges.Count > 0 && ranges[^1].Last == codepoint - 1)
                {
                    ranges[^1] = (ranges[^1].First, codepoint);
                }
                else
                {
                    ranges.Add((codepoint, codepoint));
                }
            }
        }
    }

    private static (int First, int Last)[] Merge(List<(int First, int Last)> ranges)
    {
        ranges.Sort();
        var merged = new List<(int First, int Last)>();
        foreach (var (first, last) in ranges)
        {
            if (merged.Count > 0 && first <= merged[^1].Last + 1)
            {
                merged[^1] = (merged[^1].First, Math.Max(merged[^1].Last, last));
            }
            else
            {
                merged.Add((first, last));
            }
        }

        return [.. merged];
    }
}
