using System.Numerics;

namespace Engine.Physics;

/// <summary>One point of a solid contact, as seen by the collider that receives it.</summary>
/// <param name="Point">World position of the point, in metres.</param>
/// <param name="Normal">Unit normal pointing from the other collider toward the receiving one.</param>
/// <param name="NormalImpulse">Impulse the solver applied along the normal at this point during the sub-step, in N·s.</param>
public readonly record struct ContactPoint(Vector2 Point, Vector2 Normal, float NormalImpulse);
