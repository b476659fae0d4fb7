using System.Numerics;
using Level.Util;
using Pig.Entity;

namespace Prop.Entity.ActiveProp;

/// <summary>What the active props aim at, found from the carrying bird.</summary>
internal static class PropTargets
{
    /// <summary>Any pig type.</summary>
    public const int AnyPig = -1;

    /// <summary>The pig nearest to the prop's bird, or none without a bird or a pig.</summary>
    public static PigEntity? NearestPigToBird(PropEntity prop) =>
        prop.BirdEntity is { IsAlive: true } bird ? LevelUtils.GetNearestPig(bird.Position.X, bird.Position.Y, AnyPig) : null;

    /// <summary>The position of the pig nearest to <paramref name="from"/>; <paramref name="from"/> itself when no pig is left.</summary>
    public static Vector2 NearestPigOr(Vector2 from) => LevelUtils.GetNearestPig(from.X, from.Y, AnyPig)?.Position ?? from;
}
