using System.Text.Json;

namespace cfg;

/// <summary>
/// The rows of one configuration file in file order, without a key. Built once when the tables load; callers only
/// read it.
/// </summary>
public class ConfigList<TRow>
    where TRow : ConfigRow
{
    private readonly List<TRow> _dataList = [];

    /// <param name="root">The file's root node: an array of row objects, or an object whose member values are rows.</param>
    /// <param name="deserialize">Builds one row from one JSON object.</param>
    protected ConfigList(JsonElement root, Func<JsonElement, TRow> deserialize)
    {
        foreach (var child in ConfigJson.Children(root))
        {
            if (child.ValueKind != JsonValueKind.Object)
            {
                throw new ConfigSerializationException($"配置行必须是 JSON 对象，实际为 {child.ValueKind}");
            }

            _dataList.Add(deserialize(child));
        }
    }

    /// <summary>Every row, in the order of the file.</summary>
    public IReadOnlyList<TRow> DataList => _dataList;

    /// <summary>Runs each row's cross-table pass in list order.</summary>
    public void ResolveRef(Tables tables)
    {
        foreach (var row in _dataList)
        {
            row.ResolveRef(tables);
        }
    }
}
