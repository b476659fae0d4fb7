using System.Collections;
using System.Numerics;
using Audio.Manager;
using Bullet.Entity;
using Bullet.Entity.Common;
using Bullet.Enum;
using Engine;
using Engine.Randomness;
using Engine.Rendering;
using Engine.Routines;
using Engine.Timing;
using Engine.Tweening;
using Game.Manager;
using Game.Util;
using Level.Util;
using Pig.Entity;

namespace Bird.Entity.Bird;

/// <summary>
/// The red bird's power attack (game time throughout): a ring of bullets flies in, spins round the bird as it
/// follows a path through the pigs, is flung about it ten times ever faster, grows, and at a victory flattens every
/// building.
/// </summary>
public partial class RedBirdEntity : IPowerBird
{
    /// <summary>Base damage of each power bullet.</summary>
    public const float PowerBaseDamage = 100f;

    /// <summary>The child of the power ring that shrinks as the ring grows and bursts at a victory.</summary>
    public const string CircleName = "Circle";

    /// <summary>At most this many pigs are chained, nearest to nearest, before the healthiest is added.</summary>
    public const int PathPigCount = 5;

    /// <summary>Nothing while the power mode runs; else the common power mode and the red power attack.</summary>
    public void StartPower(bool isPlus)
    {
        if (_powerEntity is not { } power || power.isPower)
        {
            return;
        }

        power.StartPower(isPlus);
        StartRoutine(PowerAttack(power));
    }

    /// <summary>
    /// The pigs of the power path from <paramref name="from"/>: up to five live pigs, each the nearest to the last
    /// point among those not chosen yet, then the healthiest pig again (even when already chosen).
    /// </summary>
    public static List<PigEntity> PowerPath(Vector2 from)
    {
        var chosen = new List<PigEntity>();
        var last = from;
        for (var i = 0; i < PathPigCount; i++)
        {
            var next = LevelUtils.GetPigList(-1).Where(pig => !chosen.Contains(pig)).MinBy(pig => Vector2.Distance(last, pig.Position));
            if (next is null)
            {
                break;
            }

            chosen.Add(next);
            last = next.Position;
        }

        if (LevelUtils.GetHealthMaxPig(-1) is { } healthiest)
        {
            chosen.Add(healthiest);
        }

        return chosen;
    }

    private IEnumerator PowerAttack(BirdPowerEntity power)
    {
        _animator?.Play("Launch");
        yield return new WaitForSeconds(1.5f);

        if (CameraManager.Instance is { } camera)
        {
            camera.FollowTarget = Transform;
        }

        if (r1GroupBulletPrefab is null)
        {
            power.EndPower();
            yield break;
        }

        var ring = EngineRuntime.Current.Templates.Instantiate(r1GroupBulletPrefab, null, Transform.Position + new Vector3(-10f, 0f, 0f), 0f);
        var bullets = ring.GetComponentsInChildren<BulletEntity>(includeInactive: true);
        GroupBullets.Arm(bullets, attr.damageRate, BirdPowerEntity.ScaleDamage(PowerBaseDamage, power.isPlus), repelForce: 0.5f);
        ring.Transform.MoveTo(Transform.Position, 0.5f).WithEase(Ease.Linear);
        yield return new WaitForSeconds(0.5f);

        ring.Transform.SetParent(Transform, worldPositionStays: true);
        StartRoutine(Spin(ring.Transform, 9f, t => GameUtils.Map(t, 0f, 4f, 1f, 2f)));
        var path = PowerPath(Position);
        if (path.Count > 0)
        {
            Transform.PathTo(path.ConvertAll(pig => new Vector3(pig.Position, 0f)), 3f).WithEase(Ease.Linear);
        }

        yield return new WaitForSeconds(2.5f);

        _animator?.Play("Dance0");
        AudioManager.Instance?.PlayOneShot(selectSoundList);
        SetMoving(bullets, true, speed: 8f);
        yield return new WaitForSeconds(1.5f);

        _animator?.Play("Skill");
        StartRoutine(Zoom(0.5f, t => GameUtils.Map(t, 0f, 0.5f, 7f, 15f)));
        SetMoving(bullets, false);
        ring.Transform.Rotation = 0f;
        yield return Fling(ring);

        ring.Transform.MoveLocalTo(Vector3.Zero, 0.2f).WithEase(Ease.Linear);
        StartRoutine(Zoom(0.5f, t => GameUtils.Map(t, 0f, 0.5f, 15f, 7f)));
        _animator?.Play("Dance0");
        power.SetColorCurves(false);
        PlayPowerSound(0);
        StartRoutine(Spin(ring.Transform, 3f, t => GameUtils.Map(t, 0f, 3f, 2f, 3f)));
        SetMoving(bullets, true, direction: MoveDirection.Back, trailTime: 0.5f);
        yield return new WaitForSeconds(1.5f);

        _animator?.Play("Select");
        PlayPowerSound(0);
        StartRoutine(Grow(ring, bullets));
        yield return new WaitForSeconds(1.5f);

        _animator?.Play("Skill");
        PlayPowerSound(1);
        if (power.EndPower())
        {
            Finale(ring, bullets);
        }
        else
        {
            ring.Destroy();
            PlayIdleAnimation();
        }
    }

