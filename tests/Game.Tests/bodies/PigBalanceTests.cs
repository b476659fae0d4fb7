using System.Globalization;
using System.Numerics;
using Game.Tests.battle;
using Level.Static;
using Pig.Entity;
using Save.Constant;

namespace Game.Tests.bodies;

/// <summary>
/// The balance of pigs against birds and falling blocks at difficulty 2, with the shipped birds, pigs and blocks on a
/// field of their own: a pig in the open just past the slingshot, and a one-storey hut (two square columns under a
/// long plank) with a pig inside, whose columns are taken away so that the storey falls on it.
/// </summary>
public sealed class PigBalanceTests : BattleFlowTestBase
{
    private const string SmallPig = "Prefabs/Pig/NoSkill/1";
    private const string HelmetPig = "Prefabs/Pig/NoSkill/4";
    private static readonly Vector2 OpenPig = new(4f, 0.26f);
    private const float HutX = 12f;

    public static TheoryData<int> BirdKinds => [1, 2, 3, 4, 5, 10, 13, 17];

    [Theory]
    [MemberData(nameof(BirdKinds))]
    public void A_direct_hit_at_full_pull_of_a_star_1_bird_of_any_kind_kills_a_small_pig_in_the_open(int kind)
    {
        StartField(SmallPig, "Wooden");
        Assert.True(LevelCommonStatic.birdPrefabDic.ContainsKey(kind), $"bird {kind} is shipped");
        foreach (var id in SaveDataConstant.ValueShopData.birdLockDic.Keys)
        {
            SaveDataConstant.ValueShopData.birdLockDic[id] = id != kind;
        }

        WaitForDamage();
        Assert.Equal(kind, Supply.currentBird!.id);
        Supply.currentBird.star = 1;
        ConfirmOffer();
        var target = PigAt(OpenPig);
        // Released on the line through the seat and the pig, so the bird meets it head on at full speed.
        Launch(Vector2.Normalize(SlingshotCentre - OpenPig) * Battle.birdSlingshotMaxDistance);
        Host.RunFrames(90);

        Assert.True(target.isDeath, $"the small pig kept {target.attr.currentHealth:F0} of {target.attr.maxHealth:F0} health");
    }

    [Theory]
    [InlineData(SmallPig, "Wooden", true)]
    [InlineData(SmallPig, "Glass", true)]
    [InlineData(SmallPig, "Stone", true)]
    [InlineData(SmallPig, "Metal", true)]
    [InlineData(HelmetPig, "Wooden", false)]
    [InlineData(HelmetPig, "Stone", false)]
    public void A_fallen_storey_kills_the_small_pig_under_it_and_a_helmet_takes_more(string pig, string material, bool dies)
    {
        StartField(pig, material);
        WaitForDamage();
        var sheltered = PigAt(new Vector2(HutX, 0.26f));
        foreach (var column in Battle.buildingList.Where(static b => b.Transform.Position.Y < 1f).ToList())
        {
            column.Death();
        }

        Host.RunFrames(120);
        Assert.True(dies == sheltered.isDeath, $"the pig under the storey kept {sheltered.attr.currentHealth:F0} of {sheltered.attr.maxHealth:F0} health");
    }

    /// <summary>Starts the field with <paramref name="hutPig"/> in a hut of <paramref name="material"/>, all other content shipped.</summary>
    private void StartField(string hutPig, string material)
    {
        Assets.CopyShippedResources(static path => !path.StartsWith("Prefabs/Area/", StringComparison.Ordinal));
        Assets.WriteTemplate("Prefabs/Area/Area1/1", Field(hutPig, material));
        StartGame(Assets);
        StartAreaLevel(1);
    }

    /// <summary>Waits for the offer and for the opening show's grace, after which damage counts.</summary>
    private void WaitForDamage()
    {
        WaitForOffer();
        Host.RunUntil(static () => !Common.disableDamage, StepFrames);
    }

    private static PigEntity PigAt(Vector2 place) => Battle.pigList.MinBy(pig => Vector2.Distance(pig.Position, place))!;

    private static string Field(string hutPig, string material) => string.Create(CultureInfo.InvariantCulture, $$"""
        {
          "name": "Field",
          "components": [ { "type": "LevelAssetsEntity", "fields": {
            "initBirdDic": { "1": 3 },
            "backgroundRootObj": { "$ref": "Background" }, "terrainRootObj": { "$ref": "Terrain" },
            "buildingRootObj": { "$ref": "Building" }, "pigRootObj": { "$ref": "Pig" }, "slingshotRootObj": { "$ref": "Slingshot" } } } ],
          "children": [
            { "name": "Background", "children": [ { "template": "Prefabs/Building/Background/Background/1" } ] },
            { "name": "Terrain", "children": [ { "template": "Prefabs/Building/Background/Terrain/1" } ] },
            { "name": "Slingshot", "children": [ { "template": "Prefabs/Slingshot/1", "position": [0, 0] } ] },
            { "name": "Building", "children": [
              { "template": "Prefabs/Building/{{material}}/1", "position": [{{HutX - 0.8f}}, 0.5] },
              { "template": "Prefabs/Building/{{material}}/1", "position": [{{HutX + 0.8f}}, 0.5] },
              { "template": "Prefabs/Building/{{material}}/3", "position": [{{HutX}}, 1.125] } ] },
            { "name": "Pig", "children": [
              { "template": "{{SmallPig}}", "position": [{{OpenPig.X}}, {{OpenPig.Y}}] },
              { "template": "{{hutPig}}", "position": [{{HutX}}, 0.26] } ] }
          ]
        }
        """);
}
