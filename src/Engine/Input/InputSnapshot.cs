using System.Numerics;

namespace Engine.Input;

/// <summary>
/// Everything the player did, sampled once at the start of a frame. Game code reads this, never a device;
/// the desktop host fills it from the window, tests fill it by hand with the same setters.
/// Screen coordinates are pixels of the window with the origin at the top left.
/// </summary>
/// <remarks>
/// Whatever is set between two frames is what the next frame reads. The runtime calls <see cref="EndFrame"/>
/// after each frame, which clears the per-frame values (presses, releases, delta, wheel, typed text) and keeps
/// what is held. The setters compare with the held state, so setting a key down twice gives one press.
/// </remarks>
public sealed class InputSnapshot
{
    private const int KeyCount = (int)Key.F12 + 1;
    private const int ButtonCount = 3;

    private readonly bool[] _keysHeld = new bool[KeyCount];
    private readonly bool[] _keysPressed = new bool[KeyCount];
    private readonly bool[] _keysReleased = new bool[KeyCount];
    private readonly bool[] _buttonsHeld = new bool[ButtonCount];
    private readonly bool[] _buttonsPressed = new bool[ButtonCount];
    private readonly bool[] _buttonsReleased = new bool[ButtonCount];
    private readonly List<Touch> _touches = new(2);
    private readonly List<char> _typed = new(8);
    private bool _hasPointer;

    /// <summary>Pointer position in screen pixels.</summary>
    public Vector2 PointerPosition { get; private set; }

    /// <summary>How far the pointer moved since the previous frame, in screen pixels.</summary>
    public Vector2 PointerDelta { get; private set; }

    /// <summary>Wheel movement this frame; positive away from the player.</summary>
    public float Wheel { get; private set; }

    /// <summary>Up to two touches this frame, for pinch zoom.</summary>
    public IReadOnlyList<Touch> Touches => _touches;

    /// <summary>Characters typed this frame, in order (text input, Chinese included).</summary>
    public IReadOnlyList<char> TypedCharacters => _typed;

    /// <summary>Set by the UI toolkit each frame: the pointer is over a UI element that takes input.</summary>
    public bool PointerOverUi { get; set; }

    public bool IsKeyHeld(Key key) => _keysHeld[(int)key];

    public bool WasKeyPressed(Key key) => _keysPressed[(int)key];

    public bool WasKeyReleased(Key key) => _keysReleased[(int)key];

    public bool IsButtonHeld(PointerButton button) => _buttonsHeld[(int)button];

    public bool WasButtonPressed(PointerButton button) => _buttonsPressed[(int)button];

    public bool WasButtonReleased(PointerButton button) => _buttonsReleased[(int)button];

    /// <summary>Ends a frame: clears presses, releases, delta, wheel and typed text; holds stay.</summary>
    public void EndFrame()
    {
        Array.Clear(_keysPressed);
        Array.Clear(_keysReleased);
        Array.Clear(_buttonsPressed);
        Array.Clear(_buttonsReleased);
        PointerDelta = Vector2.Zero;
        Wheel = 0;
        _typed.Clear();
    }

    public void SetKey(Key key, bool down)
    {
        var i = (int)key;
        if (down && !_keysHeld[i])
        {
            _keysPressed[i] = true;
        }
        else if (!down && _keysHeld[i])
        {
            _keysReleased[i] = true;
        }

        _keysHeld[i] = down;
    }

    public void SetButton(PointerButton button, bool down)
    {
        var i = (int)button;
        if (down && !_buttonsHeld[i])
        {
            _buttonsPressed[i] = true;
        }
        else if (!down && _buttonsHeld[i])
        {
            _buttonsReleased[i] = true;
        }

        _buttonsHeld[i] = down;
    }

    /// <summary>Moves the pointer; the first position ever set gives no delta.</summary>
    public void SetPointer(Vector2 screenPosition)
    {
        if (!float.IsFinite(screenPosition.X) || !float.IsFinite(screenPosition.Y))
        {
            throw new ArgumentOutOfRangeException(nameof(screenPosition), screenPosition, "The pointer position must be finite.");
        }

        if (_hasPointer)
        {
            PointerDelta += screenPosition - PointerPosition;
        }

        PointerPosition = screenPosition;
        _hasPointer = true;
    }

    public void AddWheel(float amount) => Wheel += amount;

    public void AddTypedCharacter(char character) => _typed.Add(character);

    /// <summary>Replaces this frame's touches (at most two are kept).</summary>
    public void SetTouches(ReadOnlySpan<Touch> touches)
    {
        _touches.Clear();
        for (var i = 0; i < touches.Length && i < 2; i++)
        {
            _touches.Add(touches[i]);
        }
    }
}
