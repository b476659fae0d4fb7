using System.Diagnostics;

namespace Engine.Raylib.Text;

/// <summary>A font file on disk and the face inside it (non-zero only in collections).</summary>
public readonly record struct FontLocation(string Path, int FaceIndex);

/// <summary>
/// Finds a font with Chinese glyphs on this machine: fontconfig on Linux, the system font folders on Windows
/// and macOS. Nothing here is read from game data; the candidates are fixed.
/// </summary>
public static class SystemFontFinder
{
    /// <summary>What to install when nothing is found, for the log line.</summary>
    public const string InstallHint =
        "no font with Chinese glyphs was found; install one (Debian/Ubuntu: apt-get install fonts-wqy-microhei or fonts-noto-cjk)";

    private static readonly string[] WindowsCandidates = ["msyh.ttc", "msyh.ttf", "simhei.ttf", "simsun.ttc", "msjh.ttc"];

    private static readonly string[] MacCandidates =
    [
        "/System/Library/Fonts/PingFang.ttc",
        "/System/Library/Fonts/STHeiti Medium.ttc",
        "/System/Library/Fonts/Hiragino Sans GB.ttc",
        "/Library/Fonts/Arial Unicode.ttf",
    ];

    /// <summary>The first font found with Chinese glyphs, or null.</summary>
    public static FontLocation? FindChineseFont()
    {
        if (OperatingSystem.IsWindows())
        {
            var folder = Environment.GetFolderPath(Environment.SpecialFolder.Fonts);
            return FirstExisting(WindowsCandidates.Select(name => Path.Combine(folder, name)));
        }

        if (OperatingSystem.IsMacOS())
        {
            return FirstExisting(MacCandidates);
        }

        return QueryFontconfig();
    }

    /// <summary>
    /// Picks the first line of fontconfig's sorted answer whose languages include Chinese: a plain match may
    /// answer with a Latin-only font when the configuration has no rule for the language.
    /// </summary>
    /// <param name="fontconfigLines">Lines of file, face index and languages ("zh-cn|en|…") separated by tabs.</param>
    public static FontLocation? PickChinese(IEnumerable<string> fontconfigLines)
    {
        foreach (var line in fontconfigLines)
        {
            var fields = line.Split('\t');
            if (fields.Length < 3 || fields[0].Length == 0)
            {
                continue;
            }

            var coversChinese = fields[2].Split('|').Any(static lang => lang.StartsWith("zh", StringComparison.Ordinal));
            if (coversChinese && File.Exists(fields[0]))
            {
                return new FontLocation(fields[0], int.TryParse(fields[1], out var index) ? index : 0);
            }
        }

        return null;
    }

    private static FontLocation? FirstExisting(IEnumerable<string> paths) =>
        paths.Where(File.Exists).Select(static path => (FontLocation?)new FontLocation(path, 0)).FirstOrDefault();

    private static FontLocation? QueryFontconfig()
    {
        try
        {
            var start = new ProcessStartInfo("fc-match")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            foreach (var argument in new[] { "--sort", "sans:lang=zh", "-f", "%{file}\\t%{index}\\t%{lang}\\n" })
            {
                start.ArgumentList.Add(argument);
            }

            using var process = Process.Start(start);
            if (process is null)
            {
                return null;
            }

            var output = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            return PickChinese(output.Split('\n'));
        }
        catch (System.ComponentModel.Win32Exception)
        {
            // fontconfig is not installed.
            return null;
        }
    }
}
