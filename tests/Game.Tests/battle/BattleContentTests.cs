/*
 * Checks the shipped battle templates against a running host, whose sprite and clip stores decide
 * whether a named asset exists. The constructor must start the game first, since Runtime throws
 * without a host.
 */
using Engine.Templates;
using Game.Startup;
using Level.Static;

namespace Game.Tests.battle;

/// <summary>The shipped battle content: every template of the battle's folders reads, and every path it names exists.</summary>
public sealed class BattleContentTests : BattleFlowTestBase
{
    private static readonly string[] BattleFolders = ["Scenes", "Prefabs/Area", "Prefabs/Building/Background", "Prefabs/Range"];

    public BattleContentTests() => StartGame();

    [Fact]
    public void Every_battle_template_reads_and_names_only_sprites_sounds_and_templates_that_exist()
    {
        var problems = Runtime.Templates.Validate(AssetExists, BattleFolders);

        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Fact]
    public void The_registry_holds_the_eight_backgrounds_and_the_terrains()
    {
        LevelCommonStatic.InitData();

        // The keys are sorted because a dictionary promises no order; a gap or a ninth background
        // fails.
        Assert.Equal(Enumerable.Range(1, 8), LevelCommonStatic.backgroundPrefabDic.Keys.Order());
        Assert.NotEmpty(LevelCommonStatic.terrainPrefabDic[1]);
    }

    /// <summary>
    /// Any kind other than Sprite is looked up among the audio clips, so a new asset kind needs a
    /// branch here.
    /// </summary>
    private bool AssetExists(AssetKind kind, string path) => kind == AssetKind.Sprite
        ? Runtime.Rendering.Sprites.Exists(path)
        : Runtime.Audio.Clips.Exists(path);
}
