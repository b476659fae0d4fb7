using Engine;

namespace Building.Entity;

/// <summary>A level's terrain: the ground pieces the field stands on.</summary>
/// <remarks>todo: terrain — lands with the scenery.</remarks>
public class TerrainEntity : Component
{
    public int type;

    /// <summary>0 means not registered.</summary>
    public int id;

    public int sort;
}
