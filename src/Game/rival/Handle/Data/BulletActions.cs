using System.Collections;
using System.Numerics;
using Bullet.Entity;
using Engine.Routines;
using Kesmar.Manager;
using Level.Manager;
using Level.Util;

namespace Kesmar.Entity.Handle.Data;

/// <summary>A burst at the pig nearest the rival, one more bullet for each step of work.</summary>
public sealed class KesmarHandle4300 : KesmarBulletHandle
{
    public const float Interval = 0.2f;

    protected override void Configure(BulletAttr attr) => (attr.damage, attr.bulletSpeed) = (1000f, 16f);

    protected override IEnumerator Effect(LevelAssetManager battle)
    {
        if (KesmarActionField.LiveBody is not { } rival || LevelUtils.GetNearestPig(rival.Position.X, rival.Position.Y, -1) is not { } pig)
        {
            yield break;
        }

        var target = pig.Position;
        for (var i = Count(Work(battle) + 1); i > 0; i--)
        {
            if (Shoot(target) is null)
            {
                yield break;
            }

            yield return new WaitForSeconds(Interval);
        }
    }
}

/// <summary>A ring of bullets that, a second later, turn toward the pigs nearest them.</summary>
public sealed class KesmarHandle4400() : KesmarRingHandle(homes: true)
{
    protected override void Configure(BulletAttr attr) => (attr.damage, attr.bulletSpeed) = (200f, 5f);
}

/// <summary>A ring of piercing bullets.</summary>
public sealed class KesmarHandle4900() : KesmarRingHandle(homes: false)
{
    protected override void Configure(BulletAttr attr) => (attr.damage, attr.bulletSpeed, attr.repelForce, attr.triggerCount) = (100f, 15f, 0f, -1f);
}

/// <summary>A big bomb lobbed at the pig nearest the rival, bigger with more work.</summary>
public sealed class KesmarHandle4500 : KesmarBulletHandle
{
    protected override void Configure(BulletAttr attr) => (attr.damage, attr.bulletSpeed, attr.radius, attr.repelForce, attr.duration) = (0f, 10f, 3f, 20f, 10f);

    protected override IEnumerator Effect(LevelAssetManager battle)
    {
        var work = Work(battle);
        (bulletAttr.radius, bulletAttr.repelForce, bulletAttr.scale) = (ByWork(work, 1f, 6f), ByWork(work, 5f, 30f), ByWork(work, 0.5f, 2f));
        if (KesmarActionField.LiveBody is { } rival && LevelUtils.GetNearestPig(rival.Position.X, rival.Position.Y, -1) is { } pig)
        {
            Throw(pig.Position, 20f, 30f);
        }

        yield break;
    }
}

/// <summary>A piercing shot at a bird, smaller and weaker with more work.</summary>
public sealed class KesmarHandle4600 : KesmarBulletHandle
{
    protected override void Configure(BulletAttr attr) => (attr.damage, attr.bulletSpeed, attr.triggerCount) = (100f, 10f, -1f);

    protected override IEnumerator Effect(LevelAssetManager battle)
    {
        var work = Work(battle);
        (bulletAttr.scale, bulletAttr.damage) = (ByWork(work, 2f, 0.5f), ByWork(work, 350f, 0f));
        if (LevelUtils.GetRandomBird(containZero: false, containRare: false) is { } bird)
        {
            Shoot(bird.Position);
        }

        yield break;
    }
}

/// <summary>A fast stream at the pig nearest where the rival started, aimed anew at each shot.</summary>
public sealed class KesmarHandle4700 : KesmarBulletHandle
{
    public const float Interval = 0.05f;

    protected override void Configure(BulletAttr attr) => (attr.damage, attr.bulletSpeed) = (100f, 25f);

    protected override IEnumerator Effect(LevelAssetManager battle)
    {
        if (KesmarActionField.LiveBody is not { } rival)
        {
            yield break;
        }

        var start = rival.Position;
        for (var i = Count((4 * Work(battle)) + 6); i > 0; i--)
        {
            if (LevelUtils.GetNearestPig(start.X, start.Y, -1) is not { } pig || Shoot(pig.Position) is null)
            {
                yield break;
            }

            yield return new WaitForSeconds(Interval);
        }
    }
}

/// <summary>Bombs lobbed one by one at random pigs, more and bigger with more work.</summary>
public sealed class KesmarHandle4800 : KesmarBulletHandle
{
    public const float Interval = 0.1f;

    protected override void Configure(BulletAttr attr) => (attr.damage, attr.bulletSpeed, attr.radius, attr.repelForce, attr.duration) = (0f, 10f, 3f, 20f, 10f);

    protected override IEnumerator Effect(LevelAssetManager battle)
    {
        var work = Work(battle);
        (bulletAttr.radius, bulletAttr.repelForce, bulletAttr.scale) = (ByWork(work, 1f, 3f), ByWork(work, 3f, 18f), ByWork(work, 0.5f, 1.5f));
        if (KesmarActionField.LiveBody is not { } rival || LevelUtils.GetNearestPig(rival.Position.X, rival.Position.Y, -1) is null)
        {
            yield break;
        }

        for (var i = Count(work + 2); i > 0; i--)
        {
            if (LevelUtils.GetRandomPig(-1) is not { } pig ||
                Throw(pig.Position, KesmarManager.Instance?.Random.Range(12f, 20f) ?? 12f, 12f) is null)
            {
                yield break;
            }

            yield return new WaitForSeconds(Interval);
        }
    }
}

/// <summary>A sticky bomb lobbed at the pig nearest the rival, wider with more work.</summary>
public sealed class KesmarHandle5000 : KesmarBulletHandle
{
    protected override void Configure(BulletAttr attr) =>
        (attr.damage, attr.bulletSpeed, attr.radius, attr.repelForce, attr.triggerCount, attr.duration) = (0f, 10f, 3f, 12f, 10f, 10f);

    protected override IEnumerator Effect(LevelAssetManager battle)
    {
        var work = Work(battle);
        (bulletAttr.radius, bulletAttr.repelForce) = (ByWork(work, 0.5f, 4f), ByWork(work, 3f, 16f));
        if (KesmarActionField.LiveBody is { } rival && LevelUtils.GetNearestPig(rival.Position.X, rival.Position.Y, -1) is { } pig)
        {
            Throw(pig.Position, 12f, 10f);
        }

        yield break;
    }
}