    /// <summary>Ten flings of the ring to either side of the bird, from 0.7 s each down to 0.25 s.</summary>
    private IEnumerator Fling(GameObject ring)
    {
        var interval = 0.7f;
        for (var i = 0; i < 10; i++)
        {
            AudioManager.Instance?.PlayOneShot(flyingSoundList);
            var here = Transform.Position;
            var at = ring.Transform.Position;
            Vector2 offset;
            if (Rng.Value < 0.5f)
            {
                offset = new Vector2(at.X > here.X ? -15f : 15f, Rng.Range(-8f, 8f));
            }
            else
            {
                offset = new Vector2(Rng.Range(-15f, 15f), at.Y > here.Y ? -8f : 8f);
            }

            ring.Transform.MoveTo(new Vector3(here.X + offset.X, here.Y + offset.Y, 0f), interval).WithEase(Ease.Linear);
            yield return new WaitForSeconds(interval);
            interval -= 0.05f;
        }
    }

    /// <summary>For 1.5 s the ring grows from 1 to 3 times its size, its circle shrinks to 0.3, and every trail widens with it.</summary>
    private IEnumerator Grow(GameObject ring, List<BulletEntity> bullets)
    {
        var circle = ring.Transform.Find(CircleName);
        var trails = bullets.SelectMany(bullet => bullet.GameObject.GetComponentsInChildren<TrailRenderer>(includeInactive: true))
            .Select(trail => (Trail: trail, Start: trail.StartWidth, End: trail.EndWidth))
            .ToList();
        for (var t = 0f; t < 1.5f; t += Time.DeltaTime)
        {
            var a = GameUtils.Map(t, 0f, 1.5f, 1f, 3f);
            ring.Transform.LocalScale = new Vector2(a, a);
            if (circle is not null)
            {
                var c = GameUtils.Map(t, 0f, 1.5f, 1f, 0.3f);
                circle.LocalScale = new Vector2(c, c);
            }

            foreach (var (trail, start, end) in trails)
            {
                (trail.StartWidth, trail.EndWidth) = (a * start, a * end);
            }

            yield return null;
        }
    }

    /// <summary>The victory: the bullets shrink, the circle bursts, the view widens, the bird shakes, every building falls and the bullets gather on the bird.</summary>
    private void Finale(GameObject ring, List<BulletEntity> bullets)
    {
        foreach (var bullet in bullets)
        {
            bullet.Transform.LocalScale = new Vector2(0.6f, 0.6f);
        }

        StartRoutine(Burst(ring));
        StartRoutine(Spin(ring.Transform, 1f, t => GameUtils.Map(t, 0f, 1f, 2f, 3f)));
        StartRoutine(Zoom(2f, t => GameUtils.Map(t, 0f, 2f, 7f, 10f)));
        Transform.PunchPosition(new Vector3(3f, 3f, 0f), 2f, 10, 1f);
        foreach (var building in LevelUtils.GetBuildingList(-1))
        {
            building.Death();
        }

        SetMoving(bullets, false, direction: MoveDirection.Back);
        foreach (var bullet in bullets)
        {
            bullet.Transform.MoveTo(Transform.Position, 2f).WithEase(Ease.Linear);
        }
    }

    /// <summary>For 1 s the circle grows from 0.3 to 6.</summary>
    private static IEnumerator Burst(GameObject ring)
    {
        if (ring.Transform.Find(CircleName) is not { } circle)
        {
            yield break;
        }

        for (var t = 0f; t < 1f; t += Time.DeltaTime)
        {
            var c = GameUtils.Map(t, 0f, 1f, 0.3f, 6f);
            circle.LocalScale = new Vector2(c, c);
            yield return null;
        }
    }

    /// <summary>Turns <paramref name="target"/> for <paramref name="seconds"/> at <paramref name="turnsPerSecond"/> of the time since the start.</summary>
    private static IEnumerator Spin(Transform target, float seconds, Func<float, float> turnsPerSecond)
    {
        for (var t = 0f; t < seconds && target.GameObject.IsAlive;)
        {
            var delta = Time.DeltaTime;
            t += delta;
            target.LocalRotation += turnsPerSecond(t) * 360f * delta;
            yield return null;
        }
    }

    /// <summary>The lens at <paramref name="sizeAt"/> of the time since the start, each frame for <paramref name="seconds"/>.</summary>
    private static IEnumerator Zoom(float seconds, Func<float, float> sizeAt)
    {
        for (var t = 0f; t < seconds; t += Time.DeltaTime)
        {
            BirdPowerEntity.SetLens(sizeAt(t));
            yield return null;
        }
    }

    /// <summary>Every bullet's move part on or off; a given speed, direction or trail time is set too.</summary>
    private static void SetMoving(IEnumerable<BulletEntity> bullets, bool on, float? speed = null, MoveDirection? direction = null, float? trailTime = null)
    {
        foreach (var bullet in bullets)
        {
            if (speed is { } s && bullet.attr is { } armed)
            {
                armed.bulletSpeed = s;
            }

            if (bullet.GameObject.GetComponentInChildren<MoveEntity>(includeInactive: true) is { } move)
            {
                move.Enabled = on;
                if (direction is { } d)
                {
                    move.moveDirection = d;
                }
            }

            if (trailTime is { } time)
            {
                foreach (var trail in bullet.GameObject.GetComponentsInChildren<TrailRenderer>(includeInactive: true))
                {
                    trail.Time = time;
                }
            }
        }
    }

    private void PlayPowerSound(int index)
    {
        if (index < powerSoundList.Count)
        {
            AudioManager.Instance?.PlayOneShot(powerSoundList[index]);
        }
    }
}
