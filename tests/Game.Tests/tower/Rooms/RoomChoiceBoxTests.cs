/*
 * Checks the boxes of the room map's body as the player sees them. The constructor starts a run
 * and waits until the room choice stands, so every test begins from an open choice. One test
 * compares each offered room and its followers with the run's roomList, one closes the body and
 * sees which boxes go with it, and one ends the run from the cleared box. Closing and opening are
 * animated, so BoxFrames have to run before the result is read.
 */
using Engine.UI;
using FGUI;
using FGUI.Entity;
using FGUI.Entity.UI;
using Game.Tests.screens;
using Level.Static;
using Save.Constant;
using Tower.Check;
using Tower.Enum;
using Tower.Manager;
using Tower.Static;

namespace Game.Tests.tower.Rooms;

/// <summary>The room choice's followers under each offered room, with part of them hidden while a battle is chosen, the body box behind the room map's boxes, and the tower-cleared box.</summary>
public sealed class RoomChoiceBoxTests : ScreenTestBase
{
    public RoomChoiceBoxTests()
    {
        StartAtTitle();
        RoomMapSwitch.Start();
        Host.RunUntil(() => Choice is { isOpen: true, IsInTransition: false }, 1200, "the room choice stands");
    }

    /// <summary>
    /// Needs a body box to exist already; only the choice inside it may still be null while the
    /// constructor waits.
    /// </summary>
    private static SelectRoomBoxEntity Choice => FGUIConstant.TowerBodyBox!.SelectRoomCom!;

    /// <summary>The rank the star row shows: two per full star, one per half.</summary>
    private static int StarsShown(UiComponent rank) =>
        Enumerable.Range(1, FGUI.Util.FGUIUtils.RankPlaces).Sum(place =>
            (rank.GetChildOrThrow("f" + place).Visible ? 2 : 0) + (rank.GetChildOrThrow("h" + place).Visible ? 1 : 0));

    /// <summary>
    /// Hiding needs two things at once: a battle being chosen and no hero 7. The second row takes
    /// away the first condition, the third row the second.
    /// </summary>
    [Theory]
    [InlineData(TowerState.SelectBattle, 0, true)]
    [InlineData(TowerState.SelectRoom, 0, false)]
    [InlineData(TowerState.SelectBattle, 7, false)]
    public void Each_offered_room_shows_its_followers_hiding_the_second_rank_and_the_third_room_only_while_a_battle_is_chosen(TowerState state, int hero, bool hidden)
    {
        if (hero != 0)
        {
            TowerStatic.SetHero(LevelCommonStatic.heroDic[hero]);
            TowerStatic.PlaceHero();
        }

        // The first row uses the choice as the constructor left it. The others change the state or
        // the hero, so the box is closed and opened again to be filled under the new conditions.
        if (state != TowerState.SelectBattle || hero != 0)
        {
            Choice.Close();
            Host.RunFrames(BoxFrames);
            SaveDataConstant.TowerCurrentData.towerState = state;
            TowerManager.Instance!.OpenSelectRoom();
            Host.RunFrames(BoxFrames);
        }

        // Read only after the reopening, so that the list compared is the one the box now shows.
        var rooms = SaveDataConstant.TowerCurrentData.roomList;
        var items = Ui.Find<UiList>("SelectRoomBox/roomList");
        Assert.Equal(TowerManager.OfferedRooms, items.NumChildren);
        for (var k = 0; k < rooms.Count; k++)
        {
            var face = ((UiComponent)items.GetChildAt(k)).GetChildOrThrow<UiComponent>("room");
            // The offered room itself keeps its title and stars in all rows, and its rank_ mark
            // stays hidden; only followers are ever masked.
            Assert.Equal((rooms[k].title, rooms[k].rank, false), (Shown(face.GetChildOrThrow("title")), StarsShown(face.GetChildOrThrow<UiComponent>("rank")), face.GetChildOrThrow("rank_").Visible));
            var next = ((UiComponent)items.GetChildAt(k)).GetChildOrThrow<UiList>("nextList");
            Assert.Equal(TowerManager.OfferedRooms, next.NumChildren);
            var shown = Enumerable.Range(0, next.NumChildren).Select(j => (UiComponent)next.GetChildAt(j)).Select(sub => (
                Shown(sub.GetChildOrThrow("title")),
                Shown(sub.GetChildOrThrow("subTitle")),
                sub.GetChildOrThrow<UiLoader>("room/icon").Url,
                StarsShown(sub.GetChildOrThrow<UiComponent>("rank")),
                sub.GetChildOrThrow("rank_").Visible));
            var followers = rooms[k].nextRoomList;
            // The masks differ by place. The follower at index 1 keeps its title and icon but
            // shows no stars and the rank_ mark instead. The one at index 2 keeps its stars but
            // has an unknown title and icon and an empty subtitle. A rank of 5 would count as two
            // full stars and a half: 2 + 2 + 1.
            var expected = followers.Select((room, j) => (hidden, j) switch
            {
                (true, 1) => (room.title, room.subTitle, FGUI.Static.FGUIStatic.GetIcon(room), 0, true),
                (true, 2) => (SelectRoomBoxEntity.UnknownTitle, "", SelectRoomBoxEntity.UnknownIcon, room.rank, false),
                _ => (room.title, room.subTitle, FGUI.Static.FGUIStatic.GetIcon(room), room.rank, false),
            });
            Assert.Equal(expected, shown);
        }
    }

