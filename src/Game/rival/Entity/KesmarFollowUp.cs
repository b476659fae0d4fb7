using Kesmar.Enum;

namespace Kesmar.Entity;

/// <summary>
/// What a line or an answer queues after it: a line of group <see cref="NextId"/> of kind <see cref="SayType"/>, or
/// the action of that id, into the queue <see cref="Trigger"/> names. An id of 0 or less queues nothing.
/// </summary>
public readonly record struct KesmarFollowUp(NextBehaviorType BehaviorType, int NextId, SayType SayType, NextTrigger Trigger)
{
    public static KesmarFollowUp Of(cfg.common.KesmarBehaviorType behaviorType, int id, cfg.common.KesmarSayType sayType, cfg.common.KesmarNextType trigger) =>
        new((NextBehaviorType)behaviorType, id, (SayType)sayType, (NextTrigger)trigger);
}
