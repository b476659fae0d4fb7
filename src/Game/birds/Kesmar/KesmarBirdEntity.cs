using System.Collections;
using System.Numerics;
using Audio.Manager;
using BirdCommon.Entity;
using Building.Enum;
using Bullet.Entity.Common;
using Engine;
using Engine.Randomness;
using Engine.Routines;
using Engine.Templates;
using Engine.Timing;
using Engine.Tweening;
using Kesmar.Manager;
using Level.Util;
using Pig.Entity;

namespace Bird.Entity.Bird;

/// <summary>
/// The bird named after the rival character, whose skill calls on it: the pig nearest the tap within the skill range
/// is marked; from star 3 a dead rival comes back and a volley of its bullets bursts round that pig; then the rival's
/// body dashes to the pig, jostling what it passes, and strikes it. The rank-4 magic also strikes the candidate
/// farthest from the tap; from star 5 the whole run repeats half a second apart. Skill values: 0 strike damage (a
/// tenth per thrown bullet), 1 number of thrown bullets, 2 number of runs.
/// </summary>
/// <remarks>
/// The skill's flags (the motion and the use) stay set while any run goes on and are cleared when the last one
/// ends, however it ends; a run that closed the rival's collider always opens it again.
/// </remarks>
public partial class KesmarBirdEntity : BirdEntity
{
    /// <summary>Metal buildings and pigs counted by the rank-3 magic per layer.</summary>
    public const int Magic3Threshold = 16;

    /// <summary>Real seconds between two runs of a star-5 or star-6 skill.</summary>
    public const float RunInterval = 0.5f;

    /// <summary>Game seconds a thrown bullet flies, and between two throws; how far a bullet's burst reaches.</summary>
    public const float ThrowTime = 0.5f;
    public const float ThrowInterval = 0.05f;
    public const float BurstRadius = 3f;

    /// <summary>Game seconds of the dash; seconds between two jostles on the way and their reach; the strike's reach.</summary>
    public const float DashTime = 0.5f;
    public const float JostleInterval = 0.1f;
    public const float JostleRadius = 2f;
    public const float StrikeRadius = 4f;

    /// <summary>The largest random push on each axis of a jostle or a burst.</summary>
    public const float Jostle = 3f;

    /// <summary>The mark on a pig the skill chose.</summary>
    public Template? targetEffectPrefab;

    /// <summary>The thrown bullet: a plain object moved by a tween.</summary>
    public Template? kesBullet;

    private int _runningRuns;

    /// <summary>Skill runs going on now.</summary>
    public int RunningRuns => _runningRuns;

    public override void OnLaunch()
    {
        base.OnLaunch();
        if (SkillAttr is not { } skill)
        {
            return;
        }

        if (_magicBird3R0 is { } magic3 && skill.valueList.Count > 0)
        {
            var strike = skill.valueList[0];
            strike.baseValue += strike.baseValue * magic3.GetLayer() * magic3.GetValue(0);
            MagicKills.Subscribe(CountedBodies(), Magic3Kill);
        }

        if (_magicBird4R0 is { } magic4)
        {
            skill.range += skill.range * magic4.GetValue(0);
        }
    }

    public override void OnDeath()
    {
        if (_magicBird3R0 is not null)
        {
            MagicKills.Unsubscribe(CountedBodies(), Magic3Kill);
        }
    }

    /// <summary>The rank-3 kill counter: every 16 metal buildings or pigs destroyed add a layer.</summary>
    public void Magic3Kill() => CountMagic3Kill(Magic3Threshold);

    /// <summary>One run at once below star 5; from star 5 value 2 runs, 0.5 s of real time apart (none leaves the skill done at once).</summary>
    public override void OnUseSkill()
    {
        if (star < 5)
        {
            StartRun();
            return;
        }

        var runs = (int)(SkillAttr?.GetValue(2, star) ?? 0f);
        if (runs <= 0)
        {
            EndSkill();
            return;
        }

        StartRun();
        for (var k = 1; k < runs; k++)
        {
            _runningRuns++;
            EngineRuntime.Current.Routines.Invoke(() => StartRoutine(Skill(alreadyCounted: true)), k * RunInterval, realTime: true, owner: GameObject);
        }
    }

