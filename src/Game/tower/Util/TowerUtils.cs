using Level.Static;
using Tower.Entity;

namespace Tower.Util;

/// <summary>Operations on the running tower game.</summary>
/// <remarks>todo: the run's supply, lists and score operations land with the tower mode.</remarks>
public static class TowerUtils
{
    /// <summary>The magic template registered under the record's rank and id; an unregistered one fails the lookup.</summary>
    public static Magic.Entity.MagicEntity GetMagicEntity(TowerAssetsEntity.MagicEntity record) =>
        LevelCommonStatic.magicPrefabDic[record.rank][record.id];
}
