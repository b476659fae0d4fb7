/*
 * Exercises the inventory of a tower run through TowerManager, which changes it, and TowerUtils,
 * which queries it, supplies it and picks from it. The constructor writes the templates, starts
 * the host on them, fills the template dictionaries, loads the save data and opens the tower
 * scene, in that order, because the manager instance comes from that scene. Tests then act on the
 * manager and check the current run's assetsEntity, where owned birds, props and magic are kept
 * apart from their templates.
 */
using Engine;
using Game.Tests.battle;
using Game.Tests.Support;
using Level.Static;
using Magic.Enum;
using Save.Constant;
using Save.Static;
using Tower.Entity;
using Tower.Enum;
using Tower.Manager;
using Tower.Static;
using Tower.Util;

namespace Game.Tests.tower;

/// <summary>The run's inventory: its queries and picks, the changes the room map makes, and the supply there.</summary>
public sealed class TowerInventoryTests : GameTestBase
{
    public TowerInventoryTests()
    {
        var assets = Assets.WriteKit();
        assets.WriteTemplate("Prefabs/Bird/2", """{ "components": [ { "type": "BirdEntity", "fields": { "id": 2, "title": "蓝鸟", "attr": { "maxHealth": 50 } } } ] }""");
        // The active and passive props of rank 2 share id 1, so only their kind tells them apart.
        foreach (var (kind, rank, id) in new[] { ("Active", 1, 2), ("Active", 2, 1), ("Passive", 2, 1), ("Active", 3, 1) })
        {
            assets.WriteTemplate($"Prefabs/Prop/{kind}/Rank{rank}/{id}", $$"""{ "components": [ { "type": "{{kind}}PropEntity", "fields": { "id": {{id}}, "rank": {{rank}} } } ] }""");
        }

        // Rank 2 has exactly two props and one bird magic here, which makes the picks below
        // predictable once one is owned.
        foreach (var (kind, rank, id, type) in new[] { ("Prop", 2, 101, "Prop"), ("Prop", 2, 102, "Prop"), ("Bird", 2, 1203, "Bird"), ("Prop", 3, 103, "Prop") })
        {
            assets.WriteTemplate($"Prefabs/Magic/Rank{rank}/{id}", $$"""{ "components": [ { "type": "Magic{{kind}}Entity", "fields": { "id": {{id}}, "rank": {{rank}}, "type": "{{type}}" } } ] }""");
        }

        assets.WriteTemplate("Scenes/Tower", """{ "objects": [ { "name": "TowerManager", "components": [ { "type": "TowerManager" } ] } ] }""");
        StartHost(assets);
        LevelCommonStatic.InitData();
        SaveDataStatic.LoadAll();
        // The scene written above holds the TowerManager; the frames run next let it come up
        // before a test uses Map.
        Host.Runtime.Scenes.LoadScene(TowerUtils.TowerScene);
        Host.RunFrames(2);
    }

    private static TowerManager Map => TowerManager.Instance!;

    private static TowerAssetsEntity Inventory => SaveDataConstant.TowerCurrentData.assetsEntity;

    [Fact]
    public void The_score_change_floors_the_spendable_score_but_not_the_total()
    {
        (SaveDataConstant.TowerCurrentData.score, SaveDataConstant.TowerCurrentData.totalScore) = (30, 30);

        // 30 - 50 stops at 0 for the spendable score, while the total goes down to -20.
        TowerUtils.ChangeScore(-50);

        Assert.Equal((0, -20), (SaveDataConstant.TowerCurrentData.score, SaveDataConstant.TowerCurrentData.totalScore));
    }

    [Fact]
    public void Bird_kinds_are_added_at_random_kept_at_zero_and_the_last_kind_with_copies_stays()
    {
        // Id 0 means a random pick among owned kinds, so with none owned nothing is added.
        Map.AddBird(0, 3, isUpdateGoods: false);
        Assert.Empty(Inventory.birdDic);

        Map.AddBird(1, 4, isUpdateGoods: true);
        Map.AddBird(2, 1, isUpdateGoods: false);
        // The three copies may land on either kind, so only the sum is checked: 4 + 1 + 3 = 8.
        Map.AddBird(0, 3, isUpdateGoods: false);
        Assert.Equal(8, TowerUtils.GetBirdNumber());

        // Kind 1 holds at most 7 copies by now, so taking 10 brings it to 0, not below, and its
        // entry remains.
        Map.AddBird(1, -10, isUpdateGoods: false);
        Assert.Equal(0, Inventory.birdDic[1].number);
        // Kind 2 is the only one with copies left, so its removal is refused; once kind 1 has
        // copies again, the same call succeeds.
        Map.RemoveBird(2, isUpdateGoods: false);
        Assert.True(Inventory.birdDic.ContainsKey(2));

        Map.AddBird(1, 2, isUpdateGoods: false);
        Map.RemoveBird(2, isUpdateGoods: true);
        Assert.Equal([1], Inventory.birdDic.Keys);
    }

