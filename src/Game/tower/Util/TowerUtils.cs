using Engine;
using Level.Static;
using Magic.Entity;
using Magic.Enum;
using Save.Constant;
using Save.Data;
using Tower.Entity;
using Tower.Entity.Hero;
using Tower.Enum;

namespace Tower.Util;

/// <summary>
/// Helpers over the running tower game: where they are used from, the run's score, its hero and its magic. The
/// inventory's queries, picks and supply are in the other parts of this class.
/// </summary>
public static partial class TowerUtils
{
    /// <summary>The scene of the room map; every other scene counts as a battle.</summary>
    public const string TowerScene = "Tower";

    /// <summary>The running record.</summary>
    public static TowerCurrentData TowerData => SaveDataConstant.TowerCurrentData;

    /// <summary>The room map in its own scene, else a battle.</summary>
    public static UseScene GetUseScene() =>
        EngineRuntime.Current.Scenes.ActiveScene.Name == TowerScene ? UseScene.Tower : UseScene.Battle;

    /// <summary>
    /// Adds <paramref name="value"/> to the run's spendable score and to its total; the spendable score never stays
    /// below 0, the total may.
    /// </summary>
    public static void ChangeScore(int value)
    {
        var run = TowerData;
        run.score += value;
        run.totalScore += value;
        if (run.score < 0)
        {
            run.score = 0;
        }
    }

    /// <summary>The run's hero record; id 0 while the run has no hero.</summary>
    public static HeroEntity GetHeroInfo() => TowerData.heroEntity;

    /// <summary>The run's hero in play is the hero of that id: its behaviour stands in the scene.</summary>
    public static bool IsHero(int heroId) => Static.TowerStatic.CurrentHeroEntity is { } hero && hero.id == heroId;

    /// <summary>Skill-0 value <paramref name="index"/> of the run's hero in play; none while no hero is in play.</summary>
    public static float? GetCurrentHeroSkill0Value(int index) => Static.TowerStatic.CurrentHeroEntity?.GetSkill0Value(index);

    /// <summary>The run's record of the magic of that rank and id, looked up in the common, prop and bird lists in turn; none when the run does not own it.</summary>
    public static TowerAssetsEntity.MagicEntity? GetMagic(int rank, int id)
    {
        var inventory = TowerData.assetsEntity;
        foreach (var list in (ReadOnlySpan<List<TowerAssetsEntity.MagicEntity>>)[inventory.magicCommonList, inventory.magicPropList, inventory.magicBirdList])
        {
            foreach (var magic in list)
            {
                if (magic.rank == rank && magic.id == id)
                {
                    return magic;
                }
            }
        }

        return null;
    }

    /// <summary>The magic template component of the run's magic of that rank and id; none when the run does not own it.</summary>
    public static MagicEntity? GetMagicEntity(int rank, int id) => GetMagic(rank, id) is { } record ? GetMagicEntity(record) : null;

    /// <summary>The magic template registered under the record's rank and id; an unregistered one fails the lookup.</summary>
    public static MagicEntity GetMagicEntity(TowerAssetsEntity.MagicEntity record) =>
        LevelCommonStatic.magicPrefabDic[record.rank][record.id];

    /// <summary>A magic's type by its id's digits: 3 a prop magic, 4 a bird magic, any other count a common one.</summary>
    public static MagicType GetMagicTypeById(int magicId) => magicId.ToString(System.Globalization.CultureInfo.InvariantCulture).Length switch
    {
        3 => MagicType.Prop,
        4 => MagicType.Bird,
        _ => MagicType.Common,
    };

    /// <summary>The run's list that holds magic of the id's type.</summary>
    public static List<TowerAssetsEntity.MagicEntity> GetMagicListById(int magicId) => GetMagicTypeById(magicId) switch
    {
        MagicType.Prop => TowerData.assetsEntity.magicPropList,
        MagicType.Bird => TowerData.assetsEntity.magicBirdList,
        _ => TowerData.assetsEntity.magicCommonList,
    };

    /// <summary>
    /// The run's magic: common, then prop, then bird magic, of one rank (every rank for −1); of one type only unless
    /// <paramref name="type"/> is <see cref="MagicType.All"/>.
    /// </summary>
    public static List<TowerAssetsEntity.MagicEntity> GetMagicList(int rank, MagicType type)
    {
        var inventory = TowerData.assetsEntity;
        return inventory.magicCommonList.Concat(inventory.magicPropList).Concat(inventory.magicBirdList)
            .Where(magic => (rank == -1 || magic.rank == rank) && (type == MagicType.All || GetMagicEntity(magic).type == type))
            .ToList();
    }
}
