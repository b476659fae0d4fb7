using System.Collections;
using Engine.Routines;
using Prop.Entity.ActiveProp;

namespace Prop.Entity.PassiveProp.Rank3;

/// <summary>
/// A second after the launch the rival fires a volley at the pigs nearest to the bird, in bursts of six. Fond of the
/// player (liking 9) the volley is longer; set against them (liking 1) it is halved and aimed at the player's birds.
/// </summary>
public class PassiveProp3R9Entity : OnceAtLaunchPropEntity
{
    /// <summary>Game seconds from the launch to the volley.</summary>
    public const float StartDelay = 1f;

    /// <summary>Share of the bullets the volley has at liking 9, and at liking 1.</summary>
    public const float DevotedShare = 1.2f;

    public const float HostileShare = 0.5f;

    /// <summary>Game seconds between two bullets, and the further pause after each burst.</summary>
    public const float ShotInterval = 0.1f;

    public const float BurstPause = 0.2f;

    public const int BurstSize = 6;

    protected override IEnumerator Attack()
    {
        yield return new WaitForSeconds(StartDelay);
        if (RivalHand.Body() is null || Battle is not { } battle)
        {
            yield break;
        }

        bulletList[0].damage = GetValue(1);
        var liking = RivalHand.Liking(battle);
        var share = liking switch
        {
            RivalHand.Devoted => DevotedShare,
            RivalHand.Hostile => HostileShare,
            _ => 1f,
        };
        var n = (int)((int)GetValue(0) * share);
        for (var i = 0; i < n && RivalHand.Body() is { } rival; i++)
        {
            if (PropTargets.NearestPigToBird(this) is { } pig)
            {
                CreateBullet(rival.Position, RivalHand.TargetFor(liking, pig.Position));
            }

            yield return new WaitForSeconds(ShotInterval);
            if (i % BurstSize == 0)
            {
                yield return new WaitForSeconds(BurstPause);
            }
        }
    }
}
