using Engine.Mathematics;

namespace Engine.UI;

/// <summary>
/// A piece of a text drawn in one colour (or a two-colour gradient from <see cref="Color"/> to
/// <see cref="GradientEnd"/>); a null colour means the text's own. Runs may contain line breaks.
/// </summary>
public readonly record struct UiTextRun(string Text, Color? Color, Color? GradientEnd = null);
