using System.Numerics;
using Engine.Tweening;
using Kesmar.Entity;
using Kesmar.Entity.Handle;
using Kesmar.Enum;

namespace Kesmar.Behavior;

/// <summary>One thing the rival does: a wait, a move, a talk with its line object, or an action with its object.</summary>
public sealed class KesmarBehaviorEntity
{
    public BehaviorType type;

    /// <summary>Seconds of a wait or a move; -1 for talks and actions; 0 once cut short.</summary>
    public float duration = -1f;

    public Vector2 targetPosition;

    /// <summary>A move in whole units.</summary>
    public bool snapping;

    /// <summary>The running move, while it runs.</summary>
    public TweenHandle? currentMoveTweenerCore;

    /// <summary>The move arrived or was cut short.</summary>
    public bool moveEnd;

    public KesmarSayEntity? sayEntity;
    public KesmarSayFunction? sayFunction;
    public KesmarHandleEntity? handleEntity;
    public KesmarHandleFunction? handleFunction;

    /// <summary>Makes an ended behaviour a fresh one of the kind, as a new one starts.</summary>
    public void Reset(BehaviorType kind)
    {
        type = kind;
        duration = -1f;
        targetPosition = default;
        snapping = false;
        currentMoveTweenerCore = null;
        moveEnd = false;
        sayEntity = null;
        sayFunction = null;
        handleEntity = null;
        handleFunction = null;
    }

    /// <summary>Destroys the line's or action's object, when it has one.</summary>
    public void OnEnd()
    {
        if (sayFunction is { IsAlive: true })
        {
            sayFunction.DestroySelf();
        }

        if (handleFunction is { IsAlive: true })
        {
            handleFunction.DestroySelf();
        }
    }

    /// <summary>
    /// Cuts the behaviour short; it then ends through its task as usual: a wait or move at once, an action through its
    /// end, a line at its next frame (a question taking its default answer).
    /// </summary>
    public void CutShort()
    {
        duration = 0f;
        switch (type)
        {
            case BehaviorType.Handle:
                handleFunction?.HandleEnd();
                break;
            case BehaviorType.Talk when sayFunction is not null:
                sayFunction.sayDuration = 0f;
                break;
            case BehaviorType.Move when currentMoveTweenerCore is { } tween:
                tween.Kill();
                moveEnd = true;
                currentMoveTweenerCore = null;
                break;
        }
    }
}