    [Fact]
    public void The_body_shows_its_towers_backdrop_and_closing_it_closes_the_choice_and_the_rooms_that_stand_only_with_it()
    {
        var body = FGUIConstant.TowerBodyBox!;
        Assert.Equal(TowerBodyBoxEntity.BackgroundFamily + SaveDataConstant.TowerCurrentData.id, Ui.Find<UiLoader>("TowerBodyBox/background").Url);
        // The first list must close together with the body; the second must stay open when the
        // body closes. A new box on the body belongs in one of them.
        FGUIComponentEntity?[] closed = [body.SelectRoomCom, body.ContinueLevelCom, body.SuccessLevelCom, body.RemoveItemCom, body.EventCom, body.TrainCom, body.ForgeCom, body.TreasureCom, body.SupplyCom, body.ShopCom];
        FGUIComponentEntity?[] kept = [body.CampCom, body.SacrificeCom, body.ResourceCom, body.WishCom, body.TaskCom, body.PrizeCom];
        // Makes sure that the boxes exist before the loop below writes to them, so a missing one
        // fails here with a clear message.
        Assert.All(closed.Concat(kept), static box => Assert.NotNull(box));

        // Standing open as their rooms leave them; what they show is their rooms' and does not matter here.
        foreach (var box in closed.Concat(kept))
        {
            box!.component.Visible = box.isOpen = true;
        }

        body.Close();
        Host.RunFrames(BoxFrames);

        Assert.False(body.isOpen);
        Assert.All(closed, static box => Assert.False(box!.isOpen, box.name));
        Assert.All(kept, static box => Assert.True(box!.isOpen, box.name));
    }

    [Fact]
    public void The_cleared_box_names_the_difficulty_and_total_score_and_ends_the_run_as_won_on_the_way_to_the_title()
    {
        // Kept in a local because returning to the title replaces TowerCurrentData, which the last
        // assertion checks.
        var run = SaveDataConstant.TowerCurrentData;
        run.totalScore = 1234;
        // Both difficulties are set to the same value, so the text and the record agree whichever
        // of the two they read.
        Game.Constant.GameConstant.Difficulty = 3;
        run.difficulty = 3;
        OpenBox(FGUIConstant.TowerBodyBox!.SuccessLevelCom!);
        Assert.Equal("难度 困难，总分 1234", Shown(Ui.Find("SuccessLevelBox/content")));

        Click("SuccessLevelBox/toTitle");
        // The record is read only once the title scene is active, because the click merely starts
        // the way there.
        Host.RunUntil(() => Host.Runtime.Scenes.ActiveScene.Name == "Title", 600, "the title");

        var record = SaveDataConstant.TowerData.item1Dic[RoomMapSwitch.TowerId];
        Assert.Equal((3, 1234), (record.successDifficulty, record.maxScore));
        Assert.NotSame(run, SaveDataConstant.TowerCurrentData);
    }
}
