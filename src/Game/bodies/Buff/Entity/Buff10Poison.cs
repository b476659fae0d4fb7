using Engine.Templates;

namespace MyBuff.Entity;

/// <summary>Poison (or, with <see cref="isCure"/>, a cure): the body's health changes every 2 s; optionally a blast at its death.</summary>
public sealed class Buff10Poison : BuffDefault
{
    /// <summary>Seconds between two health changes.</summary>
    public const float PoisonInterval = 2f;

    /// <summary>The blast effect at the body's death.</summary>
    public Template? boomPrefab;

    /// <summary>Heal instead of harm.</summary>
    public bool isCure;

    /// <summary>Factor on <see cref="damage"/>.</summary>
    public float damageRate = 1f;

    /// <summary>Health per tick.</summary>
    public float damage;

    /// <summary>Blast when the body dies.</summary>
    public bool isBoom;

    private bool _boomFlag;

    /// <summary>The base start, the 2 s tick, and with <see cref="isBoom"/> the blast on the body's death.</summary>
    public override void OnBuffStart()
    {
        base.OnBuffStart();
        StartBuffTickEffect(PoisonInterval);
        if (BaseBody is { } body && isBoom)
        {
            body.OnDeathAction += Boom;
        }
    }

    public override void OnBuffDestroy()
    {
        base.OnBuffDestroy();
        if (BaseBody is { } body && isBoom)
        {
            body.OnDeathAction -= Boom;
        }
    }

    /// <summary>Harms (or heals) by damage × rate, bypassing damage rates.</summary>
    protected override void OnBuffTickEffect()
    {
        if (BaseBody is { } body)
        {
            var amount = damage * damageRate;
            body.ChangeHealth(isCure ? amount : -amount);
        }
    }

    private void Boom() => BuffDeathBlast.BlastOnce(ref _boomFlag, BaseBody, boomPrefab);
}
