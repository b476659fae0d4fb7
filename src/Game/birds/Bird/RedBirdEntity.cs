using System.Collections;
using System.Numerics;
using Building.Entity;
using Bullet.Entity;
using Engine;
using Engine.Physics;
using Engine.Templates;
using Engine.Timing;
using Engine.Tweening;
using Game.Util;
using Level.Util;
using Pig.Entity;

namespace Bird.Entity.Bird;

/// <summary>
/// The red bird: its contacts take fixed health off pigs (value 0) and buildings (value 1) in any state; its skill
/// plays the skill animation and from star 4 sweeps two crossing bullet groups past it; from star 5 it flies with a
/// spinning ring of bullets that darts at the nearest pig. Its rank-3 magic counts pig kills (three a layer) and
/// strengthens value 0, its rank-4 magic gives every other bird of the battle a charge, and it has a power mode.
/// </summary>
public partial class RedBirdEntity : BirdEntity
{
    /// <summary>Pig kills per layer of the rank-3 magic.</summary>
    public const int Magic3KillsPerLayer = 3;

    /// <summary>Share of value 0 that each ring bullet deals (twice at star 6).</summary>
    public const float RingDamageShare = 0.006f;

    /// <summary>An object holding bullets: the ring of stars 5 and 6 and each group of the sweep.</summary>
    public Template? birdR1Prefab;


    /// <summary>The power ring: bullets and a child named "Circle".</summary>
    public Template? r1GroupBulletPrefab;

    /// <summary>Power sounds; entries 0 and 1 are played.</summary>
    [AssetPath(AssetKind.Sound)]
    public List<string> powerSoundList = [];

    /// <summary>The ring while it exists.</summary>
    private GameObject? _bulletR1;

    /// <summary>Value 0 at the bird's star: the extra damage to a struck pig and the base of the ring's damage.</summary>
    public float PigDamage => SkillAttr?.GetValue(0, star) ?? 0f;

    /// <summary>Value 1 at the bird's star: the extra damage to a struck building and the sweep bullets' damage.</summary>
    public float BuildingDamage => SkillAttr?.GetValue(1, star) ?? 0f;

    /// <summary>
    /// The base launch, then the magic: rank 3 strengthens value 0 by its layers and starts counting pig kills;
    /// rank 4 gives every other bird kind with copies left a charge. A star-1 bird deals no rate damage to pigs this
    /// flight; a bird of star 5 or 6 takes its ring.
    /// </summary>
    public override void OnLaunch()
    {
        base.OnLaunch();
        if (_magicBird3R0 is { } magic3 && SkillAttr is { valueList: [var pigValue, ..] })
        {
            pigValue.baseValue += pigValue.baseValue * magic3.GetLayer() * magic3.GetValue(0);
            WatchPigDeaths(Magic3Kill, true);
        }

        if (_magicBird4R0 is not null)
        {
            foreach (var bird in LevelUtils.GetBirdList(false))
            {
                if (bird.id != id)
                {
                    bird.SkillAttr?.ChangeCount(1f);
                }
            }
        }

        if (star == 1)
        {
            attr.damageRate.toPig = 0f;
        }
        else if (star is 5 or 6)
        {
            StartRing();
        }
    }

    /// <summary>The base death; the kill counting stops and the ring goes.</summary>
    public override void OnDeath()
    {
        base.OnDeath();
        if (_magicBird3R0 is not null)
        {
            WatchPigDeaths(Magic3Kill, false);
        }

        if (_bulletR1 is { IsAlive: true } ring)
        {
            ring.Destroy();
        }

        _bulletR1 = null;
    }

    /// <summary>The base skill, the skill animation once, and from star 4 the sweep.</summary>
    public override void OnUseSkill()
    {
        base.OnUseSkill();
        PlaySkillAnimation(0, false);
        if (star >= 4)
        {
            Sweep(Position);
        }

        if (SkillAttr is { } skill)
        {
            skill.isUse = false;
        }
    }

    /// <summary>One more pig kill on the rank-3 magic's counter.</summary>
    public void Magic3Kill() => CountMagic3Kill(Magic3KillsPerLayer);

