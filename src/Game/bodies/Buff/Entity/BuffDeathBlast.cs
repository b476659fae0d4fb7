using System.Numerics;
using BirdCommon.Entity;
using Bullet.Entity.Common;
using Engine;
using Engine.Physics;
using Engine.Templates;

namespace MyBuff.Entity;

/// <summary>The blast at a poisoned or fragile body's death: an effect and a knock-back hit on the buildings and pigs around.</summary>
public static class BuffDeathBlast
{
    /// <summary>Reach of the blast in world units.</summary>
    public const float Radius = 3f;

    /// <summary>Raw damage of the blast on each collider it finds.</summary>
    public const float Damage = 50f;

    /// <summary>Knock-back force away from the dying body.</summary>
    public const float Force = 15f;

    private static readonly List<Collider> Found = [];

    /// <summary>The blast of <see cref="Blast"/> unless <paramref name="done"/> is set, which it then sets: once per buff.</summary>
    public static void BlastOnce(ref bool done, BaseBody? dying, Template? boomPrefab)
    {
        if (done || dying is null)
        {
            return;
        }

        done = true;
        Blast(dying, boomPrefab);
    }

    /// <summary>
    /// Places <paramref name="boomPrefab"/> at the dying body, then every building and pig collider within reach is hit
    /// in turn by a damage event from the dying body with its rates and a knock-back: a body with several colliders in
    /// reach is hit once per collider, and the dying body itself may be among them (its change is ignored, it is dead).
    /// </summary>
    public static void Blast(BaseBody dying, Template? boomPrefab)
    {
        var centre = dying.Position;
        if (boomPrefab is not null)
        {
            EngineRuntime.Current.Templates.Instantiate(boomPrefab, null, new Vector3(centre, 0f), 0f);
        }

        var runtime = EngineRuntime.Current;
        runtime.Physics.OverlapCircle(centre, Radius, Found, Layers.Mask("Building", "Pig"));
        var colliders = Found.ToArray();
        Found.Clear();
        foreach (var collider in colliders)
        {
            if (collider.GameObject.GetComponent<BaseBody>() is not { } target)
            {
                continue;
            }

            var damage = new DamageEntity(Damage, dying, dying.attr.damageRate);
            target.Damage(damage);
            damage.AddForce(centre, target, Force);
        }
    }
}
