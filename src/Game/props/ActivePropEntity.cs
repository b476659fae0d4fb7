namespace Prop.Entity;

/// <summary>A prop the player uses during a flight.</summary>
public class ActivePropEntity : PropEntity
{
}
