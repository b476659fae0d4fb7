using System.Text.Json;

namespace cfg;

/// <summary>
/// A configuration table: the rows of one file in file order, and the same rows by their key. A key that two rows
/// share ends the load.
/// </summary>
public class ConfigTable<TKey, TRow> : ConfigList<TRow>
    where TKey : notnull
    where TRow : ConfigRow
{
    private readonly Dictionary<TKey, TRow> _dataMap = [];

    /// <param name="root">The file's root node.</param>
    /// <param name="deserialize">Builds one row from one JSON object.</param>
    /// <param name="keyOf">The row's key field.</param>
    protected ConfigTable(JsonElement root, Func<JsonElement, TRow> deserialize, Func<TRow, TKey> keyOf)
        : base(root, deserialize)
    {
        foreach (var row in DataList)
        {
            if (!_dataMap.TryAdd(keyOf(row), row))
            {
                throw new ArgumentException($"{GetType().Name}: 键 {keyOf(row)} 重复");
            }
        }
    }

    /// <summary>Every row under its key; enumerates in file order.</summary>
    public IReadOnlyDictionary<TKey, TRow> DataMap => _dataMap;

    /// <summary>The row under the key; throws <see cref="KeyNotFoundException"/> when none has it.</summary>
    public TRow this[TKey key] => Get(key);

    /// <summary>The row under the key; throws <see cref="KeyNotFoundException"/> when none has it.</summary>
    public TRow Get(TKey key) =>
        _dataMap.TryGetValue(key, out var row) ? row : throw new KeyNotFoundException($"{GetType().Name}: 没有找到键为 {key} 的配置");

    /// <summary>The row under the key, or null.</summary>
    public TRow? GetOrDefault(TKey key) => _dataMap.GetValueOrDefault(key);
}
