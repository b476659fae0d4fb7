using System.Collections;

namespace Prop.Entity.PassiveProp;

/// <summary>
/// A passive kind whose launch starts a timed routine on the prop's object and ends the prop at once: the routine
/// runs on until its last step or until the prop object goes at the bird's death, which plays nothing more.
/// </summary>
public abstract class OnceAtLaunchPropEntity : PassivePropEntity
{
    public override void OnLaunchStart()
    {
        Trigger();
        End();
    }

    protected override void OnTrigger()
    {
        base.OnTrigger();
        StartRoutine(Attack());
    }

    protected override void OnBirdDeath()
    {
    }

    /// <summary>The routine the launch starts, in game time.</summary>
    protected abstract IEnumerator Attack();
}
