/*
 * Checks how stored records are brought in line with the tables, level templates and registries
 * when they load. A test sets up those sources and often a stored record, calls LoadAll, and then
 * inspects SaveDataConstant. Both the sources and the stored record must be in place before
 * LoadAll, because that is when entries are added and values are limited. The pattern throughout
 * is that stored progress stays and missing entries are added with their starting values.
 */
using Bird.Entity;
using Game.Constant;
using Game.Tests.Support;
using Level.Static;
using Prop.Entity;
using Save.Constant;
using Save.Data;
using Save.Static;
using Tower.Config;
using Utils;

namespace Game.Tests.core.Save;

public sealed class SaveRecordsTests : GameTestBase
{
    [Fact]
    public void An_area_added_to_the_tables_joins_after_the_known_ones_and_new_levels_are_appended()
    {
        Assets.WriteTable("bird_area", """[{"id":1,"name":"青草平原","available":true},{"id":2,"name":"沙漠遗迹","available":false}]""")
            .WriteLevelTemplates("Prefabs/Area/Area1", 3);
        StartHost(Assets);
        SaveDataStatic.LoadAll();
        // Progress that exists only in the save, so it can be told apart from what the tables
        // supply on the next load.
        SaveDataConstant.AreaData.itemList[0].levelList[0].isSuccess = true;
        SaveDataStatic.SaveAll();

        // Changes several things at once: area 5 is new and listed first, area 1 has another name
        // and is no longer available, and its folder gains a fourth level.
        Assets.WriteTable("bird_area", """[{"id":5,"name":"熔岩火山","available":true},{"id":1,"name":"草原","available":false},{"id":2,"name":"沙漠遗迹","available":false}]""")
            .WriteLevelTemplates("Prefabs/Area/Area1", 4);
        Restart();
        SaveDataStatic.LoadAll();

        var areas = SaveDataConstant.AreaData.itemList;
        // The stored order wins over the table order of 5, 1, 2, and the new area goes to the end.
        Assert.Equal([1, 2, 5], areas.Select(area => area.id));
        // Name, availability and level count follow the table and folder, not the stored copy.
        Assert.Equal(("草原", false, 4), (areas[0].name, areas[0].isAvailable, areas[0].levelCount));
        Assert.Equal([1, 2, 3, 4], areas[0].levelList.Select(level => level.level));
        Assert.True(areas[0].levelList[0].isSuccess);
        // Levels stay available even though the area itself no longer is, so the two flags are
        // independent.
        Assert.All(areas[0].levelList, level => Assert.True(level.isAvailable));
        // Area 5 has no level templates, which gives an empty list and not a failure.
        Assert.Equal((0, 0), (areas[2].levelCount, areas[2].levelList.Count));
    }

    /// <summary>Levels are named by their numbers: one numbered past a gap (another's levels not there yet) is still in the area.</summary>
    [Fact]
    public void An_area_counts_up_to_its_highest_numbered_level()
    {
        Assets.WriteTable("bird_area", """[{"id":1,"name":"青草平原","available":true}]""").WriteLevelTemplates("Prefabs/Area/Area1", 2);
        // With 1, 2 and 5 present there are three files, but the count must be 5.
        File.WriteAllText(Path.Combine(Assets.Root, "Resources", "Prefabs", "Area", "Area1", "5.json"), "{}");
        StartHost(Assets);

        SaveDataStatic.LoadAll();

        Assert.Equal(5, SaveDataConstant.AreaData.itemList[0].levelCount);
    }

    [Fact]
    public void Original_areas_read_their_own_table_and_folder()
    {
        // Both kinds use id 1 but have different numbers of levels, 2 and 5, so a mix-up of the
        // folders would show in levelCount.
        Assets.WriteTable("bird_areaoriginal", """[{"id":1,"name":"初出茅庐","available":true}]""")
            .WriteLevelTemplates("Prefabs/Area/Original/Area1", 2)
            .WriteLevelTemplates("Prefabs/Area/Area1", 5);
        StartHost(Assets);

        SaveDataStatic.LoadAll();

        var area = Assert.Single(SaveDataConstant.AreaData.originalItemList);
        Assert.True(area.isOriginal);
        Assert.Equal(2, area.levelCount);
        Assert.False(SaveDataConstant.AreaData.itemList[0].isOriginal);
    }

