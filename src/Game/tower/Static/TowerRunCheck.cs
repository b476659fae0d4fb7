using System.Globalization;
using Engine;
using Level.Static;
using Save.Data;

namespace Tower.Static;

/// <summary>
/// Checks a stored run before it is continued: its floor paths are the tower's own, "Area" + id + "/" + level
/// number (or "Original/Area" + id + "/" + level number outside the main mode), each naming a template that exists,
/// its floor agrees with the floors left, and each magic it owns is registered. A run that fails is never loaded, since the battle would build levels
/// from those paths.
/// </summary>
public static partial class TowerRunCheck
{
    /// <summary>Why the run cannot be continued, naming the file and the field; null when it can.</summary>
    public static string? Problem(TowerCurrentData run)
    {
        var where = $"高塔存档 {TowerCurrentData.SavePath} 无法继续：";
        if (run.id < 0)
        {
            return $"{where}id 为 {run.id}，不是有效的高塔编号。";
        }

        var stem = TowerFloors.Stem(run.mode, run.id) + "/";
        if (run.currentLevelPath.Length > 0 && !IsFloorPath(run.currentLevelPath, stem))
        {
            return $"{where}currentLevelPath 的楼层路径“{run.currentLevelPath}”不是“{stem}关卡编号”形式的现有楼层。";
        }

        for (var index = 0; index < run.levelList.Count; index++)
        {
            if (!IsFloorPath(run.levelList[index], stem))
            {
                return $"{where}levelList[{index}] 的楼层路径“{run.levelList[index]}”不是“{stem}关卡编号”形式的现有楼层。";
            }
        }

        var current = run.currentLevelPath.Length > 0 ? 0 : 1;
        if (run.layer < 1 || run.layer > run.maxLayer || run.layer + run.levelList.Count - current != run.maxLayer)
        {
            return $"{where}layer 为 {run.layer}，与 maxLayer（{run.maxLayer}）和 levelList 余下的 {run.levelList.Count} 层不符。";
        }

        return RoomProblem(run, where, stem) ?? MagicProblem(run, where);
    }

    /// <summary>A magic record, owned or offered by a forge, whose rank and id name no magic template: the battle or the forge would find no magic for it.</summary>
    private static string? MagicProblem(TowerCurrentData run, string where)
    {
        var inventory = run.assetsEntity;
        foreach (var (field, list) in new[]
        {
            ("assetsEntity.magicCommonList", inventory.magicCommonList), ("assetsEntity.magicPropList", inventory.magicPropList),
            ("assetsEntity.magicBirdList", inventory.magicBirdList), ("forgeData.magicList", run.forgeData?.magicList ?? []),
        })
        {
            for (var index = 0; index < list.Count; index++)
            {
                var magic = list[index];
                if (LevelCommonStatic.magicPrefabDic.GetValueOrDefault(magic.rank)?.ContainsKey(magic.id) != true)
                {
                    return $"{where}{field}[{index}] 的法宝（等级 {magic.rank}，编号 {magic.id}）不存在。";
                }
            }
        }

        return null;
    }

    /// <summary>The stem followed by a level number of plain digits, as the tower's floor list writes it, naming a template.</summary>
    private static bool IsFloorPath(string path, string stem) =>
        path.StartsWith(stem, StringComparison.Ordinal)
        && path.Length > stem.Length
        && path.AsSpan(stem.Length).IndexOfAnyExceptInRange('0', '9') < 0
        && int.TryParse(path.AsSpan(stem.Length), NumberStyles.None, CultureInfo.InvariantCulture, out _)
        && EngineRuntime.Current.Templates.Exists(TowerFloors.Root + path);
}
