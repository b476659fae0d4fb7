namespace SourceMap.Static;

/// <summary>A Lua-table text that cannot be read; the message names the line (1-based) where the fault starts.</summary>
public sealed class LuaTableFormatException(int line, string problem) : FormatException($"line {line}: {problem}")
{
    public int Line { get; } = line;
}