    [Fact]
    public void The_shop_adds_non_rare_birds_and_every_prop_with_their_starting_locks_and_keeps_stored_ones()
    {
        StartHost();
        for (var id = 1; id <= 6; id++)
        {
            LevelCommonStatic.birdPrefabDic[id] = new BirdEntity();
        }

        // A rare bird is registered but must get no entry in the shop.
        LevelCommonStatic.birdPrefabDic[7] = new BirdEntity { isRareBird = true };
        // The outer key is the rank and the inner key the id, matching the layout of the lock
        // dictionaries checked below.
        LevelCommonStatic.activePropPrefabDic[1] = new() { [1] = new ActivePropEntity(), [2] = new ActivePropEntity() };
        LevelCommonStatic.activePropPrefabDic[3] = new() { [1] = new ActivePropEntity() };
        LevelCommonStatic.passivePropPrefabDic[2] = new() { [1] = new PassivePropEntity() };
        var stored = new ValueShopData { value = 90 };
        // Bird 2 is stored with values that must survive the merge, while the other birds are
        // unknown to the save.
        stored.birdLevelDic[2] = 3;
        stored.birdLockDic[2] = true;
        SaveDataStatic.Store.Save("ValueShopData", stored);

        SaveDataStatic.LoadAll();

        var shop = SaveDataConstant.ValueShopData;
        Assert.Equal(90, shop.value);
        // The stored bird comes first and the new ones follow in registry order, so the sequence
        // is compared unsorted.
        Assert.Equal([2, 1, 3, 4, 5, 6], shop.birdLevelDic.Keys);
        Assert.Equal(3, shop.birdLevelDic[2]);
        // True means locked here. Birds 1 and 3 start open and 4 to 6 locked, while bird 2 keeps
        // its stored true.
        Assert.Equal([true, false, false, true, true, true], new[] { 2, 1, 3, 4, 5, 6 }.Select(id => shop.birdLockDic[id]));
        Assert.False(shop.birdLockDic.ContainsKey(7));
        Assert.Equal((false, true), (shop.activePropLockDic[1][1], shop.activePropLockDic[1][2]));
        // Id 1 alone does not open a prop: at rank 3 it starts locked.
        Assert.True(shop.activePropLockDic[3][1]);
        Assert.False(shop.passivePropLockDic[2][1]);
        Assert.Equal([1, 2, 3, 4], shop.towerLevelDic.Keys);
    }

    /// <summary>
    /// Kinds 0 and 1 accept id 1 at ranks 1 and 2. The last three cases each break one condition:
    /// rank 3, id 2 and kind 2.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1, true)]
    [InlineData(1, 2, 1, true)]
    [InlineData(0, 3, 1, false)]
    [InlineData(1, 1, 2, false)]
    [InlineData(2, 1, 1, false)]
    public void The_props_that_start_unlocked_are_id_one_of_ranks_one_and_two(int kind, int rank, int id, bool expected)
    {
        Assert.Equal(expected, ValueShopData.IsInitUnLockProp(kind, rank, id));
    }

    [Fact]
    public void The_redeem_keys_are_tracked_by_their_hashes_and_a_used_one_stays_used()
    {
        StartHost();
        // Turns the plain key into the form the table uses, so the stored entry matches a table
        // row.
        var testKey = RedeemKeyFixture.TableKeyOf(RedeemKeyFixture.DocumentedTestKey);
        var stored = new ValueShopKeyData();
        stored.itemDic[testKey] = true;
        SaveDataStatic.Store.Save("ValueShopKeyData", stored);

        SaveDataStatic.LoadAll();

        var keys = SaveDataConstant.ValueShopKeyData.itemDic;
        Assert.True(keys[testKey]);
        // The table decides which keys are tracked, and the one stored entry grows into the full
        // set.
        Assert.Equal(LubanUtils.Tables.ValueShopKey.DataList.Select(row => row.Key).Order(), keys.Keys.Order());
        Assert.DoesNotContain(RedeemKeyFixture.DocumentedTestKey, keys.Keys);
    }

