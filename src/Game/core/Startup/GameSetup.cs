using Engine;
using Engine.Physics;
using Engine.Rendering;
using Engine.Saving;
using FGUI.Static;
using Game.Context;
using Game.Painters;
using Game.Sounds;
using Level.Static;
using Save.Static;

namespace Game.Startup;

/// <summary>
/// The one place that makes a runtime this game's: its options (the save record types), its named physics layers
/// with the pairs that touch, its sorting layers, its component types for the templates, and its painters and synthesisers. The desktop program and
/// the headless tests both go through it, before the first scene loads.
/// </summary>
public static class GameSetup
{
    /// <summary>The scene the program starts in.</summary>
    public const string FirstScene = "LoadTitle";

    /// <summary>A bird on the slingshot and in flight.</summary>
    public const int BirdLayer = 8;

    /// <summary>A bird waiting in the queue.</summary>
    public const int IdleBirdLayer = 9;

    public const int BuildingLayer = 10;

    public const int PigLayer = 11;

    public const int KesmarLayer = 12;

    public const int BulletLayer = 13;

    /// <summary>The rival while it dodges: birds pass through it.</summary>
    public const int KesmarDodgeLayer = 14;

    /// <summary>
    /// The sorting layers, back to front: the scenery, the bodies, the slingshot's back arm behind the seated bird
    /// and its front arm over it, then effects.
    /// </summary>
    public static readonly IReadOnlyList<string> SortingLayerNames =
        ["Background", "Terrain", SortingLayers.Default, "Building", "SlingshotBack", "Bird", "SlingshotFront", "Effect"];

    /// <summary>
    /// Starts a fresh game context: every value the game keeps across scenes as at process start. The process begins
    /// with one; a check that restarts the game as the player would calls this between runs.
    /// </summary>
    public static GameContext NewContext()
    {
        var context = new GameContext();
        GameContext.Install(context);
        return context;
    }

    /// <summary><paramref name="options"/> with the game's closed set of derived save record types and its save keys.</summary>
    public static EngineOptions Options(EngineOptions options) => options with { SaveTypes = SaveTypes(), KnownSaveKeys = SaveKeys.All };

    /// <summary>
    /// Readies a runtime made with <see cref="Options"/>: layers, template types, painters and synthesisers. Call once,
    /// before the first template or scene is read. The layer tables are process-wide and simply named again.
    /// </summary>
    public static void Configure(EngineRuntime runtime)
    {
        Layers.Define(BirdLayer, "Bird");
        Layers.Define(IdleBirdLayer, "IdleBird");
        Layers.Define(BuildingLayer, "Building");
        Layers.Define(PigLayer, "Pig");
        Layers.Define(KesmarLayer, "Kesmar");
        Layers.Define(BulletLayer, "Bullet");
        Layers.Define(KesmarDodgeLayer, "KesmarDodge");
        SortingLayers.Define([.. SortingLayerNames]);
        SetLayerCollisions(runtime.Physics);
        runtime.Templates.RegisterAssembly(typeof(GameSetup).Assembly);
        PainterSet.RegisterAll(runtime.Rendering.Sprites);
        SynthSet.RegisterAll(runtime.Audio.Clips);
    }

    /// <summary>
    /// <see cref="Configure"/>, then the work of the first scene's first frame that needs no window: its template is read
    /// and its pictures and sounds started ahead (where the host makes them ahead), and the screens' UI package loaded;
    /// before the loading scene, the save version check runs, the title's template is read and the content registry's
    /// load begun too. The desktop program runs it while the window opens.
    /// </summary>
    public static void ConfigureAndReadFirstScene(EngineRuntime runtime, string firstScene)
    {
        Configure(runtime);

        // The screens' package is read beside the first scene's template: neither uses the other.
        var package = runtime.Background.Run(() => runtime.Ui.Packages.AddPackage(FGUIStatic.PackagePath));

        // The loading scene starts with the save version check: its first run, the store's first reading of the save
        // file, goes beside the reading here, so the loading scene's own check finds the file read.
        var versionCheck = firstScene == FirstScene ? runtime.Background.Run(static () => SaveDataStatic.CheckVersion()) : Task.CompletedTask;
        if (runtime.Scenes.Source is { } source && source.HasScene(firstScene))
        {
            runtime.Scenes.PrepareAhead(firstScene);
        }

        if (firstScene == FirstScene && runtime.Scenes.Source is { } titleSource)
        {
            // The loading scene loads the title and waits for the content registry: the title's template is read and the
            // registry's load begun here, while the window opens. The title's pictures are started by the loading scene,
            // whose first frame waits only for its own.
            _ = titleSource.Prototypes(AreaStatic.TitleScene);
            LevelCommonStatic.BeginInitData();
        }

        package.GetAwaiter().GetResult();
        versionCheck.GetAwaiter().GetResult();
    }

    /// <summary>
    /// A waiting bird stands on the scenery and touches nothing else; the birds of one shot (clones) fly through each
    /// other and through the dodging rival.
    /// </summary>
    private static void SetLayerCollisions(PhysicsWorld physics)
    {
        for (var layer = 0; layer < Layers.Count; layer++)
        {
            physics.SetLayerCollision(IdleBirdLayer, layer, layer == Layers.Default);
        }

        physics.SetLayerCollision(BirdLayer, BirdLayer, false);
        physics.SetLayerCollision(BirdLayer, KesmarDodgeLayer, false);
    }

    /// <summary>The derived record types the save store may hold where a record declares a base type: the room kinds.</summary>
    private static SaveTypeRegistry SaveTypes() => Tower.Entity.RoomKinds.RegisterWith(new SaveTypeRegistry());
}
