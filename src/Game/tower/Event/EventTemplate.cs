namespace Tower.Entity.Event;

/// <summary>
/// The authored numbers of one tower event, the data template "Prefabs/Tower/Event/" + id: the values of its main
/// text and of its three options, each list in placeholder order. Read-only in play.
/// </summary>
public sealed class EventTemplate
{
    public List<EventValueEntity> contentValueList = [];
    public List<EventValueEntity> option1ValueList = [];
    public List<EventValueEntity> option2ValueList = [];
    public List<EventValueEntity> option3ValueList = [];
}