    /// <summary>Nothing while damage is disabled; else the flight's rule, then in any state the fixed damage to a struck pig or building.</summary>
    protected override void OnCollisionEnter(Collision collision)
    {
        if (IsDamageDisabled)
        {
            return;
        }

        base.OnCollisionEnter(collision);
        switch (BodyOf(collision))
        {
            case PigEntity pig:
                pig.ChangeHealth(-PigDamage);
                break;
            case BuildingEntity building:
                building.ChangeHealth(-BuildingDamage);
                break;
        }
    }

    /// <summary>
    /// The ring, a child of the bird: its bullets deal a share of value 0 (twice at star 6, which also pushes), for
    /// 5 s (20 s at star 6) of real time, while it darts at the nearest pig and back and spins ever faster.
    /// </summary>
    private void StartRing()
    {
        if (birdR1Prefab is null)
        {
            return;
        }

        var isSix = star == 6;
        var lifetime = isSix ? 20f : 5f;
        var ring = EngineRuntime.Current.Templates.Instantiate(birdR1Prefab, Transform);
        ring.Transform.LocalPosition = Vector3.Zero;
        _bulletR1 = ring;
        var damage = PigDamage * RingDamageShare * (isSix ? 2f : 1f);
        ArmBullets(ring, damage, lifetime, isSix ? 5f : 0f);
        Tween.Delay(lifetime, () =>
        {
            if (ring.IsAlive)
            {
                ring.Destroy();
            }
        });
        EngineRuntime.Current.Routines.Start(RingMotion(ring, isSix ? 0.6f : 1f), ring);
    }

    /// <summary>Every <paramref name="interval"/> seconds (the first at 1 s) the ring goes to the nearest pig or back, 0.5 s each way; it spins at 1 turn a second at first, 2 at 4 s, and faster on.</summary>
    private static IEnumerator RingMotion(GameObject ring, float interval)
    {
        var t = 0f;
        var nextMove = 1f;
        var toPig = true;
        while (ring.IsAlive)
        {
            var delta = Time.DeltaTime;
            t += delta;
            if (t >= nextMove)
            {
                nextMove += interval;
                if (!toPig)
                {
                    ring.Transform.MoveLocalTo(Vector3.Zero, 0.5f).WithEase(Ease.Linear);
                    toPig = true;
                }
                else if (LevelUtils.GetNearestPig(ring.Transform.Position.X, ring.Transform.Position.Y, -1) is { } pig)
                {
                    ring.Transform.MoveTo(new Vector3(pig.Position, 0f), 0.5f).WithEase(Ease.Linear);
                    toPig = false;
                }
            }

            ring.Transform.LocalRotation += GameUtils.Map(t, 0f, 4f, 1f, 2f) * 360f * delta;
            yield return null;
        }
    }

    /// <summary>Two bullet groups start above the bird to either side and cross below it in 0.8 s; their bullets deal value 1 and both go after 1 s of real time.</summary>
    private void Sweep(Vector2 at)
    {
        if (birdR1Prefab is null)
        {
            return;
        }

        var groups = new List<GameObject>();
        foreach (var side in new[] { -1f, 1f })
        {
            var group = EngineRuntime.Current.Templates.Instantiate(birdR1Prefab, null, new Vector3(at + new Vector2(15f * side, 15f), 0f), 0f);
            ArmBullets(group, BuildingDamage, 1f, null);
            group.Transform.MoveTo(new Vector3(at + new Vector2(-15f * side, -15f), 0f), 0.8f).WithEase(Ease.Linear);
            groups.Add(group);
        }

        Tween.Delay(1f, () => groups.ForEach(static group =>
        {
            if (group.IsAlive)
            {
                group.Destroy();
            }
        }));
    }

    /// <summary>
    /// Every bullet below <paramref name="holder"/> gets the given damage and seconds (and push, when given); like every
    /// group's bullets (see <see cref="GroupBullets"/>) they strike with no striker and the rates of their template.
    /// </summary>
    private void ArmBullets(GameObject holder, float damage, float duration, float? repelForce)
    {
        foreach (var bullet in holder.GetComponentsInChildren<BulletEntity>(includeInactive: true))
        {
            var armed = new BulletAttr(bullet.attr ?? new BulletAttr()) { damage = damage, duration = duration };
            if (repelForce is { } force)
            {
                armed.repelForce = force;
            }

            bullet.attr = armed;
            bullet.Init();
        }
    }
}
