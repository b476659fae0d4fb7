using Engine.Mathematics;

namespace Engine.UI;

/// <summary>
/// How a text draws: size in design pixels, colour, alignment and an optional outline for text over the game world.
/// The named styles are the one look of the game; a layout picks a style and changes what it must.
/// </summary>
public sealed record UiTextFormat
{
    /// <summary>Dark brown on the light panels.</summary>
    public static readonly Color Ink = new(0.23f, 0.16f, 0.10f);

    /// <summary>Body text inside panels.</summary>
    public static readonly UiTextFormat Body = new();

    /// <summary>A box's title: large and centred.</summary>
    public static readonly UiTextFormat Title = new() { FontSize = 30, Align = UiTextAlign.Center, VerticalAlign = UiVerticalAlign.Middle };

    /// <summary>Small notes and labels.</summary>
    public static readonly UiTextFormat Caption = new() { FontSize = 16 };

    /// <summary>White with a dark outline, readable over the game world.</summary>
    public static readonly UiTextFormat Hud = new() { FontSize = 24, Color = Color.White, Outline = new Color(0.12f, 0.08f, 0.05f) };

    /// <summary>Height of a line's glyphs in design pixels.</summary>
    public float FontSize { get; init; } = 20;

    public Color Color { get; init; } = Ink;

    public UiTextAlign Align { get; init; } = UiTextAlign.Left;

    public UiVerticalAlign VerticalAlign { get; init; } = UiVerticalAlign.Top;

    /// <summary>The outline colour, or null for none.</summary>
    public Color? Outline { get; init; }

    /// <summary>The style of that layout name ("body", "title", "caption", "hud"), or null when there is none.</summary>
    public static UiTextFormat? Named(string name) => name switch
    {
        "body" => Body,
        "title" => Title,
        "caption" => Caption,
        "hud" => Hud,
        _ => null,
    };
}