    /// <summary>
    /// One skill run: revive (star 3+), mark the pig nearest the tap within range, the volley (star 3+), then the
    /// rival's dash and strike; the end clears the flags when no other run goes on.
    /// </summary>
    /// <param name="alreadyCounted">The run was counted when it was scheduled.</param>
    public IEnumerator Skill(bool alreadyCounted = false)
    {
        if (!alreadyCounted)
        {
            _runningRuns++;
        }

        var manager = KesmarManager.Instance;
        if (star >= 3 && manager?.kesmarBaseBody is { IsDeath: true } dead)
        {
            dead.Revive();
        }

        PlaySkillAnimation(0, false);
        isEffect = true;
        var (target, second) = PickTargets();
        var closedCollider = false;
        if (target is not null)
        {
            manager?.CloseKesmarCollider();
            closedCollider = true;
            SkillSpawn.At(targetEffectPrefab, target.Position);
        }

        if (target is not null && manager?.kesmarObj is not null)
        {
            if (star >= 3)
            {
                yield return Volley(target.Position);
            }

            if (target.IsAlive && manager.kesmarBaseBody is { } rival)
            {
                closedCollider = false;
                yield return Dash(manager, rival, target, second);
            }
        }

        if (closedCollider)
        {
            manager?.OpenKesmarCollider();
        }

        EndRun();
        yield return null;
    }

    /// <summary>
    /// The candidates are the pigs closer than the range to the bird; the target is the one nearest the aimed point,
    /// the second (rank-4 magic) the one farthest from it, beating a running maximum that starts at 0.
    /// </summary>
    public (PigEntity? Target, PigEntity? Second) PickTargets()
    {
        if (SkillAttr is not { } skill)
        {
            return (null, null);
        }

        var from = Rigidbody?.Position ?? Position;
        var aim = skill.mouseClickPosition;
        PigEntity? target = null;
        PigEntity? second = null;
        var nearest = float.MaxValue;
        var farthest = 0f;
        foreach (var pig in LevelUtils.GetPigList(-1))
        {
            var at = pig.Rigidbody?.Position ?? pig.Position;
            if (Vector2.Distance(at, from) >= skill.range)
            {
                continue;
            }

            var distance = Vector2.Distance(pig.Position, aim);
            if (distance < nearest)
            {
                nearest = distance;
                target = pig;
            }

            if (_magicBird4R0 is not null && distance > farthest)
            {
                farthest = distance;
                second = pig;
            }
        }

        return (target, second);
    }

    /// <summary>Value 1 bullets thrown from the bird at the target's spot, spreading wider each time, each bursting where it lands.</summary>
    private IEnumerator Volley(Vector2 spot)
    {
        var count = (int)(SkillAttr?.GetValue(1, star) ?? 0f);
        var burstDamage = (SkillAttr?.GetValue(0, star) ?? 0f) * 0.1f;
        for (var i = 0; i < count; i++)
        {
            AudioManager.Instance?.PlayOneShot(skillUseEffect?.soundList);
            PlaySkillAnimation(0, true);
            var spread = (i + 1) * 0.3f;
            var aim = spot + new Vector2(Rng.Range(-spread, spread), Rng.Range(-spread, spread));
            Throw(aim, spot.X < Position.X, burstDamage);
            yield return new WaitForSeconds(ThrowInterval);
        }
    }

