using System.Collections;
using System.Numerics;
using Audio.Manager;
using BirdCommon.Entity;
using Engine;
using Engine.Physics;
using Engine.Randomness;
using Engine.Rendering;
using Engine.Routines;
using Engine.Templates;
using Engine.Timing;
using Engine.Tweening;
using Game.Constant;
using Game.Enum;
using Game.Manager;
using Kesmar.Manager;
using Level.Manager;
using Level.Modes;
using Level.Util;
using Pig.Entity;
using Save.Constant;

namespace Bird.Entity.Bird;

/// <summary>
/// The power attack of the bird named after the rival (game time): it throws every loose pig and building into the
/// air and freezes them there, sends a double of the rival from pig to pig behind power bullets, each flight leaving a
/// lightning line, strikes the strongest pig fifteen times, and discharges the lines one by one, each taking a health
/// from a random pig. The double's strikes and the bullets never kill: the kills come from the discharge. When pigs are
/// left everything falls again and a live rival is sent into its dying phase.
/// </summary>
public partial class KesmarBirdEntity : IPowerBird
{
    /// <summary>The four offsets of the strikes on the strongest pig.</summary>
    private static readonly IReadOnlyList<Vector2> StrikeOffsets = [new(-3f, 3f), new(3f, -3f), new(3f, 3f), new(-3f, -3f)];

    /// <summary>The line drawn behind the double, with a line renderer whose material reads "_DissolveValue".</summary>
    public Template? lightningLinePrefab1;

    /// <summary>The line drawn behind each power bullet.</summary>
    public Template? lightningLinePrefab2;

    /// <summary>The power bullet, with a sprite renderer in its children.</summary>
    public Template? r1BulletPrefab;

    /// <summary>The double of the rival, with a sprite renderer in its children.</summary>
    public Template? r1BulletPrefab1;

    /// <summary>An object that plays the opening sound by itself.</summary>
    public Template? r1StartSoundPrefab;

    [AssetPath(AssetKind.Sound)]
    public string? rEndSound;

    /// <summary>The lines of this power mode, in the order drawn; a missing line is skipped by the discharge.</summary>
    public readonly List<LineRenderer?> _r1LineList = [];

    /// <summary>The double; none outside the power mode.</summary>
    public GameObject? _r1KesmarObj;

    /// <summary>The pigs the double struck, and those the power bullets struck, once per strike.</summary>
    public readonly List<PigEntity> _r1Pig1List = [];
    public readonly List<PigEntity> _r1Pig2List = [];

    /// <summary>The bodies the lift froze, held static until the restoring end.</summary>
    private readonly List<BaseBody> _frozen = [];

    /// <summary>Nothing while the power mode runs; else the common power mode and the rival's attack, its lines emptied and the flow effect out.</summary>
    public void StartPower(bool isPlus)
    {
        if (_powerEntity is not { } power || power.isPower)
        {
            return;
        }

        _r1LineList.Clear();
        power.StartPower(isPlus);
        PowerMoves.SetFlowFade(power, 0f);
        StartRoutine(PowerAttack(power));
    }

    /// <summary>The script: lift and freeze, three passes over random pigs, the strongest pig, the discharge, then victory or restore.</summary>
    private IEnumerator PowerAttack(BirdPowerEntity power)
    {
        _animator?.Play("Dance0");
        if (CameraManager.Instance is { } camera)
        {
            camera.FollowTarget = null;
        }

        StartRoutine(StartSound());
        yield return new WaitForSeconds(1.5f);

        var rival = KesmarManager.Instance?.kesmarBaseBody;
        Lift(rival);
        var first = LevelUtils.GetRandomPig(-1);
        yield return new WaitForSeconds(1.5f);

        foreach (var body in _frozen)
        {
            SetBodyType(body, RigidbodyType.Static);
        }

        PigFrame(0.5f);
        KesmarBehaviorManager.Instance?.ForceEndCurrentBehavior();
        if (first is not null)
        {
            _animator?.Play("Launch");
            StartRoutine(PowerAttack1(power, 8, 0.3f));
            yield return new WaitForSeconds(2.5f);
        }

        yield return DancingPass(power, 12, 0.2f, "Dance2", 1.4f);
        yield return DancingPass(power, 20, 0.1f, "Dance4", 1f);

        PowerMoves.Follow(this);
        PowerMoves.Lens(7f, 0.5f, GameObject);
        if (LevelUtils.GetHealthMaxPig(-1) is { } strongest)
        {
            PowerMoves.MoveTo(GameObject, strongest.Position, 0.1f);
            _animator?.Play("Dance1");
            StartRoutine(PowerAttack2(power, strongest, 15, 0.25f));
            yield return new WaitForSeconds(2f);
            PigFrame(1.8f);
            yield return new WaitForSeconds(1.8f);
        }

        yield return Discharge();
        PowerMoves.Lens(7f, 1f, GameObject);
        if (power.EndPower())
        {
            StartRoutine(PowerEndAttack());
            yield break;
        }

        Release(power, rival);
    }

