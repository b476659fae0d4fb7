using BirdCommon.Entity;
using Building.Enum;
using Level.Util;

namespace Bird.Entity.Bird;

/// <summary>
/// The bodies a rank-3 bird magic's kill counter watches: a bird type subscribes its counter to the death events of
/// the bodies it counts at launch and unsubscribes it from the bodies listed at its death.
/// </summary>
internal static class MagicKills
{
    public static void Subscribe(IEnumerable<BaseBody> bodies, Action handler)
    {
        foreach (var body in bodies)
        {
            body.OnDeathAction += handler;
        }
    }

    public static void Unsubscribe(IEnumerable<BaseBody> bodies, Action handler)
    {
        foreach (var body in bodies)
        {
            body.OnDeathAction -= handler;
        }
    }

    /// <summary>The stone buildings of the battle, then its metal ones.</summary>
    public static List<BaseBody> StoneAndMetalBuildings() =>
    [
        .. LevelUtils.GetBuildingList((int)BuildingType.Stone),
        .. LevelUtils.GetBuildingList((int)BuildingType.Metal),
    ];
}
