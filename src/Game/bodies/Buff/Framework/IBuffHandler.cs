using Engine;

namespace Quarnel.BuffSystem;

/// <summary>The buffs of one body, added and removed by id.</summary>
public interface IBuffHandler
{
    void AddBuff(int buffId, GameObject? caster);

    void RemoveBuff(int buffId, bool removeAll = true);

    void InterruptBuff(int buffId, bool interuptAll = true);

    void RegisterOnAddBuff(Action act);

    void RemoveOnAddBuff(Action act);

    void RegisterOnRemoveBuff(Action act);

    void RemoveOnRemoveBuff(Action act);
}
