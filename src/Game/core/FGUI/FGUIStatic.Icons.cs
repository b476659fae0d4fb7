using System.Globalization;
using cfg;
using MapEditor.Entity;
using Prop.Entity;
using Save.Data;
using Tower.Config;
using Tower.Entity.Hero;

namespace FGUI.Static;

/// <summary>The icon path of any record that has an icon.</summary>
public static partial class FGUIStatic
{
    /// <summary>
    /// The resource path of the icon of <paramref name="thing"/>, built from its ids and ranks written as decimal
    /// integers. The table rows (area, original area, room, event) match by their exact class; everything else also
    /// matches derived classes. Throws "没有找到图片路径" for anything else, or none.
    /// </summary>
    /// <remarks>todo: the bodies (bird, pig, building, background, terrain, slingshot), magic and the tower's rooms and
    /// events join this table when they land.</remarks>
    public static string GetIcon(object? thing)
    {
        if (thing?.GetType() is { } type)
        {
            if (type == typeof(AreaEntity))
            {
                return "Sprites/Area/" + Text(((AreaEntity)thing).Id);
            }

            if (type == typeof(AreaOriginalEntity))
            {
                return "Sprites/Area/Original/0";
            }

            if (type == typeof(RoomEntity))
            {
                return "Sprites/Tower/Room/" + Text(((RoomEntity)thing).Id);
            }

            if (type == typeof(EventItemEntity))
            {
                return "Sprites/Tower/Event/" + Text(((EventItemEntity)thing).Id);
            }
        }

        return thing switch
        {
            MapEntity.MapBirdEntity bird => "Sprites/Bird/" + Text(bird.id),
            AreaData.AreaItemData area => "Sprites/Area/" + Text(area.id),
            ActivePropEntity prop => PropIcon("Active", prop.rank, prop.id),
            PassivePropEntity prop => PropIcon("Passive", prop.rank, prop.id),
            MapEntity.MapActivePropEntity prop => PropIcon("Active", prop.rank, prop.id),
            MapEntity.MapPassivePropEntity prop => PropIcon("Passive", prop.rank, prop.id),
            TowerData.TowerItemData tower => "Sprites/Tower/Icon/" + Text(tower.id),
            HeroConfig hero => "Sprites/Hero/" + Text(hero.id),
            HeroEntity hero => "Sprites/Hero/" + Text(hero.id),
            _ => throw new ArgumentException("没有找到图片路径", nameof(thing)),
        };
    }

    private static string PropIcon(string kind, int rank, int id) => $"Sprites/Prop/{kind}/Rank{Text(rank)}/{Text(id)}";

    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);
}
