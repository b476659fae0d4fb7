using Engine;
using Kesmar.Entity;

namespace Kesmar.Entity.Handle;

/// <summary>
/// The object that plays one line of the rival: made with its line, started by <see cref="Activation"/>, timed on game
/// time, answered at most once when it is a question, ended once, then destroyed by whoever started it.
/// </summary>
public abstract class KesmarSayFunction : Component
{
    /// <summary>Seconds until the line times out; -1 never.</summary>
    public float sayDuration = -1f;

    /// <summary>Seconds of game time since the line started.</summary>
    public float sayCurrentTime;

    /// <summary>Set by the director right after the object is made, before its first frame.</summary>
    public KesmarSayEntity kesmarSayEntity = null!;

    /// <summary>The line has started and its timer runs.</summary>
    public bool available;

    /// <summary>An answer was taken.</summary>
    public bool selected;

    public bool end;

    /// <summary>Called once when the line ends, after the class's own completion hook.</summary>
    public readonly List<Action> onComplete = [];

    public abstract bool OnCondition();

    public abstract void Activation();

    /// <summary>Ends the line as if its time ran out: a question takes its default answer.</summary>
    public abstract void TimeOut();

    /// <summary>Answer A (key 1); nothing once an answer was taken.</summary>
    public abstract void SelectYes();

    /// <summary>Answer B (key 2); nothing once an answer was taken.</summary>
    public abstract void SelectNo();

    public void DestroySelf() => GameObject.Destroy();
}
