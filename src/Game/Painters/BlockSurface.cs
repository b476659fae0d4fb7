using Engine.Mathematics;
using Engine.Randomness;
using Engine.Rendering;

namespace Game.Painters;

/// <summary>The look of one building material: its colours and how its surface is painted inside a block's body.</summary>
internal abstract class BlockSurface
{
    /// <summary>The material's folder in the sprite paths ("Wooden" in "Sprites/Building/Wooden/Square").</summary>
    public abstract string Folder { get; }

    /// <summary>The material's main colour, which fills most of the block.</summary>
    public abstract Color Base { get; }

    public abstract Color Outline { get; }

    public abstract Color Crack { get; }

    /// <summary>How strongly the common light and shade lie over the surface.</summary>
    public virtual float Shading => 1f;

    /// <summary>Paints the surface inside <paramref name="body"/>; the outline and cracks come after.</summary>
    public abstract void Paint(PixelCanvas canvas, BlockShape shape, Shape body, GameRandom random);
}
