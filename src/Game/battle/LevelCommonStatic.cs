using Bird.Entity;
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

    /// <summary>Hero id → hero definition, every definition under "Configs/Hero", by id ascending.</summary>
    public static readonly Dictionary<int, HeroConfig> heroDic = [];

    internal static void ResetForTests()
    {
        birdPrefabDic.Clear();
        activePropPrefabDic.Clear();
        passivePropPrefabDic.Clear();
        heroDic.Clear();
    }
}
