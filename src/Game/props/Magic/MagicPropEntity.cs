namespace Magic.Entity;

/// <summary>The upgrade magic of one prop kind, found by the prop's title.</summary>
/// <remarks>todo: the upgrade values land with the magic.</remarks>
public class MagicPropEntity : MagicEntity
{
}
