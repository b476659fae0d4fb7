using System.Collections;
using System.Numerics;
using Audio.Manager;
using Bullet.Entity;
using Bullet.Manager;
using Engine;
using Engine.Randomness;
using Engine.Routines;
using Engine.Tweening;
using Level.Util;

namespace Bird.Entity.Bird;

/// <summary>
/// The white bird's power attack (game time): it flies over the densest part of the level shooting at the pigs,
/// drops egg groups from above over a glowing disc, sprays bullets in waves from above the healthiest pig, rains
/// bullets from higher up, and after a power victory ends in a storm of bullets from every side.
/// </summary>
public partial class WhiteBirdEntity : IPowerBird
{
    /// <summary>Base damage of an egg-group bullet.</summary>
    public const float EggGroupBaseDamage = 200f;

    private GameObject? _disc;

    /// <summary>Nothing while the power mode runs; else the common power mode, the flow effect off, and the white power attack.</summary>
    public void StartPower(bool isPlus)
    {
        if (_powerEntity is not { } power || power.isPower)
        {
            return;
        }

        power.StartPower(isPlus);
        PowerMoves.SetFlowFade(power, 0f);
        StartRoutine(PowerAttack(power));
    }

    /// <summary>
    /// The aims of wave step <paramref name="i"/> from <paramref name="at"/>: sideways sweeps that bob by sin(0.1 i) and
    /// spread by 0.05 i, and upward sweeps that spread by 0.05 i and sway by sin(0.1 i).
    /// </summary>
    public static Vector2[] WaveAims(Vector2 at, int i)
    {
        var bob = MathF.Sin(0.1f * i);
        var spread = 0.05f * i;
        return
        [
            at + new Vector2(-spread, bob),
            at + new Vector2(spread, bob),
            at + new Vector2(-bob, spread),
            at + new Vector2(bob, spread),
        ];
    }

    private IEnumerator PowerAttack(BirdPowerEntity power)
    {
        _animator?.Play("Launch");
        yield return new WaitForSeconds(1.5f);

        PowerMoves.Follow(this);
        PowerMoves.MoveTo(GameObject, LevelUtils.FindMostDense(1f, 72f), 2f);
        AudioManager.Instance?.PlayOneShot(flyingSoundList);
        _animator?.Play("Dance5");
        for (var shot = 0; shot < 40; shot++)
        {
            var aim = LevelUtils.GetNearestPig(Position.X, Position.Y, -1)?.Position ?? Position + Vector2.UnitY;
            BulletManager.Instance?.CreateBullet(this, r1BulletAttr, Position, aim);
            yield return new WaitForSeconds(0.05f);
        }

        _disc = groundHoverEffectPrefab is null ? null : EngineRuntime.Current.Templates.Instantiate(groundHoverEffectPrefab, Transform);
        if (_disc is not null)
        {
            _disc.Transform.LocalPosition = new Vector3(0f, 1f, 0f);
            _disc.Transform.LocalScale = Vector2.Zero;
            _disc.Transform.ScaleTo(Vector2.One, 0.5f).WithEase(Ease.Linear).BoundTo(_disc);
        }

        AudioManager.Instance?.PlayOneShot(skillUseEffect?.soundList);
        _animator?.Play("Dance1");
        StartRoutine(EggR1Attack(BirdPowerEntity.ScaleDamage(EggGroupBaseDamage, power.isPlus)));
        yield return new WaitForSeconds(1f);

        ScaleDiscWidth(5f, 6f);
        if (LevelUtils.GetHealthMaxPig(-1) is { } healthiest)
        {
            PowerMoves.MoveTo(GameObject, healthiest.Position, 2f);
        }

        PowerMoves.Lens(20f, 4f, GameObject);
        AudioManager.Instance?.PlayOneShot(selectSoundList);
        _animator?.Play("Dance4");
        StartRoutine(PowerAttack1());
        yield return new WaitForSeconds(2f);

        PowerMoves.MoveTo(GameObject, Position + new Vector2(0f, 3f), 3f);
        _animator?.Play("Launch");
        StartRoutine(PowerAttack2());
        yield return new WaitForSeconds(4f);

        if (power.EndPower())
        {
            PowerMoves.Lens(10f, 3f, GameObject);
            Transform.PunchPosition(new Vector3(3f, 3f, 0f), 2f).BoundTo(GameObject);
            StartRoutine(PowerEndAttack());
            yield break;
        }

        PowerMoves.SetFlowFade(power, 0f);
        _animator?.Play("Idle");
        var disc = _disc;
        ScaleDiscWidth(0.1f, 1f)?.WhenComplete(() => disc?.Destroy());
    }

