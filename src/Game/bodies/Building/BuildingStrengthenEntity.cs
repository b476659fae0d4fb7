using BirdCommon.Entity;

namespace Building.Entity;

/// <summary>Strengthens the buildings of a level template below it.</summary>
public sealed class BuildingStrengthenEntity : BodyStrengthenEntity<BuildingEntity>
{
}
