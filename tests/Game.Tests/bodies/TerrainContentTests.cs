/*
 * Checks shipped content as data, without playing a battle. One test runs the template validator
 * over a fixed set of folders and hands it AssetExists to resolve the names it meets; the other
 * loads the level tables and inspects the registered ids.
 */
using Engine.Templates;
using Level.Static;

namespace Game.Tests.bodies;

/// <summary>The shipped scenery, buff data, birds and power effects: every file reads and names only existing sprites, sounds and templates.</summary>
public sealed class TerrainContentTests : BattleTestBase
{
    private static readonly string[] Folders = ["Prefabs/Building/Special", "Configs/Buff", "Materials", "Prefabs/Bird", "Prefabs/Bullet/Bird", "Prefabs/Effect/Power"];

    [Fact]
    public void Every_scenery_buff_bird_and_power_file_reads_and_names_only_what_exists()
    {
        var problems = Runtime.Templates.Validate(AssetExists, Folders);

        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Fact]
    public void The_water_magma_vortex_and_portal_templates_are_registered_as_special_buildings()
    {
        LevelCommonStatic.InitData();

        // Both bounds are exclusive, so a stray 107 would fail the test as surely as a missing
        // 103; sorting removes any dependence on dictionary order.
        Assert.Equal([101, 102, 103, 104, 105, 106], LevelCommonStatic.buildingPrefabDic[Building.Enum.BuildingType.Special].Keys.Where(id => id is > 100 and < 200).Order());
    }

    private bool AssetExists(AssetKind kind, string path) => kind == AssetKind.Sprite
        ? Runtime.Rendering.Sprites.Exists(path)
        : Runtime.Audio.Clips.Exists(path);
}
