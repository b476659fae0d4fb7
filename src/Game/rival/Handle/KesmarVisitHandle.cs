using System.Collections;
using System.Numerics;
using BirdCommon.Entity;
using Engine;
using Engine.Routines;
using Engine.Tweening;
using Kesmar.Manager;
using Level.Manager;
using Pig.Entity;

namespace Kesmar.Entity.Handle;

/// <summary>
/// An action that flies the rival to a body of the battle and acts on it there. A prelude may drop a body first (which
/// the visit can then pick); a visit whose rival is gone ends.
/// </summary>
public abstract class KesmarVisitHandle : KesmarHandleRoutine
{
    /// <summary>Game seconds of the flight that drops the prelude's body, and of its wait.</summary>
    public const float PreludeTime = 0.5f;

    /// <summary>Game seconds between the prelude's drop and the visit.</summary>
    public const float PreludeRest = 0.1f;

    /// <summary>Flies the rival to the point over <paramref name="time"/> game seconds: the flight's wait, or none when the rival is gone.</summary>
    public static IWait? FlyTo(Vector2 point, float time) =>
        KesmarManager.Instance?.Move(point.X, point.Y, time, false) is not null ? new WaitForSeconds(time) : null;

    /// <summary>
    /// Flies the rival to a free spot over <paramref name="time"/> game seconds and carries the body there beside it:
    /// the flight's wait, or none when the rival is gone or has no free spot.
    /// </summary>
    public static IWait? CarryToFreeSpot(BaseBody body, float time)
    {
        if (KesmarUtils.GetProperDistance(KesmarUtils.MoveMinDistance) is not { } spot || FlyTo(spot, time) is not { } flight)
        {
            return null;
        }

        body.Transform.MoveTo(new Vector3(spot, 0f), time).WithEase(Ease.Linear).BoundTo(body.GameObject);
        return flight;
    }

    /// <summary>An entry of the battle's pig list drawn with equal odds; none for an empty list or a pig that is gone.</summary>
    public static PigEntity? RandomPig(LevelAssetManager battle) =>
        battle.pigList is { Count: > 0 } pigs && pigs[KesmarActionField.Draw(pigs.Count)] is { IsAlive: true } pig ? pig : null;

    /// <summary>A body that still exists with health above 0.</summary>
    public static bool IsStanding(BaseBody? body) => body is { IsAlive: true } && body.attr.currentHealth > 0f;

    protected sealed override IEnumerator Effect(LevelAssetManager battle)
    {
        var prelude = Prelude(battle);
        while (prelude.MoveNext())
        {
            yield return prelude.Current;
        }

        if (KesmarActionField.LiveBody is null)
        {
            yield break;
        }

        var visit = Visit(battle);
        while (visit.MoveNext())
        {
            yield return visit.Current;
        }
    }

    /// <summary>What comes before the visit; nothing unless the action drops a body first.</summary>
    protected virtual IEnumerator Prelude(LevelAssetManager battle)
    {
        yield break;
    }

    protected abstract IEnumerator Visit(LevelAssetManager battle);

    /// <summary>The prelude that drops a body where the rival flies to, then rests; nothing dropped without an empty spot.</summary>
    protected static IEnumerator DropFirst(Action<Vector2> drop)
    {
        if (KesmarDrops.FlyToEmptySpot(PreludeTime) is not { } flight)
        {
            yield break;
        }

        yield return flight;
        if (KesmarActionField.LiveBody is { } rival)
        {
            drop(rival.Position);
            yield return new WaitForSeconds(PreludeRest);
        }
    }
}
