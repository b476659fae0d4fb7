using Engine.UI;
using FGUI;
using Magic.Enum;
using Tower.Entity.Room;
using Tower.Enum;
using Tower.Util;

namespace Game.Tests.tower.Rooms;

/// <summary>The treasure room's box played by the pointer: an offer chosen and granted on confirm, and an offer with nothing left.</summary>
public sealed class TreasureRoomBoxTests : RoomBoxTestBase
{
    [Fact]
    public void The_chosen_magic_is_owned_once_confirm_closes_the_room()
    {
        OpenTreasureRoom(subId: 2);
        var offers = TreasureRoomEntity.Data!.magicList;
        Assert.Equal(2, Ui.Find<UiList>("TreasureRoomBox/list").NumChildren);

        Click(Ui.Find<UiList>("TreasureRoomBox/list").GetChildAt(1));
        Click("TreasureRoomBox/confirm");

        Assert.Equal([offers[1].id], TowerUtils.GetMagicList(-1, MagicType.All).Select(static magic => magic.id));
        Assert.Null(Run.treasureData);
        Assert.Equal((2, TowerState.SelectBattle), (Run.layer, Run.towerState));
    }

    [Fact]
    public void An_offer_with_nothing_left_to_take_shows_empty_and_confirm_moves_the_run_on()
    {
        OpenTreasureRoom(subId: 2, owned: true);

        Assert.True(Ui.Find("TreasureRoomBox/empty").Visible);
        Click("TreasureRoomBox/confirm");

        Assert.Equal((2, TowerState.SelectBattle), (Run.layer, Run.towerState));
    }

    /// <summary>A rank-3 treasure room of the sub kind, opened; with <paramref name="owned"/> the run owns every magic the room could offer.</summary>
    private void OpenTreasureRoom(int subId, bool owned = false) =>
        OpenRoom(TreasureRoomTests.TreasureRoomId, 3, static () => FGUIConstant.TowerBodyBox?.TreasureCom, room =>
        {
            room.subId = subId;
            while (owned && TowerUtils.GetNotHaveMagic(2, TreasureRoomEntity.MagicTypeOf(subId)) is { } magic)
            {
                Tower.Manager.TowerManager.CreateMagic(magic.rank, magic.id, isUpdateGoods: false);
            }

            room.OnEnter();
        });
}
