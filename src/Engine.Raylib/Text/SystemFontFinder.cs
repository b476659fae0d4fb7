using System.Diagnostics;
using System.Globalization;

namespace Engine.Raylib.Text;

/// <summary>A font file on disk and the face inside it (non-zero only in collections).</summary>
public readonly record struct FontLocation(string Path, int FaceIndex);

/// <summary>The fonts the text's chain opens: a face with Chinese glyphs, and a face for Latin text should it lack Basic Latin.</summary>
public readonly record struct FontChoice(FontLocation? Chinese, FontLocation? Latin);

/// <summary>
/// Finds the text's fonts on this machine: fontconfig on Linux, the system font folders on Windows and macOS.
/// Nothing here is read from game data; the candidates are fixed.
/// </summary>
public static class SystemFontFinder
{
    /// <summary>What to install when nothing is found, for the log line.</summary>
    public const string InstallHint =
        "no font with Chinese glyphs was found; install one (Debian/Ubuntu: apt-get install fonts-wqy-microhei or fonts-noto-cjk)";

    private static readonly string[] WindowsChinese = ["msyh.ttc", "msyh.ttf", "simhei.ttf", "simsun.ttc", "msjh.ttc"];
    private static readonly string[] WindowsLatin = ["segoeui.ttf", "arial.ttf"];

    private static readonly string[] MacChinese =
    [
        "/System/Library/Fonts/PingFang.ttc",
        "/System/Library/Fonts/STHeiti Medium.ttc",
        "/System/Library/Fonts/Hiragino Sans GB.ttc",
        "/Library/Fonts/Arial Unicode.ttf",
    ];

    private static readonly string[] MacLatin = ["/System/Library/Fonts/Helvetica.ttc", "/System/Library/Fonts/Supplemental/Arial.ttf"];

    /// <summary>The first Chinese font found, and the first Latin one; either may be null.</summary>
    public static FontChoice FindFonts()
    {
        if (OperatingSystem.IsWindows())
        {
            var folder = Environment.GetFolderPath(Environment.SpecialFolder.Fonts);
            return new FontChoice(FirstExisting(WindowsChinese.Select(name => Path.Combine(folder, name))), FirstExisting(WindowsLatin.Select(name => Path.Combine(folder, name))));
        }

        if (OperatingSystem.IsMacOS())
        {
            return new FontChoice(FirstExisting(MacChinese), FirstExisting(MacLatin));
        }

        return QueryFontconfig();
    }

    /// <summary>
    /// Picks from fontconfig's sorted answer the first existing font whose languages include Chinese, preferring one
    /// that also covers Basic Latin (a plain match may answer with a Latin-only font, and some Chinese fonts hold no
    /// Latin letters); and, when the Chinese pick lacks Basic Latin, the first existing font that covers it.
    /// </summary>
    /// <param name="fontconfigLines">Lines of file, face index, languages ("zh-cn|en|…") and character set ("20-7e a0-17f …") separated by tabs.</param>
    public static FontChoice Pick(IEnumerable<string> fontconfigLines)
    {
        var fonts = fontconfigLines.Select(ParseLine).OfType<FontconfigFont>().Where(static font => File.Exists(font.Location.Path)).ToList();
        var chinese = fonts.Where(static font => font.CoversChinese).OrderByDescending(static font => font.CoversBasicLatin).FirstOrDefault();
        var latin = chinese is { CoversBasicLatin: true } ? null : fonts.FirstOrDefault(static font => font.CoversBasicLatin);
        return new FontChoice(chinese?.Location, latin?.Location);
    }

    /// <summary>
    /// True when fontconfig's character set (hexadecimal codepoints and ranges, ascending) covers every codepoint
    /// of <paramref name="range"/>.
    /// </summary>
    public static bool CharsetCovers(string charset, (int First, int Last) range)
    {
        var next = range.First;
        foreach (var item in charset.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var dash = item.IndexOf('-');
            if (!TryHex(dash < 0 ? item : item[..dash], out var first) || !TryHex(dash < 0 ? item : item[(dash + 1)..], out var last))
            {
                return false;
            }

            if (first > next)
            {
                return false;
            }

            next = Math.Max(next, last + 1);
            if (next > range.Last)
            {
                return true;
            }
        }

        return false;
    }

    private static bool TryHex(string text, out int value) =>
        int.TryParse(text, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out value);

    private static FontconfigFont? ParseLine(string line)
    {
        var fields = line.Split('\t');
        if (fields.Length < 4 || fields[0].Length == 0)
        {
            return null;
        }

        var location = new FontLocation(fields[0], int.TryParse(fields[1], CultureInfo.InvariantCulture, out var index) ? index : 0);
        var coversChinese = fields[2].Split('|').Any(static lang => lang.StartsWith("zh", StringComparison.Ordinal));
        return new FontconfigFont(location, coversChinese, CharsetCovers(fields[3], FontCoverage.BasicLatin));
    }

    private static FontLocation? FirstExisting(IEnumerable<string> paths) =>
        paths.Where(File.Exists).Select(static path => (FontLocation?)new FontLocation(path, 0)).FirstOrDefault();

    private static FontChoice QueryFontconfig()
    {
        try
        {
            var start = new ProcessStartInfo("fc-match")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            foreach (var argument in new[] { "--sort", "sans:lang=zh", "-f", "%{file}\\t%{index}\\t%{lang}\\t%{charset}\\n" })
            {
                start.ArgumentList.Add(argument);
            }

            using var process = Process.Start(start);
            if (process is null)
            {
                return default;
            }

            var output = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            return Pick(output.Split('\n'));
        }
        catch (System.ComponentModel.Win32Exception)
        {
            // fontconfig is not installed.
            return default;
        }
    }

    private sealed record FontconfigFont(FontLocation Location, bool CoversChinese, bool CoversBasicLatin);
}