    /// <summary>Fifty egg groups, 0.1 s apart, sliding down from above the bird across it; each bullet in a group deals <paramref name="damage"/> with the bird's rates.</summary>
    private IEnumerator EggR1Attack(float damage)
    {
        for (var step = 0; step < 50; step++)
        {
            if (r1GroupBulletPrefab is { } template)
            {
                var start = Position + new Vector2(Rng.Range(-15f, 15f), Rng.Range(10f, 20f));
                var end = Position + new Vector2(Rng.Range(-15f, 15f), Rng.Range(-20f, -10f));
                var group = EngineRuntime.Current.Templates.Instantiate(template, null, new Vector3(start, 0f), 0f);
                GroupBullets.Arm(group.GetComponentsInChildren<BulletEntity>(includeInactive: true), attr.damageRate, damage, repelForce: 15f);
                PowerMoves.MoveTo(group, end, Rng.Range(0.5f, 2f)).WhenComplete(() => group.Destroy());
            }

            yield return new WaitForSeconds(0.1f);
        }
    }

    /// <summary>120 steps, 0.05 s apart, of four bullets from the bird along the sweeping waves.</summary>
    private IEnumerator PowerAttack1()
    {
        for (var i = 0; i < 120; i++)
        {
            foreach (var aim in WaveAims(Position, i))
            {
                BulletManager.Instance?.CreateBullet(this, r2BulletAttr, Position, aim);
            }

            yield return new WaitForSeconds(0.05f);
        }
    }

    /// <summary>Eighty bullets, 0.05 s apart, straight down from 10 to 20 above the bird.</summary>
    private IEnumerator PowerAttack2()
    {
        for (var i = 0; i < 80; i++)
        {
            var start = Position + new Vector2(Rng.Range(-15f, 15f), Rng.Range(10f, 20f));
            BulletManager.Instance?.CreateBullet(this, r1BulletAttr, start, start - Vector2.UnitY);
            yield return new WaitForSeconds(0.05f);
        }
    }

    /// <summary>After a power victory: 150 bullets, 0.02 s apart, flying in across the bird from a random side.</summary>
    private IEnumerator PowerEndAttack()
    {
        for (var i = 0; i < 150; i++)
        {
            var sideways = Rng.Range(0, 2) == 1;
            var sign = Rng.Range(0, 2) == 0 ? 1f : -1f;
            var far = Rng.Range(10f, 20f);
            var across = Rng.Range(-15f, 15f);
            var offset = sideways ? new Vector2(sign * far, across) : new Vector2(across, sign * far);
            var start = Position + offset;
            var heading = sideways ? new Vector2(-sign, 0f) : new Vector2(0f, -sign);
            BulletManager.Instance?.CreateBullet(this, r1BulletAttr, start, start + heading);
            yield return new WaitForSeconds(0.02f);
        }
    }

    /// <summary>The disc's width moves linearly to <paramref name="width"/> in <paramref name="seconds"/>; none without a disc.</summary>
    private TweenHandle? ScaleDiscWidth(float width, float seconds)
    {
        if (_disc is not { IsAlive: true } disc)
        {
            return null;
        }

        var height = disc.Transform.LocalScale.Y;
        return disc.Transform.ScaleTo(new Vector2(width, height), seconds).WithEase(Ease.Linear).BoundTo(disc);
    }
}
