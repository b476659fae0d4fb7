using System.Numerics;
using Engine.Input;
using Engine.Rendering;
using Engine.Timing;

namespace Engine.UI;

/// <summary>
/// The top of the UI: a component of the design size 1072 × 603 that the host scales to the window with its
/// proportions kept (letterboxed), a pop-up layer above every child, and the UI's per-frame work. One per runtime
/// (<see cref="EngineRuntime.Ui"/>); <see cref="Current"/> is the running host's.
/// </summary>
/// <remarks>
/// Children draw in the order they were added, the last on top; pop-ups draw above all of them; world panels
/// (<see cref="UiPanel"/>) draw in the world before the screen UI. Frame work: <see cref="ProcessInput"/> at the start of
/// step 3 and <see cref="Tick"/> at step 4, both on real time.
/// </remarks>
public sealed class UiRoot : UiComponent
{
    /// <summary>The size every layout is made for, in design pixels.</summary>
    public static readonly Vector2 DesignSize = new(1072, 603);

    private readonly UiInputRouter _router;
    private readonly List<UiPanel> _panels = new();
    private readonly SpriteCatalog _sprites;
    private UiTextInput? _focused;

    /// <param name="options">The runtime's options; packages are read from under their assets folder.</param>
    /// <param name="sprites">The sprite catalog loaders ask whether a picture exists.</param>
    public UiRoot(EngineOptions options, SpriteCatalog sprites)
    {
        _sprites = sprites;
        Name = "root";
        Size = DesignSize;
        Packages = new UiPackageRegistry(options.AssetsRoot);
        PopupLayer = new UiComponent { Name = "popups", Size = DesignSize, Parent = this };
        _router = new UiInputRouter(this);
    }

    /// <summary>The UI of the host running on this thread.</summary>
    public static UiRoot Current => EngineRuntime.Current.Ui;

    public override string Kind => "root";

    public UiPackageRegistry Packages { get; }

    /// <summary>The window's size in pixels, as the host last told it.</summary>
    public Vector2 ScreenSize { get; private set; } = DesignSize;

    /// <summary>Screen pixels per design pixel.</summary>
    public float ContentScale { get; private set; } = 1f;

    /// <summary>Where the design area's top left sits on the screen (the letterbox margin).</summary>
    public Vector2 ScreenOffset { get; private set; }

    /// <summary>Holds the shown pop-ups; drawn and hit above every child of the root.</summary>
    public UiComponent PopupLayer { get; }

    /// <summary>The pointer was over a UI object that takes input at the last input pass (or a press on the UI is held).</summary>
    public bool IsPointerOverUi => _router.PointerOverUi;

    /// <summary>The text field that receives typed characters, or null.</summary>
    public UiTextInput? FocusedInput
    {
        get => _focused;
        set
        {
            if (_focused == value)
            {
                return;
            }

            if (_focused is not null)
            {
                _focused.IsFocused = false;
            }

            _focused = value;
            if (value is not null)
            {
                value.IsFocused = true;
            }
        }
    }

    /// <summary>Panels that show UI components in the world, in the order they were made.</summary>
    public IReadOnlyList<UiPanel> Panels => _panels;

    public bool HasAnyPopup => PopupLayer.NumChildren > 0;

    /// <summary>The sound path played on the UI channel when the player clicks a button; none plays nothing.</summary>
    public string? ButtonSound { get; set; }

    internal UiAnimator Animator { get; } = new();

    /// <summary>The host tells the window size; the design area is scaled to fit it and centred.</summary>
    public void SetScreenSize(float width, float height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        ScreenSize = new Vector2(width, height);
        ContentScale = Math.Min(width / DesignSize.X, height / DesignSize.Y);
        ScreenOffset = (ScreenSize - (DesignSize * ContentScale)) / 2f;
    }

    public Vector2 ScreenToUi(Vector2 screenPoint) => (screenPoint - ScreenOffset) / ContentScale;

    public Vector2 UiToScreen(Vector2 uiPoint) => (uiPoint * ContentScale) + ScreenOffset;

    /// <summary>A world point to UI root coordinates through the main camera (<see cref="Camera.Main"/>).</summary>
    public Vector2 WorldToUi(Vector3 worldPoint) => ScreenToUi(MainCamera().WorldToScreenPoint(new Vector2(worldPoint.X, worldPoint.Y)));

    /// <summary>A UI root point to the world point under it (z = 0) through the main camera.</summary>
    public Vector3 UiToWorld(Vector2 uiPoint) => new(MainCamera().ScreenToWorldPoint(UiToScreen(uiPoint)), 0f);

    /// <summary>Whether a picture exists at the resource path: a file under Resources or a painted sprite family.</summary>
    public bool ResourceExists(string resourcePath) => _sprites.Exists(resourcePath);

    /// <summary>
    /// Shows <paramref name="popup"/> above everything, taking it from wherever it is. With a <paramref name="target"/>
    /// it is placed just below the target (kept on the design area); without one it keeps its position. A press
    /// outside it hides it again; a hidden pop-up leaves the UI until it is shown again.
    /// </summary>
    public void ShowPopup(UiObject popup, UiObject? target = null)
    {
        ArgumentNullException.ThrowIfNull(popup);
        if (target is not null)
        {
            var below = target.LocalToUi(new Vector2(0, target.Height));
            popup.Position = Vector2.Clamp(below, Vector2.Zero, Vector2.Max(Vector2.Zero, DesignSize - popup.Size));
        }

        PopupLayer.AddChild(popup);
    }

    /// <summary>Hides one pop-up, or all of them when <paramref name="popup"/> is null.</summary>
    public void HidePopup(UiObject? popup = null)
    {
        if (popup is null)
        {
            PopupLayer.RemoveChildren();
        }
        else if (popup.Parent == PopupLayer)
        {
            PopupLayer.RemoveChild(popup);
        }
    }

    public bool IsPopupShowing(UiObject popup) => popup.Parent == PopupLayer;

    /// <summary>The topmost shown, touchable object at a UI point: pop-ups first, then the root's children; null for none.</summary>
    public UiObject? HitTestUi(Vector2 uiPoint) => PopupLayer.HitTestChildren(uiPoint) ?? HitTestChildren(uiPoint);

    /// <summary>Step 3, first: the UI reads this frame's input and raises its events.</summary>
    public void ProcessInput(InputSnapshot input, GameClock clock) => _router.Process(input, clock);

    /// <summary>Step 4: transitions and tweens advance.</summary>
    public void Tick(GameClock clock) => Animator.Tick(clock);

    internal void HidePopupsOutside(UiObject? hit)
    {
        for (var i = PopupLayer.NumChildren - 1; i >= 0; i--)
        {
            var popup = PopupLayer.GetChildAt(i);
            if (!popup.IsAncestorOf(hit))
            {
                PopupLayer.RemoveChild(popup);
            }
        }
    }

    /// <summary>The player clicked a button: its sound plays on the UI channel (<see cref="Audio.AudioSystem.Ui"/>).</summary>
    internal void PlayButtonSound()
    {
        var audio = EngineRuntime.Current.Audio;
        if (ButtonSound is { } path && audio.Clips.Load(path) is { } clip)
        {
            audio.Ui.Clip = clip;
            audio.Ui.Play();
        }
    }

    internal void AddPanel(UiPanel panel) => _panels.Add(panel);

    internal void RemovePanel(UiPanel panel) => _panels.Remove(panel);

    private static Camera MainCamera() =>
        Camera.Main ?? throw new InvalidOperationException("No camera is enabled, so world points cannot be placed on the UI.");
}
