using Engine;
using Engine.Templates;
using FGUI.Entity;
using FGUI.Static;

namespace Game.Util;

/// <summary>Scene changes and the scene entry components.</summary>
public static partial class GameUtils
{
    /// <summary>The scene object that receives the scene's entry component.</summary>
    public const string UiManagerName = "UIManager";

    /// <summary>The entry component classes of the game, looked up by name only among its own types.</summary>
    private static readonly TypeRegistry<FGUISceneInitEntity> SceneEntryTypes = new(typeof(FGUISceneInitEntity).Assembly);

    /// <summary>The scene manager the scene-loaded handler is registered with (one per host).</summary>
    private static SceneManager? _sceneLoadedHooked;

    /// <summary>
    /// Closes every box, then switches to <paramref name="sceneName"/> at the end of this frame. Once the scene has
    /// loaded, its "UIManager" gets the scene's entry component unless it already carries one.
    /// </summary>
    public static void LoadScene(string sceneName)
    {
        FGUIStatic.CloseAll();
        var scenes = EngineRuntime.Current.Scenes;
        if (_sceneLoadedHooked != scenes)
        {
            _sceneLoadedHooked = scenes;
            scenes.SceneLoaded += OnSceneLoaded;
        }

        scenes.LoadScene(sceneName);
    }

    /// <summary>
    /// Adds a new entry component "FGUI.Entity.Init." + <paramref name="sceneName"/> + "InitEntity" to the object
    /// "UIManager"; nothing when the game has no such component or the scene no such object.
    /// </summary>
    public static void InitSceneUI(string sceneName)
    {
        if (SceneEntryTypes.TryGet("FGUI.Entity.Init." + sceneName + "InitEntity", out var entryType)
            && GameObject.Find(UiManagerName) is { } uiManager)
        {
            uiManager.AddComponent(entryType);
        }
    }

    private static void OnSceneLoaded(Scene scene)
    {
        if (scene.Find(UiManagerName) is { } uiManager && uiManager.GetComponent<FGUISceneInitEntity>() is null)
        {
            InitSceneUI(scene.Name);
        }
    }
}
