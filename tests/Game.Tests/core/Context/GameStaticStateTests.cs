using System.Reflection;
using System.Runtime.CompilerServices;
using Engine;
using Game.Context;

namespace Game.Tests.core.Context;

/// <summary>
/// Everything the game keeps across scenes lives on the game context, so that a fresh context is a fresh process:
/// a mutable static field of the game assembly must be one of the deliberate globals below.
/// </summary>
public sealed class GameStaticStateTests
{
    /// <summary>
    /// The deliberate globals, by "declaring type.field". Tables filled when their type is first used and never
    /// written again; stateless strategies; scratch lists emptied at each use; registries of the game's own types; per-runtime caches that
    /// check the runtime they belong to; the context itself. Scene singletons (a component's static "Instance") are
    /// allowed by rule: the engine gives each scene a fresh set.
    /// </summary>
    private static readonly HashSet<string> DeliberateGlobals =
    [
        // The one pointer to the context.
        "Game.Context.GameContext.<Current>k__BackingField",

        // Constant tables.
        "Util.Debug.Palette",
        "Level.Static.LevelCommonStatic.birdStateDic",
        "Level.Static.LevelCommonStatic.BuildingFolders",
        "Level.Static.LevelCommonStatic.PigFolders",
        "Level.Manager.LevelAssetManager.DissolveMaterialNames",
        "Level.Manager.LevelAssetManager.SkipCountByDifficulty",
        "Level.Manager.LevelAssetManager.LevelScripts",
        "FGUI.ScreenBoxes.BoxFields",
        "FGUI.Entity.UI.GameMenuBoxEntity.Toggles",
        "FGUI.Entity.UI.GameMenuBoxEntity.Volumes",
        "FGUI.Entity.UI.GoodsListBoxEntity.Looks",
        "FGUI.Entity.UI.RandomBirdBoxEntity.RatesShown",
        "Game.Painters.ActivePropSymbols.Table",
        "Game.Painters.AreaPainter.Lands",
        "Game.Painters.BackgroundPainter.Layers",
        "Game.Painters.BirdFace.RoundTail",
        "Game.Painters.BlockPainter.Surfaces",
        "Game.Painters.BodyIconPainter.BirdKinds",
        "Game.Painters.BodyIconPainter.PigKinds",
        "Game.Painters.BodyIconPainter.PlainPigKinds",
        "Game.Painters.DebrisPainter.Surfaces",
        "Game.Painters.PigPainter.Faces",
        "Game.Painters.PortraitPainter.Badges",
        "Game.Painters.PortraitPainter.Hairs",
        "Game.Painters.PortraitPainter.Skins",
        "Game.Painters.PowerPainter.Sizes",
        "Game.Painters.PropBulletPainter.Sizes",
        "Game.Painters.RivalActionPainter.Sizes",
        "Game.Painters.PropIconPainter.RankColours",
        "Game.Painters.MagicIconPainter.RankColours",
        "Game.Painters.MagicSymbols.Table",
        "Game.Painters.ScoreNumberPainter.Strokes",
        "Game.Painters.SkillMarkPainter.Faces",
        "Game.Painters.SkillMarkPainter.Marks",
        "Game.Painters.SkillMarkPainter.Names",
        "Game.Painters.SkillPainter.Sizes",
        "Game.Painters.TerrainPainter.PortalColors",
        "Game.Painters.UiIconPainter.DifficultyColours",
        "Game.Painters.UiIconPainter.Pictures",
        "Game.Painters.UiIconPainter.RarityColours",
        "Game.Sounds.BodySkillSynth.Voices",
        "Game.Sounds.BreakSynth.VariantPitch",
        "Game.Sounds.BreakSynth.Voices",
        "Game.Sounds.CreatureSynth.Voices",
        "Game.Sounds.EffectSynth.Voices",
        "Game.Sounds.ImpactSynth.Lengths",
        "Game.Sounds.ImpactSynth.VariantPitch",
        "Game.Sounds.ImpactSynth.Voices",
        "Game.Sounds.MusicSynth.Arpeggio",
        "Game.Sounds.MusicSynth.Chords",
        "Game.Sounds.PowerSynth.Roots",
        "Game.Sounds.PowerSynth.Voices",
        "Game.Sounds.PropSynth.Voices",
        "Game.Sounds.RivalActionSynth.Voices",
        "MapEditor.Format.MapJson.Options",
        "MapEditor.Manager.MapEditorManager.PropRanks",
        "MapEditor.Manager.MapEditorManager.GroundBlockIds",
        "MapEditor.Manager.MapEditorManager.EditKeys",
        "MapEditor.Manager.MapEditorManager.NotForSlingshot",
        "FGUI.Entity.UI.MapEditorBoxEntity.BuildingOnlyButtons",
        "FGUI.Entity.UI.MapEditorBoxEntity.ModeTitles",
        "Game.Sounds.RivalSynth.Voices",
        "Game.Sounds.SkillSynth.Voices",
        "Game.Sounds.TerrainSynth.Voices",
        "BirdCommon.Entity.BaseBody.IdleStates",
        "Prop.Entity.ActiveProp.Rank4.ActiveProp4R3Entity.VolleyKinds",
        "Level.Solver.PlaysFile.Json",
        "Level.Solver.SolveWorker.Json",
        "FGUI.Util.FGUIUtils.ShippedAuthorPortraits",
        "FGUI.Entity.UI.BuildingHandbookBoxEntity.Tabs",
        "FGUI.Entity.UI.BuildingHandbookBoxEntity.Categories",
        "FGUI.Entity.UI.PigHandbookBoxEntity.Tabs",
        "FGUI.Entity.UI.ValueShopTrade.GoodsSteps",
        "FGUI.Entity.UI.ValueShopTrade.TowerSteps",
        "Game.Painters.BuildingIconPainter.Materials",
        "Game.Painters.BuildingIconPainter.Shapes",
        "Game.Painters.BuildingIconPainter.SpecialAreas",
        "SourceMap.Static.WorldUtils.TablePattern",
        "SourceMap.Static.WorldUtils.TableHeadPattern",
        "Tower.Entity.Room.TrainRoomEntity.Factors",

        // The battle modes, which hold no state.
        "Level.Modes.BattleModes.Area",
        "Level.Modes.BattleModes.Test",
        "Level.Modes.BattleModes.Tower",
        "Level.Modes.BattleModes.EditorMap",
        "Level.Modes.BattleModes.RoomMap",

        // Scratch lists, emptied at each use.
        "Bird.Entity.Bird.SkillArea.Found",
        "Bullet.Entity.Prop.BulletPartHits.Found",
        "MyBuff.Entity.BuffDeathBlast.Found",
        "Kesmar.Entity.Handle.KesmarDropSpot.Hits",
        "Kesmar.Entity.Handle.Data.KesmarHandle2000.Sprites",

        // Registries of the game's own types, built once from the assembly.
        "FGUI.Static.FGUIStatic.BoxTypes",
        "Game.Util.GameUtils.SceneEntryTypes",
        "Kesmar.Manager.KesmarFunctionTypes.Classes",
        "Tower.Entity.RoomKinds.Factories",
        "Quarnel.BuffSystem.Buff._types",

        // Per-runtime caches and hooks, checked against the runtime they were made for.
        "Building.Entity.BackgroundEntity._darkenMaterial",
        "Building.Entity.BackgroundEntity._darkenRuntime",
        "Game.Util.GameUtils._sceneLoadedHooked",

        // The buff system's scene singleton base, checked against its runtime.
        "Quarnel.BuffSystem.Dependence.MonoSingleton`1.instance",
        "Quarnel.BuffSystem.Dependence.MonoSingleton`1.instanceRuntime",
    ];

