/// <summary>Fragility: each layer adds <see cref="hurtIncreaseRate"/> to the target's damage multiplier, and gives it back when it goes.</summary>
public sealed class Buff_Fragile : Entity1Buff
{
    public float hurtIncreaseRate;

    public override void OnBuffModifyLayer(int change) => targetEntity?.ModifyDamageMultiplier(hurtIncreaseRate * change);

    public override void OnBuffRemove() => global::Util.Debug.Log("OnRemove");
}
