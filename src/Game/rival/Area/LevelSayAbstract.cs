using Engine;
using Level.Entity;

namespace Kesmar.Entity.Area;

/// <summary>The rival character's script of one level, attached to a copy of the rival manager's function object.</summary>
/// <remarks>todo: the lines and their queue land with the rival character.</remarks>
public abstract class LevelSayAbstract : Component
{
    /// <summary>The script has lines queued from the start, so the rival speaks in the first turn too.</summary>
    public bool isHasDefaultSay;

    /// <summary>Queues the rival's next turn line after <paramref name="previousTurn"/>.</summary>
    public virtual void NextSay(TurnInfoStruct previousTurn)
    {
    }
}
