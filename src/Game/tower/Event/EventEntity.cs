using System.Globalization;
using Game.Util;

namespace Tower.Entity.Event;

/// <summary>
/// A tower event: a short story with three options, met in an event room. The room makes it by id
/// (<see cref="EventKinds"/>), gives it the authored values of its template, calls <see cref="BeforeOpen"/> to fill its
/// texts from the event table's row, and calls the clicked option's <c>Confirm</c>. The numbers follow the rank of the
/// room it is met in: every value is read at that star, fixed when the event is prepared, so clearing the room's saved
/// event before the option runs changes no number. List 0 fills the main text, lists 1 to 3 the options.
/// </summary>
public abstract partial class EventEntity
{
    public List<EventValueEntity> contentValueList = [];
    public List<EventValueEntity> option1ValueList = [];
    public List<EventValueEntity> option2ValueList = [];
    public List<EventValueEntity> option3ValueList = [];

    /// <summary>The rank of the room showing the event; 0 without a current room.</summary>
    public int rank;

    public int id;
    public string title = "";
    public string content = "";
    public string option1Title = "";
    public string option2Title = "";
    public string option3Title = "";
    public string option1Content = "";
    public string option2Content = "";
    public string option3Content = "";

    /// <summary>The star every value is read at: the room's rank while the run has a current room and a saved event, else 1.</summary>
    private int _star = 1;

    /// <summary>Takes the authored value lists of the event's template; the lists stay the template's.</summary>
    public void Use(EventTemplate template)
    {
        contentValueList = template.contentValueList;
        option1ValueList = template.option1ValueList;
        option2ValueList = template.option2ValueList;
        option3ValueList = template.option3ValueList;
    }

    /// <summary>The rank and star from the running record, then the row's title and option titles, and its texts with the placeholders of their lists.</summary>
    public virtual void BeforeOpen(cfg.EventItemEntity row)
    {
        var run = TowerData;
        rank = run.roomEntity?.rank ?? 0;
        _star = run.eventData is not null && run.roomEntity is { } room ? room.rank : 1;
        id = row.Id;
        title = row.Title;
        option1Title = row.Option1Title;
        option2Title = row.Option2Title;
        option3Title = row.Option3Title;
        content = Format(row.Content, GetValueArr(0));
        option1Content = Format(row.Option1Content, GetValueArr(1));
        option2Content = Format(row.Option2Content, GetValueArr(2));
        option3Content = Format(row.Option3Content, GetValueArr(3));
    }

    public void Confirm1() => OnConfirm1();

    public void Confirm2() => OnConfirm2();

    public void Confirm3() => OnConfirm3();

    /// <summary>The number of entry <paramref name="index"/> of list <paramref name="list"/> at the event's star, never upgraded; a list or index outside the lists fails.</summary>
    public float GetValue(int list, int index) => Entry(list, index).GetValue(_star);

    /// <summary>List 0 (the main text) to 3 (option 3); none for another number.</summary>
    public List<EventValueEntity>? GetValueList(int list) => list switch
    {
        0 => contentValueList,
        1 => option1ValueList,
        2 => option2ValueList,
        3 => option3ValueList,
        _ => null,
    };

    public string GetValueStr(int list, int index) => Entry(list, index).stringValue;

    /// <summary>The placeholder texts of one list: each entry's fixed text, or its number as the screens write it, without colour.</summary>
    public string[] GetValueArr(int list)
    {
        var values = ValuesOrThrow(list);
        var texts = new string[values.Count];
        for (var i = 0; i < values.Count; i++)
        {
            texts[i] = values[i].isString ? values[i].stringValue : GameUtils.GetValueStr(GetValue(list, i), values[i].isPercentage);
        }

        return texts;
    }

    protected abstract void OnConfirm1();

    protected abstract void OnConfirm2();

    protected abstract void OnConfirm3();

    /// <summary>The value truncated toward zero, for the options that act a whole number of times or by a whole amount.</summary>
    protected int Whole(int list, int index) => (int)GetValue(list, index);

    protected static string Format(string text, params string[] arguments) =>
        string.Format(CultureInfo.InvariantCulture, text, (object[])arguments);

    private EventValueEntity Entry(int list, int index)
    {
        var values = ValuesOrThrow(list);
        return index >= 0 && index < values.Count
            ? values[index]
            : throw new ArgumentOutOfRangeException(nameof(index), index, $"Event {id}: list {list} has {values.Count} values.");
    }

    private List<EventValueEntity> ValuesOrThrow(int list) =>
        GetValueList(list) ?? throw new ArgumentOutOfRangeException(nameof(list), list, $"Event {id}: the value lists are 0 to 3.");
}
