namespace Quarnel.BuffSystem.Manager;

/// <summary>Hands out fresh copies of the buff templates by id.</summary>
public interface IBuffManager
{
    Buff GetBuff(int id);

    void RegisterBuffTagManager(IBuffTagManager mgr);
}
