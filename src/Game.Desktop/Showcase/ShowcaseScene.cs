using Engine;
using Engine.Raylib.Hosting;

namespace Game.Desktop.Showcase;

/// <summary>
/// A scene that shows the desktop host at work before the game has start-up scenes of its own: the smoke test
/// and anyone checking the look start here. Not game content.
/// </summary>
public static class ShowcaseScene
{
    public const string Name = "Showcase";

    /// <summary>Registers the scene with the host's runtime and adds its text layer.</summary>
    public static void Install(RaylibHost host)
    {
        host.Runtime.Scenes.Register(Name, Build);
        host.AddScreenLayer(new ShowcaseTitleLayer());
    }

    private static void Build(Scene scene)
    {
    }
}
