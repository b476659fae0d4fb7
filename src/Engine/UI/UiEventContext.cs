using System.Numerics;
using Engine.Input;

namespace Engine.UI;

/// <summary>
/// What a UI event handler is told. One context object is reused for every dispatch of a frame: read it inside the
/// handler, never keep it.
/// </summary>
public sealed class UiEventContext
{
    /// <summary>The object whose handlers are running (changes as a click bubbles up through the parents).</summary>
    public UiObject Sender { get; internal set; } = null!;

    /// <summary>The object the pointer hit: the deepest touchable object under it.</summary>
    public UiObject Initiator { get; internal set; } = null!;

    /// <summary>Event data: the clicked item for a list's item click, else null.</summary>
    public object? Data { get; internal set; }

    /// <summary>The pointer in UI root coordinates (1072 × 603 design pixels, origin top left).</summary>
    public Vector2 PointerPosition { get; internal set; }

    public PointerButton Button { get; internal set; }

    /// <summary>This click is the second of two quick clicks on the same object.</summary>
    public bool IsDoubleClick { get; internal set; }

    internal bool IsPropagationStopped { get; private set; }

    /// <summary>Parents of the sender do not hear this event.</summary>
    public void StopPropagation() => IsPropagationStopped = true;

    internal UiEventContext Reset(UiObject initiator, Vector2 pointer, PointerButton button = PointerButton.Left)
    {
        Sender = initiator;
        Initiator = initiator;
        Data = null;
        PointerPosition = pointer;
        Button = button;
        IsDoubleClick = false;
        IsPropagationStopped = false;
        return this;
    }
}
