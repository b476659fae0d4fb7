/*
 * Loads one map that mixes known and unknown entries and checks the battle built from it. Known
 * entries turn their stored codes into angles and sizes, unknown ones are left out with an error
 * each, and the battle still starts. The current map and the game mode are what LoadLevel works
 * from here, so both are set first.
 */
using System.Numerics;
using FGUI;
using Game.Constant;
using Game.Enum;
using Game.Tests.screens;
using Level.Manager;
using Level.Static;
using MapEditor.Entity;
using MapEditor.Static;
using Save.Data;

namespace Game.Tests.editor;

/// <summary>A custom map played as a battle, as the editor's test button starts it.</summary>
public sealed class EditorMapBattleTests : ScreenTestBase
{
    [Fact]
    public void The_battle_builds_the_map_with_its_codes_and_skips_what_the_registry_lacks()
    {
        StartAtTitle();
        var map = new MapEntity
        {
            birdList = [new() { id = 1, number = 2 }, new() { id = 999, number = 1 }, new() { id = 1, number = 1 }],
            activePropList = [new() { rank = 1, id = 1, number = 1 }, new() { rank = 9, id = 1, number = 1 }],
            backgroundEntity = new() { id = 0 },
            terrainEntity = new() { type = 0, id = 7 },
            slingshotEntity = new() { position = new Vector2(10.5f, 0f) },
            buildingList =
            [
                new() { type = 1, id = 1, position = new Vector2(2f, 0.5f), rotate = 3 },
                new() { type = 1, id = 1, position = new Vector2(4f, 0.5f), rotate = 3, rotateValue = 45f, scale = 1 },
                new() { type = 1, id = 987, position = new Vector2(6f, 0.5f) },
            ],
            pigList =
            [
                new() { type = 2, id = 101, position = new Vector2(3f, 2f) },
                new() { type = 2, id = 101, position = new Vector2(5f, 2f), scale = 1 },
                new() { type = 7, id = 1, position = new Vector2(7f, 2f) },
            ],
        };
        EditorMapStatic.currentMap = new MapData.MapItemData { id = 9, title = "测试", map = map };
        GameConstant.GameMode = GameMode.EditorMap;

        AreaStatic.LoadLevel(-1);
        Host.RunUntil(static () => LevelAssetManager.Instance is { pigList.Count: > 0 }, 900, "the map's battle");

        var battle = LevelAssetManager.Instance!;
        var level = battle.AssetsEntity!;
        // The two entries for bird 1 are added up, 2 + 1 = 3, and bird 999 is left out.
        Assert.Equal(new Dictionary<int, int> { [1] = 3 }, level.initBirdDic);
        // The key is the rank and the id joined by an underscore, the form RankIdKey reads.
        Assert.Equal(new Dictionary<string, int> { ["1_1"] = 1 }, level.initActiveDic);
        // Skipped entries do not make the start of the level count as failed.
        Assert.True(level.isInitRight);
        // Unknown background and terrain codes fall back to 1, and the fallback is written into
        // the map itself: terrain 0 with id 7 becomes 1 and 1.
        Assert.Equal((1, 1, 1), (map.backgroundEntity.id, map.terrainEntity.type, map.terrainEntity.id));
        // Code 3 is three quarter turns, 270 degrees, but a rotateValue wins over it, so the
        // second block stands at 45. Scale code 1 gives 1.5.
        Assert.Equal([(270f, 1f), (45f, 1.5f)], battle.buildingList.Select(static building => (MathF.Round(building.Transform.LocalRotation, 3), building.Transform.LocalScale.Y)));
        // Without a scale code the pig has size 2; code 1 sets 1.5 outright and does not multiply
        // the 2.
        Assert.Equal([2f, 1.5f], battle.pigList.Select(static pig => pig.attr.scale));
        // One error each for bird 999, the prop of rank 9, building 987 and the pig of type 7.
        Assert.Equal(4, Log.Errors.Count(static line => line.Contains("没有对应的模板，已跳过", StringComparison.Ordinal)));
    }
}
