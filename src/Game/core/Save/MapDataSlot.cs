using Engine.Saving;
using Save.Data;

namespace Save.Static;

/// <summary>
/// The custom maps are never stored as a whole: loading builds an empty record and reads the templates and quick
/// bars, writing stores those two; the maps themselves are read by page and written one by one.
/// </summary>
internal sealed class MapDataSlot : ISaveSlot
{
    public string Name => nameof(MapData);

    public MapData? Value { get; set; }

    public SaveData? Current => Value;

    public bool IsWrittenBySaveAll => Value is not null;

    public MapData Required => Value ?? throw new InvalidOperationException($"存档记录 {Name} 尚未加载");

    public void Clear() => Value = null;

    public void Init() => Value = new MapData();

    public void Read(SaveStore store) => Init();

    public void BringInLine(SaveStore store) => Required.InitUpdate();

    public void Write(SaveStore store) => Required.WriteTemplatesAndQuickBars(store);
}
