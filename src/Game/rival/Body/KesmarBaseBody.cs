using BirdCommon.Entity;
using Engine;

namespace Kesmar.Entity.Body;

/// <summary>The rival character's body.</summary>
/// <remarks>todo: the rival's body lands with the rival character (and derives from the common body).</remarks>
public class KesmarBaseBody : Component
{
    public BaseAttr attr = new();
    public BaseAttr defaultAttr = new();

    /// <summary>The rival's like value in this battle.</summary>
    public int workRank = 5;

    public virtual bool Death() => true;
}
