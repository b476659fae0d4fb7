using System.Globalization;
using Engine;
using Engine.Diagnostics;

namespace Tower.Entity.Event;

/// <summary>
/// The closed set of tower events by id: an event table's id picks its behaviour only through this list, and its
/// authored values come from the data template "Prefabs/Tower/Event/" + id, whose one record type names no behaviour.
/// </summary>
public static class EventKinds
{
    public const string TemplateFolder = "Prefabs/Tower/Event/";

    private static readonly IReadOnlyDictionary<int, Func<EventEntity>> Factories = new Dictionary<int, Func<EventEntity>>
    {
        [1] = static () => new Event1Entity(),
        [2] = static () => new Event2Entity(),
        [3] = static () => new Event3Entity(),
        [4] = static () => new Event4Entity(),
        [5] = static () => new Event5Entity(),
        [6] = static () => new Event6Entity(),
        [7] = static () => new Event7Entity(),
        [8] = static () => new Event8Entity(),
        [9] = static () => new Event9Entity(),
        [10] = static () => new Event10Entity(),
        [11] = static () => new Event11Entity(),
        [12] = static () => new Event12Entity(),
        [13] = static () => new Event13Entity(),
        [14] = static () => new Event14Entity(),
        [15] = static () => new Event15Entity(),
        [16] = static () => new Event16Entity(),
        [17] = static () => new Event17Entity(),
    };

    public static IEnumerable<int> Ids => Factories.Keys;

    public static string TemplatePath(int id) => TemplateFolder + id.ToString(CultureInfo.InvariantCulture);

    /// <summary>A new event of the id without its values; none for an id outside the list.</summary>
    public static EventEntity? Create(int id) => Factories.TryGetValue(id, out var factory) ? factory() : null;

    /// <summary>The event of the id with the values of its template; none, with the reason logged, for an id without a kind or a template.</summary>
    public static EventEntity? Load(int id)
    {
        if (Create(id) is not { } tale)
        {
            Log.Error($"bird_eventitem id {id}: no tower event has that id.");
            return null;
        }

        var templates = EngineRuntime.Current.Templates;
        var path = TemplatePath(id);
        if (!templates.Exists(path))
        {
            Log.Error($"\"{path}\" is missing: tower event {id} has no values.");
            return null;
        }

        tale.Use(templates.LoadData<EventTemplate>(path));
        return tale;
    }
}
