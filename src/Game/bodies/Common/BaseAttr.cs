using BirdCommon.Enum;
using Skill.Entity.Bird;

namespace BirdCommon.Entity;

/// <summary>
/// The attributes of a battle body, supplied by its template. A body keeps two: the live set and the defaults its
/// reset copies back (<see cref="BaseAttr(BaseAttr)"/> gives each its own rate sets, skill record and gravity
/// entries, so a push on the live stack never changes the defaults).
/// </summary>
public class BaseAttr
{
    /// <summary>The name of the gravity entry that holds the template's own gravity scale.</summary>
    public const string DefaultGravityKey = "Default";

    public BodyType type = BodyType.Bird;

    public float maxHealth = 100f;

    /// <summary>Health; set to <see cref="maxHealth"/> by <see cref="Reset"/>.</summary>
    public float currentHealth;

    /// <summary>Negative health changes become 0.</summary>
    public bool isInvincible;

    /// <summary>A bird's launch speed factor: launch velocity = pull vector × speed.</summary>
    public float speed = 5f;

    /// <summary>The body's own rates, as striker and as resistance.</summary>
    public DamageRate damageRate = new();

    /// <summary>Bonus rates applied as a second factor.</summary>
    public DamageRate extraDamageRate = new();

    /// <summary>Inside water or a gravity-free vortex.</summary>
    public bool isInWater;

    /// <summary>How much a bird's drag rises on impact.</summary>
    public float damageDragRate = 1f;

    /// <summary>A bird's skill record; none for other bodies.</summary>
    public BirdSkillAttr? skillAttr;

    /// <summary>A pig's attack damage.</summary>
    public float attack;

    /// <summary>Turns between a pig's special attacks; −1 none.</summary>
    public int specialAttackCoolDown = -1;

    public int currentSpecialAttackCoolDown;

    /// <summary>Uniform scale of the body (absolute value).</summary>
    public float scale = 1f;

    /// <summary>Mass given to the rigid body.</summary>
    public float mass = 1f;

    /// <summary>Linear drag given to the rigid body.</summary>
    public float drag = 1f;

    /// <summary>The effective gravity scale is negated.</summary>
    public bool isReverseGravity;

    /// <summary>The gravity stack, kept sorted by ascending priority; the last entry is the top.</summary>
    public List<PriorityValue> gravityScaleValueList = [];

    public BaseAttr()
    {
    }

    public BaseAttr(BaseAttr other)
    {
        type = other.type;
        maxHealth = other.maxHealth;
        currentHealth = other.currentHealth;
        isInvincible = other.isInvincible;
        speed = other.speed;
        damageRate = new DamageRate(other.damageRate);
        extraDamageRate = new DamageRate(other.extraDamageRate);
        isInWater = other.isInWater;
        damageDragRate = other.damageDragRate;
        skillAttr = other.skillAttr is null ? null : new BirdSkillAttr(other.skillAttr);
        attack = other.attack;
        specialAttackCoolDown = other.specialAttackCoolDown;
        currentSpecialAttackCoolDown = other.currentSpecialAttackCoolDown;
        scale = other.scale;
        mass = other.mass;
        drag = other.drag;
        isReverseGravity = other.isReverseGravity;
        gravityScaleValueList = other.gravityScaleValueList.ConvertAll(entry => entry.Clone());
    }

    /// <summary>The value of the top (highest-priority) gravity entry; 1 with an empty stack.</summary>
    public float GravityScale => gravityScaleValueList.Count > 0 ? gravityScaleValueList[^1].value : 1f;

    /// <summary>Full health, not invincible.</summary>
    public void Reset()
    {
        currentHealth = maxHealth;
        isInvincible = false;
    }
}
