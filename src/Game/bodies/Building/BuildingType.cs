namespace Building.Enum;

/// <summary>The template group of a building; the content registry files building templates by it.</summary>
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
