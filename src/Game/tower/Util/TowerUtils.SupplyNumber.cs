using System.Globalization;
using Engine.Randomness;
using Utils;

namespace Tower.Util;

/// <summary>How many copies one supplied entry brings, by the supply-range table's rows for birds and for each prop rank.</summary>
public static partial class TowerUtils
{
    public const string BirdSupplyKey = "bird";

    /// <summary>The key of the row for props of <paramref name="rank"/>.</summary>
    public static string PropSupplyKey(int rank) => "propRank" + rank.ToString(CultureInfo.InvariantCulture);

    /// <summary>A whole number from the row's least to its greatest value, both included; a missing row fails naming its key.</summary>
    public static int DrawSupplyNumber(string key)
    {
        var row = LubanUtils.Tables.SupplyBaseNumber[key];
        return Rng.Range(row.MinValue, row.MaxValue + 1);
    }
}
