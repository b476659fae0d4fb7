namespace Magic.Entity;

/// <summary>Magic bound to one bird kind; a flying bird keeps its rank-3 and rank-4 magic as this type.</summary>
/// <remarks>todo: lands with the props and magic.</remarks>
public class MagicBirdEntity : MagicEntity
{
}
