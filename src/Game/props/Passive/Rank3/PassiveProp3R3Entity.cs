namespace Prop.Entity.PassiveProp.Rank3;

/// <summary>
/// At the launch the bird grows heavier and hits buildings harder, for good: its defaults take the mass and the
/// building bonus too, so every later flight of the same bird in this battle starts heavier. With its upgrade magic a
/// single copy weighs more still.
/// </summary>
public class PassiveProp3R3Entity : PassivePropEntity
{
    public override void OnLaunchStart() => Trigger();

    protected override void OnTrigger()
    {
        base.OnTrigger();
        if (BirdEntity is not { } bird)
        {
            return;
        }

        var mass = GetValue(0);
        var rate = GetValue(1);
        if (magicPropEntity is { } magic && number == 1)
        {
            mass *= 1f + magic.GetValue(0);
            rate *= 1f + magic.GetValue(0);
        }

        bird.defaultAttr.mass += mass;
        bird.defaultAttr.extraDamageRate.toBuilding += rate;
        bird.attr.extraDamageRate.toBuilding += rate;
        bird.SetMass(bird.attr.mass + mass, 0f, isBreak: false);
    }
}
