/*
 * Loads small template sets, and once the shipped one, through LevelCommonStatic.InitData and
 * checks the static collections it fills. A test writes its files, starts the game on them and
 * then loads. Birds and pigs are filed by the id in their fields, levels by the number in their
 * file name. A repeated id or a level name that is no number stops the load, while a level with
 * broken content stays in the list and is logged.
 */
using Engine.Templates;
using Level.Entity;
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

        // Area 3 has no levels, so the scan ends there and area 4 is not reached. In area 1,
        // sorting names as text would give 1, 10, 2.
        Assets.WriteTemplate("Prefabs/Area/Area4/1", "{}");
        StartGame(Assets);

        LevelCommonStatic.InitData();

        Assert.Equal([1, 2], LevelCommonStatic.areaPrefabDic.Keys.Order());
        Assert.Equal(["1", "2", "10"], LevelCommonStatic.areaPrefabDic[1].Select(static t => t.Path[(t.Path.LastIndexOf('/') + 1)..]));
    }

    [Fact]
    public void Templates_with_id_0_are_skipped_and_a_second_load_changes_nothing()
    {
        // The file is named 9 but its id field is 0, and the field decides.
        StartGame(Assets.WriteKit().WriteTemplate("Prefabs/Bird/9", """{ "components": [ { "type": "BirdEntity", "fields": { "id": 0 } } ] }"""));

        LevelCommonStatic.InitData();
        var birds = LevelCommonStatic.birdPrefabDic.Count;
        // A repeated load must not fail on ids already filed or double the lists: one bird and the
        // kit's two props remain.
        LevelCommonStatic.InitData();

        Assert.Equal([1], LevelCommonStatic.birdPrefabDic.Keys);
        Assert.Equal(birds, LevelCommonStatic.birdPrefabDic.Count);
        Assert.Equal(2, LevelCommonStatic.propPrefabList.Count);
        Assert.Equal(4, LevelCommonStatic.birdStateDic.Count);
    }

    [Fact]
    public void Two_templates_of_one_group_with_the_same_id_fail_the_load()
    {
        // File 2 repeats the id 1 of the kit's pig in the same group; the different file name
        // doesn't help.
        StartGame(Assets.WriteKit().WriteTemplate("Prefabs/Pig/NoSkill/2", """{ "components": [ { "type": "PigEntity", "fields": { "id": 1 } } ] }"""));

        Assert.Throws<InvalidDataException>(LevelCommonStatic.InitData);
    }

    [Fact]
    public void A_level_template_whose_name_is_no_number_fails_the_area_sort()
    {
        StartGame(Assets.WriteKit().WriteTemplate("Prefabs/Area/Area1/boss", "{}"));

        Assert.Throws<InvalidDataException>(LevelCommonStatic.InitData);
    }

    [Fact]
    public void The_level_authors_are_read_from_the_files_as_the_built_levels_have_them_and_a_faulty_level_is_logged_by_its_file()
    {
        // The five levels differ in how the author can be read: a short type name; a comment, full
        // type name and trailing comma; no fields; a rank of the wrong type; JSON cut off midway.
        Assets.WriteKit()
            .WriteTemplate("Prefabs/Area/Area1/1", """{ "components": [ { "type": "LevelAssetsEntity", "fields": { "authorText": "青草工坊" } } ] }""")
            .WriteTemplate("Prefabs/Area/Area1/2", """
                // A comment and the full type name, as the template files may have them.
                { "components": [ { "type": "SpriteRenderer" }, { "type": "Level.Entity.LevelAssetsEntity", "fields": { "authorText": "山石", }, } ] }
                """)
            .WriteTemplate("Prefabs/Area/Area1/3", """{ "components": [ { "type": "LevelAssetsEntity" } ] }""")
            .WriteTemplate("Prefabs/Area/Area1/4", """{ "components": [ { "type": "LevelAssetsEntity", "fields": { "authorText": "坏", "rank": "high" } } ] }""")
            .WriteTemplate("Prefabs/Area/Area1/5", """{ "components": [ """);
        StartGame(Assets);

        LevelCommonStatic.InitData();

        // Level 4 can't be built, yet its author is found, because authors are read from the file
        // without building the level. Levels 3 and 5 give an empty author.
        Assert.Equal(["青草工坊", "山石", "", "坏", ""], LevelCommonStatic.areaAuthorDic[1]);
        var levels = LevelCommonStatic.areaPrefabDic[1];
        Assert.Equal(["青草工坊", "山石", ""], levels.Take(3).Select(static level => level.GetComponent<LevelAssetsEntity>()!.authorText));
        Assert.Equal(["Prefabs/Area/Area1/4.json", "Prefabs/Area/Area1/5.json"], levels.Skip(3).Select(static level => Assert.Throws<TemplateException>(() => level.Prototype).File));
        Assert.Collection(
            Log.Errors,
            error => Assert.Contains("Prefabs/Area/Area1/4.json", error, StringComparison.Ordinal),
            error => Assert.Contains("Prefabs/Area/Area1/5.json", error, StringComparison.Ordinal));
    }

    [Fact]
    public void Every_shipped_level_author_read_from_its_file_is_the_one_its_built_level_has()
    {
        StartGame();

        LevelCommonStatic.InitData();

        // With no areas the loop below would pass without checking anything.
        Assert.NotEmpty(LevelCommonStatic.areaPrefabDic);
        foreach (var (area, levels) in LevelCommonStatic.areaPrefabDic)
        {
            // A level without the component counts as having an empty author.
            Assert.Equal(levels.Select(static level => level.GetComponent<LevelAssetsEntity>()?.authorText ?? ""), LevelCommonStatic.areaAuthorDic[area]);
        }
    }
}