    [Fact]
    public void A_kind_made_from_a_template_owns_its_attributes()
    {
        var bird = Map.CreateBird(2, isUpdateGoods: false)!;
        // Altering the owned bird must not reach the shared template, which keeps its 50 health.
        // Creating the kind again returns the owned instance instead of a fresh one.
        bird.attr.maxHealth = 999;

        Assert.Equal(50, LevelCommonStatic.birdPrefabDic[2].attr.maxHealth);
        Assert.Same(bird, Map.CreateBird(2, isUpdateGoods: false));
    }

    [Fact]
    public void The_supply_on_the_room_map_adds_and_takes_only_among_owned_kinds_of_ranks_1_and_2()
    {
        Assert.Equal(UseScene.Tower, TowerUtils.GetUseScene());
        // With no kinds owned, there is nothing to supply and the count stays 0.
        TowerUtils.SupplyProp(null, 3);
        Assert.Equal(0, TowerUtils.GetPropNumber());

        // Creating a prop adds its kind with no copies, which still makes it eligible for supply.
        Map.CreateActiveProp(1, 2, isUpdateGoods: false);
        Map.CreatePassiveProp(2, 1, isUpdateGoods: false);
        Map.AddActiveProp(3, 1, 5, isUpdateGoods: false);
        TowerUtils.SupplyProp(null, 3);
        // All three copies go to ranks 1 and 2, and the rank 3 prop keeps its 5.
        Assert.Equal((3, 5), (TowerUtils.GetPropList(1, true).Concat(TowerUtils.GetPropList(2, true)).Sum(static p => p.number), Inventory.activePropDic[3][1].number));

        // Taking follows the same limit: 8 - 2 = 6, then a request for 5 finds one copy in ranks 1
        // and 2 and stops at the 5 of rank 3. The emptied kinds stay listed.
        TowerUtils.SupplyProp(null, -2);
        Assert.Equal(6, TowerUtils.GetPropNumber());
        TowerUtils.SupplyProp(null, -5);
        Assert.Equal(5, TowerUtils.GetPropNumber());
        Assert.Equal(3, TowerUtils.GetPropList(-1, containZero: true).Count);
    }

    [Fact]
    public void Prop_kinds_made_counted_upgraded_and_removed_by_kind_rank_and_id()
    {
        Map.AddPassiveProp(2, 1, 2, isUpdateGoods: false);
        Map.AddActiveProp(1, 2, 1, isUpdateGoods: false);
        // No template has rank 1 and id 9, so this adds nothing and the active count stays 1.
        Map.AddActiveProp(1, 9, 1, isUpdateGoods: false);
        Assert.Equal((1, 2), (TowerUtils.GetActivePropNumber(), TowerUtils.GetPassivePropNumber()));
        Assert.IsType<TowerAssetsEntity.PassivePropEntity>(TowerUtils.GetRandomProp(2, -1, containZero: false));
        Assert.Null(TowerUtils.GetRandomProp(3, -1, containZero: true));

        Map.SetPropPlus(Inventory.activePropDic[1][2], isUpdateGoods: false);
        // With the active prop upgraded, the passive one is the only candidate left.
        Assert.Same(Inventory.passivePropDic[2][1], TowerUtils.GetNotPlusProp());
        // The active props of rank 2 and rank 3 are both unowned, and the rank 2 one is expected.
        Assert.Equal((2, 1), (TowerUtils.GetNotHaveProp()!.rank, TowerUtils.GetNotHaveProp()!.id));

        // A template is passed, not the owned prop: the match goes by kind, rank and id. The
        // rank's dictionary stays, but empty.
        Map.RemoveProp(LevelCommonStatic.passivePropPrefabDic[2][1], isUpdateGoods: false);
        // The id matches the owned active prop but the rank does not, so that prop must survive.
        Map.RemoveActiveProp(0, 2, isUpdateGoods: false);
        Assert.Empty(Inventory.passivePropDic[2]);
        Assert.Single(Inventory.activePropDic[1]);
    }

