using Engine;

namespace Game.Util;

/// <summary>The program switches that act over the title: they wait for the title scene's next entry.</summary>
public static class TitleSwitch
{
    /// <summary>Runs <paramref name="onTitle"/> once, when the title scene next loads.</summary>
    public static void AtNextTitle(Action onTitle)
    {
        var scenes = EngineRuntime.Current.Scenes;
        void OnLoaded(Scene scene)
        {
            if (scene.Name != "Title")
            {
                return;
            }

            scenes.SceneLoaded -= OnLoaded;
            onTitle();
        }

        scenes.SceneLoaded += OnLoaded;
    }
}
