namespace FGUI.Enum;

/// <summary>The kind of a goods-feed notice, which chooses its look.</summary>
public enum GoodsItemType
{
    /// <summary>A signed count gained ("add") or lost ("sub").</summary>
    Number = 0,

    /// <summary>An item upgraded.</summary>
    Plus = 1,

    /// <summary>An item or skill used, a wish come true, a task settled.</summary>
    Use = 2,

    /// <summary>An item created in a run.</summary>
    Create = 3,

    /// <summary>An item removed from a run.</summary>
    Remove = 4,
}
