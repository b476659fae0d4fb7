using Tower.Enum;

namespace Magic.Entity.Rank1;

/// <summary>A magic that acts once, when the run acquires it, wherever that happens (the room map or a battle).</summary>
public abstract class AcquisitionMagic : MagicEntity
{
    public override void OnCreate() => TryUse();

    public override bool OnTryUse(UseScene useScene) => true;
}
