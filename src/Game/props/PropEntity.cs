using Engine;

namespace Prop.Entity;

/// <summary>The prop component of a prop template: its identity within its kind.</summary>
/// <remarks>todo: the props' behaviour lands with the props; until then only their identity exists.</remarks>
public abstract class PropEntity : Component
{
    /// <summary>Id within the rank.</summary>
    public int id;

    /// <summary>1 to 4.</summary>
    public int rank;

    public string title = "";
}
