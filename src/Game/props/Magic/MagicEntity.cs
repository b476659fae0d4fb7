using Engine;

namespace Magic.Entity;

/// <summary>The magic component of a magic template.</summary>
/// <remarks>todo: the magic framework lands with the props and magic; until then only its identity exists.</remarks>
public abstract class MagicEntity : Component
{
    public int id;

    public int rank;
}
