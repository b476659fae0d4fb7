using Engine;
using Quarnel.BuffSystem;
using Quarnel.BuffSystem.Manager;

/// <summary>
/// A component that answers the tag rules. At creation it becomes the buff manager's tag manager, replacing any
/// earlier one, so buffs added in its scene's first frame already meet the rules; put it after the buff manager on
/// the same object, so a duplicate manager's object (destroyed at its creation) never registers its tags.
/// </summary>
public abstract class BuffTagManager : Component, IBuffTagManager
{
    public abstract bool IsTagRemoveOther(BuffTag tag, BuffTag other);

    public abstract bool IsTagCanAddWhenHaveOther(BuffTag tag, BuffTag other);

    protected override void Awake()
    {
        if (!GameObject.IsDestroyRequested)
        {
            BuffManager.GetInstance()?.RegisterBuffTagManager(this);
        }
    }
}
