using System.Collections;
using System.Numerics;
using Engine.Routines;
using Level.Util;
using Prop.Entity.ActiveProp;

namespace Prop.Entity.PassiveProp.Rank4;

/// <summary>
/// From the launch the rival talks and shoots: with each of its lines it fires at a random pig. Fond of the player
/// (liking 9) its shots hit harder; set against them (liking 1) it fires its own shot at another of the player's birds.
/// </summary>
public class PassiveProp4R6Entity : OnceAtLaunchPropEntity
{
    /// <summary>Damage share of a shot at liking 9.</summary>
    public const float DevotedShare = 1.5f;

    /// <summary>Picks at liking 1 to find a bird other than the flying one.</summary>
    public const int BirdPicks = 10;

    /// <summary>Game seconds between two shots.</summary>
    public const float ShotInterval = 0.5f;

    /// <summary>The bullet fired at pigs, and the one fired at birds at liking 1.</summary>
    public const int PigBullet = 0;

    public const int BirdBullet = 1;

    protected override IEnumerator Attack()
    {
        if (RivalHand.Body() is null || Battle is not { } battle)
        {
            yield break;
        }

        var n = (int)GetValue(0);
        var liking = RivalHand.Liking(battle);
        for (var i = 0; i < n && RivalHand.Body() is { } rival; i++)
        {
            battle.CurrentLevelKesmarSay?.NextSay(battle.turnEntity.preTurnInfo);
            if (LevelUtils.GetRandomPig(PropTargets.AnyPig) is { } pig)
            {
                if (liking == RivalHand.Hostile)
                {
                    CreateBullet(BirdBullet, rival.Position, OtherBird()?.Position ?? Vector2.Zero);
                }
                else if (CreateBullet(PigBullet, rival.Position, pig.Position) is { attr: { } attr } && liking == RivalHand.Devoted)
                {
                    attr.damage *= DevotedShare;
                }
            }

            yield return new WaitForSeconds(ShotInterval);
        }
    }

    /// <summary>A random bird with launches left, not rare, other than the flying one when a few picks find one; the last pick otherwise.</summary>
    private Bird.Entity.BirdEntity? OtherBird()
    {
        Bird.Entity.BirdEntity? pick = null;
        for (var k = 0; k < BirdPicks; k++)
        {
            pick = LevelUtils.GetRandomBird(containZero: false, containRare: false);
            if (pick != BirdEntity)
            {
                break;
            }
        }

        return pick;
    }
}
