using Engine;

namespace Building.Entity;

/// <summary>Marks a sprite of a level background that the battle's darkening reaches.</summary>
public sealed class BackgroundItemEntity : Component
{
}
