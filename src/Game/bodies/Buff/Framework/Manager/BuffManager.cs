using Engine;
using Quarnel.BuffSystem.Dependence;

namespace Quarnel.BuffSystem.Manager;

/// <summary>
/// The registry of buff templates: the only way templates are read, always as a new copy. One lives for the whole
/// process from the first scene that holds one; a tag manager registers itself here on its first frame.
/// </summary>
public sealed class BuffManager : MonoSingleton<BuffManager>, IBuffManager
{
    /// <summary>The templates; loaded at creation from <see cref="collectionPath"/> when not given.</summary>
    public BuffCollection? collection;

    /// <summary>The data template of the collection, such as "Configs/Buff/BuffCollection".</summary>
    public string? collectionPath;

    private IBuffTagManager? tagManager;

    /// <summary>A collection is set.</summary>
    public bool IsWorking => collection is not null;

    public IBuffTagManager? TagManager => tagManager;

    /// <summary>
    /// A copy of the template at <paramref name="id"/>; throws when there is no collection, when the id is outside
    /// 0 to the collection's size, or when its slot is empty.
    /// </summary>
    public Buff GetBuff(int id)
    {
        if (collection is null)
        {
            throw new InvalidOperationException("Buff集合丢失，无法取得Buff。 id:" + id);
        }

        if (id < 0 || id >= collection.Size)
        {
            throw new ArgumentOutOfRangeException(nameof(id), id, $"Buff的id超出范围：{id}（共{collection.Size}个Buff）");
        }

        var template = collection.buffList[id];
        if (template.IsEmpty())
        {
            throw new InvalidOperationException("该id的Buff为空。 id:" + id);
        }

        return template.Clone();
    }

    /// <summary>Replaces the collection, every id up to its size filled.</summary>
    public void SetData(BuffCollection data)
    {
        data.Resize();
        collection = data;
    }

    public void RegisterBuffTagManager(IBuffTagManager mgr) => tagManager = mgr;

    protected override void Awake()
    {
        base.Awake();
        if (!IsInstance)
        {
            return;
        }

        if (collection is null && !string.IsNullOrEmpty(collectionPath) && EngineRuntime.Current.Templates.Exists(collectionPath))
        {
            collection = EngineRuntime.Current.Templates.LoadData<BuffCollection>(collectionPath);
        }

        if (collection is null)
        {
            global::Util.Debug.LogError("Buff集合丢失：BuffManager没有设置Buff集合");
            return;
        }

        SetData(collection);
    }
}
