/*
 * Plays the shop through its box, in a run started straight into a shop room. The tests read the
 * stock from ShopRoomEntity.Data, turn a good's position there into the path of its button, click
 * it, and check the run and the slot together. Positions in the data and in the box's lists must
 * therefore agree. The first test also restarts and loads the run, comparing the stock as text;
 * the last goes on from the shop into the removal box.
 */
using Engine.UI;
using FGUI;
using FGUI.Entity.UI;
using Game.Tests.screens;
using Save.Constant;
using Save.Data;
using Tower.Check;
using Tower.Entity.Room;
using Tower.Entity.RoomData;
using Tower.Static;
using Tower.Util;

namespace Game.Tests.tower.Rooms;

/// <summary>The shop played through its box: a click buys, a long press only shows the good's description, and a run continued after the process ends shows the same stock with the bought slot empty.</summary>
public sealed class ShopRoomBoxTests : ScreenTestBase
{
    private const int ShopRoomId = 12;

    /// <summary>Real seconds a room is given to finish opening, with room to spare.</summary>
    private const int OpenedFrames = 60;

    private static TowerCurrentData Run => SaveDataConstant.TowerCurrentData;

    [Fact]
    public void A_click_buys_a_long_press_does_not_and_a_continued_run_reopens_the_same_stock_with_the_bought_slot_empty()
    {
        StartAtTitle();
        RoomMapSwitch.Start(ShopRoomId);
        AwaitShop();
        // Taken as text before anything is bought, because buying empties slots in the live data
        // and the restart replaces the objects.
        var stock = Describe(ShopRoomEntity.Data!);
        // Takes the first pack the score can pay for, as a dearer one would be refused. With none
        // affordable the index is -1 and the next line throws.
        var index = ShopRoomEntity.Data!.supplyList.FindIndex(static slot => slot.good!.score <= Run.score);
        var pack = ShopRoomEntity.Data.supplyList[index].good!;
        var score = Run.score;
        // Bird and prop slots may be empty, so the first filled one is used.
        var described = ShopRoomEntity.Data.birdAndPropList.FindIndex(static slot => slot.good is not null);

        Ui.LongPress($"ShopRoomBox/commonList/{Entry("commonList", described).Name}/{KindButton(ShopRoomEntity.Data.birdAndPropList[described].good!)}", 0.7f);
        Assert.True(Ui.Root.HasAnyPopup);
        // The unchanged score and the good still in its slot show that the long press did not also
        // count as a click.
        Assert.Equal(score, Run.score);
        Assert.NotNull(ShopRoomEntity.Data.birdAndPropList[described].good);
        Click(Ui.Find(PackPath(pack)));

        Assert.Equal(score - pack.score, Run.score);
        Assert.Null(ShopRoomEntity.Data.supplyList[index].good);
        Assert.True(Entry("supplyList", index).GetChildOrThrow("empty").Visible);

        RestartAtTitle();
        TowerStatic.LoadTowerContinue();
        AwaitShop();
        Assert.Equal(score - pack.score, Run.score);
        // The pack's text is replaced by the dash that Describe writes for an empty slot, so every
        // other good must come back with the same kind and price.
        Assert.Equal(stock.Replace(Describe(pack), "-", StringComparison.Ordinal), Describe(ShopRoomEntity.Data!));
        Assert.True(Entry("supplyList", index).GetChildOrThrow("empty").Visible);

        // Leaving the shop clears its data, so the stock lasts only as long as the visit.
        Click("ShopRoomBox/confirm");
        Assert.Null(Run.shopData);
    }

    /// <summary>
    /// The rows take the ends of the range and one step beyond: 1 and 3 put a size word before the
    /// kind, while 0 and 4 leave the kind alone.
    /// </summary>
    [Theory]
    [InlineData(true, 1, "初级道具包")]
    [InlineData(false, 3, "大鸟包")]
    [InlineData(true, 0, "道具包")]
    [InlineData(false, 4, "鸟包")]
    public void A_pack_is_named_by_its_size_and_kind_and_a_size_outside_1_to_3_by_its_kind_alone(bool isProp, int rank, string title) =>
        Assert.Equal(title, ShopGoodsEntry.PackTitle(isProp, rank));

