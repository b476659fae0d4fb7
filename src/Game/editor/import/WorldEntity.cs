namespace SourceMap.Entity;

/// <summary>The level objects read from one Lua-table text.</summary>
public sealed class WorldEntity
{
    /// <summary>The objects in the order their tables stand in the text.</summary>
    public List<LuaObject> worldList = [];
}
