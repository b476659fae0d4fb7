using BirdCommon.Entity;

namespace Pig.Entity;

/// <summary>Strengthens the pigs of a level template below it.</summary>
public sealed class PigStrengthenEntity : BodyStrengthenEntity<PigEntity>
{
}
