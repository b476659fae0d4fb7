using Engine;

namespace Kesmar.Entity.Buff;

/// <summary>
/// The object that plays one timed buff of the rival: made by the director, running on game time until its duration
/// is reached or it is removed, triggering every <see cref="KesmarBuffEntity.triggerTime"/> seconds when that is above 0.
/// </summary>
public abstract class KesmarBuffFunction : Component
{
    /// <summary>The buff's record, the director's own: what a buff writes into it stays for its later starts.</summary>
    public KesmarBuffEntity kesmarBuffEntity = null!;

    /// <summary>Seconds of game time since the buff started.</summary>
    public float currentTime;

    /// <summary>Seconds of game time since the buff started or last triggered.</summary>
    protected float _triggerTimer;

    /// <summary>Ends the buff: its end hook, its leaving the director's running buffs, its object gone at the frame's end.</summary>
    public abstract void End();
}
