using Engine;
using Magic.Enum;

namespace Magic.Entity;

/// <summary>
/// A magic template's component: a relic of a tower run. One object per rank and id, held by the content template
/// registry and never copied; what belongs to one run lives in the run's magic record.
/// </summary>
/// <remarks>todo: the hooks and values land with the magic; until then only the identity the registry and the props read exists.</remarks>
public abstract class MagicEntity : Component
{
    public int id;

    /// <summary>1 to 5.</summary>
    public int rank;

    public string title = "";

    public MagicType type;
}
