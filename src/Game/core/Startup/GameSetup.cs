using Engine;
using Game.Constant;
using Game.Painters;
using Game.Sounds;

namespace Game.Startup;

/// <summary>Makes a runtime ready for the game before its first scene: template types, painters, synthesisers and physics layers.</summary>
public static class GameSetup
{
    /// <summary>Call once per runtime, before the first template or scene is read.</summary>
    public static void Install(EngineRuntime runtime)
    {
        runtime.Templates.RegisterAssembly(typeof(GameSetup).Assembly);
        PainterSet.RegisterAll(runtime.Rendering.Sprites);
        SynthSet.RegisterAll(runtime.Audio.Clips);
        GameLayers.Install(runtime.Physics);
    }
}
