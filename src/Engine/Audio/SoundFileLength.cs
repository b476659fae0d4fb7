using System.Buffers.Binary;
using System.Text;

namespace Engine.Audio;

/// <summary>Reads a sound file's playing time from its headers (WAV chunks, Ogg Vorbis pages) without decoding it.</summary>
internal static class SoundFileLength
{
    private const int OggTailBytes = 65536;

    /// <summary>Seconds of sound in the file; false when the file is neither a readable WAV nor Ogg Vorbis file.</summary>
    public static bool TryRead(string file, out float seconds)
    {
        seconds = 0f;
        try
        {
            using var stream = File.OpenRead(file);
            var length = file.EndsWith(".ogg", StringComparison.OrdinalIgnoreCase) ? ReadOgg(stream) : ReadWav(stream);
            seconds = (float)length;
            return seconds > 0f && float.IsFinite(seconds);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static double ReadWav(Stream stream)
    {
        using var reader = new BinaryReader(stream, Encoding.ASCII, leaveOpen: true);
        if (Tag(reader) != "RIFF")
        {
            return 0;
        }

        reader.ReadUInt32();
        if (Tag(reader) != "WAVE")
        {
            return 0;
        }

        uint byteRate = 0;
        while (stream.Position + 8 <= stream.Length)
        {
            var tag = Tag(reader);
            var size = reader.ReadUInt32();
            var next = stream.Position + size + (size & 1);
            if (tag == "fmt " && size >= 12)
            {
                reader.ReadBytes(8);
                byteRate = reader.ReadUInt32();
            }
            else if (tag == "data")
            {
                return byteRate > 0 ? size / (double)byteRate : 0;
            }

            stream.Position = next;
        }

        return 0;
    }

    private static double ReadOgg(Stream stream)
    {
        // The first page holds the identification packet: "\x01vorbis", version, channels, sample rate.
        Span<byte> head = stackalloc byte[27 + 255 + 16];
        var read = stream.ReadAtLeast(head, 27, throwOnEndOfStream: false);
        if (read < 27 || !head[..4].SequenceEqual("OggS"u8))
        {
            return 0;
        }

        var packetStart = 27 + head[26];
        if (read < packetStart + 16 || head[packetStart] != 1 || !head.Slice(packetStart + 1, 6).SequenceEqual("vorbis"u8))
        {
            return 0;
        }

        var sampleRate = BinaryPrimitives.ReadUInt32LittleEndian(head.Slice(packetStart + 12, 4));

        // The last page's granule position is the total number of samples per channel.
        var tailLength = (int)Math.Min(stream.Length, OggTailBytes);
        var tail = new byte[tailLength];
        stream.Position = stream.Length - tailLength;
        stream.ReadExactly(tail);
        var last = tail.AsSpan().LastIndexOf("OggS"u8);
        if (sampleRate == 0 || last < 0 || last + 14 > tail.Length)
        {
            return 0;
        }

        var granule = BinaryPrimitives.ReadInt64LittleEndian(tail.AsSpan(last + 6, 8));
        return granule > 0 ? granule / (double)sampleRate : 0;
    }

    private static string Tag(BinaryReader reader) => Encoding.ASCII.GetString(reader.ReadBytes(4));
}
