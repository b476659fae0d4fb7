using System.Text;
using Engine.Input;
using Engine.Raylib.Hosting;
using Raylib_cs;
using EngineTouch = Engine.Input.Touch;

namespace Engine.Raylib.Input;

/// <summary>
/// Copies the window's input into the snapshot once per frame, before the frame runs (frame step 1). Positions
/// are design pixels of the picture (see <see cref="Viewport"/>), so the game never sees the window's size.
/// </summary>
internal static class InputSampler
{
    private static readonly (PointerButton Button, MouseButton Code)[] Buttons =
    [
        (PointerButton.Left, MouseButton.Left), (PointerButton.Right, MouseButton.Right), (PointerButton.Middle, MouseButton.Middle),
    ];

    public static void Sample(InputSnapshot snapshot, Viewport viewport)
    {
        snapshot.SetPointer(viewport.WindowToDesign(Rl.GetMousePosition()));
        foreach (var (button, code) in Buttons)
        {
            snapshot.SetButton(button, Rl.IsMouseButtonDown(code));
        }

        snapshot.AddWheel(Rl.GetMouseWheelMove());
        foreach (var (key, code) in KeyMap.Pairs)
        {
            snapshot.SetKey(key, Rl.IsKeyDown(code));
        }

        Span<char> units = stackalloc char[2];
        for (var codepoint = Rl.GetCharPressed(); codepoint != 0; codepoint = Rl.GetCharPressed())
        {
            if (Rune.TryCreate(codepoint, out var rune))
            {
                var length = rune.EncodeToUtf16(units);
                for (var i = 0; i < length; i++)
                {
                    snapshot.AddTypedCharacter(units[i]);
                }
            }
        }

        SampleTouches(snapshot, viewport);
    }

    /// <summary>
    /// Real touches only: on the desktop raylib reports a held left button as one touch at the mouse, which the
    /// pointer already carries, so that one is left out.
    /// </summary>
    private static void SampleTouches(InputSnapshot snapshot, Viewport viewport)
    {
        var count = Math.Min(Rl.GetTouchPointCount(), 2);
        if (count == 1 && Rl.IsMouseButtonDown(MouseButton.Left) && Rl.GetTouchPosition(0) == Rl.GetMousePosition())
        {
            count = 0;
        }

        Span<EngineTouch> touches = stackalloc EngineTouch[count];
        for (var i = 0; i < count; i++)
        {
            touches[i] = new EngineTouch(Rl.GetTouchPointId(i), viewport.WindowToDesign(Rl.GetTouchPosition(i)));
        }

        snapshot.SetTouches(touches);
    }
}
