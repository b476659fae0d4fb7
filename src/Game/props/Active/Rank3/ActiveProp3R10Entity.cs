using System.Collections;
using System.Numerics;
using Engine.Routines;
using Engine.Tweening;
using Kesmar.Manager;
using Level.Modes;
using Level.Util;

namespace Prop.Entity.ActiveProp.Rank3;

/// <summary>
/// The rival flies to the tapped point and throws a ring of bullets round it. Fond of the player (liking 9) the ring
/// is half as full again; set against them (liking 1) the rival flies at one of the player's birds instead.
/// </summary>
public class ActiveProp3R10Entity : ActivePropEntity
{
    /// <summary>Game seconds the rival's flight to the point takes.</summary>
    public const float MoveTime = 0.3f;

    /// <summary>The liking at which the rival works against the player, and the one at which it does more.</summary>
    public const int HostileLiking = 1;

    public const int FondLiking = 9;

    protected override void OnClick() => StartRoutine(AttackStart());

    private IEnumerator AttackStart()
    {
        if (KesmarManager.Instance?.kesmarBaseBody is not { IsAlive: true } rival || !rival.GameObject.ActiveInHierarchy || Battle is not { } battle)
        {
            yield break;
        }

        var like = BattleModes.Current.RivalLiking(battle);
        var target = mouseClickPosition;
        var damage = GetValue(1);
        var n = GetValue(0);
        if (like == HostileLiking && LevelUtils.GetRandomBird(containZero: false, containRare: false) is { } bird)
        {
            target = bird.Position;
        }

        if (like == FondLiking)
        {
            n *= 1.5f;
        }

        rival.Transform.MoveTo(new Vector3(target, 0f), MoveTime);
        yield return new WaitForSeconds(MoveTime);
        if (!rival.IsAlive)
        {
            yield break;
        }

        bulletList[0].damage = damage;
        for (var b = 0; b < n; b++)
        {
            if (CreateBullet(rival.Position, target) is { } bullet)
            {
                bullet.Transform.Rotation = b * 360f / n;
            }
        }
    }
}
