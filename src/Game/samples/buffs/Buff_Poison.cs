using Engine;
using Engine.Templates;

/// <summary>
/// Poison: every <see cref="poisonTimeInterval"/> seconds the target loses <see cref="poisonDamage"/> health per
/// layer, and an <see cref="effect"/> appears where it stands.
/// </summary>
public sealed class Buff_Poison : Entity1Buff
{
    public int poisonDamage;

    public float poisonTimeInterval = 1f;

    /// <summary>Shown at each tick; it removes itself.</summary>
    public Template? effect;

    public override void OnBuffStart()
    {
        base.OnBuffStart();
        StartBuffTickEffect(poisonTimeInterval);
    }

    protected override void OnBuffTickEffect()
    {
        TakeHealthPerLayer(poisonDamage);
        if (effect is not null && Target is { IsAlive: true } target)
        {
            EngineRuntime.Current.Templates.Instantiate(effect, position: target.Transform.Position);
        }
    }
}
