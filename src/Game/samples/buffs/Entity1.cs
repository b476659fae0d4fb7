using Engine;

/// <summary>The sample buffs' target: a health bar and a damage multiplier, both set to their starting values when created.</summary>
public sealed class Entity1 : Component
{
    public int maxHealth = 100;

    public float startDamageMultiplier = 1f;

    public int health;

    /// <summary>Factor on the damage the object takes.</summary>
    public float damageMultiplier;

    public int MaxHealth => maxHealth;

    public float StartDamageMultiplier => startDamageMultiplier;

    public int Health => health;

    public float DamageMultiplier => damageMultiplier;

    /// <summary>Changes the health by <paramref name="change"/>, kept between 0 and <see cref="maxHealth"/>.</summary>
    public void ModifyHealth(int change) => health = Math.Clamp(health + change, 0, maxHealth);

    public void ModifyDamageMultiplier(float change) => damageMultiplier += change;

    protected override void Awake()
    {
        health = maxHealth;
        damageMultiplier = startDamageMultiplier;
    }
}