    private void Throw(Vector2 aim, bool facingLeft, float burstDamage)
    {
        if (kesBullet is null)
        {
            return;
        }

        var start = new Vector3(Position.X + Rng.Range(-0.5f, 0.5f), Position.Y + Rng.Range(-0.5f, 0.5f), 1f);
        var bullet = EngineRuntime.Current.Templates.Instantiate(kesBullet, null, start, 0f);
        if (facingLeft)
        {
            var scale = bullet.Transform.LocalScale;
            bullet.Transform.LocalScale = new Vector2(-scale.X, scale.Y);
        }

        bullet.Transform.MoveTo(new Vector3(aim, 0f), ThrowTime).WithEase(Ease.Linear).BoundTo(bullet).WhenComplete(() =>
        {
            bullet.Destroy();
            foreach (var (body, _) in SkillArea.BodiesAround(aim, BurstRadius, SkillArea.BuildingsAndPigs))
            {
                JostleOne(body);
                body.Damage(new DamageEntity(burstDamage, this, attr.damageRate));
            }
        });
    }

    /// <summary>The rival's body moves onto the target in 0.5 s, jostling every body within 2 of it every 0.1 s; the strike comes when the move completes.</summary>
    private IEnumerator Dash(KesmarManager manager, BaseBody rival, PigEntity target, PigEntity? second)
    {
        var strikeAt = target.Position;
        var damage = SkillAttr?.GetValue(0, star) ?? 0f;
        rival.Transform.MoveTo(new Vector3(strikeAt, rival.Transform.Position.Z), DashTime).WithEase(Ease.Linear).BoundTo(rival.GameObject)
            .WhenComplete(() => Strike(manager, target, second, damage));
        var counter = 0f;
        for (var t = 0f; t < DashTime; t += Time.DeltaTime)
        {
            counter += Time.DeltaTime;
            if (counter >= JostleInterval)
            {
                counter = 0f;
                JostleAround(manager.kesmarObj, JostleRadius);
            }

            yield return null;
        }
    }

    /// <summary>The strike at the end of the dash: a jostle within 4, value 0 on the target and on the second target, and the rival's collider on again.</summary>
    private void Strike(KesmarManager manager, PigEntity target, PigEntity? second, float damage)
    {
        JostleAround(manager.kesmarObj, StrikeRadius);
        var blow = new DamageEntity(damage, this, attr.damageRate);
        var struckAt = target.Position;
        if (target.IsAlive)
        {
            target.Damage(blow);
        }

        if (Tower.Static.TowerStatic.CurrentHeroEntity is Hero.Hero8Entity hero)
        {
            hero.AfterStrike(struckAt, id);
        }

        if (second is { IsAlive: true } && second != target)
        {
            SkillSpawn.At(targetEffectPrefab, second.Position);
            second.Damage(blow);
        }

        manager.OpenKesmarCollider();
    }

    private static void JostleAround(GameObject? centre, float radius)
    {
        if (centre is null || !centre.IsAlive)
        {
            return;
        }

        var at = centre.Transform.Position;
        foreach (var (body, _) in SkillArea.BodiesAround(new Vector2(at.X, at.Y), radius, Layers.AllMask))
        {
            JostleOne(body);
        }
    }

    private static void JostleOne(BaseBody body)
    {
        if (body.Rigidbody is { } rigidbody)
        {
            rigidbody.Velocity += new Vector2(Rng.Range(-Jostle, Jostle), Rng.Range(-Jostle, Jostle));
        }
    }

    private void StartRun() => StartRoutine(Skill());

    /// <summary>A run has ended; the last one to end clears the motion and the use.</summary>
    private void EndRun()
    {
        _runningRuns = Math.Max(0, _runningRuns - 1);
        if (_runningRuns == 0)
        {
            EndSkill();
        }
    }

    private void EndSkill()
    {
        isEffect = false;
        if (SkillAttr is { } skill)
        {
            skill.isUse = false;
        }
    }

    /// <summary>What the rank-3 magic counts: the metal buildings, then the pigs.</summary>
    private static List<BaseBody> CountedBodies() =>
    [
        .. LevelUtils.GetBuildingList((int)BuildingType.Metal),
        .. LevelUtils.GetPigList(-1),
    ];
}
