using System.Text;
using System.Text.RegularExpressions;
using CsCheck;

namespace Engine.Tests.Support;

/// <summary>
/// Damage a valid JSON file the way disks, crashes, editors and other builds do: cut it short, change, add, drop or
/// repeat bytes, and put odd values (nulls, huge or non-finite numbers, wrong kinds, deep nesting) where values stood.
/// One to three of them per case.
/// </summary>
internal static partial class JsonMutation
{
    private static readonly string[] OddValues =
    [
        "null", "-1", "0", "1e39", "-1e39", "2147483648", "\"NaN\"", "\"Infinity\"", "\"\"", "\"x\"", "true", "[]",
        "{}", "[null]", "{\"\":null}", "1.5", new string('[', 70) + new string(']', 70),
    ];

    /// <summary>Damaged copies of <paramref name="valid"/>.</summary>
    public static Gen<byte[]> Of(string valid)
    {
        var bytes = Encoding.UTF8.GetBytes(valid);
        return Step.Array[1, 3].Select(steps => steps.Aggregate(bytes, static (current, step) => step(current)));
    }

    private static Gen<Func<byte[], byte[]>> Step { get; } = Gen.OneOf(
        Gen.Double.Unit.Select(static at => (Func<byte[], byte[]>)(b => b[..Index(b, at)])),
        Gen.Select(Gen.Double.Unit, Gen.Byte, static (at, value) => (Func<byte[], byte[]>)(b => SetByte(b, at, value))),
        Gen.Select(Gen.Double.Unit, Gen.Byte.Array[1, 8], static (at, added) => (Func<byte[], byte[]>)(b => [.. b[..Index(b, at)], .. added, .. b[Index(b, at)..]])),
        Gen.Select(Gen.Double.Unit, Gen.Int[1, 32], static (at, count) => (Func<byte[], byte[]>)(b => [.. b[..Index(b, at)], .. b[Math.Min(b.Length, Index(b, at) + count)..]])),
        Gen.Select(Gen.Double.Unit, Gen.Int[1, 64], static (at, count) => (Func<byte[], byte[]>)(b => Repeat(b, Index(b, at), count))),
        Gen.Select(Gen.Int[0, 1000], Gen.Int[0, OddValues.Length - 1], static (which, odd) => (Func<byte[], byte[]>)(b => ReplaceValue(b, which, OddValues[odd]))));

    private static int Index(byte[] content, double at) => (int)(at * content.Length);

    private static byte[] SetByte(byte[] content, double at, byte value)
    {
        var copy = (byte[])content.Clone();
        if (copy.Length > 0)
        {
            copy[Math.Min(copy.Length - 1, Index(copy, at))] = value;
        }

        return copy;
    }

    private static byte[] Repeat(byte[] content, int start, int count)
    {
        var end = Math.Min(content.Length, start + count);
        return [.. content[..end], .. content[start..end], .. content[end..]];
    }

    /// <summary>Replaces one scalar value (or key) of the text, counted from the start, by <paramref name="odd"/>.</summary>
    private static byte[] ReplaceValue(byte[] content, int which, string odd)
    {
        // Latin-1 keeps one character per byte, so match positions are byte positions.
        var text = Encoding.Latin1.GetString(content);
        var values = ScalarValue().Matches(text);
        if (values.Count == 0)
        {
            return content;
        }

        var value = values[which % values.Count];
        return [.. content[..value.Index], .. Encoding.UTF8.GetBytes(odd), .. content[(value.Index + value.Length)..]];
    }

    [GeneratedRegex("""-?\d+(\.\d+)?([eE][+-]?\d+)?|"(?:[^"\\]|\\.)*"|true|false|null""")]
    private static partial Regex ScalarValue();
}
