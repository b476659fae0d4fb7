namespace SourceMap.Entity;

/// <summary>One level object of a Lua-table text: a bird, a block or a pig, with its place and definition.</summary>
public sealed class LuaObject
{
    /// <summary>The table's name, such as "RedBird_1".</summary>
    public string Name { get; set; } = "";

    /// <summary>Degrees, as the text writes them.</summary>
    public double Angle { get; set; }

    /// <summary>The definition the object is made from; none when the table has no such field.</summary>
    public string? Definition { get; set; }

    public double X { get; set; }

    public double Y { get; set; }

    /// <summary>Read only for red birds; 0 for every other object.</summary>
    public int StartNumber { get; set; }
}
