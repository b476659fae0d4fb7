using BirdCommon.Entity;
using Engine;

namespace Building.Entity;

/// <summary>The body of every block of a level.</summary>
/// <remarks>todo: bodies — the building body lands with the battle bodies; until then only what the battle flow reads and calls exists.</remarks>
public class BuildingEntity : Component
{
    public int id;
    public int sort;
    public int specialType;
    public BaseAttr attr = new();

    /// <summary>The material as a building type value: 1 wooden to 7 special.</summary>
    public int buildingTypeIndex;

    /// <summary>Only holds child buildings; left out of the queries.</summary>
    public bool isParentBuilding;

    public bool isStatic;

    public virtual void InitAttr()
    {
    }
}
