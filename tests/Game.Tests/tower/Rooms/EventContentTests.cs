/*
 * Loads each row of the shipped event table as its event, at each rank from MinRank to MaxRank,
 * and checks the texts it would show. The room for the rank and a new EventData are put on the run
 * before BeforeOpen fills the texts, so nothing drawn for one rank carries over to the next.
 */
using Save.Constant;
using Tower.Entity.Event;
using Tower.Entity.RoomData;
using Tower.Manager;
using Utils;

namespace Game.Tests.tower.Rooms;

/// <summary>The shipped events: every row of the event table has its behaviour and its values, and reads whole at every rank.</summary>
public sealed class EventContentTests : RoomMapTestBase
{
    [Fact]
    public void Every_shipped_event_fills_all_its_texts_at_every_rank()
    {
        Assets.CopyShippedResources(static path => path.StartsWith(EventKinds.TemplateFolder, StringComparison.Ordinal));
        StartMap();
        var rows = LubanUtils.Tables.EventItem.DataList;
        Assert.Equal(Enumerable.Range(1, rows.Count), rows.Select(static row => row.Id));
        // Compared both ways: a row without a behaviour fails, and so does a behaviour without a
        // row.
        Assert.Equal(rows.Select(static row => row.Id), EventKinds.Ids.Order());

        var run = SaveDataConstant.TowerCurrentData;
        foreach (var row in rows)
        {
            for (var rank = TowerManager.MinRank; rank <= TowerManager.MaxRank; rank++)
            {
                run.roomEntity = TowerManager.GetRoom(3, rank);
                run.eventData = new EventData { eventId = row.Id };
                var tale = EventKinds.Load(row.Id);
                Assert.NotNull(tale);
                tale.BeforeOpen(row);

                string[] texts = [tale.title, tale.content, tale.option1Title, tale.option1Content, tale.option2Title, tale.option2Content, tale.option3Title, tale.option3Content];
                // A brace left in a text means a placeholder that got no value; an empty text
                // fails too.
                Assert.All(texts, text => Assert.False(text.Contains('{') || text.Length == 0, $"event {row.Id} at rank {rank}: \"{text}\""));
            }
        }

        Assert.Empty(Log.Errors);
    }
}
