using System.IO.Compression;
using System.Text;

namespace MapEditor.Format;

/// <summary>
/// The share code of a map: the map's JSON text as one remoting string, gzipped, in standard Base64, after the
/// author's nickname line when there is one. Nothing in the game reads a code back.
/// </summary>
public static class ShareCode
{
    /// <summary>Units (UTF-16) a page of a code holds, for places that take a limited paste.</summary>
    public const int PageLength = 4000;

    /// <summary>The Base64 of the gzipped remoting form of <paramref name="json"/>.</summary>
    public static string CompressAndEncodeToBase64(string json)
    {
        var serialized = NrbfStringWriter.Write(json);
        using var compressed = new MemoryStream();
        using (var gzip = new GZipStream(compressed, CompressionMode.Compress, leaveOpen: true))
        {
            gzip.Write(serialized);
        }

        return Convert.ToBase64String(compressed.GetBuffer(), 0, (int)compressed.Length);
    }

    /// <summary>The text to paste: the nickname line when a nickname is set, then the code and a line break.</summary>
    public static string Text(string code, string nickname)
    {
        var text = new StringBuilder(nickname.Length + code.Length + 2 * Environment.NewLine.Length);
        if (nickname.Length > 0)
        {
            text.Append(nickname).Append(Environment.NewLine);
        }

        return text.Append(code).Append(Environment.NewLine).ToString();
    }

    /// <summary>Page 0 is the whole text; page p from 1 is its p-th run of <see cref="PageLength"/> units, empty beyond the end.</summary>
    public static string Page(string text, int page)
    {
        if (page <= 0)
        {
            return text;
        }

        var start = (long)(page - 1) * PageLength;
        return start >= text.Length ? "" : text.Substring((int)start, (int)Math.Min(PageLength, text.Length - start));
    }
}
