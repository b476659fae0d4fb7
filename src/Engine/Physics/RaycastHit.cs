using System.Numerics;

namespace Engine.Physics;

/// <summary>Where a ray entered a collider.</summary>
/// <param name="Collider">The collider hit.</param>
/// <param name="Point">World position of the hit, in metres.</param>
/// <param name="Normal">Unit surface normal at the hit, facing the ray's origin.</param>
/// <param name="Distance">Metres from the ray's origin.</param>
/// <param name="Fraction">Distance as a share of the ray's length (0 at the origin, 1 at the end).</param>
public readonly record struct RaycastHit(Collider Collider, Vector2 Point, Vector2 Normal, float Distance, float Fraction);
