using Bird.Entity;
using Bird.Enum;
using Bird.State;
using Magic.Entity;
using Pig.Entity;
using Pig.Enum;
using Prop.Entity;
using Tower.Config;

namespace Level.Static;

/// <summary>
/// The content template registry: the game's templates filed by kind and id, loaded once per process before the
/// save records. Each map holds the template's own component and enumerates in load order.
/// </summary>
/// <remarks>todo: the registry's loading lands with the battle flow; until then only the maps the save records read exist.</remarks>
public static class LevelCommonStatic
{
    /// <summary>Bird id → the bird template's bird component.</summary>
    public static readonly Dictionary<int, BirdEntity> birdPrefabDic = [];

    /// <summary>Prop rank (1 to 4) → prop id → the active prop template's prop component.</summary>
    public static readonly Dictionary<int, Dictionary<int, ActivePropEntity>> activePropPrefabDic = [];

    /// <summary>Prop rank (1 to 4) → prop id → the passive prop template's prop component.</summary>
    public static readonly Dictionary<int, Dictionary<int, PassivePropEntity>> passivePropPrefabDic = [];

    // todo: battle flow — the registry entries the battle bodies read; the loading fills them with the battle flow.
    /// <summary>Pig type → pig id → the pig template's pig component; <see cref="PigType.NoSkill"/> holds the pigs without skills.</summary>
    public static readonly Dictionary<PigType, Dictionary<int, PigEntity>> pigPrefabDic = [];

    /// <summary>Magic rank → magic id → the magic template's magic component.</summary>
    public static readonly Dictionary<int, Dictionary<int, MagicEntity>> magicPrefabDic = [];

    /// <summary>The one shared object of each bird state, for the whole process.</summary>
    public static readonly Dictionary<BirdState, IBirdState> birdStateDic = new()
    {
        [BirdState.Idle] = new StateIdle(),
        [BirdState.Preparation] = new StatePreparation(),
        [BirdState.Launch] = new StateLaunch(),
        [BirdState.End] = new StateEnd(),
    };

    /// <summary>The spacing of the birds waiting in the queue, in world units.</summary>
    public static float birdBetweenDistance = 0.6f;

    /// <summary>Hero id → hero definition, every definition under "Configs/Hero", by id ascending.</summary>
    public static readonly Dictionary<int, HeroConfig> heroDic = [];

    internal static void ResetForTests()
    {
        birdPrefabDic.Clear();
        activePropPrefabDic.Clear();
        passivePropPrefabDic.Clear();
        heroDic.Clear();
        pigPrefabDic.Clear();
        magicPrefabDic.Clear();
    }
}
