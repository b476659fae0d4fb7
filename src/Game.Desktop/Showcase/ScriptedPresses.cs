using Engine;
using Engine.Diagnostics;
using Engine.Input;
using Engine.UI;

namespace Game.Desktop.Showcase;

/// <summary>
/// Presses on screen widgets by their path of names, for looking at what a press shows where no frames run can click:
/// once a scene has stood for <see cref="SettleFrames"/>, each widget is pressed in turn, <see cref="FramesBetween"/>
/// apart. A path starts at a box or pop-up of the UI root and follows child names ("TowerHeadBox/giveUp"); "#k" after
/// a name takes its k-th child ("TowerContentBox/assets/selectBird/list#0"). A path that names nothing is reported in
/// the log and passed over. It feeds the window's input in place of the mouse.
/// </summary>
public sealed class ScriptedPresses(IReadOnlyList<string> paths)
{
    public const int SettleFrames = 120;

    public const int FramesBetween = 45;

    private string? _scene;
    private int _sceneFrame;
    private int _next;
    private System.Numerics.Vector2 _point;

    /// <summary>Reads "PATH[,PATH…]"; false with the reason for an empty path.</summary>
    public static bool TryParse(string text, out ScriptedPresses? presses, out string error)
    {
        var paths = text.Split(',');
        presses = null;
        if (Array.Exists(paths, static path => path.Trim().Length == 0))
        {
            error = $"--press needs widget paths separated by commas, not {text}";
            return false;
        }

        presses = new ScriptedPresses(paths);
        error = "";
        return true;
    }

    /// <summary>One frame's input: the pointer on the widget of the press under way, held down on its second frame.</summary>
    public void Feed(InputSnapshot input)
    {
        var scene = EngineRuntime.Current.Scenes.ActiveScene.Name;
        if (scene != _scene)
        {
            (_scene, _sceneFrame) = (scene, 0);
        }

        var since = _sceneFrame++ - SettleFrames - (_next * FramesBetween);
        if (_next >= paths.Count || since < 0)
        {
            return;
        }

        if (since == 0)
        {
            if (Find(UiRoot.Current, paths[_next]) is not { } target)
            {
                Log.Error($"--press: \"{paths[_next]}\" names no widget on screen.");
                _next++;
                return;
            }

            _point = UiRoot.Current.UiToScreen(target.LocalToUi(target.Size / 2f));
        }

        input.SetPointer(_point);
        input.SetButton(PointerButton.Left, since == 1);
        if (since == 2)
        {
            _next++;
        }
    }

    /// <summary>The widget the path names, the newest box or pop-up of that name first; none when a step finds nothing.</summary>
    public static UiObject? Find(UiRoot root, string path)
    {
        UiObject? current = null;
        foreach (var step in path.Split('/'))
        {
            var (name, index) = step.Split('#') is [var bare, var number] && int.TryParse(number, out var k) ? (bare, k) : (step, -1);
            current = current is null ? Top(root, name) : (current as UiComponent)?.GetChild(name);
            if (index >= 0)
            {
                current = current is UiComponent parent && index < parent.NumChildren ? parent.GetChildAt(index) : null;
            }

            if (current is null)
            {
                return null;
            }
        }

        return current;
    }

    private static UiObject? Top(UiRoot root, string name)
    {
        foreach (var layer in (UiComponent[])[root.PopupLayer, root])
        {
            for (var i = layer.NumChildren - 1; i >= 0; i--)
            {
                if (layer.GetChildAt(i).Name == name)
                {
                    return layer.GetChildAt(i);
                }
            }
        }

        return null;
    }
}
