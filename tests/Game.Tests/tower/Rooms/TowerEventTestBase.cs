using System.Globalization;
using System.Text.Json;
using Save.Constant;
using Save.Data;
using Tower.Entity;
using Tower.Entity.Event;
using Tower.Manager;

namespace Game.Tests.tower.Rooms;

/// <summary>
/// The room map over a small run: birds 1 (3 copies, health 100) and 2 (2 copies, health 50) and a bird 3 it lacks;
/// active props 1/1 (5 copies), 1/2 (1), 1/3 (none) and passive 2/1 (4), with active 4/1 not owned; magic 2/101
/// owned, 2/102 and 3/103 not; 100 score.
/// </summary>
public abstract class TowerEventTestBase : RoomMapTestBase
{
    protected TowerEventTestBase()
    {
        Assets.WriteTemplate("Prefabs/Bird/2", """{ "components": [ { "type": "BirdEntity", "fields": { "id": 2, "title": "蓝鸟", "attr": { "maxHealth": 50 } } } ] }""");
        Assets.WriteTemplate("Prefabs/Bird/3", """{ "components": [ { "type": "BirdEntity", "fields": { "id": 3, "title": "黄鸟", "attr": { "maxHealth": 10 } } } ] }""");
        foreach (var (kind, rank, id) in new[] { ("Active", 1, 1), ("Active", 1, 2), ("Active", 1, 3), ("Passive", 2, 1), ("Active", 4, 1) })
        {
            Assets.WriteTemplate($"Prefabs/Prop/{kind}/Rank{rank}/{id}", $$"""{ "components": [ { "type": "{{kind}}PropEntity", "fields": { "id": {{id}}, "rank": {{rank}}, "title": "道具{{rank}}-{{id}}" } } ] }""");
        }

        foreach (var (rank, id) in new[] { (2, 101), (2, 102), (3, 103) })
        {
            Assets.WriteTemplate($"Prefabs/Magic/Rank{rank}/{id}", $$"""{ "components": [ { "type": "MagicPropEntity", "fields": { "id": {{id}}, "rank": {{rank}}, "type": "Prop" } } ] }""");
        }

        StartMap();
        var map = TowerManager.Instance!;
        map.AddBird(1, 3, isUpdateGoods: false);
        map.AddBird(2, 2, isUpdateGoods: false);
        map.AddActiveProp(1, 1, 5, isUpdateGoods: false);
        map.AddActiveProp(1, 2, 1, isUpdateGoods: false);
        map.CreateActiveProp(1, 3, isUpdateGoods: false);
        map.AddPassiveProp(2, 1, 4, isUpdateGoods: false);
        TowerManager.AddMagic(2, 101, isUpdateGoods: false);
        Run.score = 100;
    }

    protected static TowerCurrentData Run => SaveDataConstant.TowerCurrentData;

    /// <summary>
    /// Event <paramref name="id"/> prepared over a plain row, each of its four lists holding the given values in
    /// order, every value the same at every star.
    /// </summary>
    protected static EventEntity Prepare(int id, params float[] values)
    {
        var tale = EventKinds.Create(id)!;
        tale.Use(new EventTemplate
        {
            contentValueList = Values(values),
            option1ValueList = Values(values),
            option2ValueList = Values(values),
            option3ValueList = Values(values),
        });
        tale.BeforeOpen(Row(id));
        return tale;
    }

    /// <summary>A row of the event table with texts that show the first two placeholders of their lists.</summary>
    protected static cfg.EventItemEntity Row(int id, string option3Title = "三")
    {
        using var json = JsonDocument.Parse(JsonSerializer.Serialize(new Dictionary<string, object>
        {
            ["id"] = id,
            ["title"] = "事件" + id.ToString(CultureInfo.InvariantCulture),
            ["content"] = "{0}",
            ["option1_title"] = "一",
            ["option1_content"] = "{0} {1}",
            ["option2_title"] = "二",
            ["option2_content"] = "{0} {1}",
            ["option3_title"] = option3Title,
            ["option3_content"] = option3Title.Length == 0 ? "" : "{0} {1}",
        }));
        return cfg.EventItemEntity.DeserializeEventItemEntity(json.RootElement.Clone());
    }

    private static List<EventValueEntity> Values(float[] values)
    {
        var list = values.Select(static value => new EventValueEntity { baseValue = value }).ToList();
        while (list.Count < 2)
        {
            list.Add(new EventValueEntity());
        }

        return list;
    }
}
