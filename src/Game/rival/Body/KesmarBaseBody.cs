using BirdCommon.Entity;

namespace Kesmar.Entity.Body;

/// <summary>The rival character's physical body.</summary>
/// <remarks>todo: the rival's body lands with the rival character; until then only its kind exists, for the bullets' filter.</remarks>
public abstract class KesmarBaseBody : BaseBody
{
}
