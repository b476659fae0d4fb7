namespace Quarnel.BuffSystem;

/// <summary>Fills an id of the collection that holds no real buff: every hook empty and no name, so adding it is refused.</summary>
public sealed class PlaceholderBuff : Buff
{
    public override void OnBuffRemove()
    {
    }

    public override void OnBuffStart()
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
}
