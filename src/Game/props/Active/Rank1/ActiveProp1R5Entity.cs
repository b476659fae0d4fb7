using System.Numerics;
using Bullet.Entity.Common;
using Engine;
using Engine.Physics;
using Engine.Tweening;

namespace Prop.Entity.ActiveProp.Rank1;

/// <summary>
/// A bomb the bird lets go of: it rises a little ahead of the bird (over the first pig within the upgrade's value
/// with the upgrade) in a second of game time, then falls on its own way. Value 0 its scale, value 1 its damage.
/// </summary>
public class ActiveProp1R5Entity : ActivePropEntity
{
    /// <summary>Seconds of game time the bomb is carried.</summary>
    public const float CarryTime = 1f;

    private static readonly Vector2 LiftAhead = new(1f, 2f);

    /// <summary>Height over the spotted pig the bomb is carried to.</summary>
    private const float OverPig = 3f;

    protected override void OnClick()
    {
        base.OnClick();
        bulletList[0].scale = GetValue(0);
        bulletList[0].damage = GetValue(1);
        if (CreateBullet() is not { } bomb || BirdEntity is not { } bird)
        {
            return;
        }

        bomb.Transform.Position = new Vector3(bird.Position, 0f);
        var move = bomb.GetComponent<MoveEntity>();
        move?.Enabled = false;
        var ahead = bird.Rigidbody is { Velocity.X: > 0f } ? LiftAhead : new Vector2(-LiftAhead.X, LiftAhead.Y);
        var goal = SpottedPig() is { } pig ? pig + new Vector2(0f, OverPig) : bird.Position + ahead;
        var take = bomb.GameObject;
        bomb.Transform.MoveTo(new Vector3(goal, 0f), CarryTime).BoundTo(take).WhenComplete(() =>
        {
            // The bomb may have gone back to its pool (or the battle ended) while it was carried.
            if (move is not null && take.IsAlive && take.ActiveInHierarchy)
            {
                move.Enabled = true;
            }
        });
    }

    /// <summary>With the upgrade, the first pig within its value of the prop.</summary>
    private Vector2? SpottedPig()
    {
        if (magicPropEntity is not { } magic)
        {
            return null;
        }

        var found = EngineRuntime.Current.Physics.OverlapCircle(PropPosition, magic.GetValue(0), Layers.Mask("Pig"));
        return found.Count > 0 ? new Vector2(found[0].Transform.Position.X, found[0].Transform.Position.Y) : null;
    }
}
