using System.Numerics;
using BirdCommon.Entity;
using Engine.Timing;
using Game.Entity;
using Game.Util;

namespace Building.Entity;

/// <summary>
/// A vortex: bodies inside are pulled toward its centre and spun around it, between an inner radius of its
/// horizontal scale s and an outer one of 5s; a gravity-free vortex also takes their gravity (the water state).
/// </summary>
public class VortexEntity : TerrainArea
{
    /// <summary>The outer edge is this many times the inner one.</summary>
    public const float OuterFactor = 5f;

    /// <summary>Outer shares of the area where a mode-2 vortex brakes escaping bodies, and where it halves its pull.</summary>
    public const float BrakeShare = 0.9f;
    public const float HalfPullShare = 0.35f;

    /// <summary>Bodies inside lose their gravity.</summary>
    public bool isNoGravity;

    /// <summary>Every body counts as mass 1.</summary>
    public bool isIgnoreMass;

    /// <summary>0 one way round, 1 the other; any other value does not spin.</summary>
    public int rotateDirection;

    public float rotateForge = 10f;

    /// <summary>1 pulls hardest at the inner edge, 2 at the outer edge (and brakes escapes there); any other evenly.</summary>
    public int vortexMode;

    public float vortexForge = 10f;

    public EffectEntity? enterVortexEffect;
    public EffectEntity? exitVortexEffect;

    /// <summary>The bodies inside.</summary>
    public List<BaseBody> vortexBaseBodyList = [];

    protected override List<BaseBody> Inside => vortexBaseBodyList;

    /// <summary>
    /// The share of the pull at distance <paramref name="distance"/> for a vortex of inner radius <paramref name="scale"/>:
    /// mode 1 from 1 at the inner edge to 0.1 at the outer, mode 2 the reverse, any other 1; held within 0 to 1.
    /// </summary>
    public static float PullShare(int mode, float distance, float scale)
    {
        var outer = OuterFactor * scale;
        var share = mode switch
        {
            1 => GameUtils.Map(distance, scale, outer, 1f, 0.1f),
            2 => GameUtils.Map(distance, scale, outer, 0.1f, 1f),
            _ => 1f,
        };
        return Math.Clamp(share, 0f, 1f);
    }

    protected override void OnBodyEnter(BaseBody body)
    {
        if (isNoGravity)
        {
            body.EnterWater();
        }

        GameUtils.CreateEffect(enterVortexEffect, body.Position.X, body.Position.Y);
    }

    protected override void OnBodyExit(BaseBody body)
    {
        if (isNoGravity)
        {
            body.ExitWater(false);
        }

        GameUtils.CreateEffect(exitVortexEffect, body.Position.X, body.Position.Y);
    }

    /// <summary>The pull toward the centre by the mode's share (braking and doubled near the outer edge in mode 2), then the spin.</summary>
    protected override void ActOn(BaseBody body)
    {
        if (Movable(body) is not { } rigidbody)
        {
            return;
        }

        var delta = Time.DeltaTime;
        var mass = isIgnoreMass || rigidbody.Mass < 1f ? 1f : rigidbody.Mass;
        var offset = AreaPosition - body.Position;
        var distance = offset.Length();
        var direction = distance <= 1e-5f ? Vector2.Zero : offset / distance;
        var scale = Transform.LossyScale.X;
        var share = PullShare(vortexMode, distance, scale);
        var pull = vortexForge / mass * delta;
        var velocity = rigidbody.Velocity;
        if (vortexForge > 0f && vortexMode == 2)
        {
            var outer = OuterFactor * scale;
            if (distance > BrakeShare * outer)
            {
                velocity = Brake(velocity, direction, pull);
                share *= 2f;
            }
            else if (distance <= HalfPullShare * outer)
            {
                share *= 0.5f;
            }
        }

        velocity += pull * share * direction;
        var spin = delta * rotateForge / mass;
        velocity += rotateDirection switch
        {
            0 => new Vector2(spin * direction.Y, -spin * direction.X),
            1 => new Vector2(-spin * direction.Y, spin * direction.X),
            _ => Vector2.Zero,
        };
        rigidbody.Velocity = velocity;
    }

    /// <summary>Each component moving away from the centre shrinks by the pull times that component of the unit velocity.</summary>
    private static Vector2 Brake(Vector2 velocity, Vector2 direction, float pull)
    {
        var unit = velocity.Length() <= 1e-5f ? Vector2.Zero : Vector2.Normalize(velocity);
        var x = velocity.X * direction.X < 0f ? velocity.X - (pull * unit.X) : velocity.X;
        var y = velocity.Y * direction.Y < 0f ? velocity.Y - (pull * unit.Y) : velocity.Y;
        return new Vector2(x, y);
    }
}