    [Fact]
    public void A_second_copy_of_a_magic_upgrades_it_and_a_lost_one_leaves_its_list_and_its_template()
    {
        var first = TowerManager.CreateMagic(2, 101, isUpdateGoods: false);
        var second = TowerManager.CreateMagic(2, 101, isUpdateGoods: false);

        // The second call upgrades the owned entity and returns it, so the list still holds one
        // entry.
        Assert.Same(first, second);
        Assert.True(first!.isPlus);
        Assert.Single(Inventory.magicPropList);
        Assert.Same(LevelCommonStatic.magicPrefabDic[2][101], TowerUtils.GetMagicEntity(2, 101));
        // The run keeps its own dictionary of templates; removing the magic also takes it out of
        // there.
        Assert.Same(LevelCommonStatic.magicPrefabDic[2][101], TowerStatic.CurrentMagicDic![2][101]);

        TowerManager.RemoveMagic(2, 101, isUpdateGoods: true);
        Assert.Empty(Inventory.magicPropList);
        Assert.Null(TowerUtils.GetMagic(2, 101));
        Assert.Empty(TowerStatic.CurrentMagicDic[2]);
    }

    [Fact]
    public void The_magic_not_owned_is_picked_by_rank_and_type_and_its_type_follows_its_digits()
    {
        TowerManager.CreateMagic(2, 101, isUpdateGoods: false);
        // The pick is repeated so that a wrong candidate is unlikely to slip through by chance.
        // With 101 owned, 102 is the only rank 2 prop magic left.
        for (var i = 0; i < 10; i++)
        {
            Assert.Equal(102, TowerUtils.GetNotHaveMagic(2, MagicType.Prop)!.id);
        }

        // Only 1203 fits this rank and type, so it appears once in the list.
        TowerUtils.SupplyMagic(2, 2, MagicType.Bird);
        Assert.Equal([1203], Inventory.magicBirdList.Select(static magic => magic.id));
        // Three digits give Prop and four give Bird; ids of one and five digits both fall to
        // Common.
        Assert.Equal(
            [MagicType.Prop, MagicType.Bird, MagicType.Common, MagicType.Common],
            new[] { 101, 1203, 7, 12345 }.Select(TowerUtils.GetMagicTypeById));
    }

    [Theory]
    [InlineData(0, true, false)]
    [InlineData(1, false, true)]
    [InlineData(2, false, false)]
    public void A_hero_skill_upgrade_marks_only_the_skill_asked_and_outlives_the_stored_run(int skillIndex, bool plus0, bool plus1)
    {
        // The hero gets a colour, a nested value list and a magic as well, to check that they
        // survive being saved and loaded.
        var hero = SaveDataConstant.TowerCurrentData.heroEntity;
        (hero.id, hero.skill0Title, hero.skill1Title) = (3, "怒火", "冲锋");
        hero.backgroundColor = new Engine.Mathematics.Color(0.2f, 0.4f, 0.6f, 0.8f);
        hero.skill1ValueList = [new Game.Entity.ValueEntity { field = "count", baseValue = 2f, starValueList = [1f, 2f] }];
        hero.magicEntity = new TowerAssetsEntity.MagicEntity { rank = 2, id = 101 };

        // Index 2 names no skill and must leave both flags unset.
        Map.SetHeroSkillPlus(skillIndex, isUpdateGoods: true);
        SaveDataConstant.TowerCurrentData.Save();
        Save.Data.TowerCurrentData.Load();

        // Loading replaces the run's data, so the hero is fetched again instead of reusing the
        // local variable.
        var stored = SaveDataConstant.TowerCurrentData.heroEntity;
        Assert.Equal((plus0, plus1), (stored.isPlusSkill0, stored.isPlusSkill1));
        Assert.Equal((3, new Engine.Mathematics.Color(0.2f, 0.4f, 0.6f, 0.8f), 2f), (stored.id, stored.backgroundColor, stored.skill1ValueList[0].starValueList![1]));
        Assert.Equal((2, 101), (stored.magicEntity!.rank, stored.magicEntity.id));
    }
}
