using System.Numerics;
using BirdCommon.Entity;
using Bullet.Entity.Common;
using Engine.Timing;
using Game.Entity;
using Game.Manager;
using Game.Util;

namespace Building.Entity;

/// <summary>
/// A water or magma area: bodies inside lose their gravity (the water state of their body), are pushed by
/// <see cref="waterForge"/>, and in magma take a share of their maximum health every <see cref="damageTime"/> seconds.
/// </summary>
public class WaterEntity : TerrainArea
{
    /// <summary>The follow camera must be this near (world units) for the enter and exit splashes to show.</summary>
    public const float EffectCameraDistance = 25f;

    /// <summary>The push, in world units per second of speed gained each second, on a body of mass 1 or less.</summary>
    public Vector2 waterForge;

    public EffectEntity? enterWaterEffect;
    public EffectEntity? exitWaterEffect;

    public bool isMagma;

    /// <summary>Played on a body that magma damages.</summary>
    public EffectEntity? damageEffect;

    /// <summary>Seconds between two magma hits.</summary>
    public float damageTime = 0.5f;

    /// <summary>Share of a body's maximum health per magma hit, before its rates.</summary>
    public float damageRate = 0.2f;

    /// <summary>The bodies inside.</summary>
    public List<BaseBody> waterBaseBodyList = [];

    private float _damageTimer;
    private bool _isDamageFrame;

    protected override List<BaseBody> Inside => waterBaseBodyList;

    protected override void OnBodyEnter(BaseBody body)
    {
        if (body.EnterWater() && IsCameraNear())
        {
            GameUtils.CreateEffect(enterWaterEffect, body.Position.X, body.Position.Y);
        }
    }

    protected override void OnBodyExit(BaseBody body)
    {
        if (body.ExitWater(false) && IsCameraNear())
        {
            GameUtils.CreateEffect(exitWaterEffect, body.Position.X, body.Position.Y);
        }
    }

    /// <summary>Magma counts its clock; the frame that reaches the damage time deals damage and starts it again.</summary>
    protected override void BeforeBodies()
    {
        _isDamageFrame = false;
        if (!isMagma)
        {
            return;
        }

        _damageTimer += Time.DeltaTime;
        if (_damageTimer >= damageTime)
        {
            _damageTimer = 0f;
            _isDamageFrame = true;
        }
    }

    /// <summary>The push (mass counts as at least 1), and on a damage frame the magma hit with no striker.</summary>
    protected override void ActOn(BaseBody body)
    {
        if (Movable(body) is { } rigidbody)
        {
            rigidbody.Velocity += waterForge / MathF.Max(rigidbody.Mass, 1f) * Time.DeltaTime;
        }

        if (_isDamageFrame && body.Damage(new DamageEntity(body.attr.maxHealth * damageRate, null)) > 0f)
        {
            GameUtils.CreateEffect(damageEffect, body.Position.X, body.Position.Y);
        }
    }

    private bool IsCameraNear() =>
        CameraManager.Instance?.virtualCamera is { } camera &&
        Vector2.Distance(new Vector2(camera.Transform.Position.X, camera.Transform.Position.Y), AreaPosition) <= EffectCameraDistance;
}
