using System.Globalization;
using Bird.Entity;
using Building.Entity;
using Building.Enum;
using cfg;
using Magic.Entity;
using MapEditor.Entity;
using Pig.Entity;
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
    /// matches derived classes. A kind without an icon gives the empty path (a loader shows nothing), so any object may
    /// be announced in the goods feed; none throws "没有找到图片路径".
    /// </summary>
    public static string GetIcon(object? thing)
    {
        if (thing is null)
        {
            throw new ArgumentException("没有找到图片路径", nameof(thing));
        }

        var type = thing.GetType();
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

        return thing switch
        {
            BirdEntity bird => "Sprites/Bird/" + Text(bird.id),
            SlingshotBodyEntity => "Sprites/Building/Static/Slingshot",
            BackgroundEntity background => "Sprites/Background/Background/" + Text(background.id),
            TerrainEntity terrain => "Sprites/Background/Terrain/" + Text(terrain.type) + "/" + Text(terrain.id),
            PigEntity pig => "Sprites/Pig/" + Text(pig.id),
            BuildingEntity building => "Sprites/Building/" + MaterialName(building.buildingTypeIndex) + "/" + Text(building.id),
            MagicEntity magic => "Sprites/Magic/Rank" + Text(magic.rank) + "/" + Text(magic.id),
            MapEntity.MapBirdEntity bird => "Sprites/Bird/" + Text(bird.id),
            AreaData.AreaItemData area => "Sprites/Area/" + Text(area.id),
            ActivePropEntity prop => PropIcon("Active", prop.rank, prop.id),
            PassivePropEntity prop => PropIcon("Passive", prop.rank, prop.id),
            MapEntity.MapActivePropEntity prop => PropIcon("Active", prop.rank, prop.id),
            MapEntity.MapPassivePropEntity prop => PropIcon("Passive", prop.rank, prop.id),
            TowerData.TowerItemData tower => "Sprites/Tower/Icon/" + Text(tower.id),
            HeroConfig hero => "Sprites/Hero/" + Text(hero.id),
            HeroEntity hero => "Sprites/Hero/" + Text(hero.id),
            Tower.Entity.RoomEntity room => "Sprites/Tower/Room/" + Text(room.id),
            _ => string.Empty,
        };
    }

    /// <summary>The material folder of a building's <c>buildingTypeIndex</c> (1 "Wooden" to 7 "Special"); its number otherwise.</summary>
    private static string MaterialName(int buildingTypeIndex) =>
        buildingTypeIndex is >= (int)BuildingType.Wooden and <= (int)BuildingType.Special
            ? ((BuildingType)buildingTypeIndex).ToString()
            : Text(buildingTypeIndex);

    private static string PropIcon(string kind, int rank, int id) => $"Sprites/Prop/{kind}/Rank{Text(rank)}/{Text(id)}";

    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);
}
