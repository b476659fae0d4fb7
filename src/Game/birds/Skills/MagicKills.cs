using BirdCommon.Entity;
using Building.Enum;
using Level.Util;
using Magic.Entity;
using Skill.Entity.Bird;

namespace Bird.Entity.Bird;

/// <summary>
/// The bodies a rank-3 bird magic's kill counter watches: a bird type subscribes its counter to the death events of
/// the bodies it counts at launch and unsubscribes it from the bodies listed at its death.
/// </summary>
internal static class MagicKills
{
    /// <summary>
    /// At launch with a rank-3 magic: skill value <paramref name="index"/> grows by its base times the magic's value 0
    /// per layer, and <paramref name="handler"/> counts the deaths of <paramref name="bodies"/>. Nothing without the magic.
    /// </summary>
    public static void Launch(MagicBirdEntity? magic3, BirdSkillAttr? skill, int index, Func<List<BaseBody>> bodies, Action handler)
    {
        if (magic3 is null || skill is null || index >= skill.valueList.Count)
        {
            return;
        }

        var value = skill.valueList[index];
        value.baseValue += value.baseValue * magic3.GetValue(0) * magic3.GetLayer();
        Subscribe(bodies(), handler);
    }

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
