using System.Globalization;
using Bullet.Entity.Common;
using Game.Enum;
using Game.Manager;
using Game.Util;

namespace BirdCommon.Entity;

/// <summary>Health, damage and the damage sprites.</summary>
public abstract partial class BaseBody
{
    /// <summary>
    /// Adds <paramref name="value"/> (negative for damage) to the health: the common change, then the damage sprite,
    /// the health event, and death at 0. Ignored once the health is 0.
    /// </summary>
    public virtual void ChangeHealth(float value)
    {
        if (!ApplyHealthChange(value, out _))
        {
            return;
        }

        ShowDamageSprite();
        RaiseChangeHealth();
        if (attr.currentHealth <= 0f)
        {
            Death();
        }
    }

    /// <summary>Filters a health change before it is applied; unchanged here.</summary>
    public virtual float OnChangeHealthBeforeHandle(float value, DamageType damageType) => value;

    /// <summary>Takes the event's final damage off the health; returns that damage (also when invincibility or death swallowed it).</summary>
    public virtual float Damage(DamageEntity damageEntity)
    {
        var damage = damageEntity.GetDamage(this);
        ChangeHealth(-damage);
        return damage;
    }

    /// <summary>
    /// Which of <paramref name="count"/> damage sprites shows at this health: the smallest i with
    /// 1 − (i + 1)/count below the health fraction (0.01 at no health), at most count − 1. With three: above two
    /// thirds 0, above one third 1, else 2.
    /// </summary>
    public static int GetDamageSpriteIndex(float health, float maxHealth, int count)
    {
        var fraction = maxHealth > 0f ? health / maxHealth : 0f;
        var threshold = fraction > 0f ? fraction : 0.01f;
        for (var i = 0; i < count - 1; i++)
        {
            if (1f - ((i + 1f) / count) < threshold)
            {
                return i;
            }
        }

        return Math.Max(count - 1, 0);
    }

    /// <summary>
    /// The common steps of a health change: ignored at no health (false); the filter; a loss becomes 0 on an
    /// invincible body, else plays the collision effect; the health moves within [0, max]; the debug line.
    /// </summary>
    /// <param name="applied">The change after the filter and invincibility.</param>
    protected bool ApplyHealthChange(float value, out float applied)
    {
        applied = 0f;
        if (attr.currentHealth <= 0f)
        {
            return false;
        }

        applied = OnChangeHealthBeforeHandle(value, DamageType.Default);
        if (applied < 0f)
        {
            if (attr.isInvincible)
            {
                applied = 0f;
            }
            else
            {
                GameUtils.CreateEffect(collisionEffect, Position.X, Position.Y);
            }
        }

        attr.currentHealth = Math.Clamp(attr.currentHealth + applied, 0f, attr.maxHealth);
        if (GameManager.Instance is { isTestBaseBodyLog: true })
        {
            global::Util.Debug.Log(string.Create(CultureInfo.InvariantCulture, $"{title}血量{attr.currentHealth:F1}({(applied >= 0f ? "+" : "")}{applied:F1})"), GameObject.Tag);
        }

        return true;
    }

    /// <summary>Shows the damage sprite of the current health, when the body has any.</summary>
    private void ShowDamageSprite()
    {
        if (imgList.Count > 0 && SpriteRenderer is { } renderer)
        {
            renderer.Sprite = imgList[GetDamageSpriteIndex(attr.currentHealth, attr.maxHealth, imgList.Count)];
        }
    }
}
