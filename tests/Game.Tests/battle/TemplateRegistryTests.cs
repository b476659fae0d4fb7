using Level.Static;

namespace Game.Tests.battle;

/// <summary>The content template registry: what it scans, how it orders and files templates, and when it fails.</summary>
public sealed class TemplateRegistryTests : BattleFlowTestBase
{
    [Fact]
    public void Areas_are_scanned_until_the_first_empty_one_and_their_levels_listed_by_number()
    {
        Assets.WriteKit();
        foreach (var level in new[] { "10", "2", "1" })
        {
            Assets.WriteTemplate("Prefabs/Area/Area1/" + level, "{}").WriteTemplate("Prefabs/Area/Area2/" + level, "{}");
        }

        Assets.WriteTemplate("Prefabs/Area/Area4/1", "{}");
        StartGame(Assets);

        LevelCommonStatic.InitData();

        Assert.Equal([1, 2], LevelCommonStatic.areaPrefabDic.Keys.Order());
        Assert.Equal(["1", "2", "10"], LevelCommonStatic.areaPrefabDic[1].Select(static t => t.Path[(t.Path.LastIndexOf('/') + 1)..]));
    }

    [Fact]
    public void Templates_with_id_0_are_skipped_and_a_second_load_changes_nothing()
    {
        StartGame(Assets.WriteKit().WriteTemplate("Prefabs/Bird/9", """{ "components": [ { "type": "BirdEntity", "fields": { "id": 0 } } ] }"""));

        LevelCommonStatic.InitData();
        var birds = LevelCommonStatic.birdPrefabDic.Count;
        LevelCommonStatic.InitData();

        Assert.Equal([1], LevelCommonStatic.birdPrefabDic.Keys);
        Assert.Equal(birds, LevelCommonStatic.birdPrefabDic.Count);
        Assert.Equal(2, LevelCommonStatic.propPrefabList.Count);
        Assert.Equal(4, LevelCommonStatic.birdStateDic.Count);
    }

    [Fact]
    public void Two_templates_of_one_group_with_the_same_id_fail_the_load()
    {
        StartGame(Assets.WriteKit().WriteTemplate("Prefabs/Pig/NoSkill/2", """{ "components": [ { "type": "PigEntity", "fields": { "id": 1 } } ] }"""));

        Assert.Throws<InvalidDataException>(LevelCommonStatic.InitData);
    }

    [Fact]
    public void A_level_template_whose_name_is_no_number_fails_the_area_sort()
    {
        StartGame(Assets.WriteKit().WriteTemplate("Prefabs/Area/Area1/boss", "{}"));

        Assert.Throws<InvalidDataException>(LevelCommonStatic.InitData);
    }
}
