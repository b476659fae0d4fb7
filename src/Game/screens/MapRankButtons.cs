using Engine.UI;
using FGUI.Util;
using MapEditor.Static;
using Save.Data;

namespace FGUI.Entity.UI;

/// <summary>A rank of the current map set by an "add" and a "sub" button and shown as stars in "rank".</summary>
internal static class MapRankButtons
{
    /// <summary>The ranks run from 0 to this: three stars in half steps.</summary>
    public const int MaxRank = 6;

    /// <summary>Each press steps the rank by one within 0 to <see cref="MaxRank"/> and redraws it.</summary>
    public static void Bind(UiComponent rank, Func<MapData.MapItemData, int> read, Action<MapData.MapItemData, int> write)
    {
        foreach (var (button, step) in new[] { ("add", 1), ("sub", -1) })
        {
            rank.GetChildOrThrow(button).OnClick.Set(() =>
            {
                var map = EditorMapStatic.currentMap;
                write(map, Math.Clamp(read(map) + step, 0, MaxRank));
                Show(rank, read(map));
            });
        }
    }

    public static void Show(UiComponent rank, int value) => FGUIUtils.SetRank(rank.GetChildOrThrow<UiComponent>("rank"), value);

    public static void BindLevelRank(UiComponent rank) => Bind(rank, static map => map.rank, static (map, value) => map.rank = value);

    public static void BindTowerRank(UiComponent rank) => Bind(rank, static map => map.towerRank, static (map, value) => map.towerRank = value);
}
