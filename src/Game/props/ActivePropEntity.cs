namespace Prop.Entity;

/// <summary>A prop the player uses during a flight.</summary>
public class ActivePropEntity : PropEntity
{
    // todo: the prop framework — set while the prop's slow-motion aiming runs.
    public bool isSpeedDown;
}
