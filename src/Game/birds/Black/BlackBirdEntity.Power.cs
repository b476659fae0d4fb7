using System.Collections;
using System.Numerics;
using Audio.Manager;
using Bullet.Entity.Common;
using Bullet.Manager;
using Engine;
using Engine.Randomness;
using Engine.Routines;
using Engine.Tweening;
using Level.Manager;
using Level.Util;
using Save.Constant;

namespace Bird.Entity.Bird;

/// <summary>
/// The black bird's power attack (game time unless said): it flies over the densest part of the level spraying
/// bullets, circles the strongest pig with bullet rings, sets off four growing explosions — the last one deals 100
/// for every building destroyed this turn — and after a power victory a rain of explosions.
/// </summary>
public partial class BlackBirdEntity : IPowerBird
{
    /// <summary>Damage of each of the first three power blasts, and per building destroyed this turn of the fourth.</summary>
    public const float PowerBlastDamage = 10f;
    public const float LastBlastDamagePerBuilding = 100f;

    /// <summary>Push of power blast j: 300 × j.</summary>
    public const float PowerBlastForceStep = 300f;

    /// <summary>Bullets of a power ring, and the angle between two of them.</summary>
    public const int RingBullets = 15;
    public const float RingStep = 24f;

    /// <summary>The flow effect's fade while the blasts go off.</summary>
    public const float BoomFlowFade = 0.445f;

    /// <summary>Nothing while the power mode runs; else the common power mode, the flow effect off, and the black power attack.</summary>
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
    /// The damage of power blast <paramref name="blast"/> (0 to 3): 10 for the first three; for the fourth 100 per
    /// building destroyed this turn, raised by the tower floor and the plus medal.
    /// </summary>
    public float PowerBlastDamageOf(int blast, bool isPlus)
    {
        if (blast < 3)
        {
            return PowerBlastDamage;
        }

        var destroyed = Battle?.turnEntity?.currentTurnInfo.killBuildingCount ?? 0;
        return BirdPowerEntity.ScaleDamage(destroyed * LastBlastDamagePerBuilding, isPlus);
    }

    private IEnumerator PowerAttack(BirdPowerEntity power)
    {
        _animator?.Play("Launch");
        yield return new WaitForSeconds(1.5f);

        PowerMoves.Follow(this);
        PowerMoves.MoveTo(GameObject, LevelUtils.FindMostDense(1f, 72f), 3f);
        PowerMoves.Lens(9f, 3.5f, GameObject);
        StartRoutine(PowerMoveAttack());
        yield return new WaitForSeconds(3f);

        StartRoutine(PowerRotateAttack());
        if (LevelUtils.GetHealthMaxPig(-1) is { } strongest)
        {
            PowerMoves.MoveTo(GameObject, strongest.Position, 2f);
            yield return new WaitForSeconds(1f);
        }

        yield return new WaitForSeconds(0.5f);

        var trail = SaveDataConstant.GameMenuData.lowMode0 ? SkillSpawn.At(powerRotateTrailPrefab, Position) : null;
        StartRoutine(PowerBoomAttack(power));
        yield return new WaitForSeconds(3f);

        if (power.EndPower())
        {
            StartRoutine(PowerMaxBoomAttack(power));
            Transform.PunchPosition(new Vector3(3f, 3f, 0f), 2f).BoundTo(GameObject);
            yield break;
        }

        trail?.Destroy();
        PowerMoves.SetFlowFade(power, 0f);
        _animator?.Play("Idle");
    }

    /// <summary>Thirty bullets, 0.1 s apart, at random points within 5 of the bird.</summary>
    private IEnumerator PowerMoveAttack()
    {
        AudioManager.Instance?.PlayOneShot(selectSoundList);
        _animator?.Play("Dance1");
        for (var i = 0; i < 30; i++)
        {
            var aim = Position + new Vector2(Rng.Range(-5f, 5f), Rng.Range(-5f, 5f));
            if (BulletManager.Instance?.CreateBullet(this, powerBullet, Position, aim) is { } bullet)
            {
                SetBulletLook(bullet, RandomBulletSprite());
            }

            yield return new WaitForSeconds(0.1f);
        }
    }

