using System.Numerics;

namespace MapEditor.Entity;

/// <summary>The keys a placed building and a placed pig share, in their stored order.</summary>
public abstract class MapBodyRecord
{
    /// <summary>A building's registry category (1 wooden to 7 special) or a pig's type (0 plain, 1 skilled, 2 boss).</summary>
    public int type;

    public int id;

    /// <summary>World x and y.</summary>
    public Vector2 position;

    /// <summary>Quarter turns, read only when <see cref="rotateValue"/> is 0.</summary>
    public int rotate;

    /// <summary>The angle about the screen axis in degrees.</summary>
    public float rotateValue;

    /// <summary>1 large, −1 small, 0 normal; read only when <see cref="scaleValue"/> is 0.</summary>
    public int scale;

    /// <summary>The uniform size (never signed: the record keeps no facing).</summary>
    public float scaleValue;

    public int specialType;
}
