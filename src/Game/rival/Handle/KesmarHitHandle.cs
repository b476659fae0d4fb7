using System.Collections;
using Level.Manager;

namespace Kesmar.Entity.Handle;

/// <summary>
/// Flies the rival to a pig of the battle's list drawn with equal odds and hits it for 500 once there, when it still
/// stands; with a bonus a pig the hit can kill first pays 50 score.
/// </summary>
public abstract class KesmarHitHandle(bool bonus = false) : KesmarVisitHandle
{
    public const float Hit = 500f;
    public const int Bonus = 50;
    public const float FlyTime = 1f;

    protected sealed override IEnumerator Visit(LevelAssetManager battle)
    {
        if (RandomPig(battle) is not { } pig || FlyTo(pig.Position, FlyTime) is not { } flight)
        {
            yield break;
        }

        yield return flight;
        if (!IsStanding(pig))
        {
            yield break;
        }

        if (bonus && pig.attr.currentHealth <= Hit)
        {
            battle.ChangeScore(Bonus);
        }

        pig.ChangeHealth(-Hit);
    }
}
