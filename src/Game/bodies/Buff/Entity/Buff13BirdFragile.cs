namespace MyBuff.Entity;

/// <summary>Bird fragile: the body deals 0.3 less of its rates toward buildings and pigs while held.</summary>
public sealed class Buff13BirdFragile : BuffDefault
{
    /// <summary>How much the rates toward buildings and pigs drop.</summary>
    public const float RateDrop = 0.3f;

    /// <summary>Seconds between the ticks, which do nothing.</summary>
    public const float FragileInterval = 1f;

    public override void OnBuffStart()
    {
        base.OnBuffStart();
        if (BaseBody is { } body)
        {
            body.attr.damageRate.toBuilding -= RateDrop;
            body.attr.damageRate.toPig -= RateDrop;
        }

        StartBuffTickEffect(FragileInterval);
    }

    /// <summary>The rates rise again. An interrupted buff skips this; the body's reset rebuilds its rates anyway.</summary>
    public override void OnBuffRemove()
    {
        if (BaseBody is { } body)
        {
            body.attr.damageRate.toBuilding += RateDrop;
            body.attr.damageRate.toPig += RateDrop;
        }
    }
}
