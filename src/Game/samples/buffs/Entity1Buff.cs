using Quarnel.BuffSystem;

/// <summary>
/// The base of the sample buffs: they act on the <see cref="Entity1"/> of the object that holds them, found when the
/// buff starts (none on an object without one, and then they do nothing).
/// </summary>
public abstract class Entity1Buff : Buff
{
    public Entity1? targetEntity;

    public override void OnBuffStart() => targetEntity = Target?.GetComponent<Entity1>();

    public override void OnBuffRemove()
    {
    }

    public override void OnBuffModifyLayer(int change)
    {
    }

    public override void Reset()
    {
    }

    protected override void OnBuffTickEffect()
    {
    }

    /// <summary>Takes <paramref name="damagePerLayer"/> health for each layer held.</summary>
    protected void TakeHealthPerLayer(int damagePerLayer) => targetEntity?.ModifyHealth(-(damagePerLayer * Layer));
}
