using Level.Static;
using Magic.Entity;
using Tower.Entity;

namespace Tower.Util;

/// <summary>Queries over the running tower game.</summary>
/// <remarks>todo: the tower run lands with the tower mode; until then the run owns no magic.</remarks>
public static class TowerUtils
{
    /// <summary>The magic template component of the run's magic of that rank and id; none when the run does not own it.</summary>
    public static MagicEntity? GetMagicEntity(int rank, int id) => null;

    /// <summary>The run's record of the magic of that rank and id; none when the run does not own it.</summary>
    public static TowerAssetsEntity.MagicEntity? GetMagic(int rank, int id) => null;

    /// <summary>The magic template registered under the record's rank and id; an unregistered one fails the lookup.</summary>
    public static MagicEntity GetMagicEntity(TowerAssetsEntity.MagicEntity record) =>
        LevelCommonStatic.magicPrefabDic[record.rank][record.id];
}
