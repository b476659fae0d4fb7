using Engine;

namespace Kesmar.Entity.Handle;

/// <summary>The rival's running line.</summary>
/// <remarks>todo: the lines and their answers land with the rival character.</remarks>
public abstract class KesmarSayFunction : Component
{
    /// <summary>Answers the line's question with option A.</summary>
    public virtual void SelectYes()
    {
    }

    public virtual void SelectNo()
    {
    }
}
