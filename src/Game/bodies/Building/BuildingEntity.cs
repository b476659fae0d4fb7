using Engine;

namespace Building.Entity;

/// <summary>The body of every block of a level.</summary>
/// <remarks>todo: bodies — the building body lands with the battle bodies; until then only its place in the battle lists exists.</remarks>
public class BuildingEntity : Component
{
}
