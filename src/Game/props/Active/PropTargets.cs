using System.Numerics;
using Level.Util;

namespace Prop.Entity.ActiveProp;

/// <summary>Points the props aim at.</summary>
internal static class PropTargets
{
    /// <summary>The position of the pig nearest to <paramref name="from"/>; <paramref name="from"/> itself when no pig is left.</summary>
    public static Vector2 NearestPigOr(Vector2 from) => LevelUtils.GetNearestPig(from.X, from.Y, -1)?.Position ?? from;
}
