using System.Globalization;
using Engine.Diagnostics;

namespace Game.Util;

/// <summary>
/// Text keys that name a prop by its rank and id joined by "_" (such as "3_12"), used by the initial asset maps of
/// heroes and the asset panel. Keys come from data, so they are parsed with a check: a bad key is logged and the
/// caller skips it.
/// </summary>
public static class RankIdKey
{
    public const char Separator = '_';

    /// <summary>The key of a prop of <paramref name="rank"/> and <paramref name="id"/>.</summary>
    public static string Of(int rank, int id) =>
        string.Create(CultureInfo.InvariantCulture, $"{rank}{Separator}{id}");

    /// <summary>Reads a key as two whole numbers; false (and a warning in the log) when it is not one.</summary>
    public static bool TryParse(string? key, out int rank, out int id)
    {
        rank = 0;
        id = 0;
        var parts = key?.Split(Separator);
        if (parts is [var rankText, var idText] &&
            int.TryParse(rankText, NumberStyles.None, CultureInfo.InvariantCulture, out rank) &&
            int.TryParse(idText, NumberStyles.None, CultureInfo.InvariantCulture, out id))
        {
            return true;
        }

        Log.Warning($"道具键 \"{key}\" 不是“阶_编号”的形式，已跳过");
        rank = 0;
        id = 0;
        return false;
    }
}
