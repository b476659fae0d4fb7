using System.Collections;
using System.Numerics;
using Engine.Randomness;
using Engine.Routines;
using Engine.Tweening;
using Level.Util;

namespace Bird.Entity.Bird;

/// <summary>
/// The blue bird's power attack (game time): it flies a curve under a rain of bullets, then onto the healthiest pig,
/// spinning as bullets pour down on the nearest pig; after a power victory the spin and the downpour come once more.
/// </summary>
public partial class BlueBirdEntity : IPowerBird
{
    /// <summary>Base damage of a bullet of the first rain, and of the later downpours.</summary>
    public const float RainBaseDamage = 200f;
    public const float DownpourBaseDamage = 50f;

    /// <summary>Nothing while the power mode runs; else the common power mode and the blue power attack.</summary>
    public void StartPower(bool isPlus)
    {
        if (_powerEntity is not { } power || power.isPower)
        {
            return;
        }

        power.StartPower(isPlus);
        StartRoutine(PowerAttack(power));
    }

    private IEnumerator PowerAttack(BirdPowerEntity power)
    {
        _animator?.Play("Launch");
        yield return new WaitForSeconds(1.5f);

        PowerMoves.Follow(this);
        StartRoutine(BulletAttack(power));
        var at = Transform.Position;
        Transform.PathTo([at, at + new Vector3(-5f, 0f, 0f), at + new Vector3(10f, 0f, 0f)], 5f).WithEase(Ease.Linear).BoundTo(GameObject);
        yield return new WaitForSeconds(5f);

        _animator?.Play("Dance5");
        power.SetColorCurves(false);
        if (LevelUtils.GetHealthMaxPig(-1) is { } healthiest)
        {
            PowerMoves.MoveTo(GameObject, healthiest.Position, 0.5f);
            StartRoutine(BirdRotate());
            StartRoutine(BulletAttack1(power));
            yield return new WaitForSeconds(1.5f);

            StartRoutine(BulletAttack2(power));
            yield return new WaitForSeconds(2f);
        }

        if (power.EndPower())
        {
            _animator?.Play("Dance1");
            StartRoutine(BirdRotate());
            StartRoutine(BulletAttack2(power));
        }
    }

    /// <summary>A hundred bullets, 0.05 s apart, from 15 above and behind the bird, each turned down and forward at a random angle.</summary>
    private IEnumerator BulletAttack(BirdPowerEntity power)
    {
        var damage = BirdPowerEntity.ScaleDamage(RainBaseDamage, power.isPlus);
        for (var i = 0; i < 100; i++)
        {
            var start = new Vector2(Position.X - Rng.Range(2f, 15f), Position.Y + 15f);
            if (FireVolleyBullet(damage, duration: 8f, start, start) is { } bullet)
            {
                bullet.Transform.Rotation = Rng.Range(-80f, -10f);
            }

            yield return new WaitForSeconds(0.05f);
        }
    }

    /// <summary>Fifty bullets of the downpour, 0.02 s apart.</summary>
    private IEnumerator BulletAttack1(BirdPowerEntity power) => Downpour(power, 50);

    /// <summary>A hundred bullets of the downpour, 0.02 s apart.</summary>
    private IEnumerator BulletAttack2(BirdPowerEntity power) => Downpour(power, 100);

    /// <summary>The bird spins for 3 s.</summary>
    private IEnumerator BirdRotate() => PowerMoves.Spin(Transform, 3f);

    /// <summary><paramref name="count"/> bullets, 0.02 s apart, from 15 above round the bird at the pig nearest it when the downpour starts (the bird itself without pigs).</summary>
    private IEnumerator Downpour(BirdPowerEntity power, int count)
    {
        var damage = BirdPowerEntity.ScaleDamage(DownpourBaseDamage, power.isPlus);
        var aim = LevelUtils.GetNearestPig(Position.X, Position.Y, -1)?.Position ?? Position;
        for (var i = 0; i < count; i++)
        {
            var start = new Vector2(Position.X - Rng.Range(-15f, 15f), Position.Y + 15f);
            FireVolleyBullet(damage, duration: 4f, start, aim);
            yield return new WaitForSeconds(0.02f);
        }
    }
}
