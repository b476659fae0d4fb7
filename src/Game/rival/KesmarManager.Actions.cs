using Engine;
using Engine.Templates;
using Kesmar.Entity;
using Kesmar.Entity.Buff;

namespace Kesmar.Manager;

/// <summary>What the rival's actions ask of the director beyond its lines: its running buffs and its flash.</summary>
public sealed partial class KesmarManager
{
    /// <summary>The rival's running buffs by id; at most one per id.</summary>
    public readonly Dictionary<int, KesmarBuffFunction> currentKesmarBuffDic = [];

    /// <summary>The flash shown where the rival jumps away from a bird.</summary>
    public Template? flashPrefab;

    /// <summary>
    /// Starts the buff of an id, each argument other than -1 first written into its record; nothing while a buff of
    /// the id runs or for an id without a record.
    /// </summary>
    public void AddKesmarBuff(int id, float duration, float triggerTime, float value)
    {
        if (currentKesmarBuffDic.ContainsKey(id) || GetKesmarBuff(id) is not { } record)
        {
            return;
        }

        record.duration = duration == -1f ? record.duration : duration;
        record.triggerTime = triggerTime == -1f ? record.triggerTime : triggerTime;
        record.value = value == -1f ? record.value : value;
        if (GetKesmarBuffFunction(record) is { } buff)
        {
            currentKesmarBuffDic[id] = buff;
        }
    }

    /// <summary>Ends the running buff of an id; nothing when none runs.</summary>
    public void RemoveKesmarBuff(int id)
    {
        if (currentKesmarBuffDic.TryGetValue(id, out var buff))
        {
            buff.End();
        }
    }

    /// <summary>A fresh object playing the buff, made under the director; it runs from its first frame.</summary>
    public KesmarBuffFunction? GetKesmarBuffFunction(KesmarBuffEntity? record)
    {
        if (record is null || Make(KesmarFunctionTypes.ForBuff(record)) is not KesmarBuffFunction buff)
        {
            return null;
        }

        buff.kesmarBuffEntity = record;
        return buff;
    }

    /// <summary>Adds a buff record, so a test can give the rival a buff of its own.</summary>
    public void AddKesmarBuffRecord(KesmarBuffEntity record) => _kesmarBuffDic[record.id] = record;
}
