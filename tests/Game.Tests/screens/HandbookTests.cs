/*
 * Opens the bird, prop, pig and building handbooks from the menu and compares their lists and
 * detail pages with the prefabs in LevelCommonStatic. OpenHandbook is the common way in, from the
 * title through the mode box, and Entries reads a list's buttons in order, so an index in the
 * filtered registry is also the index of a button. Several tests change shop levels or prefab
 * attributes and then click an entry, because the click is what puts the new values on the page.
 * The pause is held by the menu box, not by the handbook opened from it.
 */
using Building.Entity;
using Building.Enum;
using Engine.Physics;
using Engine.UI;
using FGUI;
using FGUI.Entity.UI;
using Game.Manager;
using Level.Static;
using Pig.Enum;

namespace Game.Tests.screens;

public sealed class HandbookTests : PointShopTestBase
{
    [Fact]
    public void The_menu_pauses_a_battle_from_the_draw_box_until_it_closes_and_its_handbooks_add_no_pause()
    {
        StartAtTitle();
        StartAreaOneLevel(1);

        Click("RandomBirdBox/handbook");
        Assert.True(GameManager.Instance!.IsPaused);
        Click("HandbookBox/birdHandbook");
        Click("BirdHandbookBox/back");
        // Closing the inner handbook must not resume the battle, because the menu beneath it is
        // still open.
        Assert.True(GameManager.Instance.IsPaused);
        Click("HandbookBox/back");

        Assert.False(GameManager.Instance.IsPaused);
    }

    [Fact]
    public void The_bird_handbook_lists_every_bird_rare_ones_apart_and_shows_a_chosen_birds_skill_by_star()
    {
        StartAtTitle();
        OpenHandbook("birdHandbook");
        // Entries with id 0 or below are not listed. The registry order is kept, which lets
        // birds[1] stand for buttons[1] below.
        var birds = LevelCommonStatic.birdPrefabDic.Values.Where(static bird => bird.id > 0).ToList();
        var buttons = Entries("BirdHandbookBox/birdList");

        Assert.Equal(birds.Select(HandbookPages.ButtonTitle), buttons.Select(static button => Shown(button.GetChildOrThrow("title"))));
        // Each button has two backgrounds of which one shows: "n0+" for a rare bird, "n0" for the
        // others.
        Assert.Equal(birds.Select(static bird => bird.isRareBird), buttons.Select(static button => button.GetChildOrThrow("n0+").Visible));
        Assert.Equal(birds.Select(static bird => !bird.isRareBird), buttons.Select(static button => button.GetChildOrThrow("n0").Visible));

        // The level is set before the click, so that the description texts written by the click
        // already include it.
        Shop.birdLevelDic[birds[1].id] = 100;
        Click(buttons[1]);
        Assert.Equal(birds[1].title, Shown(Ui.Find("BirdHandbookBox/item/title")));
        Assert.All(Enumerable.Range(1, 6), star => Assert.Equal(birds[1].Desc2(star), Ui.Find<UiText>($"BirdHandbookBox/item/desc{star}").Text));
        Assert.Contains("[color=#00FF00]", Ui.Find<UiText>("BirdHandbookBox/item/desc6").Text, StringComparison.Ordinal);
        Assert.True(buttons[1].Selected);
        Assert.False(buttons[0].Selected);
    }

    [Fact]
    public void The_prop_handbook_lists_each_kind_by_sort_and_shows_a_props_values_by_star_with_its_shop_level()
    {
        StartAtTitle(AssetsWithProps());
        // The keys are rank, then id, so this is the shop level of 道具1-2. At level 50 its values
        // come out a tenth higher: 10 becomes 11 at one star and 60 becomes 66 at six.
        Shop.activePropLevelDic[1][2] = 50;
        OpenHandbook("propHandbook");

        Assert.Equal(["道具1-1", "道具1-2", "道具2-1"], Entries("PropHandbookBox/activePropList").Select(static b => Shown(b.GetChildOrThrow("title"))));
        Click(Entries("PropHandbookBox/activePropList")[1]);
        Assert.Equal("道具1-2", Shown(Ui.Find("PropHandbookBox/activeItem/title")));
        Assert.Equal("一星威力[color=#00FF00]11[/color]", Ui.Find<UiText>("PropHandbookBox/activeItem/desc1").Text);
        Assert.Equal("六星威力[color=#00FF00]66[/color]", Ui.Find<UiText>("PropHandbookBox/activeItem/desc6").Text);

        // The switch swaps the whole page, and the passive side is already filled without a click
        // on a prop. Its third star shows the plain 30 from the fixture, as no passive level was
        // set.
        Click("PropHandbookBox/changeType");
        Assert.False(Ui.Find("PropHandbookBox/activePropList").Visible);
        Assert.True(Ui.Find("PropHandbookBox/passiveItem").Visible);
        Assert.Equal(["道具1-1", "道具2-1"], Entries("PropHandbookBox/passivePropList").Select(static b => Shown(b.GetChildOrThrow("title"))));
        Assert.Equal("三星威力[color=#00FF00]30[/color]", Ui.Find<UiText>("PropHandbookBox/passiveItem/desc3").Text);
    }

