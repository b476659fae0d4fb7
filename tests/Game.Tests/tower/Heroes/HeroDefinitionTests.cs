/*
 * Checks the shipped hero definitions against the content they name. The constructor loads the
 * level data, which fills heroDic, and the save data, which the lock check reads. Each hero is
 * then set on a blank run with SetHero and SetAssets, and the inventory that results is compared
 * with the hero's own start lists.
 */
using Game.Tests.Support;
using Level.Static;
using Save.Constant;
using Save.Data;
using Save.Static;
using Tower.Static;

namespace Game.Tests.tower.Heroes;

/// <summary>The shipped hero definitions: one per hero of the family, texts that fill, start assets the content holds.</summary>
public sealed class HeroDefinitionTests : GameTestBase
{
    /// <summary>
    /// A constant because the theory's rows are listed before any constructor has filled heroDic.
    /// </summary>
    public const int HeroCount = 14;

    public HeroDefinitionTests()
    {
        StartHost();
        LevelCommonStatic.InitData();
        SaveDataStatic.LoadAll();
    }

    public static TheoryData<int> HeroIds() => [.. Enumerable.Range(1, HeroCount)];

    [Fact]
    public void The_heroes_are_numbered_as_the_family_is()
    {
        Assert.Equal(Enumerable.Range(1, HeroCount), LevelCommonStatic.heroDic.Keys);
        Assert.All(LevelCommonStatic.heroDic.Keys, id => Assert.True(SaveDataConstant.HeroLockData.itemDic.ContainsKey(id)));
    }

    [Theory]
    [MemberData(nameof(HeroIds))]
    public void Each_hero_fills_its_texts_and_brings_assets_the_content_has(int id)
    {
        var hero = LevelCommonStatic.heroDic[id];
        SaveDataConstant.TowerCurrentData = new TowerCurrentData();

        // The texts are read while the run is still blank, before SetHero writes the hero into it.
        string[] texts = [hero.Skill0Content, hero.Skill0PlusContent, hero.Skill1Content, hero.Skill1PlusContent];
        TowerStatic.SetHero(hero);
        TowerStatic.SetAssets(hero);

        Assert.All(texts, text => Assert.DoesNotContain("{", text, StringComparison.Ordinal));
        Assert.Empty(Log.Errors);
        var inventory = SaveDataConstant.TowerCurrentData.assetsEntity;
        Assert.Equal(hero.initBirdDic.Keys.Order(), inventory.birdDic.Keys.Order());
        // The inventory groups props by rank, so the ranks' counts are added up; a start prop that
        // failed to arrive makes the sum fall short.
        Assert.Equal(hero.initActiveDic.Count, inventory.activePropDic.Values.Sum(static rank => rank.Count));
        Assert.Equal(hero.initPassiveDic.Count, inventory.passivePropDic.Values.Sum(static rank => rank.Count));
        Assert.Single(inventory.magicCommonList.Concat(inventory.magicPropList).Concat(inventory.magicBirdList));
        Assert.Equal((id, hero.skill1Cost), (SaveDataConstant.TowerCurrentData.heroEntity.id, SaveDataConstant.TowerCurrentData.heroEntity.skill1Cost));
    }
}
