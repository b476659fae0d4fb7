using Game.Manager;

namespace Game.Entity;

/// <summary>The common end of an effect object that ends itself: its hook, then back to its pool or destroyed.</summary>
public abstract class SelfEndingEffect : AutoIdEntity
{
    /// <summary>
    /// Ends the effect: <see cref="BeforeDestroy"/>, then back to the particle manager's pool of its id when one exists,
    /// else destroyed at the end of the frame.
    /// </summary>
    public void DestroySelf()
    {
        BeforeDestroy();
        ParticleManager.EndEffect(GameObject);
    }

    /// <summary>Called just before the object ends.</summary>
    protected virtual void BeforeDestroy()
    {
    }
}
