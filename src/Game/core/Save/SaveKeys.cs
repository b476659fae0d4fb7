using Game.Entity;
using Save.Constant;
using Save.Data;

namespace Save.Static;

/// <summary>
/// Every key the game stores or reads, in any of its files. The store drops a huge stored key outside this set, which
/// only a newer or broken build could have left.
/// </summary>
internal static class SaveKeys
{
    /// <summary>The editor's teaching flag in the default file, written by the map editor.</summary>
    public const string MapEditorTeachKey = "MapEditorTeach";

    public static IReadOnlySet<string> All { get; } = new HashSet<string>(
        SaveDataConstant.Slots.Select(static slot => slot.Name)
            .Concat([SaveVersionCheck.VersionKey, TitleEntity.StatementKey, MapEditorTeachKey, MapData.MapKey, MapData.TemplateKey])
            .Concat(Enumerable.Range(1, MapData.QuickBarCount).Select(static bar => MapData.QuickItemKey + bar)),
        StringComparer.Ordinal);
}
