using Engine;

namespace Bird.Entity;

/// <summary>The power mode of a bird type that has one, on the bird's object.</summary>
/// <remarks>todo: the power mode lands with its own work; until then the body only finds it.</remarks>
public class BirdPowerEntity : Component
{
}
