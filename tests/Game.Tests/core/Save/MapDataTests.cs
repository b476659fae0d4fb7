/*
 * Checks how MapData keeps maps, templates and quick bars in files of their own, apart from the
 * default save file. The constructor starts a host and loads the records, after which the tests
 * work on the held MapData through Maps. Maps are read a page at a time into itemDic, so several
 * tests plant files directly through StoreMaps and then watch what the cached page returns.
 */
using System.Text.Json.Nodes;
using Game.Tests.Support;
using MapEditor.Entity;
using Save.Constant;
using Save.Data;
using Save.Static;

namespace Game.Tests.core.Save;

public sealed class MapDataTests : GameTestBase
{
    /// <summary>
    /// CheckVersion and LoadAll run before each test, because the Maps getter throws until its
    /// record is loaded.
    /// </summary>
    public MapDataTests()
    {
        StartHost();
        SaveDataStatic.CheckVersion();
        SaveDataStatic.LoadAll();
    }

    private static MapData Maps => SaveDataConstant.MapData;

    /// <summary>
    /// The cases sit on the page edges: ids 1 to 21 are page 1, 22 to 42 are page 2, and 43 opens
    /// page 3.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(21, 1)]
    [InlineData(22, 2)]
    [InlineData(42, 2)]
    [InlineData(43, 3)]
    public void Maps_are_paged_by_twenty_one(int id, int page)
    {
        Assert.Equal(page, MapData.GetPageById(id));
    }

    [Fact]
    public void Map_22_lives_on_page_2_and_a_page_is_read_only_when_another_was_read()
    {
        StoreMaps(1, 22, 30, 42, 43);

        Assert.Equal(22, Maps.GetMapItemData(22)!.id);
        // Asking for 22 brought in the whole of page 2, so 30 and 42 are held too, while 1 and 43
        // belong to other pages.
        Assert.Equal([22, 30, 42], Maps.itemDic.Keys.Order());

        // The file goes away behind the cache. Map 30 is still found, which shows that the page
        // was not read again.
        SaveDataStatic.Store.DeleteFile(MapData.MapFile(30));
        Assert.NotNull(Maps.GetMapItemData(30));

        Assert.NotNull(Maps.GetMapItemData(1));
        // Reading page 1 replaces the held page instead of adding to it.
        Assert.Equal([1], Maps.itemDic.Keys);
        // Going back to page 2 reads the disk again and now notices that the file is gone.
        Assert.Null(Maps.GetMapItemData(30));
    }

    [Fact]
    public void A_removed_map_is_not_returned_from_the_page_cache_afterwards()
    {
        StoreMaps(5);
        // Puts map 5 in the cache first; otherwise the check after the removal would only test the
        // disk.
        Assert.NotNull(Maps.GetMapItemData(5));

        Assert.True(Maps.RemoveMapItemDataById(5));

        Assert.Null(Maps.GetMapItemData(5));
        Assert.False(SaveDataStatic.Store.KeyExists("MapData", "MapData/5"));
    }

    [Fact]
    public void A_map_write_refreshes_its_counts_and_version()
    {
        var content = new MapEntity
        {
            birdList = [new() { id = 1, number = 2 }, new() { id = 3, number = 1 }],
            activePropList = [new() { rank = 1, id = 1, number = 4 }],
            passivePropList = [new() { rank = 2, id = 1, number = 1 }, new() { rank = 2, id = 2, number = 2 }],
            buildingList = [new(), new(), new()],
            pigList = [new()],
        };
        var map = new MapData.MapItemData { id = 7, title = "我的关卡", map = content };

        Assert.True(Maps.SaveMapItemData(map));

        var stored = SaveDataStatic.Store.Load<MapData.MapItemData>("MapData", "MapData/7");
        // Birds and props add up their numbers, such as 2 + 1 = 3 birds, while buildings and pigs
        // count list entries. The test sets none of these on the map, so the save must have filled
        // them in.
        Assert.Equal((3, 4, 3, 3, 1), (stored.birdNumber, stored.activePropNumber, stored.passivePropNumber, stored.buildingNumber, stored.pigNumber));
        Assert.Equal(1.6f, stored.version);
        Assert.Equal("我的关卡", stored.title);
    }

    [Fact]
    public void Map_writes_and_deletions_pass_the_version_check_and_tell_their_caller()
    {
        StoreMaps(2);
        // Raises the stored version above the 1.6 that a map write stamps, so the save and the
        // removal must both return false and leave the files alone.
        SaveDataStatic.Store.Save("version", 1.7f);

        Assert.False(Maps.SaveMapItemData(new MapData.MapItemData { id = 3 }));
        Assert.False(Maps.RemoveMapItemDataById(2));

        Assert.False(SaveDataStatic.Store.FileExists("MapData/3"));
        Assert.True(SaveDataStatic.Store.KeyExists("MapData", "MapData/2"));
    }

    [Fact]
    public void Templates_and_seven_quick_bars_are_kept_in_their_own_files_and_a_bad_bar_becomes_empty()
    {
        Assert.Equal(Enumerable.Range(1, 7), Maps.quickItemDic.Keys.Order());
        Maps.templateList.Add(new MapData.MapTemplateData { title = "塔", color = 2 });
        Maps.quickItemDic[3].Add(new MapData.MapQuickItemData { type = 1, subType = 2, id = 9 });
        SaveDataStatic.SaveAll();
        // Written after SaveAll, which would otherwise overwrite it. An object in place of a list
        // makes bar 5 unreadable while the other bars stay good.
        SaveDataStatic.Store.Save("MapQuickItemData5", new JsonObject { ["not"] = "a list" }, "MapData/QuickItemData");

        Restart();
        SaveDataStatic.LoadAll();

        Assert.Equal("塔", Assert.Single(Maps.templateList).title);
        Assert.Equal(9, Assert.Single(Maps.quickItemDic[3]).id);
        Assert.Empty(Maps.quickItemDic[5]);
        // The bad bar becomes an empty list and not a missing key, so the keys 1 to 7 can be
        // relied on.
        Assert.Equal(Enumerable.Range(1, 7), Maps.quickItemDic.Keys.Order());
        Assert.False(SaveDataStatic.Store.KeyExists("MapData"));
    }

    [Fact]
    public void Clones_copy_the_members_and_share_the_content()
    {
        var map = new MapData.MapItemData { id = 4, map = new MapEntity() };

        var copy = map.Clone();
        copy.id = 5;

        Assert.Equal(4, map.id);
        Assert.Same(map.map, copy.map);
        // The copy is shallow: changing id on it leaves the source alone, but an edit inside map
        // or editTimeEntity is seen through both.
        Assert.Same(map.editTimeEntity, copy.editTimeEntity);
    }

    /// <summary>
    /// Writes through the store and not through Maps, so the page cache does not learn of it. Call
    /// it before the first read of a page.
    /// </summary>
    private static void StoreMaps(params int[] ids)
    {
        foreach (var id in ids)
        {
            SaveDataStatic.Store.Save("MapData", new MapData.MapItemData { id = id }, MapData.MapFile(id));
        }
    }
}
