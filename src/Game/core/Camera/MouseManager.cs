using System.Numerics;
using Engine;
using Engine.Input;
using Engine.Templates;

namespace Game.Manager;

/// <summary>
/// The game's cursor: <see cref="cursorHold"/> while the main button is held, else <see cref="cursorDefault"/>, its hot
/// spot at the picture's top-left corner. One per scene, reachable through <see cref="Instance"/>.
/// </summary>
public sealed class MouseManager : Component
{
    [AssetPath(AssetKind.Sprite)]
    public string cursorDefault = string.Empty;

    [AssetPath(AssetKind.Sprite)]
    public string cursorHold = string.Empty;

    private string? _shown;

    /// <summary>The scene's mouse manager, set when it is created.</summary>
    public static MouseManager? Instance { get; private set; }

    protected override void Awake()
    {
        Instance = this;
        Show(cursorDefault);
    }

    protected override void Update() =>
        Show(EngineRuntime.Current.Input.IsButtonHeld(PointerButton.Left) ? cursorHold : cursorDefault);

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    /// <summary>Sets the cursor picture when it changes; an empty path shows the system cursor.</summary>
    private void Show(string sprite)
    {
        if (sprite == _shown)
        {
            return;
        }

        _shown = sprite;
        EngineRuntime.Current.Platform.SetCursor(sprite.Length > 0 ? sprite : null, Vector2.Zero);
    }
}
