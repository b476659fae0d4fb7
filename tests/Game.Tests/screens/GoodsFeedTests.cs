/*
 * Feeds notices to the goods list box and checks which slot each one takes, when two fold together
 * and what the slot's widgets show. The constructor opens the box at the title, and each test then
 * adds notices and reads Feed.Items, the slots in order. A notice joins a busy slot when title and
 * kind both match, otherwise it takes the lowest free slot, and with no slot free it is dropped.
 * Slots become free only as frames run, so notices added back to back share the same set of busy
 * slots.
 */
using Engine;
using FGUI;
using FGUI.Entity.UI;
using FGUI.Enum;
using Prop.Entity;

namespace Game.Tests.screens;

public sealed class GoodsFeedTests : ScreenTestBase
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so this start is repeated for every one and
    /// slot numbers can be counted from 0.
    /// </summary>
    public GoodsFeedTests()
    {
        StartAtTitle();
        OpenBox(Feed);
    }

    private static GoodsListBoxEntity Feed => FGUIConstant.GoodsListBox!;

    private static int Busy => Feed.Items.Count(static item => item.isShow);

    [Fact]
    public void A_notice_takes_the_lowest_free_slot_until_its_transition_ends_and_the_slot_is_free_again()
    {
        Feed.AddGoodsItem("红鸟", "Sprites/Bird/1", GoodsItemType.Number, 2);
        Feed.AddGoodsItem("黄鸟", "Sprites/Bird/2", GoodsItemType.Number, 1);
        // The filter keeps slot order, so the equality also proves that the first notice sits in
        // the lower slot.
        Assert.Equal(["红鸟", "黄鸟"], Feed.Items.Where(static item => item.isShow).Select(static item => item.title));

        // The frame count has to outlast the notice's transition, as the slots are released only
        // at its end.
        Host.RunFrames(300);

        Assert.Equal(0, Busy);
        Feed.AddGoodsItem("蓝鸟", "Sprites/Bird/3", GoodsItemType.Number, 1);
        Assert.True(Feed.Items[0].isShow);
        Assert.Equal("蓝鸟", Feed.Items[0].title);
    }

    [Fact]
    public void A_gain_and_a_larger_loss_of_one_bird_fold_into_one_loss_shown_with_its_size()
    {
        Feed.AddGoodsItem("红鸟", "Sprites/Bird/1", GoodsItemType.Number, 3);
        // The amounts add up in the slot: 3 + (-5) = -2. The negative sum selects the "sub" look
        // in place of "add".
        Feed.AddGoodsItem("红鸟", "Sprites/Bird/1", GoodsItemType.Number, -5);

        Assert.Equal(1, Busy);
        Assert.Equal(-2, Feed.Items[0].number);
        var item = (Engine.UI.UiComponent)Ui.Find<Engine.UI.UiList>("GoodsListBox/list").GetChildAt(0);
        Assert.True(item.GetChildOrThrow("sub").Visible);
        Assert.False(item.GetChildOrThrow("add").Visible);
        Assert.Equal("红鸟 -2", Shown(item.GetChildOrThrow("sub/text")));
    }

    [Fact]
    public void Ten_busy_slots_drop_a_new_notice_and_still_fold_a_matching_one()
    {
        // The titles must differ, or the notices would fold into one slot instead of filling them
        // all.
        for (var i = 0; i < GoodsListBoxEntity.SlotCount; i++)
        {
            Feed.AddGoodsItem("道具" + i, string.Empty, GoodsItemType.Use, 0);
        }

        Feed.AddGoodsItem("新道具", string.Empty, GoodsItemType.Use, 0);
        // Slot 3 has this title but the kind Use, so a Number notice does not match it and finds
        // no free slot either.
        Feed.AddGoodsItem("道具3", string.Empty, GoodsItemType.Number, 4);
        Assert.DoesNotContain(Feed.Items, static item => item.title == "新道具" || item.type == GoodsItemType.Number);

        // Title and kind both match slot 3, so its number goes from 0 to 7 and no further slot is
        // needed.
        Feed.AddGoodsItem("道具3", string.Empty, GoodsItemType.Use, 7);
        Assert.Equal(7, Feed.Items[3].number);
        Assert.Equal(GoodsListBoxEntity.SlotCount, Busy);
    }

    /// <summary>
    /// Zero counts as a gain for Number and shows "+0". The other four kinds show words and leave
    /// the number out.
    /// </summary>
    [Theory]
    [InlineData(GoodsItemType.Number, 0, "add", "红鸟 +0")]
    [InlineData(GoodsItemType.Plus, 0, "plus", "红鸟 已升级")]
    [InlineData(GoodsItemType.Use, 0, "use", "使用 红鸟")]
    [InlineData(GoodsItemType.Create, 0, "create", "获得 红鸟")]
    [InlineData(GoodsItemType.Remove, 0, "remove", "失去 红鸟")]
    public void Each_kind_of_notice_has_its_own_look(GoodsItemType type, int number, string look, string text)
    {
        Feed.AddGoodsItem("红鸟", "Sprites/Bird/1", type, number);

        var item = (Engine.UI.UiComponent)Ui.Find<Engine.UI.UiList>("GoodsListBox/list").GetChildAt(0);
        // Filtering all six look names and expecting a single one proves that the other five are
        // hidden, not just that the right one is visible.
        Assert.Equal([look], new[] { "add", "sub", "plus", "use", "create", "remove" }.Where(name => item.GetChildOrThrow(name).Visible));
        Assert.Equal(text, Shown(item.GetChildOrThrow(look + "/text")));
        Assert.Equal("Sprites/Bird/1", item.GetChildOrThrow<Engine.UI.UiLoader>(look + "/icon").Url);
    }

    [Fact]
    public void Notices_of_two_kinds_with_one_title_take_two_slots()
    {
        Feed.AddGoodsItem("加速", string.Empty, GoodsItemType.Use, 0);
        Feed.AddGoodsItem("加速", string.Empty, GoodsItemType.Create, 0);

        Assert.Equal(2, Busy);
    }

    [Fact]
    public void Any_object_can_be_announced_and_things_without_a_title_fold_together()
    {
        // Rank 1 and id 2 are what the expected icon path Rank1/2 is built from.
        var prop = new GameObject("Prop").AddComponent<ActivePropEntity>();
        (prop.title, prop.rank, prop.id) = ("加速", 1, 2);

        Feed.AddNumberGoodsItem(prop, 1);
        // A string, a number and null all end up with an empty title and icon. Having the same
        // kind too, they share slot 1, so five calls fill three slots.
        Feed.AddUseGoodsItem("a text");
        Feed.AddUseGoodsItem(12);
        Feed.AddUseGoodsItem(null);
        Feed.AddWishSuccess();

        Assert.Equal(("加速", "Sprites/Prop/Active/Rank1/2"), (Feed.Items[0].title, Feed.Items[0].icon));
        Assert.Equal((string.Empty, string.Empty, GoodsItemType.Use), (Feed.Items[1].title, Feed.Items[1].icon, Feed.Items[1].type));
        Assert.Equal("愿望实现！", Feed.Items[2].title);
        Assert.Equal(3, Busy);
    }
}
