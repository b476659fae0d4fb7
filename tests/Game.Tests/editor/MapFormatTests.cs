/*
 * Pins down how a map is stored, how a body's angle and size are worked out from its fields, and
 * which slots can be opened. The store tests go through StartStore first, which brings up a host
 * and loads the save data. The angle and size tests call MapBodyCodes on bare records and need no
 * store.
 */
using System.Numerics;
using Game.Tests.Support;
using MapEditor.Entity;
using MapEditor.Format;
using MapEditor.Static;
using Save.Constant;
using Save.Data;
using Save.Static;

namespace Game.Tests.editor;

public sealed class MapFormatTests : GameTestBase
{
    [Fact]
    public void A_map_item_comes_back_from_the_store_unchanged()
    {
        StartStore();
        // The fields are given telling values, fractions and negative positions among them, so
        // that one lost or rounded on the way shows up as a difference in the text.
        var item = new MapData.MapItemData
        {
            id = 12,
            title = "<b>塔</b>",
            isSuccess = true,
            successCount = 2,
            rank = 3,
            editTimeEntity = new() { lastEditDateStrList = ["2026-12-26", "2026-12-27"], lastEditDateTimeList = [30, 45], lastCopyCodeTime = 75 },
            map = new MapEntity
            {
                birdList = [new() { id = 2, number = 3 }],
                activePropList = [new() { rank = 2, id = 5, number = 1 }],
                passivePropList = [new() { rank = 4, id = 1, number = 2 }],
                backgroundEntity = new() { id = 4 },
                terrainEntity = new() { type = 2, id = 3 },
                slingshotEntity = new() { position = new Vector2(12.5f, -0.3f), isRight = true },
                buildingList = [new() { type = 6, id = 1205, position = new Vector2(0.1f, 0.3f), rotate = 3, rotateValue = 270f, scaleValue = 0.73f }],
                pigList = [new() { type = 2, id = 1, position = new Vector2(-2f, 5.4f), scaleValue = 3f, specialType = 5 }],
                kesmarOption = new() { skin = "Gold", skinIndex = 2, health = 800, work = 1 },
                showOption = new() { startDirection = 3, startCameraPosition = new Vector2(1.5f, 2f), endCameraZoom = 7.25f },
            },
        };
        Assert.True(SaveDataConstant.MapData.SaveMapItemData(item));

        var stored = SaveDataStatic.Store.Load<MapData.MapItemData>(MapData.MapKey, MapData.MapFile(12));

        // Comparing the written JSON covers the nested lists and options in one step, without the
        // record types needing equality of their own.
        Assert.Equal(MapJson.Write(item), MapJson.Write(stored));
    }

    [Theory]
    [InlineData(0f, 2, 180f)]
    [InlineData(270f, 3, 270f)]
    [InlineData(45f, 0, 45f)]
    public void The_free_angle_wins_over_the_quarter_turns(float rotateValue, int rotate, float angle)
    {
        // A rotateValue of 0 counts as not set, and rotate is then taken in steps of 90 degrees: 2
        // gives 180. Any other value is the angle itself, as 45 is here.
        Assert.Equal(angle, MapBodyCodes.AngleOf(new MapEntity.BuildingEntity { rotate = rotate, rotateValue = rotateValue }));
    }

    [Theory]
    [InlineData(0f, 1, false, 1.5f)]
    [InlineData(0f, 1, true, 1.5f)]
    [InlineData(0f, -1, false, 0.5f)]
    [InlineData(0f, 0, true, 2f)]
    [InlineData(0f, 0, false, 1f)]
    [InlineData(3f, 0, true, 3f)]
    public void The_free_size_wins_and_a_boss_without_a_code_stands_at_twice_the_size(float scaleValue, int scale, bool isBoss, float size)
    {
        // A scaleValue other than 0 is the size, even for a boss. Otherwise scale moves it by
        // halves around 1, so 1 gives 1.5 and -1 gives 0.5. Only with scale 0 does the boss flag
        // matter, giving 2 instead of 1.
        Assert.Equal(size, MapBodyCodes.SizeOf(new MapEntity.PigEntity { scale = scale, scaleValue = scaleValue }, isBoss));
    }

    [Fact]
    public void Opening_a_new_slot_titles_it_and_keeps_it_until_stored_and_only_slots_1_to_2079_open()
    {
        var host = StartStore();

        Assert.True(EditorMapStatic.LoadMap(7));
        var opened = EditorMapStatic.currentMap;
        Assert.Equal((7, "地图7", null), (opened.id, opened.title, opened.map));
        // Opening the same slot again, by number or through CurrentSlot, must hand back the same
        // object, or edits not yet stored would be lost.
        Assert.True(EditorMapStatic.LoadMap(7));
        Assert.Same(opened, EditorMapStatic.currentMap);
        Assert.True(EditorMapStatic.LoadMap(EditorMapStatic.CurrentSlot));
        Assert.Same(opened, EditorMapStatic.currentMap);
        Assert.False(SaveDataStatic.Store.FileExists(MapData.MapFile(7)));

        // 0 and 2080 lie just outside the range, whose end is 99 pages of 21 slots. A refusal logs
        // one error and leaves the open map in place.
        foreach (var refused in new[] { 0, -2, 2080 })
        {
            Assert.False(EditorMapStatic.LoadMap(refused));
            Assert.Same(opened, EditorMapStatic.currentMap);
        }

        Assert.Equal(3, Log.Errors.Count(static line => line.Contains("不在 1 到 2079", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The version check comes before the load, and both need the host to be running.
    /// </summary>
    private Engine.Hosting.HeadlessHost StartStore()
    {
        var host = StartHost();
        SaveDataStatic.CheckVersion();
        SaveDataStatic.LoadAll();
        return host;
    }
}
