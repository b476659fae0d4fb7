using Audio.Manager;
using BirdCommon.Entity;
using Building.Enum;
using Bullet.Entity.Common;
using Engine.Physics;
using Engine.Templates;
using Game.Constant;
using Game.Entity;
using Game.Util;
using Level.Manager;
using Skill.Entity.BaP;

namespace Building.Entity;

/// <summary>
/// The body of every block of a level: wooden, stone, glass, metal and floating blocks, the static pieces of the
/// terrain and special pieces. Adds to the common body the material with its mass rate, health by difficulty and
/// size, its own contact rule (blocks and the ground hurt it only at speed), the skills on its object, and score and
/// a kill count at death. A destroyed building stays in the battle's list; its queries skip it. A block outside water
/// and without skills has nothing to do per frame and is idle.
/// </summary>
public class BuildingEntity : BaseBody
{
    /// <summary>Relative speed below which another block or a bodiless object does no damage.</summary>
    public const float BlockDamageSpeed = 5f;

    /// <summary>Another block or a bodiless object deals this fraction of the raw damage.</summary>
    public const float BlockDamageShare = 1f / 3f;

    /// <summary>Left out of the handbook and the editor lists.</summary>
    public bool isObsolete;

    public BuildingType buildingType;

    /// <summary>Material for rates and mass: 1 wooden, 2 stone, 3 glass, 4 metal, 5 floating; others have none.</summary>
    public int buildingTypeIndex;

    /// <summary>Takes no damage at all (terrain pieces).</summary>
    public bool isStatic;

    /// <summary>A container of child buildings; battlefield queries skip it.</summary>
    public bool isParentBuilding;

    /// <summary>The records of the building skills on the object, collected by <see cref="InitAttr"/>.</summary>
    public List<BaPSkillAttrEntity> skillAttrList = [];

    /// <summary>One of them plays at death.</summary>
    [AssetPath(AssetKind.Sound)]
    public List<string> deathSoundList = [];

    protected override EffectEntity? DeathSmokeEffect => LevelCommonManager.Instance?.smallBoomSmokeEffect;

    protected override bool IsFragileKind => true;

    /// <summary>
    /// The raw damage a contact at <paramref name="relativeSpeed"/> deals to a building: 0 below speed 2, speed × 10
    /// from there; a striker that is another block or no body (<paramref name="isBlockOrNone"/>) needs speed 5 and
    /// deals a third.
    /// </summary>
    public static float ContactDamage(float relativeSpeed, bool isBlockOrNone)
    {
        if (relativeSpeed < DamageSpeed || (isBlockOrNone && relativeSpeed < BlockDamageSpeed))
        {
            return 0f;
        }

        var damage = relativeSpeed * DamagePerSpeed;
        return isBlockOrNone ? damage * BlockDamageShare : damage;
    }

    /// <summary>The mass factor of the material: stone 1.5, glass 0.75, metal 2, any other 1.</summary>
    public float GetBuildingMassRate() => buildingTypeIndex switch
    {
        DamageRate.StoneIndex => 1.5f,
        DamageRate.GlassIndex => 0.75f,
        DamageRate.MetalIndex => 2f,
        _ => 1f,
    };

    /// <summary>Distance to the turn's bird while it flies; the largest float otherwise.</summary>
    public float GetCurrentBirdDistance() => BodyRules.CurrentFlyingBirdDistance(Battle, Position);

    /// <summary>
    /// Once, after placing: the common reading and special type, the skill records, the material's mass rate, the
    /// difficulty's health factor and the size factor on health and mass, then defaults and reset; a fragile
    /// building starts at half health.
    /// </summary>
    public override void InitAttr()
    {
        ReadPlacedAttr();
        foreach (var skill in GameObject.GetComponents<BuildingSkillEntity>())
        {
            skillAttrList.Add(skill.skillAttr);
        }

        attr.mass *= GetBuildingMassRate();
        attr.maxHealth *= BodyRules.DifficultyHealthFactor(GameConstant.Difficulty);
        var size = BodyRules.SizeFactor(attr.scale, 1f);
        attr.maxHealth *= size;
        attr.mass *= size;
        SetDefaultAttr();
        Reset();
        StartFragile();
    }

    /// <summary>Back to the defaults, which may hold the water state.</summary>
    public override void Reset()
    {
        base.Reset();
        RefreshIdle();
    }

    public override bool EnterWater()
    {
        var entered = base.EnterWater();
        RefreshIdle();
        return entered;
    }

    private void RefreshIdle() => IsIdle = !attr.isInWater && skillAttrList.Count == 0;

    public override float Damage(DamageEntity damageEntity) => isStatic ? 0f : base.Damage(damageEntity);

    public override void ChangeHealth(float value)
    {
        if (!isStatic)
        {
            base.ChangeHealth(value);
        }
    }

    /// <summary>A death sound, then the field hears of the death, which counts the kill and scores it; runs inside the common death.</summary>
    public override void OnDeath()
    {
        AudioManager.Instance?.PlayOneShot(deathSoundList);
        Battle?.Field.ReportBuildingDeath(this);
    }

    protected override void Update()
    {
        base.Update();
        foreach (var skill in skillAttrList)
        {
            skill.Update();
        }

        RefreshIdle();
    }

    /// <summary>
    /// The building's contact rule: the collision event, then from speed 2 the damage of speed × 10 with the
    /// striker's rates, except that another block or a bodiless object needs speed 5 and deals a third.
    /// </summary>
    protected override void OnCollisionEnter(Collision collision)
    {
        if (IsDamageDisabled)
        {
            return;
        }

        RaiseCollision(collision);
        var striker = BodyOf(collision);
        var damage = ContactDamage(collision.RelativeVelocity.Length(), striker is null or BuildingEntity);
        if (damage > 0f)
        {
            Damage(new DamageEntity(damage, striker, striker?.attr.damageRate));
        }
    }
}
