namespace Building.Enum;

/// <summary>The materials of buildings, which are also the registry's building groups.</summary>
/// <remarks>todo: bodies — lands with the buildings.</remarks>
public enum BuildingType
{
    Default = 0,
    Wooden = 1,
    Stone = 2,
    Glass = 3,
    Metal = 4,
    Flight = 5,
    Static = 6,
    Special = 7,
}
