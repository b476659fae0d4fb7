using Engine.Hosting;

namespace Game.Tests.Support;

/// <summary>Runs the game's start as the program does: the loading scene, then the title scene.</summary>
public static class GameStart
{
    /// <summary>Frames the start may take: the loading scene shows for well under two seconds.</summary>
    public const int MaxFrames = 600;

    /// <summary>Loads "LoadTitle" and runs frames until "Title" is active and its entry has run; returns the frames run.</summary>
    public static int ToTitle(HeadlessHost host)
    {
        host.LoadScene("LoadTitle");
        var frames = host.RunUntil(() => host.Runtime.Scenes.ActiveScene.Name == "Title", MaxFrames, "the title scene");
        host.RunFrames(2);
        return frames + 2;
    }
}
