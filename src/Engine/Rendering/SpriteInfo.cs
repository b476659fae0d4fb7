using System.Numerics;

namespace Engine.Rendering;

/// <summary>A sprite's picture size in pixels and how many pixels make one world unit.</summary>
public readonly record struct SpriteInfo(int Width, int Height, float PixelsPerUnit)
{
    /// <summary>Size in world units: pixels divided by pixels per unit.</summary>
    public Vector2 WorldSize => new(Width / PixelsPerUnit, Height / PixelsPerUnit);
}