    /// <summary>With a pig left: a pass of <paramref name="cycles"/> over random pigs, a second in, then a dance for <paramref name="danceTime"/>; nothing without pigs.</summary>
    private IEnumerator DancingPass(BirdPowerEntity power, int cycles, float cycleTime, string dance, float danceTime)
    {
        if (LevelUtils.GetRandomPig(-1) is null)
        {
            yield break;
        }

        _animator?.Play("Dance0");
        StartRoutine(PowerAttack1(power, cycles, cycleTime));
        yield return new WaitForSeconds(1f);
        _animator?.Play(dance);
        yield return new WaitForSeconds(danceTime);
    }

    /// <summary>The bird shakes, the view widens, loose pigs and buildings fly up, and the double takes the live rival's place.</summary>
    private void Lift(BaseBody? rival)
    {
        Transform.PunchPosition(new Vector3(2f, 0f, 0f), 1.4f, 10, 1f).BoundTo(GameObject);
        PowerMoves.Lens(20f, 1.5f, GameObject);
        _frozen.Clear();
        foreach (var body in LevelUtils.GetPigList(-1).Cast<BaseBody>().Concat(LevelUtils.GetBuildingList(-1)))
        {
            if (body.Rigidbody is { BodyType: RigidbodyType.Dynamic } rigidbody)
            {
                _frozen.Add(body);
                rigidbody.Velocity += new Vector2(Rng.Range(-2f, 2f), 20f);
            }
        }

        if (r1BulletPrefab1 is null)
        {
            return;
        }

        var start = new Vector3(Position + new Vector2(0f, 5f), 0f);
        _r1KesmarObj = EngineRuntime.Current.Templates.Instantiate(r1BulletPrefab1, null, start, 0f);
        _r1KesmarObj.Transform.ScaleTo(new Vector2(1.5f, 1.5f), 0.5f).BoundTo(_r1KesmarObj);
        if (rival is { attr.currentHealth: > 0f })
        {
            _r1KesmarObj.Transform.Position = rival.Transform.Position;
            rival.GameObject.SetActive(false);
        }
    }

    /// <summary>The restoring end: the look back, frozen bodies falling, the double gone, a live rival into its dying phase, the lines gone.</summary>
    private void Release(BirdPowerEntity power, BaseBody? rival)
    {
        PowerMoves.SetFlowFade(power, 0f);
        _animator?.Play("Idle");
        foreach (var body in _frozen)
        {
            SetBodyType(body, RigidbodyType.Dynamic);
        }

        _frozen.Clear();
        _r1KesmarObj?.Destroy();
        _r1KesmarObj = null;
        if (rival is { attr.currentHealth: > 0f })
        {
            rival.GameObject.SetActive(true);
            rival.ChangeHealth(-rival.attr.currentHealth);
        }

        foreach (var line in _r1LineList)
        {
            line?.GameObject.Destroy();
        }

        _r1LineList.Clear();
    }

    /// <summary>The bird moves over the middle of the pigs (10 round itself without pigs) in 1.5 s; the view fits them in <paramref name="lensTime"/>.</summary>
    private void PigFrame(float lensTime)
    {
        var pigs = Battle?.Field.Pigs ?? [];
        var min = Position - new Vector2(10f, 10f);
        var max = Position + new Vector2(10f, 10f);
        if (pigs.Count > 0)
        {
            min = max = pigs[0].Position;
            foreach (var pig in pigs)
            {
                min = Vector2.Min(min, pig.Position);
                max = Vector2.Max(max, pig.Position);
            }
        }

        var size = max - min;
        PowerMoves.MoveTo(GameObject, (min + max) * 0.5f, 1.5f);
        PowerMoves.Lens(MathF.Max(size.X, size.Y) * 0.5f, lensTime, GameObject);
    }

    /// <summary>The opening sound's object, removed after 15 s of real time.</summary>
    private IEnumerator StartSound()
    {
        if (SkillSpawn.At(r1StartSoundPrefab, Position) is not { } sound)
        {
            yield break;
        }

        yield return new WaitForRealSeconds(15f);
        sound.Destroy();
    }

