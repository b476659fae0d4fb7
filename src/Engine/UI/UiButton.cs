using Engine.Mathematics;

namespace Engine.UI;

/// <summary>
/// A clickable component with a title, an icon and a selected state. A child text named "title" and a child loader
/// named "icon", when the layout has them, show <see cref="Title"/> and <see cref="Icon"/>; otherwise the default look
/// draws them. Clicks, right clicks, double clicks and long presses come through the events of <see cref="UiObject"/>.
/// </summary>
/// <remarks>
/// A click first applies the button's own reaction (a check button flips, a radio button selects itself), raising
/// <see cref="OnChanged"/> when the state changed, then runs the click handlers. Setting <see cref="Selected"/> from
/// code never raises <see cref="OnChanged"/>.
/// </remarks>
public sealed class UiButton : UiComponent
{
    private readonly UiEventContext _context = new();
    private string _title = string.Empty;
    private string _icon = string.Empty;
    private bool _selected;

    public UiButton() => Opaque = true;

    public override string Kind => "button";

    public UiButtonMode Mode { get; set; }

    public UiButtonLook ButtonLook { get; set; }

    /// <summary>Radio buttons with the same group name under the same parent exclude each other.</summary>
    public string RadioGroup { get; set; } = string.Empty;

    /// <summary>A click changes the selected state as <see cref="Mode"/> says (on by default).</summary>
    public bool ChangeStateOnClick { get; set; } = true;

    /// <summary>The face colour of the default look, or null for the game's own.</summary>
    public Color? FaceColor { get; set; }

    /// <summary>Held down by the pointer right now (set by the UI root).</summary>
    public bool IsPressed { get; internal set; }

    /// <summary>Under the pointer right now (set by the UI root).</summary>
    public bool IsHovered { get; internal set; }

    /// <summary>The player's click changed <see cref="Selected"/>.</summary>
    public UiEvent OnChanged { get; } = new();

    public string Title
    {
        get => TitleText?.Text ?? _title;
        set
        {
            if (TitleText is { } text)
            {
                text.Text = value;
            }
            else
            {
                _title = value ?? string.Empty;
            }
        }
    }

    /// <summary>The icon's resource path.</summary>
    public string Icon
    {
        get => IconLoader?.Url ?? _icon;
        set
        {
            if (IconLoader is { } loader)
            {
                loader.Url = value ?? string.Empty;
            }
            else
            {
                _icon = value ?? string.Empty;
            }
        }
    }

    /// <summary>The title as drawn by the default look: the title when no child text shows it, else empty.</summary>
    public string OwnTitle => TitleText is null ? _title : string.Empty;

    /// <summary>The icon drawn by the default look: the icon when no child loader shows it, else empty.</summary>
    public string OwnIcon => IconLoader is null ? _icon : string.Empty;

    /// <summary>Text size of the default look's title.</summary>
    public float TitleFontSize { get; set; } = 22;

    /// <summary>The default look's title colour, or null for the game's own.</summary>
    public Color? TitleColor { get; set; }

    public bool Selected
    {
        get => _selected;
        set
        {
            if (_selected == value)
            {
                return;
            }

            _selected = value;
            if (value && Mode == UiButtonMode.Radio)
            {
                DeselectRadioSiblings();
            }
        }
    }

    private UiText? TitleText => GetChild("title") as UiText;

    private UiLoader? IconLoader => GetChild("icon") as UiLoader;

    protected internal override void OnClicked(UiEventContext context)
    {
        if (!ChangeStateOnClick)
        {
            return;
        }

        switch (Mode)
        {
            case UiButtonMode.Check:
                Selected = !Selected;
                OnChanged.Call(_context.Reset(this, context.PointerPosition));
                break;
            case UiButtonMode.Radio when !Selected:
                Selected = true;
                OnChanged.Call(_context.Reset(this, context.PointerPosition));
                break;
        }
    }

    private void DeselectRadioSiblings()
    {
        if (Parent is null || RadioGroup.Length == 0)
        {
            return;
        }

        for (var i = 0; i < Parent.NumChildren; i++)
        {
            var sibling = Parent.GetChildAt(i);
            if (sibling != this && sibling is UiButton { Mode: UiButtonMode.Radio } other && other.RadioGroup == RadioGroup)
            {
                other.Selected = false;
            }
        }
    }
}
