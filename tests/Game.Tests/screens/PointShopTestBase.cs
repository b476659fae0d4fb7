using Engine.UI;
using FGUI;
using Game.Tests.Support;
using Level.Static;
using Save.Constant;
using Save.Data;
using Save.Static;

namespace Game.Tests.screens;

/// <summary>The point shop reached as a player reaches it, its items found by kind, and the fixture props it sells.</summary>
public abstract class PointShopTestBase : ScreenTestBase
{
    /// <summary>Five props: ids 1 of ranks 1 and 2 of both kinds start unlocked, active 2 of rank 1 locked; sort values put the passive rank-1 prop first.</summary>
    protected static readonly (string Path, int Sort)[] FixtureProps =
    [
        ("Prefabs/Prop/Active/Rank1/1", 3), ("Prefabs/Prop/Active/Rank1/2", 4), ("Prefabs/Prop/Active/Rank2/1", 5),
        ("Prefabs/Prop/Passive/Rank1/1", 1), ("Prefabs/Prop/Passive/Rank2/1", 2),
    ];

    protected static ValueShopData Shop => SaveDataConstant.ValueShopData;

    /// <summary>The shipped content with <see cref="FixtureProps"/> in place of the shipped props.</summary>
    protected TestAssets AssetsWithProps()
    {
        var assets = Assets.CopyShippedResources(static path => !path.StartsWith("Prefabs/Prop/", StringComparison.Ordinal));
        foreach (var (path, sort) in FixtureProps)
        {
            var parts = path.Split('/');
            var kind = parts[2] == "Active" ? "ActivePropEntity" : "PassivePropEntity";
            var rank = parts[3]["Rank".Length..];
            var id = parts[4];
            assets.WriteTemplate(path, $$"""
                { "name": "Prop", "components": [ { "type": "{{kind}}", "fields": {
                  "id": {{id}}, "rank": {{rank}}, "sort": {{sort}}, "title": "道具{{rank}}-{{id}}", "count": 1,
                  "descList": ["一星威力{0}", "二星威力{0}", "三星威力{0}", "四星威力{0}", "五星威力{0}", "六星威力{0}"],
                  "valueList": [ { "field": "power", "title": "威力", "starValueList": [10, 20, 30, 40, 50, 60] } ] } } ] }
                """);
        }

        return assets;
    }

    /// <summary>Title, mode box (its first teaching page closed), the point shop.</summary>
    protected void OpenShop()
    {
        Click("TitleBox/selectLevel");
        if (FGUIConstant.TeachBox!.isOpen)
        {
            Click("TeachBox/back");
        }

        Click("SelectModeBox/valueShop");
        Assert.True(FGUIConstant.ValueShopBox!.isOpen);
    }

    /// <summary>The shop's item of bird <paramref name="id"/>: items follow the registry's non-rare birds.</summary>
    protected UiComponent BirdItem(int id)
    {
        var index = LevelCommonStatic.birdPrefabDic.Values.Where(static bird => !bird.isRareBird).ToList().FindIndex(bird => bird.id == id);
        return (UiComponent)Ui.Find<UiList>("ValueShopBirdBox/list").GetChildAt(index);
    }

    /// <summary>The prop shop's item titled like the fixture prop of that kind, rank and id.</summary>
    protected UiComponent PropItem(int rank, int id) =>
        Ui.Find<UiList>("ValueShopPropBox/list").Children.Cast<UiComponent>()
            .Single(item => ((UiText)item.GetChildOrThrow("title")).Text == $"道具{rank}-{id}");

    /// <summary>Chooses the step button at <paramref name="index"/> of a shop.</summary>
    protected void ChooseStep(string box, int index) => Click(Ui.Find<UiList>(box + "/baseNumberList").GetChildAt(index));

    /// <summary>The shop record as the save folder holds it now.</summary>
    protected static ValueShopData Written() => SaveDataStatic.Store.Load<ValueShopData>(nameof(ValueShopData));
}
