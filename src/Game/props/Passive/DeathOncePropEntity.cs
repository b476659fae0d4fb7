namespace Prop.Entity.PassiveProp;

/// <summary>A passive kind that fires, and plays its end, where its carrier dies.</summary>
public abstract class DeathOncePropEntity : PassivePropEntity
{
    protected override void OnBirdDeath()
    {
        Trigger();
        End();
    }
}
