using Level.Static;
using Magic.Entity;
using Save.Constant;
using Tower.Entity;
using Tower.Entity.Hero;

namespace Tower.Util;

/// <summary>Queries over the running tower game.</summary>
/// <remarks>todo: the tower run lands with the tower mode; until then the run owns no magic and no hero, and takes no props.</remarks>
public static class TowerUtils
{
    /// <summary>The magic template component of the run's magic of that rank and id; none when the run does not own it.</summary>
    public static MagicEntity? GetMagicEntity(int rank, int id) => null;

    /// <summary>The run's record of the magic of that rank and id; none when the run does not own it.</summary>
    public static TowerAssetsEntity.MagicEntity? GetMagic(int rank, int id) => null;

    /// <summary>The run's hero record; none outside a run or before one is chosen.</summary>
    public static HeroEntity? GetHeroInfo() => null;

    /// <summary>Skill-0 value <paramref name="index"/> of the run's hero in play; none while no hero is in play.</summary>
    public static float? GetCurrentHeroSkill0Value(int index) => null;

    /// <summary>Supplies <paramref name="number"/> random props of rank 1 or 2 to the run; nothing outside a run.</summary>
    public static void SupplyProp(int number)
    {
    }

    /// <summary>Adds <paramref name="value"/> to the running game's score and its total; the score never stays below 0, the total may.</summary>
    public static void ChangeScore(int value)
    {
        var run = SaveDataConstant.TowerCurrentData;
        run.score = Math.Max(run.score + value, 0);
        run.totalScore += value;
    }

    /// <summary>The magic template registered under the record's rank and id; an unregistered one fails the lookup.</summary>
    public static MagicEntity GetMagicEntity(TowerAssetsEntity.MagicEntity record) =>
        LevelCommonStatic.magicPrefabDic[record.rank][record.id];
}
