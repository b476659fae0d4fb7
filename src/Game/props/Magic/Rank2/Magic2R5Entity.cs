using System.Numerics;
using BirdCommon.Entity;
using Bullet.Entity.Common;
using Engine;
using Engine.Physics;
using Game.Entity;
using Game.Util;
using Tower.Enum;

namespace Magic.Entity.Rank2;

/// <summary>
/// The first bird of a battle goes off where it dies: a blast that pushes the buildings and pigs within value 0 away,
/// with value 1 close by falling to 0.3 of it at the edge. It pushes only; it deals no damage.
/// </summary>
public sealed class Magic2R5Entity : MagicEntity
{
    /// <summary>Share of the push left at the blast's radius.</summary>
    public const float EdgePush = 0.3f;

    /// <summary>The blast's look, shown where the bird dies.</summary>
    public EffectEntity? boomEffect;

    private readonly List<Collider> _found = [];

    public override void OnBattleStart() => CurrentBattle?.OnFirstLaunch(() =>
    {
        if (CurrentBird is { } bird)
        {
            CurrentBattle?.OnDeathOf([bird], _ => TryUse());
        }
    });

    public override void OnUse(UseScene useScene)
    {
        if (CurrentBird is not { } bird)
        {
            return;
        }

        var at = bird.Position;
        GameUtils.CreateEffect(boomEffect, at.X, at.Y);
        var radius = GetValue(0);
        EngineRuntime.Current.Physics.OverlapCircle(at, radius, _found, Layers.Mask("Building", "Pig"));
        foreach (var collider in _found)
        {
            if (collider.GameObject.GetComponent<BaseBody>() is not { } body)
            {
                continue;
            }

            var distance = Vector2.Distance(at, new Vector2(collider.Transform.Position.X, collider.Transform.Position.Y));
            new DamageEntity(0f, bird, bird.attr.damageRate).AddForce(at, body, GetValue(1) * GameUtils.Map(distance, 0f, radius, 1f, EdgePush));
        }

        _found.Clear();
    }
}