    [Fact]
    public void Every_mutable_static_of_the_game_is_on_the_context_or_a_deliberate_global()
    {
        var strays = MutableStatics(typeof(GameContext).Assembly)
            .Where(static field => !DeliberateGlobals.Contains(NameOf(field)) && !IsSceneSingleton(field))
            .Select(NameOf)
            .ToList();

        Assert.True(strays.Count == 0, "Put these on the game context or list them as deliberate globals: " + string.Join(", ", strays));
    }

    [Fact]
    public void Every_deliberate_global_still_exists()
    {
        var present = MutableStatics(typeof(GameContext).Assembly).Select(NameOf).ToHashSet();

        Assert.DoesNotContain(DeliberateGlobals, name => !present.Contains(name));
    }

    /// <summary>
    /// Static fields that hold state: every field that is not a constant and not read-only, and read-only fields
    /// whose value can change inside (anything but values, texts, delegates and read-only views).
    /// </summary>
    private static IEnumerable<FieldInfo> MutableStatics(Assembly assembly) =>
        assembly.GetTypes()
            .Where(static type => !type.IsEnum && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(static type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Where(static field => !field.IsLiteral && (!field.IsInitOnly || CanChangeInside(field.FieldType)));

    private static bool CanChangeInside(Type type) =>
        !type.IsValueType && type != typeof(string) && !typeof(Delegate).IsAssignableFrom(type) &&
        !(type.IsGenericType && type.GetGenericTypeDefinition().FullName!.StartsWith("System.Collections.Generic.IReadOnly", StringComparison.Ordinal));

    /// <summary>A component's static "Instance": the scene singleton of the current scene.</summary>
    private static bool IsSceneSingleton(FieldInfo field) =>
        field.Name == "<Instance>k__BackingField" && typeof(Component).IsAssignableFrom(field.DeclaringType);

    private static string NameOf(FieldInfo field) => field.DeclaringType!.FullName + "." + field.Name;
}
