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

    /// <summary>The level's existing buildings of the given types, type by type in the order given.</summary>
    public static List<BaseBody> BuildingsOf(params ReadOnlySpan<BuildingType> types)
    {
        var buildings = new List<BaseBody>();
        foreach (var type in types)
        {
            buildings.AddRange(LevelUtils.GetBuildingList((int)type));
        }

        return buildings;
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
