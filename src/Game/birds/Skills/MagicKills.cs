using BirdCommon.Entity;
using Magic.Entity;

namespace Bird.Entity.Bird;

/// <summary>
/// The rank-3 bird magic's kill counter: a bird type subscribes its counter to the death events of the bodies it
/// counts at launch and unsubscribes it from the bodies listed at its death. The counts live in the run's magic record.
/// </summary>
internal static class MagicKills
{
    /// <summary>One kill: the accumulator grows by 1; at <paramref name="threshold"/> or more it drops by that and the layer grows by 1.</summary>
    public static void Count(MagicEntity? magic, int threshold)
    {
        if (magic is null)
        {
            return;
        }

        magic.ChangeTempValue(1f);
        if (magic.GetTempValue() >= threshold)
        {
            magic.ChangeTempValue(-threshold);
            magic.ChangeLayer(1);
        }
    }

    public static void Subscribe(IEnumerable<BaseBody> bodies, Action handler)
    {
        foreach (var body in bodies)
        {
            body.OnDeathAction += handler;
        }
    }

    public static void Unsubscribe(IEnumerable<BaseBody> bodies, Action handler)
    {
        foreach (var body in bodies)
        {
            body.OnDeathAction -= handler;
        }
    }
}
