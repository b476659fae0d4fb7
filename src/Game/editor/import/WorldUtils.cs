using System.Globalization;
using System.Text.RegularExpressions;
using SourceMap.Entity;

namespace SourceMap.Static;

/// <summary>
/// Reads level text written as Lua table assignments, one table of fields per level object ("RedBird_1 = { x = 1.5,
/// y = -2, angle = 90, definition = "BirdRed", startNumber = 3 }"), into a <see cref="WorldEntity"/>. Text outside
/// the tables is ignored; a table ends at its first "}", so nested tables are not read.
/// </summary>
/// <remarks>
/// The patterns run without backtracking, so matching stays linear in the length of the text whatever it holds.
/// Numbers are read with the invariant culture: the text writes them with a decimal point.
/// </remarks>
public static class WorldUtils
{
    private const RegexOptions PatternOptions = RegexOptions.Singleline | RegexOptions.NonBacktracking | RegexOptions.CultureInvariant;

    /// <summary>A whole table: its name (a word ending in "_" and digits) and the text between its braces.</summary>
    private static readonly Regex TablePattern = new(@"(\w+_\d+)\s*=\s*\{([^}]*)\}", PatternOptions);

    /// <summary>The start of a table, up to its opening brace.</summary>
    private static readonly Regex TableHeadPattern = new(@"(\w+_\d+)\s*=\s*\{", PatternOptions);

    /// <summary>The objects of <paramref name="text"/>, in the order of their tables.</summary>
    /// <exception cref="LuaTableFormatException">A table is opened and never closed; the message names its line.</exception>
    public static WorldEntity ParseLuaToWorld(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var world = new WorldEntity();
        var end = 0;
        foreach (Match match in TablePattern.Matches(text))
        {
            world.worldList.Add(ReadObject(match.Groups[1].Value.Trim(), match.Groups[2].Value.Split(',')));
            end = match.Index + match.Length;
        }

        // A head after the last whole table has no "}" anywhere after it, or it would have been matched.
        if (TableHeadPattern.Match(text, end) is { Success: true } head)
        {
            var line = text.AsSpan(0, head.Index).Count('\n') + 1;
            throw new LuaTableFormatException(line, $"the table {head.Groups[1].Value} is opened but never closed with \"}}\"");
        }

        return world;
    }

    /// <summary>The field <paramref name="key"/> as a number; 0 when it is missing, has no "=" or does not parse.</summary>
    public static double GetDoubleValue(IReadOnlyList<string> fields, string key) =>
        FieldValue(fields, key) is { } value && double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            ? number
            : 0d;

    /// <summary>The field <paramref name="key"/> as a whole number; 0 when it is missing, has no "=" or does not parse.</summary>
    public static int GetIntValue(IReadOnlyList<string> fields, string key) =>
        FieldValue(fields, key) is { } value && int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number)
            ? number
            : 0;

    /// <summary>
    /// The field <paramref name="key"/> without its surrounding double quotes, split at "," with empty pieces dropped
    /// and each piece trimmed; empty when the field is missing or has no "=".
    /// </summary>
    public static IEnumerable<string> GetStringValues(IReadOnlyList<string> fields, string key) =>
        FieldValue(fields, key) is { } value
            ? value.Trim('"').Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            : [];

    private static LuaObject ReadObject(string name, string[] fields)
    {
        var item = new LuaObject
        {
            Name = name,
            Angle = GetDoubleValue(fields, "angle"),
            Definition = GetStringValues(fields, "definition").FirstOrDefault(),
            X = GetDoubleValue(fields, "x"),
            Y = GetDoubleValue(fields, "y"),
        };
        if (name.StartsWith("RedBird", StringComparison.Ordinal))
        {
            item.StartNumber = GetIntValue(fields, "startNumber");
        }

        return item;
    }

    /// <summary>
    /// The value of the first field whose text before its first "=" is <paramref name="key"/> (trimmed, exact case):
    /// the text up to its second "=" or its end, trimmed. None when no field has that key or the one found has no "=".
    /// </summary>
    private static string? FieldValue(IReadOnlyList<string> fields, string key)
    {
        foreach (var field in fields)
        {
            var equals = field.IndexOf('=');
            var name = equals < 0 ? field : field[..equals];
            if (!name.Trim().Equals(key, StringComparison.Ordinal))
            {
                continue;
            }

            if (equals < 0)
            {
                return null;
            }

            var second = field.IndexOf('=', equals + 1);
            return (second < 0 ? field[(equals + 1)..] : field[(equals + 1)..second]).Trim();
        }

        return null;
    }
}
