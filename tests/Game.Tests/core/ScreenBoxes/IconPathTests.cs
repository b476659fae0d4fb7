/*
 * Checks the picture path that FGUIStatic.GetIcon gives for the kinds of object the game shows:
 * plain records, components on game objects, and rows of the config tables. GetIcon takes a plain
 * object and chooses the folder by its type, then fills in the rank, type or id. The tests build
 * one object per kind, mostly with numbers that differ from each other, so that swapped fields
 * would give a wrong path. The last two tests cover input without a picture: an unsupported object
 * gives an empty string, while null throws.
 */
using Engine;
using FGUI.Static;
using Game.Tests.Support;
using MapEditor.Entity;
using Prop.Entity;
using Save.Data;
using Tower.Config;
using Tower.Entity.Hero;
using Utils;

namespace Game.Tests.core.ScreenBoxes;

public sealed class IconPathTests : GameTestBase
{
    public IconPathTests() => StartHost();

    /// <summary>
    /// The prop rows use unequal numbers, so rank 2 with id 7 must give Rank2/7 and not Rank7/2.
    /// The original area entry with id 12 still gives Sprites/Area/12: its isOriginal flag does not
    /// change the path.
    /// </summary>
    public static TheoryData<string, string> RecordCases => new()
    {
        { "map bird", "Sprites/Bird/4" },
        { "area entry", "Sprites/Area/3" },
        { "original area entry", "Sprites/Area/12" },
        { "map active prop", "Sprites/Prop/Active/Rank2/7" },
        { "map passive prop", "Sprites/Prop/Passive/Rank4/1" },
        { "tower result", "Sprites/Tower/Icon/5" },
        { "hero definition", "Sprites/Hero/2" },
        { "run hero", "Sprites/Hero/6" },
    };

    [Theory]
    [MemberData(nameof(RecordCases))]
    public void Records_give_their_icon_path_from_their_ids_and_ranks(string kind, string path)
    {
        // The last arm serves "run hero" and any kind not listed above it, so a new row in
        // RecordCases needs its own arm here or it is checked against a hero with id 6.
        object record = kind switch
        {
            "map bird" => new MapEntity.MapBirdEntity { id = 4 },
            "area entry" => new AreaData.AreaItemData { id = 3 },
            "original area entry" => new AreaData.AreaItemData { id = 12, isOriginal = true },
            "map active prop" => new MapEntity.MapActivePropEntity { rank = 2, id = 7 },
            "map passive prop" => new MapEntity.MapPassivePropEntity { rank = 4, id = 1 },
            "tower result" => new TowerData.TowerItemData { id = 5 },
            "hero definition" => new HeroConfig { id = 2 },
            _ => new HeroEntity { id = 6 },
        };

        Assert.Equal(path, FGUIStatic.GetIcon(record));
    }

    [Fact]
    public void Props_on_templates_give_the_icon_of_their_kind_rank_and_id()
    {
        // Both props sit on the same object, so the path has to come from the component passed in
        // and not from what else its object carries.
        var holder = new GameObject("Props");
        var active = holder.AddComponent<ActivePropEntity>();
        (active.rank, active.id) = (3, 11);
        var passive = holder.AddComponent<PassivePropEntity>();
        (passive.rank, passive.id) = (1, 2);

        Assert.Equal("Sprites/Prop/Active/Rank3/11", FGUIStatic.GetIcon(active));
        Assert.Equal("Sprites/Prop/Passive/Rank1/2", FGUIStatic.GetIcon(passive));
    }

    [Fact]
    public void Bodies_and_magic_on_templates_give_the_icon_of_their_kind_and_id()
    {
        var holder = new GameObject("Bodies");
        var bird = holder.AddComponent<Bird.Entity.BirdEntity>();
        bird.id = 3;
        var pig = holder.AddComponent<Pig.Entity.PigEntity>();
        pig.id = 101;
        // The type index picks the folder and the id the file: index 3 with id 4 gives
        // Building/Glass/4.
        var glass = holder.AddComponent<Building.Entity.BuildingEntity>();
        (glass.id, glass.buildingTypeIndex) = (4, 3);
        var magic = holder.AddComponent<Magic.Entity.MagicBirdEntity>();
        (magic.rank, magic.id) = (2, 1005);
        var background = holder.AddComponent<Building.Entity.BackgroundEntity>();
        background.id = 6;
        // Type comes before id in the path, so type 2 with id 3 gives Terrain/2/3.
        var terrain = holder.AddComponent<Building.Entity.TerrainEntity>();
        (terrain.type, terrain.id) = (2, 3);
        // No id is set because the slingshot has one fixed picture.
        var slingshot = holder.AddComponent<Building.Entity.SlingshotBodyEntity>();

        Assert.Equal("Sprites/Bird/3", FGUIStatic.GetIcon(bird));
        Assert.Equal("Sprites/Pig/101", FGUIStatic.GetIcon(pig));
        Assert.Equal("Sprites/Building/Glass/4", FGUIStatic.GetIcon(glass));
        Assert.Equal("Sprites/Magic/Rank2/1005", FGUIStatic.GetIcon(magic));
        Assert.Equal("Sprites/Background/Background/6", FGUIStatic.GetIcon(background));
        Assert.Equal("Sprites/Background/Terrain/2/3", FGUIStatic.GetIcon(terrain));
        Assert.Equal("Sprites/Building/Static/Slingshot", FGUIStatic.GetIcon(slingshot));
    }

    [Fact]
    public void Table_rows_give_their_own_icon_and_every_original_area_the_same_one()
    {
        var tables = LubanUtils.Tables;
        // Assert.All passes on an empty list, so without this line an Area table that failed to
        // load would satisfy the check below.
        Assert.NotEmpty(tables.Area.DataList);

        Assert.All(tables.Area.DataList, row => Assert.Equal("Sprites/Area/" + row.Id, FGUIStatic.GetIcon(row)));
        // The row id plays no part here: original areas share picture 0, unlike an AreaItemData
        // marked as original, which uses its own id.
        Assert.All(tables.AreaOriginal.DataList, row => Assert.Equal("Sprites/Area/Original/0", FGUIStatic.GetIcon(row)));
        Assert.All(tables.Room.DataList, row => Assert.Equal("Sprites/Tower/Room/" + row.Id, FGUIStatic.GetIcon(row)));
        Assert.All(tables.EventItem.DataList, row => Assert.Equal("Sprites/Tower/Event/" + row.Id, FGUIStatic.GetIcon(row)));
    }

    [Theory]
    [InlineData("a text")]
    [InlineData(7)]
    public void Anything_else_has_the_empty_icon(object thing) => Assert.Equal(string.Empty, FGUIStatic.GetIcon(thing));

    [Fact]
    public void None_has_no_icon()
    {
        var error = Assert.Throws<ArgumentException>(() => FGUIStatic.GetIcon(null));
        // Only the start of the message is compared, since ArgumentException can append the
        // parameter name to it.
        Assert.StartsWith("没有找到图片路径", error.Message);
    }
}
