using System.Numerics;
using Bird.Entity;
using BirdCommon.Entity;
using Bullet.Entity;
using Bullet.Manager;
using Engine;
using Engine.Physics;
using Engine.Templates;

namespace Bullet.Entity.Bird;

/// <summary>An egg that bursts into an explosion bullet when a body that is not a bird enters its trigger.</summary>
public sealed class EggEntity : BulletPartEntity
{
    /// <summary>The burst's look, scaled with the egg.</summary>
    public Template? eggBoomPrefab;

    /// <summary>The explosion bullet, fired without a source body.</summary>
    public BulletAttr boomBulletAttr = new();

    protected override void OnTriggerEnter(Collider other)
    {
        if ((other.AttachedRigidbody?.GameObject ?? other.GameObject).GetComponent<BaseBody>() is null or BirdEntity)
        {
            return;
        }

        var at = new Vector2(Transform.Position.X, Transform.Position.Y);
        if (eggBoomPrefab is not null)
        {
            var boom = EngineRuntime.Current.Templates.Instantiate(eggBoomPrefab, null, new Vector3(at, 0f), 0f);
            boom.Transform.LocalScale *= Transform.LocalScale.X;
        }

        BulletManager.Instance?.CreateBullet(null, boomBulletAttr, at, at);
    }
}
