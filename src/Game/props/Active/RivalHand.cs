using System.Numerics;
using Engine.Routines;
using Engine.Tweening;
using Kesmar.Entity.Body;
using Kesmar.Manager;
using Level.Manager;
using Level.Modes;
using Level.Util;

namespace Prop.Entity.ActiveProp;

/// <summary>
/// What the props that make the rival character act share: its live body, its liking for the player (1 works
/// against the player, 9 does more), the bird it picks at liking 1 and its flight to a point.
/// </summary>
internal static class RivalHand
{
    /// <summary>The liking at which the rival works against the player.</summary>
    public const int Hostile = 1;

    /// <summary>The liking at which the rival does more.</summary>
    public const int Devoted = 9;

    /// <summary>Game seconds the rival takes to fly to the tapped point.</summary>
    public const float MoveTime = 0.3f;

    /// <summary>The rival's body while it is there and active; none otherwise.</summary>
    public static KesmarBaseBody? Body() =>
        KesmarManager.Instance?.kesmarBaseBody is { IsAlive: true, GameObject.ActiveInHierarchy: true } body ? body : null;

    public static int Liking(LevelAssetManager battle) => BattleModes.Current.RivalLiking(battle);

    /// <summary>At liking 1 the position of a random supply bird (none empty, none rare); otherwise, or without one, <paramref name="point"/>.</summary>
    public static Vector2 TargetFor(int liking, Vector2 point) =>
        liking == Hostile && LevelUtils.GetRandomBird(containZero: false, containRare: false) is { } bird ? bird.Position : point;

    /// <summary>The rival's body flies straight to <paramref name="point"/>; the wait lasts the flight's <see cref="MoveTime"/> of game time.</summary>
    public static IWait FlyTo(KesmarBaseBody body, Vector2 point)
    {
        body.Transform.MoveTo(new Vector3(point, 0f), MoveTime).WithEase(Ease.Linear).BoundTo(body.GameObject);
        return new WaitForSeconds(MoveTime);
    }
}
