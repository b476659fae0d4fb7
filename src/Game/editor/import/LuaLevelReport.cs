using System.Globalization;
using System.Text;
using SourceMap.Entity;

namespace SourceMap.Static;

/// <summary>
/// Reads a Lua-table level file and writes the world found in it, one line per object, for checking such files by
/// hand. The file is only read as UTF-8 text, and at most <see cref="MaxFileBytes"/> of it, so neither a huge file nor
/// an endless device can hold the reader up.
/// </summary>
public static class LuaLevelReport
{
    /// <summary>Level texts are a few kilobytes; anything past this is refused unread.</summary>
    public const int MaxFileBytes = 8 * 1024 * 1024;

    /// <summary>Writes the world of the file at <paramref name="path"/> to <paramref name="output"/>, or why it cannot be read to <paramref name="error"/>.</summary>
    /// <returns>0 when the file was read, 2 when it was refused.</returns>
    public static int Print(string path, TextWriter output, TextWriter error)
    {
        WorldEntity world;
        try
        {
            world = WorldUtils.ParseLuaToWorld(ReadText(path));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or FormatException or ArgumentException)
        {
            error.WriteLine($"{path}: {exception.Message}");
            return 2;
        }

        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{path}: {world.worldList.Count} objects"));
        foreach (var item in world.worldList)
        {
            output.WriteLine(Describe(item));
        }

        return 0;
    }

    /// <summary>One object on one line, numbers in the invariant culture's shortest form.</summary>
    public static string Describe(LuaObject item)
    {
        var line = string.Create(CultureInfo.InvariantCulture, $"{item.Name} x={item.X} y={item.Y} angle={item.Angle}");
        if (item.Definition is { } definition)
        {
            line += " definition=" + definition;
        }

        return item.StartNumber != 0 ? line + string.Create(CultureInfo.InvariantCulture, $" startNumber={item.StartNumber}") : line;
    }

    private static string ReadText(string path)
    {
        if (Directory.Exists(path))
        {
            throw new IOException("this is a folder, not a level text file");
        }

        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        using var text = new MemoryStream();
        var chunk = new byte[81920];
        int read;
        while ((read = stream.Read(chunk)) > 0)
        {
            if (text.Length + read > MaxFileBytes)
            {
                throw new IOException($"the file is larger than {MaxFileBytes / (1024 * 1024)} MB, too large for a level text");
            }

            text.Write(chunk, 0, read);
        }

        return Encoding.UTF8.GetString(text.GetBuffer(), 0, (int)text.Length);
    }
}
