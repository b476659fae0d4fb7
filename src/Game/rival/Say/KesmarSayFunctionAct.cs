using Kesmar.Behavior;
using Kesmar.Enum;
using Kesmar.Manager;

namespace Kesmar.Entity.Say;

/// <summary>
/// A line whose answers (or whose end) make the rival act: the hook draws one of its actions with equal chance and
/// cuts it in, so the action starts as soon as the line's own talk is over. An action already used up queues nothing.
/// </summary>
public abstract class KesmarSayFunctionAct : KesmarSayFunctionDefault
{
    /// <summary>The actions of answer A, one drawn; none to act on nothing.</summary>
    protected virtual ReadOnlySpan<int> YesHandleIds => [];

    /// <summary>The actions of answer B, one drawn; none to act on nothing.</summary>
    protected virtual ReadOnlySpan<int> NoHandleIds => [];

    /// <summary>The actions of the line's end, one drawn; none to act on nothing.</summary>
    protected virtual ReadOnlySpan<int> CompleteHandleIds => [];

    protected override void OnYesComplete() => Act(YesHandleIds);

    protected override void OnNoComplete() => Act(NoHandleIds);

    protected override void OnComplete() => Act(CompleteHandleIds);

    private static void Act(ReadOnlySpan<int> ids)
    {
        if (ids.IsEmpty || KesmarManager.Instance is not { } director)
        {
            return;
        }

        var id = ids.Length == 1 ? ids[0] : ids[director.Random.Range(0, ids.Length)];
        KesmarBehaviorUtils.Handle(id, false, NextTrigger.Immediate);
    }
}
