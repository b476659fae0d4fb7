/*
 * Fills a sprite catalog with one new instance of each painter in a hand-written list. The class
 * keeps no state of its own: the catalog passed in is all that changes, so a second call would
 * hand it a second set of instances. Nothing is found by scanning the assembly, so a new painter
 * needs its own line here.
 */
using Engine.Rendering;

namespace Game.Painters;

/// <summary>The game's painters, one per sprite path family (docs/sprites.md lists the families and their paths).</summary>
public static class PainterSet
{
    /// <summary>Registers every painter of the game's look with <paramref name="catalog"/>; call once at start.</summary>
    public static void RegisterAll(SpriteCatalog catalog)
    {
        // Painters are built without arguments and passed straight on; this class holds no
        // reference to them afterwards.
        catalog.Register(new BlockPainter());
        catalog.Register(new BirdPainter());
        catalog.Register(new BackgroundPainter());
        catalog.Register(new SmokePainter());
        // As an example of what is handed over, this painter reports the prefix "Sprites/Pig/" and
        // describes and paints paths below it, such as "Sprites/Pig/Small/Idle0".
        catalog.Register(new PigPainter());
        catalog.Register(new EquipmentPainter());
        catalog.Register(new SlingshotPainter());
        catalog.Register(new BulletPainter());
        catalog.Register(new DebrisPainter());
        catalog.Register(new FeatherPainter());
        catalog.Register(new RangeRingPainter());
        catalog.Register(new TitlePainter());
        catalog.Register(new CursorPainter());
        catalog.Register(new TerrainPainter());
        catalog.Register(new SkillPainter());
        catalog.Register(new SkillMarkPainter());
        catalog.Register(new RivalPainter());
        catalog.Register(new PowerPainter());
        catalog.Register(new BodyIconPainter());
        catalog.Register(new UiIconPainter());
        catalog.Register(new TitleIconPainter());
        catalog.Register(new PortraitPainter());
        catalog.Register(new AreaPainter());
        catalog.Register(new TeachPainter());
        catalog.Register(new PropIconPainter());
        catalog.Register(new MagicIconPainter());
        catalog.Register(new PropBulletPainter());
        catalog.Register(new ScoreNumberPainter());
        catalog.Register(new PowerVictoryPainter());
        catalog.Register(new TowerUpgradePainter());
        catalog.Register(new BuildingIconPainter());
        catalog.Register(new RivalActionPainter());
        catalog.Register(new EditorIconPainter());
        catalog.Register(new RoomPainter());
        catalog.Register(new EventPainter());
        catalog.Register(new ShopPainter());
        catalog.Register(new CameraMarkerPainter());
        catalog.Register(new ShowColorPainter());
        catalog.Register(new HeroPainter());
        catalog.Register(new RoomGlowPainter());
    }
}
