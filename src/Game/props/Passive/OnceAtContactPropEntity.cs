using Engine.Physics;

namespace Prop.Entity.PassiveProp;

/// <summary>
/// A passive kind that acts at the bird's first counted contact: every counted contact tries the trigger, which fires
/// once, and plays the end; the bird's death plays nothing more.
/// </summary>
public abstract class OnceAtContactPropEntity : PassivePropEntity
{
    public override void OnMyCollisionEnter(Collision col)
    {
        Trigger();
        End();
    }

    protected override void OnBirdDeath()
    {
    }
}
