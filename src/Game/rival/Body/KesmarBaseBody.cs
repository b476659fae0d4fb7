using BirdCommon.Entity;

namespace Kesmar.Entity.Body;

/// <summary>The rival character's physical body.</summary>
/// <remarks>todo: the rival's body lands with the rival character; until then only its kind and work rank exist.</remarks>
public abstract class KesmarBaseBody : BaseBody
{
    /// <summary>The rival's like value in this battle, set from the level's options (5 in tower runs).</summary>
    public int workRank = 5;
}
