using Bird.Entity;
using Bird.Enum;
using Bird.State;
using Building.Entity;
using Building.Enum;
using Engine.Templates;
using Magic.Entity;
using Pig.Entity;
using Pig.Enum;
using Prop.Entity;
using Tower.Config;

namespace Level.Static;

/// <summary>
/// The content template registry: the game's templates filed by kind and id, loaded once per game context by
/// <see cref="InitData"/>. Each map holds the template's own component (the prototype's, never a copy) and
/// enumerates in load order; readers that change a battle object copy it first, so the templates stay as loaded.
/// </summary>
public static partial class LevelCommonStatic
{
    /// <summary>Default gap between waiting birds, in units.</summary>
    public const float DefaultBirdBetweenDistance = 0.6f;

    /// <summary>Area number → the level templates of "Prefabs/Area/Area" + number, in level order; their prototypes may be still unbuilt.</summary>
    public static Dictionary<int, List<Template>> areaPrefabDic => S.areaPrefabDic;

    /// <summary>Area number → the author of each of its level templates, in level order, read without building them.</summary>
    public static Dictionary<int, List<string>> areaAuthorDic => S.areaAuthorDic;

    /// <summary>Bird id → the bird template's bird component.</summary>
    public static Dictionary<int, BirdEntity> birdPrefabDic => S.birdPrefabDic;

    /// <summary>Every active and passive prop template, in load order.</summary>
    public static List<PropEntity> propPrefabList => S.propPrefabList;

    /// <summary>Prop rank (1 to 4) → prop id → the active prop template's prop component.</summary>
    public static Dictionary<int, Dictionary<int, ActivePropEntity>> activePropPrefabDic => S.activePropPrefabDic;

    /// <summary>Prop rank (1 to 4) → prop id → the passive prop template's prop component.</summary>
    public static Dictionary<int, Dictionary<int, PassivePropEntity>> passivePropPrefabDic => S.passivePropPrefabDic;

    /// <summary>Pig type → pig id → the pig template's pig component.</summary>
    public static Dictionary<PigType, Dictionary<int, PigEntity>> pigPrefabDic => S.pigPrefabDic;

    /// <summary>Building material → building id → the building template's building component.</summary>
    public static Dictionary<BuildingType, Dictionary<int, BuildingEntity>> buildingPrefabDic => S.buildingPrefabDic;

    /// <summary>Background id → the background template's background component.</summary>
    public static Dictionary<int, BackgroundEntity> backgroundPrefabDic => S.backgroundPrefabDic;

    /// <summary>Terrain type → terrain id → the terrain template's terrain component.</summary>
    public static Dictionary<int, Dictionary<int, TerrainEntity>> terrainPrefabDic => S.terrainPrefabDic;

    /// <summary>Magic rank (1 to 5) → magic id → the magic template's magic component.</summary>
    public static Dictionary<int, Dictionary<int, MagicEntity>> magicPrefabDic => S.magicPrefabDic;

    /// <summary>Hero id → hero definition, every definition under "Configs/Hero", by id ascending.</summary>
    public static Dictionary<int, HeroConfig> heroDic => S.heroDic;

    /// <summary>The one shared object of each bird state, for the whole process.</summary>
    public static readonly Dictionary<BirdState, IBirdState> birdStateDic = new()
    {
        [BirdState.Idle] = new StateIdle(),
        [BirdState.Preparation] = new StatePreparation(),
        [BirdState.Launch] = new StateLaunch(),
        [BirdState.End] = new StateEnd(),
    };

    /// <summary>Gap between waiting birds whose own gap is 0 or less, in units.</summary>
    public static float birdBetweenDistance { get => S.birdBetweenDistance; set => S.birdBetweenDistance = value; }

    private static State S => Game.Context.GameContext.Current.Registry;

    /// <summary>The registry's maps and values, held by the game context; empty until the first load.</summary>
    public sealed class State
    {
        public readonly Dictionary<int, List<Template>> areaPrefabDic = [];
        public readonly Dictionary<int, List<string>> areaAuthorDic = [];
        public readonly Dictionary<int, BirdEntity> birdPrefabDic = [];
        public readonly List<PropEntity> propPrefabList = [];
        public readonly Dictionary<int, Dictionary<int, ActivePropEntity>> activePropPrefabDic = [];
        public readonly Dictionary<int, Dictionary<int, PassivePropEntity>> passivePropPrefabDic = [];
        public readonly Dictionary<PigType, Dictionary<int, PigEntity>> pigPrefabDic = [];
        public readonly Dictionary<BuildingType, Dictionary<int, BuildingEntity>> buildingPrefabDic = [];
        public readonly Dictionary<int, BackgroundEntity> backgroundPrefabDic = [];
        public readonly Dictionary<int, Dictionary<int, TerrainEntity>> terrainPrefabDic = [];
        public readonly Dictionary<int, Dictionary<int, MagicEntity>> magicPrefabDic = [];
        public readonly Dictionary<int, HeroConfig> heroDic = [];
        public float birdBetweenDistance = DefaultBirdBetweenDistance;

        /// <summary>The one load of the registry, begun by the first that needs it or by the start-up ahead of that.</summary>
        public Task? loading;
    }
}
