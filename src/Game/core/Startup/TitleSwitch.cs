using Engine;

namespace Game.Util;

/// <summary>The program switches that act over the title, or over another scene: they wait for its next entry.</summary>
public static class TitleSwitch
{
    /// <summary>Runs <paramref name="onTitle"/> once, when the title scene next loads.</summary>
    public static void AtNextTitle(Action onTitle) => AtNextScene("Title", onTitle);

    /// <summary>Runs <paramref name="onLoaded"/> once, when the scene <paramref name="scene"/> next loads.</summary>
    public static void AtNextScene(string scene, Action onLoaded)
    {
        var scenes = EngineRuntime.Current.Scenes;
        void OnLoaded(Scene loaded)
        {
            if (loaded.Name != scene)
            {
                return;
            }

            scenes.SceneLoaded -= OnLoaded;
            onLoaded();
        }

        scenes.SceneLoaded += OnLoaded;
    }
}
