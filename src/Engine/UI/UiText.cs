using Engine.Mathematics;

namespace Engine.UI;

/// <summary>
/// A text box. Its text may hold colour tags (see <see cref="UiTextMarkup"/>) and, when it is a template, variables
/// (see <see cref="UiTextTemplate"/>): set them with <see cref="SetVar"/>, then show them with <see cref="FlushVars"/>.
/// </summary>
/// <remarks>
/// <see cref="Text"/> is the source as set (the template, tags included); <see cref="Runs"/> is what draws, rebuilt
/// only when the source, a flushed variable or the template flag changes. Setting the same text again costs nothing.
/// </remarks>
public class UiText : UiObject
{
    private static readonly IReadOnlyDictionary<string, string> EmptyVars = new Dictionary<string, string>();
    private readonly List<UiTextRun> _runs = new(1);
    private string _text = string.Empty;
    private string _displayText = string.Empty;
    private string? _plainText;
    private Dictionary<string, string>? _vars;
    private bool _isTemplate;
    private bool _isPlain;

    public override string Kind => "text";

    /// <summary>The source text; for a template, the template.</summary>
    public string Text
    {
        get => _text;
        set
        {
            value ??= string.Empty;
            if (value == _text)
            {
                return;
            }

            _text = value;
            Rebuild();
        }
    }

    /// <summary>The text after its variables are filled, tags still in it.</summary>
    public string DisplayText => _displayText;

    /// <summary>What a reader sees: the display text without its well-formed tags.</summary>
    public string PlainText => _plainText ??= string.Concat(_runs.Select(r => r.Text));

    /// <summary>The coloured pieces to draw, in order.</summary>
    public IReadOnlyList<UiTextRun> Runs => _runs;

    /// <summary>
    /// The text is shown as it stands, its colour tags included as written: for texts that come from data or a player.
    /// </summary>
    public bool IsPlain
    {
        get => _isPlain;
        set
        {
            if (_isPlain != value)
            {
                _isPlain = value;
                Rebuild();
            }
        }
    }

    /// <summary>The text fills <c>{name=default}</c> variables from <see cref="SetVar"/> when flushed.</summary>
    public bool IsTemplate
    {
        get => _isTemplate;
        set
        {
            if (_isTemplate != value)
            {
                _isTemplate = value;
                Rebuild();
            }
        }
    }

    public float FontSize { get; set; } = UiTextFormat.Body.FontSize;

    /// <summary>The colour of text outside colour tags.</summary>
    public Color Color { get; set; } = UiTextFormat.Body.Color;

    public UiTextAlign Align { get; set; }

    public UiVerticalAlign VerticalAlign { get; set; }

    /// <summary>Outline colour, or null for none.</summary>
    public Color? Outline { get; set; }

    /// <summary>Takes size, colour, alignment and outline from a style.</summary>
    public void ApplyFormat(UiTextFormat format)
    {
        FontSize = format.FontSize;
        Color = format.Color;
        Align = format.Align;
        VerticalAlign = format.VerticalAlign;
        Outline = format.Outline;
    }

    /// <summary>Sets a template variable; it shows at the next <see cref="FlushVars"/>. Makes the text a template.</summary>
    public UiText SetVar(string name, string value)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        (_vars ??= new Dictionary<string, string>(StringComparer.Ordinal))[name] = value ?? string.Empty;
        _isTemplate = true;
        return this;
    }

    /// <summary>Shows the variables set so far.</summary>
    public void FlushVars() => Rebuild();

    /// <summary>Builds the runs to draw from the display text (an input field draws its text as typed).</summary>
    protected virtual void BuildRuns(string displayText, List<UiTextRun> runs) => UiTextMarkup.Parse(displayText, runs);

    protected void Rebuild()
    {
        _displayText = _isTemplate ? UiTextTemplate.Apply(_text, (IReadOnlyDictionary<string, string>?)_vars ?? EmptyVars) : _text;
        if (_isPlain)
        {
            _runs.Clear();
            if (_displayText.Length > 0)
            {
                _runs.Add(new UiTextRun(_displayText, null));
            }
        }
        else
        {
            BuildRuns(_displayText, _runs);
        }

        _plainText = null;
    }
}
