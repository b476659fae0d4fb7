using System.Globalization;
using System.Reflection;
using Game.Context;

namespace Game.Constant;

/// <summary>
/// The application's version, set once for the whole build and read from the game assembly. The save version check
/// and the custom maps compare it as a decimal number, parsed with the invariant culture.
/// </summary>
public static class ApplicationVersion
{
    private static readonly string AssemblyText =
        typeof(ApplicationVersion).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "";

    /// <summary>The version text, such as "1.6"; the build's own in a fresh context.</summary>
    public static string Text { get => GameContext.Current.Version.text; internal set => GameContext.Current.Version.text = value; }

    /// <summary>The version as a decimal number; NaN when <see cref="Text"/> is not one.</summary>
    public static float Number => TryGetNumber(out var number) ? number : float.NaN;

    /// <summary>Reads <see cref="Text"/> as a decimal number with a point, whatever the user's culture.</summary>
    public static bool TryGetNumber(out float number) =>
        float.TryParse(Text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out number) && float.IsFinite(number);

    /// <summary>The value behind the facade.</summary>
    public sealed class State
    {
        public string text = AssemblyText;
    }
}
