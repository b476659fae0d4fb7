using Bird.Entity;
using Engine.Physics;

namespace Prop.Entity;

/// <summary>
/// A prop that acts by itself on the flight's events. It fires through <see cref="Trigger"/>, at most
/// <see cref="count"/> times per shot, and undoes its effect from <see cref="PropEntity.BirdDeath"/>, which it
/// passes on once and only for the bird that carries it: the death of another bird (a clone, a summoned bird)
/// neither undoes the effect early nor twice.
/// </summary>
public class PassivePropEntity : PropEntity
{
    /// <summary>Triggers left.</summary>
    public int count = 1;

    private bool _isBirdDeathHandled;

    /// <summary>Nothing with no trigger left; otherwise spends one, hides the sprite at 0, then fires.</summary>
    public override void Trigger()
    {
        if (count <= 0)
        {
            return;
        }

        count--;
        if (count == 0)
        {
            DisplaySprite(false);
        }

        base.Trigger();
    }

    public override void BirdDeath(BirdEntity deadBird)
    {
        if (_isBirdDeathHandled || deadBird != BirdEntity)
        {
            return;
        }

        _isBirdDeathHandled = true;
        OnBirdDeath();
    }

    public override void OnLaunchStart()
    {
    }

    public override void OnLaunchUpdate()
    {
    }

    public override void OnMyCollisionEnter(Collision col)
    {
    }

    public override void OnPush()
    {
    }

    public override void OnPop()
    {
    }

    protected override void OnBirdDeath()
    {
    }
}
