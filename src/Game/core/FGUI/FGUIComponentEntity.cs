using Engine.UI;

namespace FGUI.Entity;

/// <summary>
/// A screen box: one component of the UI package "Game", given a common life. Created once at start-up and kept for
/// the process by <see cref="Static.FGUIStatic"/>; <see cref="Start"/> runs once, <see cref="Reset"/> at every scene
/// entry, <see cref="Open"/> and <see cref="Close"/> show and hide it with its transition "t0" when it has one.
/// </summary>
/// <remarks>
/// The box counts as open from the start of its opening to the end of its closing. Calls at the wrong moment (open
/// while open, close while closed, either while "t0" plays) are dropped and their completion action never runs.
/// Transitions run on real time, so a pausing box opens and closes while the time scale is 0. Main thread only.
/// </remarks>
public abstract class FGUIComponentEntity
{
    /// <summary>The registry name, equal to the component's name in the package; set when the box is registered.</summary>
    public string name = string.Empty;

    /// <summary>The wrapped component; the box owns it for the whole process.</summary>
    public readonly UiComponent component;

    /// <summary>From the start of its opening until the end of its closing.</summary>
    public bool isOpen;

    /// <summary>The game is paused while the box is open; set by a concrete box in its constructor or <see cref="Start"/>.</summary>
    public bool isOpenPause;

    /// <summary>The component's transition "t0", or none.</summary>
    protected readonly UiTransition? _t0;

    /// <summary>"t0" is playing: the box is opening or closing, and opens and closes asked now are dropped.</summary>
    public bool IsInTransition => _t0 is { IsPlaying: true };

    protected FGUIComponentEntity(UiComponent component)
    {
        this.component = component;
        _t0 = component.GetTransition("t0");
    }

    /// <summary>Once, right after the box is created.</summary>
    public abstract void Awake();

    /// <summary>Once, at start-up, after every box exists.</summary>
    public abstract void Start();

    /// <summary>The box's refresh: run by <see cref="Open"/> and by any code that changed what the box shows.</summary>
    public abstract void Update();

    /// <summary>At every scene entry, for the boxes held by <see cref="FGUIConstant"/>.</summary>
    public abstract void Reset();

    /// <summary>
    /// Shows the box: visible and open at once, then <see cref="OnOpen"/> and <see cref="Update"/>; <see cref="OnOpenEnd"/>
    /// and <paramref name="onComplete"/> follow when "t0" has played forwards, or at once without it.
    /// </summary>
    public virtual void Open(Action? onComplete = null)
    {
        if (isOpen)
        {
            return;
        }

        if (_t0 is not null)
        {
            if (_t0.IsPlaying)
            {
                return;
            }

            component.Visible = true;
            isOpen = true;
            _t0.Play(() =>
            {
                OnOpenEnd();
                onComplete?.Invoke();
            });
        }
        else
        {
            component.Visible = true;
            isOpen = true;
        }

        OnOpen();
        Update();
        if (_t0 is null)
        {
            OnOpenEnd();
            onComplete?.Invoke();
        }
    }

    /// <summary>
    /// Hides the box: <see cref="OnClose"/> at once; the component hides, the box stops counting as open and
    /// <see cref="OnCloseEnd"/> and <paramref name="onComplete"/> run when "t0" has played backwards, or at once without it.
    /// </summary>
    public virtual void Close(Action? onComplete = null)
    {
        if (!isOpen)
        {
            return;
        }

        if (_t0 is not null)
        {
            if (_t0.IsPlaying)
            {
                return;
            }

            _t0.PlayReverse(() =>
            {
                component.Visible = false;
                isOpen = false;
                OnCloseEnd();
                onComplete?.Invoke();
            });
        }
        else
        {
            component.Visible = false;
            isOpen = false;
        }

        OnClose();
        if (_t0 is null)
        {
            OnCloseEnd();
            onComplete?.Invoke();
        }
    }

    /// <summary>Makes the component fully opaque.</summary>
    public virtual void Display() => component.Alpha = 1f;

    /// <summary>Makes the component fully transparent; the box stays open.</summary>
    public virtual void Hide() => component.Alpha = 0f;

    /// <summary>Takes the box out of the registry, off the UI root, and disposes of its component.</summary>
    public virtual void Destroy()
    {
        Static.FGUIStatic.Unregister(name);
        component.Dispose();
    }

    /// <summary>At the start of opening.</summary>
    protected abstract void OnOpen();

    /// <summary>When the box is fully open.</summary>
    protected abstract void OnOpenEnd();

    /// <summary>At the start of closing.</summary>
    protected abstract void OnClose();

    /// <summary>When the box is fully closed.</summary>
    protected abstract void OnCloseEnd();
}