    /// <summary>
    /// <paramref name="cycles"/> cycles over random pigs, each half of <paramref name="cycleTime"/>: a power bullet flies
    /// to a pig and takes the bullet's share (never its last health), then the double flies to the pig nearest it and
    /// strikes it the same way.
    /// </summary>
    private IEnumerator PowerAttack1(BirdPowerEntity power, int cycles, float cycleTime)
    {
        var half = cycleTime * 0.5f;
        var (strike, shot) = PowerDamages(power, likeFactor: 10f, likeBase: 0f, valueShare: 0.1f);
        PigEntity? previous = null;
        for (var i = 0; i < cycles; i++)
        {
            var target = LevelUtils.GetRandomPig(-1);
            for (var redraw = 0; redraw < 5 && target is not null && target == previous; redraw++)
            {
                target = LevelUtils.GetRandomPig(-1);
            }

            if (target is null)
            {
                yield break;
            }

            previous = target;
            yield return Shoot(Position, target, half);
            var from = Position;
            if (target.IsAlive)
            {
                _r1Pig2List.Add(target);
                SpareLastHealth(target, shot);
                from = target.Position;
            }

            if ((PowerGetNearestPig1(Battle, from, target) ?? (target.IsAlive ? target : null)) is not { } next)
            {
                yield break;
            }

            yield return Fly(next, half);
            if (next.IsAlive)
            {
                _r1Pig1List.Add(next);
                SpareLastHealth(next, strike);
            }
        }
    }

    /// <summary>
    /// <paramref name="cycles"/> cycles on <paramref name="target"/> from random offsets; a strike that would take its last
    /// health turns that kind of strike to nothing for the rest of the routine.
    /// </summary>
    private IEnumerator PowerAttack2(BirdPowerEntity power, PigEntity target, int cycles, float cycleTime)
    {
        var half = cycleTime * 0.5f;
        var (strike, shot) = PowerDamages(power, likeFactor: 20f, likeBase: 10f, valueShare: 0.4f);
        for (var i = 0; i < cycles && target.IsAlive; i++)
        {
            yield return Shoot(Position + StrikeOffsets[Rng.Range(0, StrikeOffsets.Count)], target, half);
            if (!target.IsAlive)
            {
                yield break;
            }

            _r1Pig2List.Add(target);
            shot = target.attr.currentHealth <= shot ? 0f : shot;
            target.ChangeHealth(-shot);
            if (_r1KesmarObj is { } twin)
            {
                var offset = StrikeOffsets[Rng.Range(0, StrikeOffsets.Count)];
                twin.Transform.Position += new Vector3(offset, 0f);
            }

            yield return Fly(target, half);
            if (!target.IsAlive)
            {
                yield break;
            }

            _r1Pig1List.Add(target);
            strike = target.attr.currentHealth <= strike ? 0f : strike;
            target.ChangeHealth(-strike);
        }
    }

    /// <summary>The pig of the battle nearest <paramref name="currentPosition"/> other than <paramref name="subPig"/>; the first met wins a tie; none when there is no other.</summary>
    public static PigEntity? PowerGetNearestPig1(LevelAssetManager? battle, Vector2 currentPosition, PigEntity? subPig)
    {
        PigEntity? nearest = null;
        var best = float.MaxValue;
        foreach (var pig in battle?.Field.Pigs ?? [])
        {
            if (pig is null || !pig.IsAlive || pig == subPig)
            {
                continue;
            }

            var distance = Vector2.Distance(pig.Position, currentPosition);
            if (distance < best)
            {
                best = distance;
                nearest = pig;
            }
        }

        return nearest;
    }

    /// <summary>
    /// The double's strike and the power bullet's shot: the rival's liking (the run's in a tower run, else the level's
    /// option) × <paramref name="likeFactor"/> + <paramref name="likeBase"/>, and skill value 0 × <paramref name="valueShare"/>;
    /// × 1.5 for the plus medal.
    /// </summary>
    private (float Strike, float Shot) PowerDamages(BirdPowerEntity power, float likeFactor, float likeBase, float valueShare)
    {
        var like = Battle is { } battle ? BattleModes.Current.RivalLiking(battle) : 0;
        var plus = power.isPlus ? 1.5f : 1f;
        return (((like * likeFactor) + likeBase) * plus, (SkillAttr?.GetValue(0, star) ?? 0f) * valueShare * plus);
    }

    /// <summary>Takes <paramref name="damage"/> from the pig, or all but its last health when it has no more.</summary>
    private static void SpareLastHealth(PigEntity pig, float damage) =>
        pig.ChangeHealth(pig.attr.currentHealth <= damage ? -(pig.attr.currentHealth - 1f) : -damage);

