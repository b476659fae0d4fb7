using Level.Util;

namespace Bird.Entity;

/// <summary>The kill counter of a bird type's rank-3 magic.</summary>
public partial class BirdEntity
{
    /// <summary>
    /// One kill more on the rank-3 magic's run-wide counter: when it reaches <paramref name="killsPerLayer"/> it drops
    /// by that many and the magic gains a layer. Nothing without the magic.
    /// </summary>
    protected void CountMagic3Kill(int killsPerLayer)
    {
        if (_magicBird3R0 is not { } magic)
        {
            return;
        }

        magic.ChangeTempValue(1f);
        if (magic.GetTempValue() >= killsPerLayer)
        {
            magic.ChangeTempValue(-killsPerLayer);
            magic.ChangeLayer(1);
        }
    }

    /// <summary>Subscribes (or, with <paramref name="subscribe"/> false, unsubscribes) <paramref name="handler"/> to the death of every live pig.</summary>
    protected static void WatchPigDeaths(Action handler, bool subscribe)
    {
        foreach (var pig in LevelUtils.GetPigList(-1))
        {
            if (subscribe)
            {
                pig.OnDeathAction += handler;
            }
            else
            {
                pig.OnDeathAction -= handler;
            }
        }
    }
}
