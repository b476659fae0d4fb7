using System.Numerics;
using Engine;
using Engine.Physics;
using Kesmar.Manager;

namespace Kesmar.Entity.Handle;

/// <summary>
/// Where the rival may drop a body: a spot of its wander area more than 2 units from it, with no body, bird or ground
/// within <see cref="Clearance"/>, so nothing dropped ever starts inside something else.
/// </summary>
public static class KesmarDropSpot
{
    /// <summary>Units around a drop point that must be empty: about half the widest dropped block.</summary>
    public const float Clearance = 0.75f;

    private static readonly List<Collider> Hits = [];

    private static int SolidMask => Layers.Mask("Default", "Bird", "IdleBird", "Building", "Pig");

    /// <summary>A free, empty spot, drawn at most <see cref="KesmarUtils.SpotDraws"/> times; none when no draw fits.</summary>
    public static Vector2? Find()
    {
        if (KesmarManager.Instance is not { Rigidbody: { } body } director || KesmarBehaviorManager.Instance is not { HasMoveArea: true } scheduler)
        {
            return null;
        }

        var leftUp = scheduler.movePositionLeftUp;
        var rightDown = scheduler.movePositionRightDown;
        for (var draw = 0; draw < KesmarUtils.SpotDraws; draw++)
        {
            var spot = new Vector2(director.Random.Range(leftUp.X, rightDown.X), director.Random.Range(leftUp.Y, rightDown.Y));
            if (Vector2.Distance(spot, body.Position) > KesmarUtils.MoveMinDistance && IsEmpty(spot))
            {
                return spot;
            }
        }

        return null;
    }

    /// <summary>No body, bird or ground lies within <see cref="Clearance"/> of the point.</summary>
    public static bool IsEmpty(Vector2 point) => EngineRuntime.Current.Physics.OverlapCircle(point, Clearance, Hits, SolidMask) == 0;
}
