using System.Globalization;
using Engine.Diagnostics;

namespace Save.Data;

/// <summary>
/// Brings numbers read from a save back into the ranges the game relies on; each change is logged with the record and
/// the field, so a hand-edited or damaged save is fixed in the open.
/// </summary>
internal static class StoredRange
{
    /// <summary><paramref name="value"/> clamped to <paramref name="min"/>..<paramref name="max"/>.</summary>
    public static int Clamp(int value, int min, int max, string record, string field)
    {
        var kept = Math.Clamp(value, min, max);
        if (kept != value)
        {
            Log.Warning($"存档记录 {record} 的 {field} 为 {value}，超出 {min} 到 {max}，改为 {kept}");
        }

        return kept;
    }

    /// <summary>A volume from 0 to 1; a value that is not a finite number takes <paramref name="fallback"/>.</summary>
    public static float Volume(float value, float fallback, string record, string field)
    {
        var kept = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : fallback;
        if (!kept.Equals(value))
        {
            Log.Warning($"存档记录 {record} 的 {field} 为 {value.ToString(CultureInfo.InvariantCulture)}，不在 0 到 1 之间，改为 {kept.ToString(CultureInfo.InvariantCulture)}");
        }

        return kept;
    }
}
