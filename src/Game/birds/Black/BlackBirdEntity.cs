using System.Collections;
using System.Numerics;
using BirdCommon.Entity;
using Building.Enum;
using Bullet.Entity;
using Bullet.Entity.Common;
using Bullet.Manager;
using Engine;
using Engine.Randomness;
using Engine.Rendering;
using Engine.Routines;
using Engine.Templates;
using Level.Util;

namespace Bird.Entity.Bird;

/// <summary>
/// The bomb bird. Its skill explodes it: everything on the building and pig layers within the blast radius is pushed
/// away and upward, harder near the bird and where the bird is strong against it; from star 4 an aftershock 3 s later
/// damages what the blast reached; stars 2 to 4 die in the blast, stars 5 and 6 survive it and spray waves of
/// bullets; star 1 only ends the bird. Skill values: 0 blast radius (the skill range from launch), 1 blast force,
/// 2 aftershock and wave bullet damage, 3 number of waves.
/// </summary>
public partial class BlackBirdEntity : BirdEntity
{
    /// <summary>Stone buildings counted by the rank-3 magic per layer.</summary>
    public const int Magic3Threshold = 10;

    /// <summary>Real seconds from the blast to the aftershock.</summary>
    public const float AftershockDelay = 3f;

    /// <summary>Bullets in a wave, and the angle between two of them (16 × 22° leaves a gap of 30°).</summary>
    public const int WaveBullets = 16;
    public const float WaveStep = 22f;

    /// <summary>Game seconds between two waves.</summary>
    public const float WaveInterval = 0.3f;

    /// <summary>Set by the tower hero whose skill grows the black birds' blasts for some turns; that hero reads it at the launch.</summary>
    public bool isSkill1;

    /// <summary>This flight's blast leaves the bird alive; cleared at every launch, set after it by the black birds' tower hero.</summary>
    public bool survivesBlast;

    /// <summary>The explosion's look.</summary>
    public Template? boomPrefab;

    /// <summary>The explosion's second effect.</summary>
    public Template? boomEffectPrefab;

    /// <summary>The explosion bullet fired at the bird with every blast: the blast's own damage.</summary>
    public BulletAttr boomBulletAttr = new();

    /// <summary>Looks of the wave and power bullets, one drawn per bullet or ring.</summary>
    [AssetPath(AssetKind.Sprite)]
    public List<string> powerBulletSpriteList = [];

    /// <summary>The bullet of the star-5 waves and of the power mode.</summary>
    public BulletAttr powerBullet = new();

    /// <summary>Power explosions.</summary>
    [AssetPath(AssetKind.Sound)]
    public List<string> powerSoundList = [];

    /// <summary>The trail of the power mode's circling.</summary>
    public Template? powerRotateTrailPrefab;

    /// <summary>Blast radius from launch: value 0; the rank-3 magic widens it and counts stone deaths.</summary>
    public override void OnLaunch()
    {
        base.OnLaunch();
        survivesBlast = false;
        if (SkillAttr is not { } skill)
        {
            return;
        }

        skill.range = skill.GetValue(0, star);
        if (_magicBird3R0 is { } magic)
        {
            skill.range += skill.range * magic.GetValue(0) * magic.GetLayer();
            MagicKills.Subscribe(LevelUtils.GetBuildingList((int)BuildingType.Stone), Magic3Kill);
        }
    }

    public override void OnDeath()
    {
        if (_magicBird3R0 is not null)
        {
            MagicKills.Unsubscribe(LevelUtils.GetBuildingList((int)BuildingType.Stone), Magic3Kill);
        }
    }

    /// <summary>The rank-3 kill counter: every 10 stone buildings destroyed add a layer.</summary>
    public void Magic3Kill() => CountMagic3Kill(Magic3Threshold);

    /// <summary>
    /// The explosion: star 1 ends the bird at once; otherwise the blast (look, explosion bullet, push), from star 4
    /// the aftershock, from star 5 the waves; stars 2 to 4 die in it.
    /// </summary>
    public override void OnUseSkill()
    {
        PlaySkillAnimation(0, false);
        if (SkillAttr is not { } skill)
        {
            return;
        }

        if (star == 1)
        {
            skill.isUse = false;
            Death();
            return;
        }

        var reached = Blast(skill.range, skill.GetValue(1, star));
        if (star >= 4)
        {
            var damage = skill.GetValue(2, star);
            EngineRuntime.Current.Routines.Invoke(() => Aftershock(reached, damage), AftershockDelay, realTime: true, owner: GameObject);
        }

        if (star >= 5)
        {
            StartRoutine(BoomBullet((int)skill.GetValue(3, star)));
        }

        skill.isUse = false;
        if (star < 5 && !survivesBlast)
        {
            Death();
        }
    }

    /// <summary>The falloff share each body was reached with, by the first of its colliders the blast met.</summary>
    public Dictionary<BaseBody, float> Blast(float radius, float force)
    {
        SkillSpawn.At(boomPrefab, Position);
        SkillSpawn.At(boomEffectPrefab, Position);
        BulletManager.Instance?.CreateBullet(this, boomBulletAttr, Position, Position);
        var reached = new Dictionary<BaseBody, float>();
        foreach (var (body, distance) in SkillArea.BodiesAround(Position, radius, SkillArea.BuildingsAndPigs))
        {
            var falloff = SkillArea.Falloff(distance, radius);
            SkillArea.PushUp(this, body, force, falloff);
            reached.TryAdd(body, falloff);
        }

        return reached;
    }

    /// <summary>16 bullets round the bird per wave, <paramref name="number1"/> waves 0.3 s apart, each bullet with its own random look.</summary>
    public IEnumerator BoomBullet(int number1)
    {
        for (var j = 0; j < number1; j++)
        {
            var damage = SkillAttr?.GetValue(2, star) ?? 0f;
            for (var k = 0; k < WaveBullets; k++)
            {
                if (FireRingBullet(k * WaveStep, RandomBulletSprite()) is { attr: { } bulletAttr })
                {
                    bulletAttr.damage = damage;
                }
            }

            yield return new WaitForSeconds(WaveInterval);
        }
    }

    /// <summary>Each reached body still alive with health takes value 2 + value 2 × its falloff.</summary>
    private void Aftershock(Dictionary<BaseBody, float> reached, float damage)
    {
        foreach (var (body, falloff) in reached)
        {
            if (body.IsAlive && body.attr.currentHealth > 0f)
            {
                body.Damage(new DamageEntity(damage + (damage * falloff), this, attr.damageRate));
            }
        }
    }

    /// <summary>A power bullet at the bird turned to <paramref name="angle"/> degrees, with the given look.</summary>
    private BulletEntity? FireRingBullet(float angle, string? sprite)
    {
        if (BulletManager.Instance?.CreateBullet(this, powerBullet, Position, Position) is not { } bullet)
        {
            return null;
        }

        bullet.Transform.Position = new Vector3(Position, 0f);
        bullet.Transform.Rotation = angle;
        SetBulletLook(bullet, sprite);
        return bullet;
    }

    private string? RandomBulletSprite() =>
        powerBulletSpriteList.Count == 0 ? null : powerBulletSpriteList[Rng.Range(0, powerBulletSpriteList.Count)];

    private static void SetBulletLook(BulletEntity bullet, string? sprite)
    {
        if (sprite is not null && bullet.GameObject.GetComponentInChildren<SpriteRenderer>(includeInactive: true) is { } renderer)
        {
            renderer.Sprite = sprite;
        }
    }
}
