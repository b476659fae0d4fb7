/*
 * Turns a PNG file into a flat RGBA array that tests can read pixel by pixel. Load checks the
 * signature, walks the chunks for the header and the compressed data, inflates that data and hands
 * it to Unfilter. Unfilter rebuilds each row from the row above it, so rows must be handled from
 * top to bottom, and writes four bytes per pixel. The indexer then reads colours from the finished
 * array and leaves alpha out.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Game.Tests.Smoke;

/// <summary>
/// A decoded PNG picture as RGBA bytes: enough of the format to read the program's screenshots (8-bit RGB or
/// RGBA, not interlaced), so the test needs no image library.
/// </summary>
internal sealed class PngImage
{
    private static readonly byte[] Signature = [137, 80, 78, 71, 13, 10, 26, 10];

    private PngImage(int width, int height, byte[] rgba)
    {
        Width = width;
        Height = height;
        Rgba = rgba;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Four bytes per pixel, rows top to bottom.</summary>
    public byte[] Rgba { get; }

    public (byte R, byte G, byte B) this[int x, int y]
    {
        // Only the array's bounds are checked, not x against Width: on a picture 10 wide, x = 10
        // in row 0 reads the first pixel of row 1.
        get
        {
            var at = ((y * Width) + x) * 4;
            return (Rgba[at], Rgba[at + 1], Rgba[at + 2]);
        }
    }

    public static PngImage Load(string path)
    {
        var file = File.ReadAllBytes(path);
        if (!file.AsSpan(0, 8).SequenceEqual(Signature))
        {
            throw new InvalidDataException($"{path} is not a PNG file.");
        }

        int width = 0, height = 0, channels = 0;
        using var compressed = new MemoryStream();
        // Chunks start after the 8 signature bytes. The loop runs while a length and a type, 8
        // bytes together, can still be read.
        for (var at = 8; at + 8 <= file.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at));
            var type = System.Text.Encoding.ASCII.GetString(file, at + 4, 4);
            var data = file.AsSpan(at + 8, length);
            if (type == "IHDR")
            {
                width = BinaryPrimitives.ReadInt32BigEndian(data);
                height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
                // Bytes 8, 9 and 12 of the header hold the bit depth, the colour type and the
                // interlace method. Colour type 6 is RGBA and 2 is RGB.
                channels = (data[8], data[9], data[12]) switch
                {
                    (8, 6, 0) => 4,
                    (8, 2, 0) => 3,
                    _ => throw new InvalidDataException($"{path}: only 8-bit RGB or RGBA without interlacing is read."),
                };
            }
            else if (type == "IDAT")
            {
                // The picture is one zlib stream that may be split over several IDAT chunks, so
                // the pieces are joined in file order before inflating.
                compressed.Write(data);
            }

            // Besides its data a chunk has 12 bytes: length, type and a trailing checksum of 4
            // each.
            at += 12 + length;
        }

        // Writing left the position at the end; without the rewind the inflater would find nothing
        // to read.
        compressed.Position = 0;
        using var inflater = new ZLibStream(compressed, CompressionMode.Decompress);
        using var raw = new MemoryStream();
        inflater.CopyTo(raw);
        return new PngImage(width, height, Unfilter(raw.ToArray(), width, height, channels));
    }

    /// <summary>Undoes the per-row filters (none, sub, up, average, Paeth) and widens RGB to RGBA.</summary>
    private static byte[] Unfilter(byte[] raw, int width, int height, int channels)
    {
        var stride = width * channels;
        var previous = new byte[stride];
        var row = new byte[stride];
        var rgba = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        {
            // Each stored row is one filter byte followed by stride bytes. For RGB 10 pixels wide
            // the stride is 30, so row 2 starts at byte 62.
            var filter = raw[y * (stride + 1)];
            Array.Copy(raw, (y * (stride + 1)) + 1, row, 0, stride);
            for (var i = 0; i < stride; i++)
            {
                // Neighbours are whole pixels apart, hence the step of channels. The row is
                // decoded in place, so left is already a finished value; neighbours outside the
                // picture count as 0, which the fresh previous array supplies for the first row.
                int left = i >= channels ? row[i - channels] : 0, up = previous[i], upLeft = i >= channels ? previous[i - channels] : 0;
                // The sum wraps at 256, as the format requires: 200 + 100 gives 44.
                row[i] += filter switch
                {
                    0 => 0,
                    1 => (byte)left,
                    2 => (byte)up,
                    3 => (byte)((left + up) / 2),
                    4 => Paeth(left, up, upLeft),
                    _ => throw new InvalidDataException($"Unknown PNG row filter {filter}."),
                };
            }

            for (var x = 0; x < width; x++)
            {
                var to = ((y * width) + x) * 4;
                rgba[to] = row[x * channels];
                rgba[to + 1] = row[(x * channels) + 1];
                rgba[to + 2] = row[(x * channels) + 2];
                rgba[to + 3] = channels == 4 ? row[(x * channels) + 3] : (byte)255;
            }

            (previous, row) = (row, previous);
        }

        return rgba;
    }

    private static byte Paeth(int left, int up, int upLeft)
    {
        // Picks the neighbour nearest to left + up - upLeft, with ties going to left, then up. For
        // 10, 20 and 15 the estimate is 15, the distances are 5, 5 and 0, and upLeft wins.
        var estimate = left + up - upLeft;
        int toLeft = Math.Abs(estimate - left), toUp = Math.Abs(estimate - up), toUpLeft = Math.Abs(estimate - upLeft);
        return (byte)(toLeft <= toUp && toLeft <= toUpLeft ? left : toUp <= toUpLeft ? up : upLeft);
    }
}
