using Engine.Physics;

namespace Prop.Entity.PassiveProp;

/// <summary>
/// A passive kind that fires at the bird's first counted blow and plays its end at every blow; the bird's death plays
/// nothing more.
/// </summary>
public abstract class BlowOncePropEntity : PassivePropEntity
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
