using System.Globalization;
using Engine;
using Engine.Diagnostics;
using Level.Static;
using Magic.Entity;
using Save.Constant;
using Tower.Manager;
using Tower.Util;

namespace Tower.Check;

/// <summary>
/// A program switch for checks and screenshots of the magic: every tower run the program plays owns the chosen magic
/// from its first battle on. The run acquires each one it does not own yet as the battle scene is built, before the
/// battle starts, so the magic that acts when acquired acts then and the others start with the battle.
/// </summary>
public static class MagicGrantSwitch
{
    /// <summary>Reads "R:ID[,R:ID…]": magic ranks 1 to 5 and ids above 0; the error names the entry that is wrong.</summary>
    public static bool TryParse(string text, out List<(int Rank, int Id)> magic, out string error)
    {
        magic = [];
        error = string.Empty;
        foreach (var entry in text.Split(','))
        {
            var parts = entry.Split(':');
            if (parts.Length != 2 || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var rank) || rank is < 1 or > LevelCommonStatic.MaxMagicRank ||
                !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var id) || id < 1)
            {
                error = $"--magic needs entries RANK:ID with a rank from 1 to {LevelCommonStatic.MaxMagicRank} and an id above 0, not \"{entry}\"";
                return false;
            }

            magic.Add((rank, id));
        }

        return true;
    }

    /// <summary>From now on each tower run that reaches the battle scene owns <paramref name="magic"/>.</summary>
    public static void GrantInEveryRun(IReadOnlyList<(int Rank, int Id)> magic) =>
        EngineRuntime.Current.Scenes.SceneLoaded += scene =>
        {
            if (scene.Name == AreaStatic.LevelScene && MagicEntity.InTowerRun && SaveDataConstant.TowerCurrentData.id != 0)
            {
                Grant(magic);
            }
        };

    /// <summary>The room map's check run owns <paramref name="magic"/> once its scene has loaded.</summary>
    public static void GrantOnRoomMap(IReadOnlyList<(int Rank, int Id)> magic) =>
        EngineRuntime.Current.Scenes.SceneLoaded += scene =>
        {
            if (scene.Name == TowerUtils.TowerScene && SaveDataConstant.TowerCurrentData.isRoomMap)
            {
                Grant(magic);
            }
        };

    /// <summary>The run acquires each magic it lacks; one that names no magic template is reported in the log.</summary>
    public static void Grant(IReadOnlyList<(int Rank, int Id)> magic)
    {
        foreach (var (rank, id) in magic)
        {
            if (TowerUtils.GetMagic(rank, id) is null && TowerManager.CreateMagic(rank, id, isUpdateGoods: true) is null)
            {
                Log.Error($"--magic {rank}:{id}: there is no magic of rank {rank} with id {id}.");
            }
        }
    }
}
