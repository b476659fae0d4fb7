using System.Globalization;
using Game.Entity;

namespace Game.Util;

/// <summary>Number formatting for the screens, a linear remap and the difficulty names. Invariant culture throughout.</summary>
public static partial class GameUtils
{
    /// <summary>
    /// A number as the screens show it: with <paramref name="isPercentage"/> its <see cref="GetRatioStr"/>;
    /// otherwise with <paramref name="format"/>, or without one "F2"/"F1"/"F0" below 1 by its decimals
    /// (two or more, one, none), "F1" above 1 with decimals, else "F0".
    /// </summary>
    public static string GetValueStr(double value, bool isPercentage, string? format = null)
    {
        if (isPercentage)
        {
            return GetRatioStr(value, format);
        }

        format ??= (value < 1, GetDecimalPlaces(value)) switch
        {
            (true, > 1) => "F2",
            (true, 1) => "F1",
            (false, > 0) when value > 1 => "F1",
            _ => "F0",
        };
        return value.ToString(format, CultureInfo.InvariantCulture);
    }

    /// <summary>The value of a <see cref="ValueEntity"/> at star 1 without plus; the empty text for none.</summary>
    public static string GetValueStr(ValueEntity? value, string? format = null) =>
        value is null ? "" : GetValueStr(value.GetValue(1), value.isPercentage, format);

    /// <summary>
    /// The ratio × 100 followed by "%". Without <paramref name="format"/> the percentage decides: "F0" for 0, "F2"
    /// below 0.1, "F1" below 1, else "F0" without decimals and "F1" with them.
    /// </summary>
    public static string GetRatioStr(double ratio, string? format = null)
    {
        var percent = ratio * 100;
        format ??= percent switch
        {
            0 => "F0",
            < 0.1 => "F2",
            < 1 => "F1",
            _ => GetDecimalPlaces(percent) == 0 ? "F0" : "F1",
        };
        return percent.ToString(format, CultureInfo.InvariantCulture) + "%";
    }

    /// <summary>
    /// Digits after the point in the number's general text (15 significant digits, no trailing zeros); 0 without a
    /// point. A float widened to double keeps its representation error (0.3f counts 15).
    /// </summary>
    public static int GetDecimalPlaces(double value)
    {
        var text = value.ToString("G15", CultureInfo.InvariantCulture);
        var point = text.IndexOf('.');
        if (point < 0)
        {
            return 0;
        }

        var exponent = text.IndexOf('E', point);
        return (exponent < 0 ? text.Length : exponent) - point - 1;
    }

    /// <summary>Maps <paramref name="value"/> linearly from one range onto another, without clamping.</summary>
    public static float Map(float value, float fromMin, float fromMax, float toMin, float toMax) =>
        (value - fromMin) * (toMax - toMin) / (fromMax - fromMin) + toMin;

    /// <summary>The difficulty's name, 0 "作弊" to 4 "地狱"; the empty text for any other value.</summary>
    public static string GetDifficultyStr(int difficulty) => difficulty switch
    {
        0 => "作弊",
        1 => "简单",
        2 => "普通",
        3 => "困难",
        4 => "地狱",
        _ => "",
    };
}
