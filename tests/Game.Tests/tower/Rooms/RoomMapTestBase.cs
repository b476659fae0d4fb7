using Game.Tests.battle;
using Game.Tests.Support;
using Level.Static;
using Save.Constant;
using Save.Static;
using Tower.Util;

namespace Game.Tests.tower.Rooms;

/// <summary>The room map's scene with only its controller, over the kit and the shipped tables, for a run on layer 1 that is not a room-map run (so the map draws nothing by itself).</summary>
public abstract class RoomMapTestBase : GameTestBase
{
    protected RoomMapTestBase() =>
        Assets.WriteKit().WriteTemplate("Scenes/Tower", """{ "objects": [ { "name": "TowerManager", "components": [ { "type": "TowerManager" } ] } ] }""");

    /// <summary>Supply ranges whose every row gives exactly <paramref name="copies"/>, so what the rooms hand out can be counted.</summary>
    protected void WriteSupplyNumbers(int copies) =>
        Assets.WriteTable("bird_supplybasenumber", "[" + string.Join(",", new[] { "bird", "propRank1", "propRank2", "propRank3", "propRank4" }
            .Select(key => $$"""{ "key": "{{key}}", "title": "", "min_value": {{copies}}, "max_value": {{copies}} }""")) + "]");

    /// <summary>The map, with the given room and reward tables in place of the shipped ones.</summary>
    protected void StartMap(string? rooms = null, string? rewards = null)
    {
        if (rooms is not null)
        {
            Assets.WriteTable("bird_room", rooms);
        }

        if (rewards is not null)
        {
            Assets.WriteTable("bird_roomrewarditem", rewards);
        }

        StartHost(Assets);
        LevelCommonStatic.InitData();
        SaveDataStatic.LoadAll();
        SaveDataConstant.TowerCurrentData.layer = 1;
        Host.Runtime.Scenes.LoadScene(TowerUtils.TowerScene);
        Host.RunFrames(2);
    }
}
