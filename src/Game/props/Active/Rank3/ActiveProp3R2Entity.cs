using System.Collections;
using System.Numerics;
using BirdCommon.Entity;
using Bullet.Entity.Common;
using Engine.Physics;
using Engine.Routines;

namespace Prop.Entity.ActiveProp.Rank3;

/// <summary>
/// The bird jumps to the tapped point grown big, shrinks back over a second, and while big shoves aside whatever it
/// touches without hurting it.
/// </summary>
public class ActiveProp3R2Entity : ActivePropEntity
{
    /// <summary>Seconds, in real time and over the shrink, that the bird stays big.</summary>
    public const float BigTime = 1f;

    /// <summary>The shove given to a touched body, away from the bird.</summary>
    public const float PushForce = 30f;

    /// <summary>The bird is grown and shoves what it touches.</summary>
    private bool _isBig;

    public override void Reset()
    {
        base.Reset();
        _isBig = false;
    }

    public override void OnMyCollisionEnter(Collision col)
    {
        base.OnMyCollisionEnter(col);
        if (_isBig && BirdEntity is { IsAlive: true } bird && col.GameObject.GetComponent<BaseBody>() is { } body)
        {
            new DamageEntity(0f, bird, bird.attr.damageRate).AddForce(body, PushForce);
        }
    }

    protected override void OnClick()
    {
        if (BirdEntity is not { IsAlive: true } bird)
        {
            return;
        }

        bird.Transform.Position = new Vector3(mouseClickPosition, 0f);
        var scale = bird.attr.scale;
        bird.SetScale(scale + (scale * GetValue(0)), 0f, false);
        bird.SetScale(scale, BigTime, false);
        _isBig = true;
        StartRoutine(ShrinkBack());
    }

    /// <summary>Runs on the prop's object, so a prop gone with its bird or its battle never touches a later one.</summary>
    private IEnumerator ShrinkBack()
    {
        yield return new WaitForRealSeconds(BigTime);
        if (Battle is { IsAlive: true })
        {
            _isBig = false;
        }
    }
}
