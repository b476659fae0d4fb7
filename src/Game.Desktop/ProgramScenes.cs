using Engine;
using Engine.Raylib.Hosting;
using Engine.Templates;
using Game.Desktop.Showcase;

namespace Game.Desktop;

/// <summary>
/// The scenes --scene may start: the game's scene templates and the program's own showcases. Known before the window
/// opens, so a wrong name is refused on any machine, with or without a display.
/// </summary>
public static class ProgramScenes
{
    /// <summary>The battle: it needs a level chosen and the saves loaded, which --level does.</summary>
    public const string Battle = "Level";

    private static readonly string[] Showcases = [ShowcaseScene.Name, UiShowcaseScene.Name];

    /// <summary>Every scene name, the game's first.</summary>
    public static IReadOnlyList<string> Names(EngineOptions engine)
    {
        var folder = Path.Combine(engine.AssetsRoot, "Resources", TemplateLibrary.ScenesFolder);
        var templates = Directory.Exists(folder)
            ? Directory.EnumerateFiles(folder, "*.json").Select(static file => Path.GetFileNameWithoutExtension(file)).Order(StringComparer.Ordinal)
            : Enumerable.Empty<string>();
        return [.. templates, .. Showcases];
    }

    /// <summary>Registers the showcases with the host; the game's scenes come from its templates.</summary>
    public static void Install(RaylibHost host)
    {
        ShowcaseScene.Install(host);
        UiShowcaseScene.Install(host);
    }

    /// <summary>Why the switches cannot start the scene they name; null when they can.</summary>
    public static string? Refusal(ProgramOptions options, EngineOptions engine)
    {
        if (options.Scene is not { } scene)
        {
            return null;
        }

        var names = Names(engine);
        if (!names.Contains(scene))
        {
            return $"There is no scene named {scene}; the scenes are {string.Join(", ", names)}.";
        }

        if (scene == Battle && options.Level is null)
        {
            return $"The scene {Battle} is the battle and needs a level: start it with --area A --level N, which loads the saves and the level.";
        }

        if (scene == MapEditor.Static.EditorMapStatic.EditorScene && options.MapSlot is null)
        {
            return $"The scene {scene} is the map editor and needs a map slot: start it with --map-slot N, which opens that slot from the title.";
        }

        if (scene is MapEditor.Manager.MapEditorManager.ShowScene or MapEditor.Check.ShowSwitch.AreaShowScene)
        {
            return $"The scene {scene} is a preview show and is reached through the title: --map-slot N --preview shows that slot's map, --show-area A an area's levels.";
        }

        if (scene != Battle && options.Level is not null)
        {
            return $"--level starts the scene {Battle}, not {scene}: leave out --scene or name {Battle}.";
        }

        return null;
    }
}
