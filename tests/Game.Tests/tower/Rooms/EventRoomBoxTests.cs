/*
 * Plays the event room from its opening to the choice of an option, by clicks on EventRoomBox, and
 * checks the run's saved state beside it. Both tests enter through RoomMapSwitch and wait in
 * AwaitEvent until the box stands. The second then restarts the game and continues the run from
 * its save.
 */
using Engine.UI;
using FGUI;
using Game.Tests.screens;
using Save.Constant;
using Tower.Check;
using Tower.Entity.Room;
using Tower.Enum;
using Tower.Static;

namespace Game.Tests.tower.Rooms;

/// <summary>The event room played through its box: the options shown, and an option that runs once however it is clicked.</summary>
public sealed class EventRoomBoxTests : ScreenTestBase
{
    /// <summary>Frames well past the room's opening time.</summary>
    private const int OpenedFrames = 60;

    private const int EventRoomId = 3;

    [Fact]
    public void An_option_clicked_while_opening_does_nothing_and_a_double_click_runs_it_once()
    {
        // One event, the newcomer, whose option 3 gives score and has no texts of its own.
        Assets.CopyShippedResources(static _ => true);
        Assets.WriteTable("bird_eventitem", """
            [ { "id": 1, "title": "迷路的鸟", "content": "一只{0}迷了路。", "option1_title": "收留它", "option1_content": "{0}带来{1}只同伴。",
                "option2_title": "分享口粮", "option2_content": "生命+{0}", "option3_title": "", "option3_content": "" } ]
            """);
        StartAtTitle(Assets);
        RoomMapSwitch.Start(EventRoomId);
        AwaitEvent();
        var run = SaveDataConstant.TowerCurrentData;
        var room = (EventRoomEntity)run.roomEntity!;
        var options = Ui.Find<UiList>("EventRoomBox/list");
        Assert.Equal(3, options.NumChildren);
        Assert.Equal("迷路的鸟", Shown(Ui.Find("EventRoomBox/title")));
        // The amount is read from the room's own event, as it is not fixed by the table above. It
        // must be above 0, or the score checks below would prove nothing.
        var gift = (int)room.eventEntity!.GetValue(3, 0);
        Assert.True(gift > 0);
        var score = run.score;

        // The box already stands, but the room's opening time is still running, so the click must
        // leave score, state and event data as they were.
        Ui.Click(options.GetChildAt(2));
        Assert.Equal((score, TowerState.InRoom), (run.score, run.towerState));
        Assert.NotNull(run.eventData);

        Host.RunFrames(OpenedFrames);
        var third = options.GetChildAt(2);
        // No frame runs between the clicks, so the second one arrives before the room can have
        // closed. Were it to count, the score would rise by twice the gift.
        Ui.Click(third);
        Ui.Click(third);
        Host.RunFrames(BoxFrames);

        Assert.Equal(score + gift, run.score);
        Assert.Null(run.eventData);
        Assert.Equal((2, TowerState.SelectBattle), (run.layer, run.towerState));
        Assert.False(FGUIConstant.TowerBodyBox!.EventCom!.isOpen);
    }

    [Fact]
    public void A_run_continued_while_an_event_shows_shows_the_same_event()
    {
        StartAtTitle();
        RoomMapSwitch.Start(EventRoomId);
        AwaitEvent();
        // Id and title are kept in locals because the restart replaces the run's data. Finding the
        // same id again shows that the event was restored and not drawn anew.
        var drawn = SaveDataConstant.TowerCurrentData.eventData!.eventId;
        var title = Shown(Ui.Find("EventRoomBox/title"));

        RestartAtTitle();
        TowerStatic.LoadTowerContinue();
        AwaitEvent();

        Assert.Equal((drawn, title), (SaveDataConstant.TowerCurrentData.eventData!.eventId, Shown(Ui.Find("EventRoomBox/title"))));
    }

    /// <summary>
    /// A box that does not exist yet fails the pattern like a closed one, so the wait goes on, for
    /// up to 1200 frames.
    /// </summary>
    private void AwaitEvent() =>
        Host.RunUntil(() => FGUIConstant.TowerBodyBox?.EventCom is { isOpen: true, IsInTransition: false }, 1200, "the event room stands");
}
