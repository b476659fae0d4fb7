/*
 * Applies buffs, freezes and skill-charge changes to birds, buildings and pigs that LevelUtils
 * picks from the running battle. The one-shot actions do their whole work in OnStart and then call
 * HandleEnd, even when no target was found. The two that spread over time override Effect as a
 * routine and yield between draws, without calling HandleEnd themselves. KesmarHandle3000's effect
 * name and KesmarHandle5500's interval are also read by other actions here, so changing either
 * changes both users.
 */
using System.Collections;
using Building.Enum;
using Engine.Routines;
using Kesmar.Manager;
using Level.Manager;
using Level.Util;

namespace Kesmar.Entity.Handle.Data;

/// <summary>Enchants every bird left to shoot that is not enchanted yet, each with one more skill charge.</summary>
public sealed class KesmarHandle3000 : KesmarHandleFunctionDefault
{
    public const int EnchantBuff = 11;
    public const string Effect = "HealthYellow";

    protected override void OnStart()
    {
        foreach (var bird in LevelUtils.GetBirdList(containZero: false))
        {
            // The buff doubles as the marker: a bird that holds it, or has no buff handler, gets
            // neither the effect nor the extra charge, so a second run doesn't stack charges.
            if (bird.BuffHandler is { } buffs && !buffs.HasBuff(EnchantBuff))
            {
                CreateEffect(Effect, bird.Position);
                buffs.AddBuff(EnchantBuff, KesmarManager.Instance?.kesmarObj);
                bird.SkillAttr?.ChangeCount(1f);
            }
        }

        HandleEnd();
    }
}

/// <summary>Turns gravity upside down for up to five buildings that can fly and are not lifted yet.</summary>
public sealed class KesmarHandle3800 : KesmarHandleFunctionDefault
{
    public const int GravityBuff = 7;
    public const int Lifted = 5;
    public const int Draws = 100;
    public const float ExtraDuration = 3f;

    protected override void OnStart()
    {
        var lifted = 0;
        // Draws are random and may hit the same building again, so the draw cap ends the loop when
        // fewer than five qualify; with only two eligible, lifted stays at 2 until draw 100.
        for (var draw = 0; draw < Draws && lifted < Lifted; draw++)
        {
            if (LevelUtils.GetRandomBuilding(-1, containStatic: false) is not { } building)
            {
                break;
            }

            // A skipped building still costs a draw but doesn't count as lifted.
            if (building.buildingType == BuildingType.Flight || building.BuffHandler is not { } buffs || buffs.HasBuff(GravityBuff))
            {
                continue;
            }

            CreateEffect(KesmarHandle3000.Effect, building.Position);
            buffs.AddBuff(GravityBuff, KesmarManager.Instance?.kesmarObj, ExtraDuration);
            if (building.Rigidbody is { } body)
            {
                body.LinearDrag = 0f;
            }

            lifted++;
        }

        HandleEnd();
    }
}

/// <summary>Makes a bird fragile.</summary>
public sealed class KesmarHandle5400 : KesmarHandleFunctionDefault
{
    protected override void OnStart()
    {
        if (LevelUtils.GetRandomBird(containZero: false, containRare: false) is { } bird)
        {
            KesmarIce.Show(KesmarIce.IceEffect, bird.Position);
            bird.BuffHandler?.AddBuff(KesmarIce.BirdFragileBuff, null);
            KesmarIce.PlaySound();
        }

        HandleEnd();
    }
}

/// <summary>Freezes five buildings drawn one by one, each more fragile.</summary>
public sealed class KesmarHandle5500 : KesmarHandleRoutine
{
    public const int Passes = 5;
    public const float Interval = 0.2f;

    protected override IEnumerator Effect(LevelAssetManager battle)
    {
        for (var pass = 0; pass < Passes; pass++)
        {
            if (LevelUtils.GetRandomBuilding(-1, containStatic: false) is not { } building)
            {
                yield return new WaitForSeconds(Interval);
            }
            else if (KesmarIce.Freeze(building))
            {
                KesmarIce.PlaySound();
                yield return new WaitForSeconds(Interval);
            }
        }
    }
}

/// <summary>Freezes three pigs drawn one by one, each more fragile.</summary>
public sealed class KesmarHandle5600 : KesmarHandleRoutine
{
    public const int Passes = 3;

    protected override IEnumerator Effect(LevelAssetManager battle)
    {
        for (var pass = 0; pass < Passes; pass++)
        {
            // With no pig the left side is already true, so Freeze isn't called, yet the sound and
            // the wait still happen; only a refused freeze skips both.
            if (LevelUtils.GetRandomPig(-1) is not { } pig || KesmarIce.Freeze(pig))
            {
                KesmarIce.PlaySound();
                yield return new WaitForSeconds(KesmarHandle5500.Interval);
            }
        }
    }
}

/// <summary>Takes every skill charge from a bird kind.</summary>
public sealed class KesmarHandle5800 : KesmarHandleFunctionDefault
{
    protected override void OnStart()
    {
        if (LevelUtils.GetRandomBird(containZero: false, containRare: false) is { } bird)
        {
            KesmarIce.Show(KesmarIce.SpeedStopEffect, bird.Position);
            if (bird.SkillAttr is { } skill)
            {
                // Passing the negated count cancels what is there: 3 charges give a change of -3.
                skill.ChangeCount(-skill.count);
            }

            KesmarIce.PlaySound();
        }

        HandleEnd();
    }
}
