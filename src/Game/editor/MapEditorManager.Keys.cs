using Engine;
using Engine.Input;
using Game.Manager;

namespace MapEditor.Manager;

/// <summary>The desktop's keys: W, A, S, D pan the view; 1 to 9 press the listed items; the edit keys.</summary>
public sealed partial class MapEditorManager
{
    /// <summary>The view's pan a frame while a pan key is held, in the camera manager's axis units.</summary>
    private const float PanStep = 0.5f;

    /// <summary>The edit keys, tested in this order each frame.</summary>
    private static readonly (Key Key, Action<MapEditorManager> Edit)[] EditKeys =
    [
        (Key.Q, static editor => editor.RotateCurrentBody()),
        (Key.E, static editor => editor.ScaleCurrentBody()),
        (Key.R, static editor => editor.RemoveCurrentBody()),
        (Key.Space, static editor => editor.ConfirmCurrentBody()),
        (Key.Tab, static editor => editor.SwitchMode()),
        (Key.V, static editor => editor.CopyCurrentBody()),
    ];

    public void ShortcutKey()
    {
        var input = EngineRuntime.Current.Input;
        var x = input.IsKeyHeld(Key.D) ? -PanStep : input.IsKeyHeld(Key.A) ? PanStep : 0f;
        var y = input.IsKeyHeld(Key.S) ? PanStep : input.IsKeyHeld(Key.W) ? -PanStep : 0f;
        if (x != 0f || y != 0f)
        {
            CameraManager.Instance?.CameraMove(x, y);
        }

        for (var digit = 1; digit <= 9; digit++)
        {
            if (input.WasKeyPressed(Key.Digit0 + digit))
            {
                Screen?.ClickItem(digit - 1);
            }
        }

        foreach (var (key, edit) in EditKeys)
        {
            if (input.WasKeyPressed(key))
            {
                edit(this);
            }
        }
    }
}