    [Fact]
    public void The_pig_handbook_opens_on_the_description_and_its_figures_hold_a_cooldown_line_only_for_a_special_attack()
    {
        StartAtTitle();
        OpenHandbook("pigHandbook");
        var pigs = LevelCommonStatic.pigPrefabDic[PigType.NoSkill].Values.Where(static pig => pig.id > 0).ToList();
        Assert.Equal(pigs.Select(HandbookPages.ButtonTitle), Entries("PigHandbookBox/pigList").Select(static b => Shown(b.GetChildOrThrow("title"))));
        Assert.Equal("介绍", Shown(Ui.Find("PigHandbookBox/item/typeTitle")));
        // No entry has been clicked yet, so the box itself chose the first pig and its description
        // page.
        Assert.Equal(pigs[0].desc + "\n", Ui.Find<UiText>("PigHandbookBox/item/content/text").Text);

        Click("PigHandbookBox/item/field");
        Assert.Equal("数值", Shown(Ui.Find("PigHandbookBox/item/typeTitle")));
        // The whole text is compared, so a cooldown line for this pig would fail here.
        Assert.Equal($"血量：{pigs[0].attr.maxHealth}\n攻击力：{pigs[0].attr.attack}\n", Ui.Find<UiText>("PigHandbookBox/item/content/text").Text);

        // The attribute is changed on the prefab after its page was written. Clicking the same pig
        // writes the page again, and the box stays on the figures.
        pigs[0].attr.specialAttackCoolDown = 4;
        Click(Entries("PigHandbookBox/pigList")[0]);
        Assert.EndsWith("特殊攻击冷却：4\n", Ui.Find<UiText>("PigHandbookBox/item/content/text").Text, StringComparison.Ordinal);
        Click("PigHandbookBox/item/desc2");
        Assert.Equal(pigs[0].bossDesc + "\n", Ui.Find<UiText>("PigHandbookBox/item/content/text").Text);
    }

    [Fact]
    public void The_building_handbook_walks_the_seven_categories_and_weighs_each_material_by_its_factor()
    {
        StartAtTitle();
        OpenHandbook("buildingHandbook");
        var names = new List<string>();
        // The shown category is read before "change" is clicked, so the names are collected in
        // display order. The click in the last pass wraps round to the first category, which is
        // why 木头 is expected after the loop.
        foreach (var (name, type) in BuildingHandbookBoxEntity.Categories)
        {
            names.Add(Shown(Ui.Find("BuildingHandbookBox/type")));
            // Ids above 1000 and obsolete buildings are not listed. A category missing from the
            // registry counts as empty, and the handbook must then show an empty list.
            var listed = LevelCommonStatic.buildingPrefabDic.GetValueOrDefault(type)?.Values.Where(static b => b.id <= 1000 && !b.isObsolete).ToList() ?? [];
            Assert.Equal(listed.Select(static b => b.title), Entries("BuildingHandbookBox/buildingList").Select(static b => Shown(b.GetChildOrThrow("title"))));
            if (listed.Count > 0)
            {
                Assert.Equal(string.Concat(BuildingHandbookBoxEntity.Figures(listed[0]).Select(static line => line + "\n")),
                    Ui.Find<UiText>("BuildingHandbookBox/item/content/text").Text);
            }

            Click("BuildingHandbookBox/change");
        }

        Assert.Equal(BuildingHandbookBoxEntity.Categories.Select(static c => c.Name), names);
        Assert.Equal("木头", Shown(Ui.Find("BuildingHandbookBox/type")));
        Click("BuildingHandbookBox/item/desc");
        var wood = LevelCommonStatic.buildingPrefabDic[BuildingType.Wooden].Values.First();
        Assert.Equal(wood.desc + "\n", Ui.Find<UiText>("BuildingHandbookBox/item/content/text").Text);
    }

    /// <summary>
    /// The body's mass of 2 is multiplied by a factor per material: 1 gives 2, 2 gives 3 (1.5
    /// times), 3 gives 1.5 (0.75 times) and 4 gives 4 (twice). A static body shows health and mass
    /// as unknown but keeps its drag line.
    /// </summary>
    [Theory]
    [InlineData(2, RigidbodyType.Dynamic, "血量：100", "质量：3")]
    [InlineData(3, RigidbodyType.Dynamic, "血量：100", "质量：1.5")]
    [InlineData(4, RigidbodyType.Dynamic, "血量：100", "质量：4")]
    [InlineData(1, RigidbodyType.Dynamic, "血量：100", "质量：2")]
    [InlineData(2, RigidbodyType.Static, "血量：未知", "质量：未知")]
    public void A_buildings_figures_show_its_health_its_mass_by_material_and_its_drag(int material, RigidbodyType bodyType, string health, string mass)
    {
        StartAtTitle();
        BuildingEntity building;
        // Mass, drag, body type and material are all set before the construction scope is
        // disposed, and the figures are read only after it.
        using (Host.Runtime.BeginConstruction())
        {
            var body = new Engine.GameObject("Block").AddComponent<Rigidbody>();
            body.Mass = 2f;
            body.LinearDrag = 0.5f;
            body.BodyType = bodyType;
            building = body.GameObject.AddComponent<BuildingEntity>();
            building.buildingTypeIndex = material;
        }

        Assert.Equal([health, mass, "阻力：0.5"], BuildingHandbookBoxEntity.Figures(building));
    }

    /// <summary>
    /// Must be called with the title showing. The teaching page comes up only on the first opening
    /// of the mode box, so it is closed only if open, and the pause is checked before the handbook
    /// is chosen.
    /// </summary>
    private void OpenHandbook(string button)
    {
        Click("TitleBox/selectLevel");
        if (FGUIConstant.TeachBox!.isOpen)
        {
            Click("TeachBox/back");
        }

        Click("SelectModeBox/handbook");
        Assert.True(GameManager.Instance!.IsPaused);
        Click("HandbookBox/" + button);
    }

    /// <summary>
    /// The result is a copy of the children at the time of the call, so it has to be fetched again
    /// once the list is refilled. The cast throws if a child is not a button.
    /// </summary>
    private List<UiButton> Entries(string list) => Ui.Find<UiList>(list).Children.Cast<UiButton>().ToList();
}
