namespace MyBuff.Entity;

/// <summary>
/// Enchant: only the look (material, particles). It marks the birds that received an extra skill charge, so the same
/// source passes them over.
/// </summary>
public sealed class Buff11Enchant : BuffDefault
{
    /// <summary>Seconds between the ticks, which do nothing.</summary>
    public const float EnchantInterval = 1f;

    public override void OnBuffStart()
    {
        base.OnBuffStart();
        StartBuffTickEffect(EnchantInterval);
    }
}
