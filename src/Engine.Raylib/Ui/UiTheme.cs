/*
 * Holds the sizes and colours that UiWidgetPainter draws with. Shade derives a button's hovered,
 * pressed and base tones from one face colour: it blends towards white or black by the amount and
 * gives that end the face's own alpha, so transparency stays as it was. An amount of -0.35 turns a
 * red of 0.96 into 0.96 × 0.65 = 0.624.
 */
using EngineColor = Engine.Mathematics.Color;

namespace Engine.Raylib.Ui;

/// <summary>The game's one look: warm cream panels with a brown outline, orange buttons, green bars.</summary>
internal static class UiTheme
{
    public const float PanelRadius = 18f;
    public const float InsetRadius = 12f;
    public const float ButtonRadius = 12f;
    public const float BorderWidth = 3f;
    public const float OutlineWidth = 1.6f;

    public static readonly EngineColor PanelFill = new(1f, 0.96f, 0.86f);
    public static readonly EngineColor PanelBorder = new(0.54f, 0.35f, 0.17f);
    /// <summary>
    /// Shared by the Panel look and the slider's knob; the low alpha lets what lies beneath show
    /// through.
    /// </summary>
    public static readonly EngineColor PanelShadow = new(0.15f, 0.09f, 0.04f, 0.28f);
    public static readonly EngineColor InsetFill = new(0.97f, 0.9f, 0.75f);
    public static readonly EngineColor InsetBorder = new(0.85f, 0.72f, 0.52f);
    public static readonly EngineColor BarFill = new(0.08f, 0.06f, 0.05f, 0.5f);
    public static readonly EngineColor ButtonFace = new(0.96f, 0.6f, 0.2f);
    public static readonly EngineColor ButtonBorder = new(0.45f, 0.25f, 0.08f);
    public static readonly EngineColor TabFace = new(0.93f, 0.84f, 0.66f);
    /// <summary>
    /// Used for a selected radio button's face and for a check box's tick; a selected common button
    /// keeps its face and gets SelectedRing instead.
    /// </summary>
    public static readonly EngineColor Selected = new(0.45f, 0.78f, 0.25f);
    public static readonly EngineColor SelectedRing = new(1f, 0.86f, 0.3f);
    public static readonly EngineColor TitleOnButton = EngineColor.White;
    public static readonly EngineColor TitleOutline = new(0.3f, 0.16f, 0.05f);
    public static readonly EngineColor Track = new(0.36f, 0.23f, 0.12f, 0.45f);
    public static readonly EngineColor BarDefault = new(0.42f, 0.8f, 0.24f);
    public static readonly EngineColor Knob = new(1f, 0.98f, 0.93f);
    public static readonly EngineColor InputFill = new(1f, 1f, 0.98f);
    public static readonly EngineColor Focus = new(0.2f, 0.55f, 0.95f);

    /// <summary>A face colour made lighter (amount above 0) or darker (below 0).</summary>
    public static EngineColor Shade(EngineColor colour, float amount) =>
        amount >= 0
            ? EngineColor.Lerp(colour, EngineColor.White.WithAlpha(colour.A), amount)
            : EngineColor.Lerp(colour, EngineColor.Black.WithAlpha(colour.A), -amount);
}
