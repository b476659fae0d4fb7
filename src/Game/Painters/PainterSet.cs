using Engine.Rendering;

namespace Game.Painters;

/// <summary>The game's painters, one per sprite path family (docs/sprites.md lists the families and their paths).</summary>
public static class PainterSet
{
    /// <summary>Registers every painter of the game's look with <paramref name="catalog"/>; call once at start.</summary>
    public static void RegisterAll(SpriteCatalog catalog)
    {
        catalog.Register(new BlockPainter());
        catalog.Register(new BirdPainter());
        catalog.Register(new BackgroundPainter());
        catalog.Register(new SmokePainter());
        catalog.Register(new TerrainPainter());
    }
}
