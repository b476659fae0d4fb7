using Engine;

namespace Pig.Entity;

/// <summary>The body of every pig.</summary>
/// <remarks>todo: bodies — the pig body lands with the battle bodies; until then only its place in the battle lists exists.</remarks>
public class PigEntity : Component
{
}
