using BirdCommon.Entity;
using Kesmar.Manager;
using Level.Manager;
using Level.Util;

namespace Kesmar.Entity.Handle.Data;

/// <summary>Sets the rival's health to 5000 outright, above its maximum until a later change clamps it.</summary>
public sealed class KesmarHandle1100 : KesmarHandleFunctionDefault
{
    public const float SetHealth = 5000f;

    protected override void OnStart()
    {
        if (KesmarActionField.LiveBody is { } body)
        {
            body.attr.currentHealth = SetHealth;
        }

        HandleEnd();
    }
}

/// <summary>Heals every bird left to shoot to full.</summary>
public sealed class KesmarHandle2800() : KesmarHealthHandle(heals: true)
{
    protected override IEnumerable<BaseBody> Bodies(LevelAssetManager battle) => LevelUtils.GetBirdList(containZero: false);

    protected override float Change(BaseBody body) => body.attr.maxHealth;
}

/// <summary>Hurts every bird left to shoot by half its maximum health.</summary>
public sealed class KesmarHandle2900() : KesmarHealthHandle(heals: false)
{
    protected override IEnumerable<BaseBody> Bodies(LevelAssetManager battle) => LevelUtils.GetBirdList(containZero: false);

    protected override float Change(BaseBody body) => -0.5f * body.attr.maxHealth;
}

/// <summary>Heals every pig by 500.</summary>
public sealed class KesmarHandle3100() : KesmarHealthHandle(heals: true)
{
    protected override IEnumerable<BaseBody> Bodies(LevelAssetManager battle) => battle.pigList.Where(static pig => pig.IsAlive);

    protected override float Change(BaseBody body) => 500f;
}

/// <summary>Hurts every pig by a fifth of its maximum health.</summary>
public sealed class KesmarHandle3200() : KesmarHealthHandle(heals: false)
{
    protected override IEnumerable<BaseBody> Bodies(LevelAssetManager battle) => LevelUtils.GetPigList(-1);

    protected override float Change(BaseBody body) => -0.2f * body.attr.maxHealth;
}

/// <summary>Heals every building by half its maximum health.</summary>
public sealed class KesmarHandle3600() : KesmarHealthHandle(heals: true)
{
    protected override IEnumerable<BaseBody> Bodies(LevelAssetManager battle) => LevelUtils.GetBuildingList(-1);

    protected override float Change(BaseBody body) => 0.5f * body.attr.maxHealth;
}

/// <summary>Hurts every building by three tenths of its maximum health.</summary>
public sealed class KesmarHandle3700() : KesmarHealthHandle(heals: false)
{
    protected override IEnumerable<BaseBody> Bodies(LevelAssetManager battle) => LevelUtils.GetBuildingList(-1);

    protected override float Change(BaseBody body) => -0.3f * body.attr.maxHealth;
}

/// <summary>Heals the rival by half its maximum health.</summary>
public sealed class KesmarHandle4200() : KesmarHealthHandle(heals: true)
{
    protected override IEnumerable<BaseBody> Bodies(LevelAssetManager battle) =>
        KesmarActionField.LiveBody is { } body ? [body] : [];

    protected override float Change(BaseBody body) => 0.5f * body.attr.maxHealth;
}
