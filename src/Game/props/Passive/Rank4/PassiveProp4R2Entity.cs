namespace Prop.Entity.PassiveProp.Rank4;

/// <summary>
/// At the launch the bird hits buildings and pigs harder, for good: its defaults take the bonus too, so every later
/// flight of the same bird in this battle starts with it, and a further use adds it again.
/// </summary>
public class PassiveProp4R2Entity : PassivePropEntity
{
    public override void OnLaunchStart() => Trigger();

    protected override void OnTrigger()
    {
        base.OnTrigger();
        if (BirdEntity is not { } bird)
        {
            return;
        }

        var bonus = GetValue(0);
        foreach (var rate in new[] { bird.defaultAttr.damageRate, bird.attr.damageRate })
        {
            rate.toBuilding += bonus;
            rate.toPig += bonus;
        }
    }
}
