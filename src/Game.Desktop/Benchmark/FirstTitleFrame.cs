using System.Diagnostics;
using System.Globalization;
using Engine.Raylib.Hosting;
using FGUI.Entity;
using Game.Util;

namespace Game.Desktop.Benchmark;

/// <summary>
/// Our side of the start-up benchmark (--time-first-title-frame): the game starts as a player's does, and the first
/// frame that draws the title with its entry done (the title box open, so it takes clicks) prints the seconds since the
/// process started, stamped when that frame's screen layers are drawn, before the buffer swap; the run then ends.
/// </summary>
public sealed class FirstTitleFrame : IScreenLayer
{
    /// <summary>The line both sides print, then the seconds.</summary>
    public const string Prefix = "first frame after ";

    /// <summary>Adds the probe over every other layer.</summary>
    public static void Install(RaylibHost host) => host.AddScreenLayer(new FirstTitleFrame());

    /// <summary>Prints the seconds since the process started in the line the benchmark reads.</summary>
    public static void Report() =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{Prefix}{(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds:F3} s"));

    public void Draw(RaylibHost host)
    {
        var scene = host.Runtime.Scenes.ActiveScene;
        if (scene.Name == "Title" && scene.Find(GameUtils.UiManagerName)?.GetComponent<FGUISceneInitEntity>() is { isInit: true })
        {
            Report();
            host.RequestQuit();
        }
    }
}
