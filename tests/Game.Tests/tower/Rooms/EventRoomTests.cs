/*
 * Checks how EventRoomEntity picks an event id from the event table, and how a room recovers from
 * a stored id that has no row. A test that needs its own table or templates writes them before
 * StartMap, which loads them. The draws are random, so the checks use ranges and sets, not
 * sequences.
 */
using Engine.Diagnostics;
using Save.Constant;
using Tower.Entity.Room;
using Tower.Entity.RoomData;

namespace Game.Tests.tower.Rooms;

/// <summary>The event room's draw over the event table, with ids that run without gaps and with one.</summary>
public sealed class EventRoomTests : RoomMapTestBase
{
    private const string Texts = """ "title": "t", "content": "", "option1_title": "", "option1_content": "", "option2_title": "", "option2_content": "", "option3_title": "", "option3_content": "" """;

    [Fact]
    public void Every_id_of_the_shipped_table_is_drawn_about_as_often()
    {
        StartMap();
        var rows = Utils.LubanUtils.Tables.EventItem.DataList.Count;

        // A hundred draws per row give each id about 100 hits, whatever the table's size. The
        // bounds of 60 and 140 leave room for chance.
        var draws = Enumerable.Range(0, 100 * rows).Select(static _ => EventRoomEntity.DrawEventId()).CountBy(static id => id).ToDictionary();

        Assert.Equal(Enumerable.Range(1, rows), draws.Keys.Order());
        Assert.All(draws.Values, static count => Assert.InRange(count, 60, 140));
    }

    [Fact]
    public void A_gap_in_the_ids_is_skipped_for_a_row_of_the_table_with_a_log_line()
    {
        Assets.WriteTable("bird_eventitem", $$"""[ { "id": 1, {{Texts}} }, { "id": 2, {{Texts}} }, { "id": 4, {{Texts}} } ]""");
        StartMap();

        // Sixty draws make it all but certain that each of the three ids turns up, and that the
        // gap at 3 is hit at least once and logged.
        var drawn = Enumerable.Range(0, 60).Select(static _ => EventRoomEntity.DrawEventId()).Distinct().Order();

        Assert.Equal([1, 2, 4], drawn);
        Assert.Contains(Log.Lines, static line => line.Level == LogLevel.Warning && line.Message.Contains("bird_eventitem has no row 3", StringComparison.Ordinal));
    }

    [Fact]
    public void A_stored_event_the_table_no_longer_has_is_drawn_again_on_opening()
    {
        Assets.CopyShippedResources(static path => path.StartsWith(Tower.Entity.Event.EventKinds.TemplateFolder, StringComparison.Ordinal));
        StartMap();
        var room = (EventRoomEntity)Tower.Manager.TowerManager.GetRoom(3, 2);
        SaveDataConstant.TowerCurrentData.eventData = new EventData { eventId = 99 };

        // Opening must replace the stored 99 by an id from the table, and the room's loaded event
        // must carry that same id.
        room.OnBeforeOpen();

        Assert.InRange(EventRoomEntity.Data!.eventId, 1, Utils.LubanUtils.Tables.EventItem.DataList.Count);
        Assert.Equal(EventRoomEntity.Data.eventId, room.eventEntity?.id);
        Assert.Contains(Log.Lines, static line => line.Level == LogLevel.Warning && line.Message.Contains("no row 99", StringComparison.Ordinal));
    }
}