    /// <summary>A power bullet from <paramref name="from"/> to the pig in <paramref name="seconds"/>, drawing line 2 behind it; gone when it arrives.</summary>
    private IEnumerator Shoot(Vector2 from, PigEntity target, float seconds)
    {
        if (r1BulletPrefab is null)
        {
            yield return new WaitForSeconds(seconds);
            yield break;
        }

        var bullet = EngineRuntime.Current.Templates.Instantiate(r1BulletPrefab, null, new Vector3(from, 0f), 0f);
        Face(bullet, Position.X < target.Position.X);
        PowerMoves.MoveTo(bullet, target.Position, seconds);
        StartRoutine(PowerLine2(bullet, seconds));
        yield return new WaitForSeconds(seconds);
        bullet.Destroy();
    }

    /// <summary>The double flies to the pig in <paramref name="seconds"/>, drawing line 1 behind it.</summary>
    private IEnumerator Fly(PigEntity target, float seconds)
    {
        if (_r1KesmarObj is { } twin)
        {
            Face(twin, twin.Transform.Position.X < target.Position.X);
            PowerMoves.MoveTo(twin, target.Position, seconds);
        }

        StartRoutine(PowerLine1(seconds));
        yield return new WaitForSeconds(seconds);
    }

    /// <summary>The line behind the double while it flies; none in the low quality setting.</summary>
    private IEnumerator PowerLine1(float time1) => DrawLine(lightningLinePrefab1, _r1KesmarObj, time1);

    /// <summary>The line behind a power bullet while it flies.</summary>
    private IEnumerator PowerLine2(GameObject r1Obj, float time1) => DrawLine(lightningLinePrefab2, r1Obj, time1);

    /// <summary>A line from where <paramref name="follow"/> stands, its far end following it for <paramref name="seconds"/>, then kept for the discharge.</summary>
    private IEnumerator DrawLine(Template? template, GameObject? follow, float seconds)
    {
        LineRenderer? line = null;
        if (!SaveDataConstant.GameMenuData.lowMode2 && template is not null && follow is { IsAlive: true })
        {
            line = EngineRuntime.Current.Templates.Instantiate(template, null, Vector3.Zero, 0f).GetComponent<LineRenderer>();
            var at = follow.Transform.Position;
            line?.SetPositions([at, at]);
        }

        for (var elapsed = 0f; elapsed < seconds; elapsed += Time.DeltaTime)
        {
            if (line is not null && follow is { IsAlive: true })
            {
                line.SetPosition(1, follow.Transform.Position);
            }

            yield return null;
        }

        if (line is not null)
        {
            _r1LineList.Add(line);
        }
    }

    /// <summary>Each line in turn fades in 1 s and then takes a health from a random pig; the waits between lines shrink from 0.2 s to just under 0.02 s.</summary>
    private IEnumerator Discharge()
    {
        var wait = 0.2f;
        foreach (var line in _r1LineList.ToArray())
        {
            if (line is not { IsAlive: true })
            {
                continue;
            }

            var material = line.Material;
            Tween.To(() => material.GetFloat(MaterialParameters.DissolveValue), value => material.SetFloat(MaterialParameters.DissolveValue, value), 0f, 1f)
                .WithEase(Ease.Linear).BoundTo(line.GameObject).WhenComplete(() =>
                {
                    LevelUtils.GetRandomPig(-1)?.ChangeHealth(-1f);
                    line.GameObject.Destroy();
                });
            yield return new WaitForSeconds(wait);
            if (wait > 0.02f)
            {
                wait *= 0.9f;
            }
        }
    }

    /// <summary>After a power victory the double drops in beside the bird and the rival's end sound plays.</summary>
    private IEnumerator PowerEndAttack()
    {
        if (_r1KesmarObj is { } twin)
        {
            twin.Transform.Position = new Vector3(Position + new Vector2(2f, 20f), 0f);
            PowerMoves.MoveTo(twin, Position + new Vector2(2f, 2f), 1.2f);
        }

        yield return new WaitForSeconds(0.5f);
        AudioManager.Instance?.PlayOneShot(rEndSound);
    }

    /// <summary>Flips the sprite in the object's children on x exactly when it should face right.</summary>
    private static void Face(GameObject obj, bool flip)
    {
        if (obj.GetComponentInChildren<SpriteRenderer>() is { } sprite)
        {
            sprite.FlipX = flip;
        }
    }

    private static void SetBodyType(BaseBody body, RigidbodyType type)
    {
        if (body.IsAlive && body.Rigidbody is { } rigidbody)
        {
            rigidbody.BodyType = type;
        }
    }
}