    /// <summary>Eight rings of fifteen bullets round the bird, 0.25 s apart, one look per ring.</summary>
    private IEnumerator PowerRotateAttack()
    {
        _animator?.Play("Dance0");
        for (var ring = 0; ring < 8; ring++)
        {
            FireRing(RandomBulletSprite());
            yield return new WaitForSeconds(0.25f);
        }
    }

    /// <summary>Four blasts growing in reach and look, each with a ring of bullets; the lens widens after the first three.</summary>
    private IEnumerator PowerBoomAttack(BirdPowerEntity power)
    {
        PowerMoves.SetFlowFade(power, BoomFlowFade);
        _animator?.Play("Dance4");
        yield return new WaitForSeconds(0.3f);
        float[] lensAfter = [11f, 14f, 32f];
        for (var j = 0; j < 4; j++)
        {
            PowerBlast(j, power.isPlus);
            yield return new WaitForSeconds(0.3f);
            if (j < 3)
            {
                PowerMoves.Lens(lensAfter[j], 0.3f, GameObject);
                yield return new WaitForSeconds(0.3f);
            }
        }
    }

    /// <summary>Blast j: reach 9 × s and look 7 × s with s = 1 + 0.5 j (doubled at the fourth), a push of 300 × j and its damage on every building and pig reached.</summary>
    private void PowerBlast(int j, bool isPlus)
    {
        var s = 1f + (0.5f * j);
        var (reach, look) = j == 3 ? (45f, 35f) : (9f * s, 7f * s);
        var punch = j switch
        {
            3 => (8f, 0.5f),
            2 => (3f, 0.3f),
            1 => (1f, 0.2f),
            _ => (0f, 0f),
        };
        if (punch.Item1 > 0f)
        {
            Transform.PunchPosition(new Vector3(punch.Item1, punch.Item1, 0f), punch.Item2).BoundTo(GameObject);
        }

        SkillSpawn.At(boomPrefab, Position, look);
        SkillSpawn.At(boomEffectPrefab, Position, look);
        AudioManager.Instance?.PlayOneShot(powerSoundList);
        BulletManager.Instance?.CreateBullet(this, boomBulletAttr, Position, Position);
        var damage = PowerBlastDamageOf(j, isPlus);
        foreach (var (body, distance) in SkillArea.BodiesAround(Position, reach, SkillArea.BuildingsAndPigs))
        {
            var blow = SkillArea.PushUp(this, body, PowerBlastForceStep * j, SkillArea.Falloff(distance, reach));
            body.Damage(blow.WithDamage(damage));
        }

        FireRing(RandomBulletSprite());
    }

    /// <summary>After a power victory: fifty explosions round the bird, 0.06 s apart, each pushing what is near; the flow effect off 3 s of real time later.</summary>
    private IEnumerator PowerMaxBoomAttack(BirdPowerEntity power)
    {
        _animator?.Play("Dance3");
        PowerMoves.Lens(7f, 2f, GameObject);
        EngineRuntime.Current.Routines.Invoke(() => PowerMoves.SetFlowFade(power, 0f), 3f, realTime: true, owner: GameObject);
        for (var i = 0; i < 50; i++)
        {
            AudioManager.Instance?.PlayOneShot(powerSoundList);
            var size = Rng.Range(1f, 3f);
            var at = Position + new Vector2(Rng.Range(-10f, 10f), Rng.Range(-10f, 10f));
            SkillSpawn.At(boomPrefab, at, size);
            SkillSpawn.At(boomEffectPrefab, at, size);
            BulletManager.Instance?.CreateBullet(this, boomBulletAttr, Position, Position);
            var reach = 3f * size;
            foreach (var (body, distance) in SkillArea.BodiesAround(Position, reach, SkillArea.BuildingsAndPigs))
            {
                SkillArea.PushUp(this, body, 20f, SkillArea.Falloff(distance, reach));
            }

            yield return new WaitForSeconds(0.06f);
        }
    }

    /// <summary>Fifteen power bullets round the bird at 0°, 24°, … 336°, all with one look.</summary>
    private void FireRing(string? sprite)
    {
        for (var k = 0; k < RingBullets; k++)
        {
            FireRingBullet(k * RingStep, sprite);
        }
    }
}
