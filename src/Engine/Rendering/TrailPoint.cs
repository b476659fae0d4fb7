using System.Numerics;

namespace Engine.Rendering;

/// <summary>One recorded point of a trail: where the object was (world units) and when (game seconds since start).</summary>
public readonly record struct TrailPoint(Vector2 Position, double Time);
