using System.Collections;
using System.Numerics;
using Audio.Manager;
using Building.Entity;
using Bullet.Entity.Common;
using Engine;
using Engine.Randomness;
using Engine.Rendering;
using Engine.Routines;
using Engine.Timing;
using Engine.Tweening;
using Level.Util;
using Pig.Entity;
using Save.Constant;

namespace Bird.Entity.Bird;

/// <summary>
/// The yellow bird's power attack (game time): it jumps like lightning from pig to pig — always to the farthest,
/// ever faster — then flies back and burns every building within reach; after a power victory it flashes once more.
/// </summary>
public partial class YellowBirdEntity : IPowerBird
{
    /// <summary>Base damage of a strike.</summary>
    public const float StrikeBaseDamage = 250f;

    /// <summary>The strike counter's start: at most 23 strikes.</summary>
    public const int StrikeCounter = 24;

    /// <summary>Reach of the building burn, its passes and the health each pass takes; what the last blow takes.</summary>
    public const float BurnReach = 99f;
    public const int BurnPasses = 5;
    public const float BurnLoss = 5f;
    public const float LastBurnLoss = 1000f;

    /// <summary>Where the bird stood when the strikes began; where it flies back to.</summary>
    private Vector2 _initPosition;

    /// <summary>Nothing while the power mode runs; else the common power mode, the trail off, and the yellow power attack.</summary>
    public void StartPower(bool isPlus)
    {
        if (_powerEntity is not { } power || power.isPower)
        {
            return;
        }

        power.StartPower(isPlus);
        SetTrail(false);
        StartRoutine(PowerAttack(power));
    }

    /// <summary>The live pig farthest from <paramref name="from"/>: the first of the list, replaced only by one strictly farther.</summary>
    public static PigEntity? FarthestPig(Vector2 from)
    {
        PigEntity? farthest = null;
        var best = -1f;
        foreach (var pig in LevelUtils.GetPigList(-1))
        {
            var distance = Vector2.Distance(from, pig.Position);
            if (distance > best)
            {
                best = distance;
                farthest = pig;
            }
        }

        return farthest;
    }

    private IEnumerator PowerAttack(BirdPowerEntity power)
    {
        _animator?.Play("Launch");
        yield return new WaitForSeconds(1.5f);

        _initPosition = Position;
        if (LevelUtils.GetPigList(-1).Count > 0)
        {
            yield return Strikes(power);
        }

        var burnt = LevelUtils.GetBuildingList(-1).FindAll(building => Vector2.Distance(building.Position, Position) <= BurnReach);
        _animator?.Play("Dance1");
        StartRoutine(Back());
        power.SetColorCurves(false);
        StartRoutine(BirdRotate());
        AudioManager.Instance?.PlayOneShot(skillUseEffect?.soundList);
        for (var pass = 0; pass < BurnPasses; pass++)
        {
            Burn(burnt, BurnLoss);
            if (!SaveDataConstant.GameMenuData.lowMode2)
            {
                SkillSpawn.At(attackBuildingPrefab, Position);
            }

            if (pass is 0 or 3)
            {
                AudioManager.Instance?.PlayOneShot(lightningSoundList);
            }

            yield return new WaitForSeconds(0.2f);
        }

        Burn(burnt, LastBurnLoss);
        if (power.EndPower())
        {
            _animator?.Play("Dance0");
            StartRoutine(CreateAttackPrefab());
        }
    }

    /// <summary>Up to 23 strikes on the farthest pig, 0.2, 0.15 and 0.1 s apart, then 0.05 s; a pig closer than 1 is first jumped off.</summary>
    private IEnumerator Strikes(BirdPowerEntity power)
    {
        var damage = BirdPowerEntity.ScaleDamage(StrikeBaseDamage, power.isPlus);
        var wait = 0.2f;
        for (var counter = StrikeCounter - 1; counter > 0; counter--)
        {
            if (FarthestPig(Position) is not { } target)
            {
                yield break;
            }

            if (Vector2.Distance(Position, target.Position) < 1f)
            {
                var jump = new Vector2(RandomSign() * Rng.Range(2f, 3f), RandomSign() * Rng.Range(2f, 3f));
                Transform.Position += new Vector3(jump, 0f);
                yield return new WaitForSeconds(0.02f);
            }

            if (!SaveDataConstant.GameMenuData.lowMode2 && SkillSpawn.At(lightningLineEffectPrefab, Vector2.Zero)?.GetComponentInChildren<LineRenderer>(includeInactive: true) is { } line)
            {
                line.SetPositions([new Vector3(Position, 0f), new Vector3(target.Position, 0f)]);
                PowerMoves.FadeLine(line, 1f);
            }

            Transform.Position = new Vector3(target.Position, 0f);
            target.Damage(new DamageEntity(damage, this, attr.damageRate));
            AudioManager.Instance?.PlayOneShot(flyingSoundList);
            yield return new WaitForSeconds(wait);
            wait = wait > 0.1f ? wait - 0.05f : 0.05f;
        }
    }

    /// <summary>The bird flies back to where the strikes began in 1 s, a line trailing from there to it, which then fades in 1 s.</summary>
    private IEnumerator Back()
    {
        var line = SaveDataConstant.GameMenuData.lowMode2
            ? null
            : SkillSpawn.At(lightningLinePrefab, Vector2.Zero)?.GetComponentInChildren<LineRenderer>(includeInactive: true);
        line?.SetPositions([new Vector3(Position, 0f), new Vector3(Position, 0f)]);
        PowerMoves.MoveTo(GameObject, _initPosition, 1f);
        for (var t = 0f; t < 1f; t += Time.DeltaTime)
        {
            line?.SetPosition(1, new Vector3(Position, 0f));
            yield return null;
        }

        if (line is not null)
        {
            PowerMoves.FadeLine(line, 1f);
        }
    }

    /// <summary>The bird spins for 2 s.</summary>
    private IEnumerator BirdRotate() => PowerMoves.Spin(Transform, 2f);

    /// <summary>The victory show: a shake and five flashes, 0.2 s apart, 12 to the left of the bird, each with thunder.</summary>
    private IEnumerator CreateAttackPrefab()
    {
        AudioManager.Instance?.PlayOneShot(skillUseEffect?.soundList);
        Transform.PunchPosition(new Vector3(2f, 0f, 0f), 2f).BoundTo(GameObject);
        for (var i = 0; i < 5; i++)
        {
            if (!SaveDataConstant.GameMenuData.lowMode2)
            {
                SkillSpawn.At(attackBuildingPrefab2, Position - new Vector2(12f, 0f));
            }

            AudioManager.Instance?.PlayOneShot(lightningSoundList);
            yield return new WaitForSeconds(0.2f);
        }
    }

    /// <summary>Each listed building still standing with health loses <paramref name="loss"/>.</summary>
    private static void Burn(List<BuildingEntity> buildings, float loss)
    {
        foreach (var building in buildings)
        {
            if (building.IsAlive && building.attr.currentHealth > 0f)
            {
                building.ChangeHealth(-loss);
            }
        }
    }

    private static float RandomSign() => Rng.Range(0, 2) == 0 ? -1f : 1f;
}
