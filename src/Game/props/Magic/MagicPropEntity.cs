using Tower.Enum;

namespace Magic.Entity;

/// <summary>
/// The upgrade magic of one prop kind, titled the prop's title followed by "+": it has no hooks of its own; the
/// prop finds it when it starts and reads its values.
/// </summary>
public class MagicPropEntity : MagicEntity
{
    public override bool OnTryUse(UseScene useScene) => true;
}
