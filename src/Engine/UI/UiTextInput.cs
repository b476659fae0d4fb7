using System.Text;

namespace Engine.UI;

/// <summary>
/// A one-line text field the player types into. Pressing it gives it the focus; typed characters (Chinese included)
/// come from the input snapshot and go to the end of the text; Backspace removes the last character. Every change by
/// the player raises <see cref="OnChanged"/>; setting <see cref="UiText.Text"/> from code does not.
/// </summary>
public sealed class UiTextInput : UiText
{
    private readonly UiEventContext _context = new();
    private bool _password;

    /// <summary>A field's line sits in the middle of its box unless the layout says otherwise.</summary>
    public UiTextInput() => VerticalAlign = UiVerticalAlign.Middle;

    public override string Kind => "input";

    /// <summary>The most characters the field takes; 0 for no limit.</summary>
    public int MaxLength { get; set; }

    /// <summary>Draws every character as '*'. Off unless the layout or code turns it on.</summary>
    public bool Password
    {
        get => _password;
        set
        {
            _password = value;
            Rebuild();
        }
    }

    /// <summary>The field has the keyboard (set by the UI root).</summary>
    public bool IsFocused { get; internal set; }

    /// <summary>The player changed the text; read it from <see cref="UiText.Text"/>.</summary>
    public UiEvent OnChanged { get; } = new();

    /// <summary>Adds typed characters, dropping control characters and what goes past <see cref="MaxLength"/>.</summary>
    internal void Type(IReadOnlyList<char> typed)
    {
        StringBuilder? added = null;
        var length = Text.Length;
        foreach (var c in typed)
        {
            if (char.IsControl(c) || (MaxLength > 0 && length >= MaxLength))
            {
                continue;
            }

            (added ??= new StringBuilder()).Append(c);
            length++;
        }

        if (added is not null)
        {
            Change(Text + added);
        }
    }

    /// <summary>Removes the last character (both halves of a surrogate pair).</summary>
    internal void Backspace()
    {
        var text = Text;
        if (text.Length == 0)
        {
            return;
        }

        var cut = text.Length >= 2 && char.IsSurrogatePair(text[^2], text[^1]) ? 2 : 1;
        Change(text[..^cut]);
    }

    protected override void BuildRuns(string displayText, List<UiTextRun> runs)
    {
        runs.Clear();
        if (displayText.Length > 0)
        {
            runs.Add(new UiTextRun(_password ? new string('*', displayText.Length) : displayText, null));
        }
    }

    private void Change(string text)
    {
        Text = text;
        OnChanged.Call(_context.Reset(this, default));
    }
}
