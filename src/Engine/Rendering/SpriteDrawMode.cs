namespace Engine.Rendering;

/// <summary>How a sprite fills its renderer's size.</summary>
public enum SpriteDrawMode
{
    /// <summary>The sprite is stretched over the size.</summary>
    Simple,

    /// <summary>The sprite repeats at its own size across the size (long grounds, skies).</summary>
    Tiled,
}
