/*
 * Builds one option tree per editor mode and hands out the tree for a given mode. Each tree has a
 * level 0 root, level 1 tabs and, under these, entries of level 2 or 3. InitOptions fills the four
 * root fields, which OptionsOf then only reads, so it has to run first.
 */
using System.Globalization;
using Level.Static;
using MapEditor.Entity;

namespace MapEditor.Manager;

/// <summary>The option tree the editor screen makes its mode tabs from.</summary>
public sealed partial class MapEditorManager
{
    private const string All = "全部";

    /// <summary>
    /// The terrain registry is read once, while the tree is built, so it must be filled beforehand;
    /// groups added later appear only after another call.
    /// </summary>
    public void InitOptions()
    {
        initializeOptionEntity = new OptionEntity(0, "", "初始设定",
            new OptionEntity(1, "Background", "背景", Entry("All", All)),
            new OptionEntity(1, "Terrain", "地形", [.. TerrainGroups()]),
            new OptionEntity(1, "Slingshot", "弹弓", Entry("All", All)));
        // RefreshListOf compares the literals CurrentBuilding and CurrentPig with the screen's
        // Entity1Field, so renaming those tabs here alone would stop the list refresh after a copy
        // or ground swap. The quick bars run from Quick1 to Quick7: 1 and 2 get level 2, 3 to 7
        // get level 3.
        buildingOptionEntity = new OptionEntity(0, "", "建造模式",
            new OptionEntity(1, "Building", "建筑物",
                Entry("Wooden", "木头"), Entry("Stone", "石头"), Entry("Glass", "玻璃", 3), Entry("Metal", "金属", 3),
                Entry("Flight", "浮空", 3), Entry("Static", "静态", 3), Entry("Special", "特殊", 3)),
            new OptionEntity(1, "Pig", "猪", Entry("NoSkill", "白板"), Entry("HasSkill", "普通"), Entry("Boss", "BOSS", 3)),
            new OptionEntity(1, "Quick", "快捷栏", [.. Enumerable.Range(1, 7).Select(static bar => Entry("Quick" + Text(bar), "栏" + Text(bar), bar <= 2 ? 2 : 3))]),
            new OptionEntity(1, "Template", "模板", Entry("All", All)),
            new OptionEntity(1, "CurrentBuilding", "[color=#00FF00]现有建[/color]", Entry("All", All)),
            new OptionEntity(1, "CurrentPig", "[color=#00FF00]现有猪[/color]", Entry("All", All)));
        assetsOptionEntity = new OptionEntity(0, "", "资源模式",
            new OptionEntity(1, "Bird", "鸟", Entry("All", All)),
            new OptionEntity(1, "ActiveProp", "主动道具", [.. PropRankEntries()]),
            new OptionEntity(1, "PassiveProp", "被动道具", [.. PropRankEntries()]),
            new OptionEntity(1, "Kesmar", "旁白", Entry("All", All)));
        // OptionsOf also falls back to this tree for a mode it doesn't name.
        showOptionEntity = new OptionEntity(0, "", "展示模式",
            new OptionEntity(1, "Camera", "镜头", Entry("All", All)),
            new OptionEntity(1, "Option", "设定", Entry("All", All)),
            new OptionEntity(1, "Difficulty", "难度", Entry("All", All)));
    }

    /// <summary>The root of a mode's tabs.</summary>
    public OptionEntity OptionsOf(Enum.MapEditorModeEnum mode) => mode switch
    {
        Enum.MapEditorModeEnum.Initialize => initializeOptionEntity,
        Enum.MapEditorModeEnum.Building => buildingOptionEntity,
        Enum.MapEditorModeEnum.Assets => assetsOptionEntity,
        _ => showOptionEntity,
    };

    /// <summary>One entry per terrain group in the registry's order, named by the group's first terrain, or by its number when that has no name.</summary>
    private static IEnumerable<OptionEntity> TerrainGroups() =>
        LevelCommonStatic.terrainPrefabDic.Select(static group =>
            Entry(Text(group.Key), group.Value.GetValueOrDefault(1)?.typeText is { Length: > 0 } name ? name : "类型" + Text(group.Key)));

    /// <summary>
    /// Each call creates new entries, so the active and passive prop tabs share no nodes.
    /// </summary>
    private static IEnumerable<OptionEntity> PropRankEntries() =>
        [Entry("All", All), Entry("Rank1", "低级"), Entry("Rank2", "中级"), Entry("Rank3", "高级"), Entry("Rank4", "超级")];

    private static OptionEntity Entry(string field, string title, int level = 2) => new(level, field, title);

    /// <summary>
    /// Invariant formatting keeps field names such as Quick3 and the terrain group keys independent
    /// of the user's culture.
    /// </summary>
    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);
}
