/*
 * Checks the shipped bird templates straight from the registry, without placing them in a battle,
 * and then the draw that offers them. The templates come from LevelCommonStatic, which the base
 * constructor fills before a test runs. The draw test works on the saved shop locks, so it reloads
 * the save data before changing one.
 */
using Bird.Entity;
using Bird.Entity.Bird;
using Level.Static;
using Level.Util;
using Save.Constant;
using Save.Static;

namespace Game.Tests.birds;

/// <summary>
/// The shipped templates of the bird kinds: each carries its own type, its power mode where it has one, values that
/// never fall from one star to the next and rise noticeably at stars 5 and 6; kinds beyond the first three are offered
/// by the supply draw once the shop unlocks them.
/// </summary>
public sealed class BirdKindContentTests : BirdKindTestBase
{
    /// <summary>
    /// The flag says whether the template carries a BirdPowerEntity, which holds for ids 2 to 5 and
    /// 10; the test fails on a missing component as well as on an unexpected one.
    /// </summary>
    public static TheoryData<int, Type, bool> Kinds => new()
    {
        { 2, typeof(YellowBirdEntity), true },
        { 3, typeof(BlueBirdEntity), true },
        { 4, typeof(BlackBirdEntity), true },
        { 5, typeof(WhiteBirdEntity), true },
        { 6, typeof(BigRedBirdEntity), false },
        { 7, typeof(SuperRedBirdEntity), false },
        { 8, typeof(SuperPinkBirdEntity), false },
        { 9, typeof(DahliaBirdEntity), false },
        { 10, typeof(KesmarBirdEntity), true },
        { 11, typeof(PinkBirdEntity), false },
        { 12, typeof(IceBirdEntity), false },
        { 13, typeof(GreenBirdEntity), false },
        { 14, typeof(GaleBirdEntity), false },
        { 15, typeof(VaroBirdEntity), false },
        { 16, typeof(MelodyBirdEntity), false },
        { 17, typeof(OrangeBirdEntity), false },
        { 18, typeof(PoppyBirdEntity), false },
        { 19, typeof(SilverBirdEntity), false },
        { 20, typeof(WillowBirdEntity), false },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_kind_has_its_type_and_values_that_rise_with_the_star_most_at_5_and_6(int id, Type type, bool hasPower)
    {
        var bird = LevelCommonStatic.birdPrefabDic[id];
        var values = bird.attr.skillAttr!.valueList;

        Assert.IsType(type, bird);
        Assert.Equal(hasPower, bird.GameObject.GetComponent<BirdPowerEntity>() is not null);
        Assert.Equal(6, bird.descList.Count);
        Assert.All(values, value =>
        {
            Assert.Equal(6, value.starValueList!.Count);
            // Comparing with the sorted list allows equal neighbours, so a value may stay the same
            // from one star to the next but not drop.
            Assert.Equal(value.starValueList.Order(), value.starValueList);
        });
        // Index 3 is star 4 and index 4 is star 5. One value with the 20 percent jump is enough,
        // for instance 50 to 60, and the check above zero stops a row of zeros from passing as 0
        // >= 0. The jump to star 6 may come from a different value.
        Assert.Contains(values, value => value.starValueList![4] >= 1.2f * value.starValueList[3] && value.starValueList[3] > 0f);
        Assert.Contains(values, value => value.starValueList![5] >= 1.2f * value.starValueList[4] && value.starValueList[4] > 0f);
    }

    [Fact]
    public void A_kind_beyond_the_first_three_is_drawn_only_once_the_shop_unlocks_it()
    {
        SaveDataStatic.LoadAll();
        var locks = SaveDataConstant.ValueShopData.birdLockDic;
        // These ids are left out of the draw, so unlocking 13 makes it the one kind that can come
        // up.
        int[] others = [1, 2, 3, 4, 5, 10, 17];

        var lockedAtFirst = locks[13];
        var whileLocked = LevelUtils.GetRandomAllBird(others);
        locks[13] = false;
        var onceUnlocked = LevelUtils.GetRandomAllBird(others);

        Assert.True(lockedAtFirst);
        Assert.Null(whileLocked);
        Assert.IsType<GreenBirdEntity>(onceUnlocked);
    }
}
