using System.Buffers;
using System.Text;

namespace Engine.Diagnostics;

/// <summary>
/// Where a file stops being UTF-8 text. The JSON readers decode names and texts only when they are first used, so
/// the loaders check the whole file up front and report the place, instead of failing later outside their checks.
/// </summary>
/// <param name="Offset">The first bad byte, from 0.</param>
/// <param name="Line">Its line, from 1.</param>
/// <param name="Column">Its byte in the line, from 1.</param>
public readonly record struct Utf8Position(int Offset, int Line, int Column)
{
    /// <summary>The first byte that is not part of valid UTF-8, or null when the whole content is valid.</summary>
    public static Utf8Position? FirstInvalid(ReadOnlySpan<byte> content)
    {
        if (System.Text.Unicode.Utf8.IsValid(content))
        {
            return null;
        }

        var offset = 0;
        while (Rune.DecodeFromUtf8(content[offset..], out _, out var consumed) == OperationStatus.Done)
        {
            offset += consumed;
        }

        var lineStart = content[..offset].LastIndexOf((byte)'\n') + 1;
        return new Utf8Position(offset, content[..offset].Count((byte)'\n') + 1, offset - lineStart + 1);
    }

    public override string ToString() => $"line {Line}, column {Column} (byte {Offset})";
}
