using System.Numerics;
using Engine.Hosting;
using Engine.Input;

namespace Engine.UI.Testing;

/// <summary>
/// Plays the player's part on a headless host's UI: finds widgets by a path of names from the root
/// ("TitleBox/selectLevel"; the first name is a box on the root or a shown pop-up) and clicks, long-presses,
/// double-clicks, drags, scrolls and types into them through the input snapshot, running the frames that takes.
/// Every action checks first that the widget can be reached at its centre, and says what is in the way when not.
/// </summary>
public sealed class UiTestDriver(HeadlessHost host)
{
    public UiRoot Root => host.Runtime.Ui;

    /// <summary>The widget at a path from the root; throws naming the missing part.</summary>
    public UiObject Find(string path)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        var top = FindTop(first) ?? throw new KeyNotFoundException($"Neither the UI root nor its pop-ups hold \"{first}\".");
        if (slash < 0)
        {
            return top;
        }

        return top is UiComponent component
            ? component.GetChildOrThrow(path[(slash + 1)..])
            : throw new KeyNotFoundException($"\"{first}\" is a {top.Kind}; it has no children.");
    }

    public T Find<T>(string path) where T : UiObject =>
        Find(path) as T ?? throw new InvalidCastException($"\"{path}\" is a {Find(path).Kind}, not a {typeof(T).Name}.");

    /// <summary>Presses and releases the left button on the widget's centre (two frames).</summary>
    public void Click(string path) => Click(Find(path));

    public void Click(UiObject target)
    {
        PressAt(ReachableCentre(target));
        Release();
    }

    /// <summary>Two clicks in quick succession (four frames, well inside the double-click time).</summary>
    public void DoubleClick(string path)
    {
        var target = Find(path);
        Click(target);
        Click(target);
    }

    public void RightClick(string path)
    {
        var centre = ReachableCentre(Find(path));
        host.Input.SetPointer(centre);
        host.Input.SetButton(PointerButton.Right, true);
        host.RunFrames(1);
        host.Input.SetButton(PointerButton.Right, false);
        host.RunFrames(1);
    }

    /// <summary>Holds the left button on the widget for <paramref name="seconds"/> of real time, then releases it.</summary>
    public void LongPress(string path, float seconds = 0.6f)
    {
        PressAt(ReachableCentre(Find(path)));
        HoldFor(seconds);
        Release();
    }

    /// <summary>Presses on the widget and leaves the button held (one frame).</summary>
    public void Press(string path) => PressAt(ReachableCentre(Find(path)));

    /// <summary>Keeps the current press held for at least <paramref name="seconds"/> of real time.</summary>
    public void HoldFor(float seconds) => host.RunFrames((int)MathF.Ceiling((seconds / host.FrameTime) - 1e-3f));

    /// <summary>Releases the left button where the pointer is (one frame).</summary>
    public void Release()
    {
        host.Input.SetButton(PointerButton.Left, false);
        host.RunFrames(1);
    }

    /// <summary>Presses on the widget, moves by <paramref name="byDesignPixels"/> over <paramref name="frames"/> frames, releases.</summary>
    public void Drag(string path, Vector2 byDesignPixels, int frames = 10) => Drag(Find(path), byDesignPixels, frames);

    public void Drag(UiObject target, Vector2 byDesignPixels, int frames = 10)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(frames);
        var start = ReachableCentre(target);
        PressAt(start);
        var by = byDesignPixels * Root.ContentScale;
        for (var i = 1; i <= frames; i++)
        {
            host.Input.SetPointer(start + (by * i / frames));
            host.RunFrames(1);
        }

        Release();
    }

    /// <summary>Turns the wheel over the widget (one frame); positive scrolls towards the start.</summary>
    public void Scroll(string path, float wheel)
    {
        host.Input.SetPointer(ReachableCentre(Find(path)));
        host.Input.AddWheel(wheel);
        host.RunFrames(1);
    }

    /// <summary>Clicks the text field to focus it, then types <paramref name="text"/> (one more frame).</summary>
    public void Type(string path, string text)
    {
        Click(path);
        foreach (var c in text)
        {
            host.Input.AddTypedCharacter(c);
        }

        host.RunFrames(1);
    }

    /// <summary>Presses and releases a key (two frames).</summary>
    public void PressKey(Key key)
    {
        host.Input.SetKey(key, true);
        host.RunFrames(1);
        host.Input.SetKey(key, false);
        host.RunFrames(1);
    }

    private void PressAt(Vector2 screen)
    {
        host.Input.SetPointer(screen);
        host.Input.SetButton(PointerButton.Left, true);
        host.RunFrames(1);
    }

    /// <summary>The widget's centre in screen pixels, after checking that the pointer there reaches it.</summary>
    private Vector2 ReachableCentre(UiObject target)
    {
        if (target.Root != Root)
        {
            throw new InvalidOperationException($"{target} is not on the UI root.");
        }

        var centre = target.LocalToUi(target.Size / 2f);
        var hit = Root.HitTestUi(centre);
        if (!target.IsAncestorOf(hit))
        {
            var why = hit is null ? "nothing takes the pointer there (hidden, transparent or not touchable)" : $"{hit} is in the way";
            throw new InvalidOperationException($"{target} cannot be reached at its centre {centre}: {why}.");
        }

        return Root.UiToScreen(centre);
    }

    private UiObject? FindTop(string name)
    {
        foreach (var layer in (UiComponent[])[Root.PopupLayer, Root])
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