    [Fact]
    public void The_removal_bought_opens_the_removal_box_whose_chosen_kind_leaves_the_run_and_its_slot_stays_empty()
    {
        StartAtTitle();
        RoomMapSwitch.Start(ShopRoomId);
        AwaitShop();
        var birds = Run.assetsEntity.birdDic;
        // The second kind in the dictionary's order is the one shown as child 1 of the removal
        // list, which is clicked below.
        var second = birds.Values.ElementAt(1);

        Click("ShopRoomBox/removeItem/remove");
        Host.RunUntil(() => FGUIConstant.TowerBodyBox?.RemoveItemCom is { isOpen: true, IsInTransition: false }, BoxFrames, "the removal box stands");
        // The removal is used up when it is bought, before a kind has been chosen.
        Assert.Null(ShopRoomEntity.Data!.removeItem);
        Assert.True(Ui.Find("ShopRoomBox/removeItem/empty").Visible);
        Assert.Equal(RemoveItemBoxEntity.NothingChosen, Shown(Ui.Find("RemoveItemBox/item/title")));

        Click(Ui.Find<UiList>("RemoveItemBox/assets/selectBird/list").GetChildAt(1));
        Assert.Equal(TowerUtils.GetBirdEntity(second)!.title, Shown(Ui.Find("RemoveItemBox/item/title")));
        Click("RemoveItemBox/confirm");

        Assert.DoesNotContain(second.id, birds.Keys);
        // The run starts with SquadSize kinds, so exactly one has gone.
        Assert.Equal(RoomMapSwitch.SquadSize - 1, birds.Count);
        Host.RunUntil(() => FGUIConstant.TowerBodyBox?.RemoveItemCom is { isOpen: false }, BoxFrames, "the removal box closes");
    }

    /// <summary>
    /// The pack must still be in the stock: once bought it is not found, so the path has to be
    /// built before the click.
    /// </summary>
    private string PackPath(ShopData.SupplyItem pack) =>
        $"ShopRoomBox/supplyList/{Entry("supplyList", ShopRoomEntity.Data!.supplyList.FindIndex(slot => slot.good == pack)).Name}/{(pack.type == ShopData.SupplyItem.PropPack ? "prop" : "bird")}";

    private static string KindButton(ShopData.BirdAndPropItem good) => good.type switch
    {
        ShopData.BirdAndPropItem.ActiveProp => "activeProp",
        ShopData.BirdAndPropItem.PassiveProp => "passiveProp",
        _ => "bird",
    };

    private UiComponent Entry(string list, int index) => (UiComponent)Ui.Find<UiList>("ShopRoomBox/" + list).GetChildAt(index);

    /// <summary>
    /// The box can be open and out of its transition before it takes input, so a further 60 frames
    /// pass before the first press.
    /// </summary>
    private void AwaitShop()
    {
        Host.RunUntil(() => FGUIConstant.TowerBodyBox?.ShopCom is { isOpen: true, IsInTransition: false }, 1200, "the shop stands");
        Host.RunFrames(OpenedFrames);
    }

    /// <summary>
    /// Lists the sections in a fixed order with the removal last, so equal texts mean the same
    /// goods in the same slots.
    /// </summary>
    private static string Describe(ShopData data) => string.Join("; ",
        data.birdAndPropList.Select(static slot => Describe(slot.good)).Concat(data.supplyList.Select(static slot => Describe(slot.good)))
            .Concat(data.magicList.Select(static slot => Describe(slot.good))).Concat(data.dreamlandList.Select(static slot => Describe(slot.good)))
            .Append(Describe(data.removeItem)));

    /// <summary>
    /// Each kind writes what identifies it and its price. The last arm is reached by the removal,
    /// which has a price only. The new and special offer marks are not written, so the comparison
    /// does not cover them.
    /// </summary>
    private static string Describe(ShopData.ShopItem? good) => good switch
    {
        null => "-",
        ShopData.BirdAndPropItem item => $"kind {item.type}/{item.rank}/{item.id} ×{item.number} {item.score}",
        ShopData.SupplyItem item => $"pack {item.type}/{item.rank}/{item.quality} {item.score}",
        ShopData.MagicItem item => $"magic {item.rank}/{item.id} {item.score}",
        DreamlandItem item => $"room {item.id}/{item.subId}/{item.rank} {item.score}",
        _ => $"removal {good.score}",
    };
}
