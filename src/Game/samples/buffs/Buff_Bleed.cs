/// <summary>Bleeding: every <see cref="bleedTimeInterval"/> seconds the target loses <see cref="bleedDamage"/> health per layer.</summary>
public sealed class Buff_Bleed : Entity1Buff
{
    public int bleedDamage;

    public float bleedTimeInterval = 1f;

    public override void OnBuffStart()
    {
        base.OnBuffStart();
        StartBuffTickEffect(bleedTimeInterval);
    }

    protected override void OnBuffTickEffect() => TakeHealthPerLayer(bleedDamage);
}
