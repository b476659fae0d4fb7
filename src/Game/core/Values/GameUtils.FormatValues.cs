using System.Globalization;
using Game.Entity;

namespace Game.Util;

/// <summary>A description text whose slots {0}, {1}, ... take the values of a list, shown green.</summary>
public static partial class GameUtils
{
    /// <summary>
    /// <paramref name="format"/> with slot i filled by entry i of <paramref name="values"/> at star 1 (upgraded when
    /// <paramref name="isPlus"/>), written by <see cref="GetValueStr(double, bool, string?)"/>. A slot past the list fails the format.
    /// </summary>
    public static string FormatValues(string format, IReadOnlyList<ValueEntity> values, bool isPlus)
    {
        var texts = new object[values.Count];
        for (var i = 0; i < values.Count; i++)
        {
            texts[i] = "[color=#00FF00]" + GetValueStr(values[i].GetValue(1, isPlus), values[i].isPercentage) + "[/color]";
        }

        return string.Format(CultureInfo.InvariantCulture, format, texts);
    }
}