    [Fact]
    public void The_tower_results_always_hold_towers_zero_to_fourteen_in_both_modes()
    {
        StartHost();
        var stored = new TowerData();
        stored.item1Dic[3] = new TowerData.TowerItemData(3) { maxLayer = 12 };
        // Id 40 lies outside the range of 0 to 14, to see what happens to a stored tower that the
        // game does not list.
        stored.item2Dic[40] = new TowerData.TowerItemData(40);
        SaveDataStatic.Store.Save("TowerData", stored);

        SaveDataStatic.LoadAll();

        var towers = SaveDataConstant.TowerData;
        Assert.Equal(Enumerable.Range(0, 15), towers.item1Dic.Keys.Order());
        // The missing towers are added, but the unknown one is kept: the update fills gaps and
        // does not prune.
        Assert.Equal(Enumerable.Range(0, 15).Append(40), towers.item2Dic.Keys.Order());
        Assert.Equal(12, towers.item1Dic[3].maxLayer);
        Assert.Empty(towers.item1Dic[0].successHeroIdList);
    }

    [Fact]
    public void Heroes_join_the_unlock_record_locked_except_hero_one_and_stored_flags_stay()
    {
        StartHost();
        // Registered out of order, so the result shows that the ids are not sorted on the way into
        // the record.
        foreach (var id in new[] { 3, 1, 2 })
        {
            LevelCommonStatic.heroDic[id] = new HeroConfig { id = id };
        }

        var stored = new HeroLockData();
        stored.itemDic[3] = true;
        SaveDataStatic.Store.Save("HeroLockData", stored);

        SaveDataStatic.LoadAll();

        var heroes = SaveDataConstant.HeroLockData.itemDic;
        Assert.Equal([3, 1, 2], heroes.Keys);
        // True means unlocked here, the opposite of the shop's lock dictionaries. Hero 3 keeps its
        // stored flag, hero 1 starts open and hero 2 starts locked.
        Assert.Equal([true, true, false], heroes.Values);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(-5, 1)]
    [InlineData(3, 3)]
    [InlineData(9, 4)]
    public void The_stored_difficulty_is_kept_within_one_to_four(int stored, int expected)
    {
        StartHost();
        // Goes through the store directly, so the value reaches the disk unlimited and the load
        // has to limit it: -5 becomes 1 and 9 becomes 4.
        SaveDataStatic.Store.Save("ConstantData", new ConstantData { difficulty = stored });

        SaveDataStatic.LoadAll();

        Assert.Equal(expected, SaveDataConstant.ConstantData.difficulty);
    }

    [Theory]
    [InlineData(0, true, false, false, true)]
    [InlineData(1, false, true, true, false)]
    public void The_settings_defaults_follow_the_platform(int platform, bool lowMode0, bool lowMode1, bool directionKey0, bool directionKey1)
    {
        // Set before the two records are built, because their defaults are taken from it during
        // construction. No host or load is involved.
        GameConstant.Platform = platform;

        var menu = new GameMenuData();
        var editorMenu = new MapEditorMenuData();

        Assert.Equal((lowMode0, lowMode1, false), (menu.lowMode0, menu.lowMode1, menu.lowMode2));
        Assert.Equal((directionKey0, directionKey1), (editorMenu.directionKey0, editorMenu.directionKey1));
        // These two are the same for both platforms tested, unlike lowMode0, lowMode1 and the
        // direction keys.
        Assert.Equal((false, true), (menu.frame0, menu.frame1));
    }
}
