using System.Collections;
using System.Numerics;
using BirdCommon.Entity;
using Building.Entity;
using Building.Enum;
using Engine.Physics;
using Engine.Routines;
using Engine.Templates;
using Pig.Entity;

namespace Bird.Entity.Bird;

/// <summary>
/// The lifting bird: its skill catches the buildings and pigs around it in a bubble of inverted gravity, lets them float
/// for half a second, drops them and lifts them again, several times; from star 4 each release throws them toward the
/// tap. A second after the last pulse the bird pays for the lift with its own health, per body still there.
/// Skill values: 0 extra seconds of each lift, 1 health paid per lifted body, 2 pulses, 3 radius of the bubble.
/// </summary>
public class PinkBirdEntity : BirdEntity
{
    /// <summary>Stone and metal buildings counted by the rank-3 magic per layer.</summary>
    public const int Magic3Threshold = 16;

    /// <summary>Seconds each lift floats, and the pause after each drop.</summary>
    public const float LiftTime = 0.5f;
    public const float DropTime = 0.3f;

    /// <summary>Real seconds from the last pulse to the bird's payment.</summary>
    public const float PayDelay = 1f;

    /// <summary>The gravity inversion buff that lifts the bodies.</summary>
    private const int LiftBuffId = 7;

    /// <summary>Placed at the bird when the skill starts.</summary>
    public Template? boomEffectPrefab;

    public override void OnLaunch()
    {
        base.OnLaunch();
        if (SkillAttr is not { } skill)
        {
            return;
        }

        skill.range = skill.GetValue(3, star);
        if (_magicBird3R0 is { } magic3)
        {
            skill.range += skill.range * magic3.GetValue(0) * magic3.GetLayer();
            MagicKills.Subscribe(MagicKills.StoneAndMetalBuildings(), Magic3Kill);
        }
    }

    public override void OnDeath()
    {
        if (_magicBird3R0 is not null)
        {
            MagicKills.Unsubscribe(MagicKills.StoneAndMetalBuildings(), Magic3Kill);
        }
    }

    /// <summary>The rank-3 kill counter: every 16 stone or metal buildings destroyed add a layer.</summary>
    public void Magic3Kill() => CountMagic3Kill(Magic3Threshold);

    /// <summary>The bubble: lists the pigs and buildings (no flight ones) in reach that hold buffs, then lifts them by pulses.</summary>
    public override void OnUseSkill()
    {
        SkillSpawn.At(boomEffectPrefab, Position);
        PlaySkillAnimation(0, false);
        if (SkillAttr is not { } skill)
        {
            return;
        }

        var lifted = new List<BaseBody>();
        foreach (var (found, _) in SkillArea.BodiesAround(Position, skill.range, SkillArea.BuildingsAndPigs))
        {
            if (found is BuildingEntity building)
            {
                if (building.buildingTypeIndex == (int)BuildingType.Flight)
                {
                    continue;
                }

                if (star == 6 && building.Rigidbody is { } rigidbody)
                {
                    rigidbody.BodyType = RigidbodyType.Dynamic;
                }
            }
            else if (found is not PigEntity)
            {
                continue;
            }

            if (found.BuffHandler is not null)
            {
                lifted.Add(found);
            }
        }

        StartRoutine(PinkAttack(Math.Max(1, (int)skill.GetValue(2, star)), lifted));
        skill.isUse = false;
    }

    /// <summary><paramref name="count"/> pulses of lift and drop over the listed bodies, then the bird's payment.</summary>
    public IEnumerator PinkAttack(int count, List<BaseBody> baseBodyList)
    {
        for (var pulse = 0; pulse < count; pulse++)
        {
            foreach (var body in baseBodyList)
            {
                if (Exists(body) && body.BuffHandler is { } buffs)
                {
                    buffs.AddBuff(LiftBuffId, null, SkillValue(0));
                }
            }

            yield return new WaitForSeconds(LiftTime);
            Release(baseBodyList);
            yield return new WaitForSeconds(DropTime);
        }

        yield return new WaitForRealSeconds(PayDelay);
        var cost = (int)SkillValue(1);
        foreach (var body in baseBodyList)
        {
            if (Exists(body))
            {
                ChangeHealth(-cost);
            }
        }
    }

    /// <summary>The throw's speed toward the tap at stars 4 to 6; none below.</summary>
    public static float ThrowSpeed(int star) => star switch
    {
        4 => 15f,
        5 => 30f,
        >= 6 => 50f,
        _ => 0f,
    };

    /// <summary>Drops every listed body still there; from star 4 throws it toward the tap.</summary>
    private void Release(List<BaseBody> bodies)
    {
        var aim = SkillAttr?.mouseClickPosition ?? Position;
        var speed = ThrowSpeed(star);
        foreach (var body in bodies)
        {
            if (!Exists(body))
            {
                continue;
            }

            body.BuffHandler?.RemoveBuff(LiftBuffId);
            var toward = aim - body.Position;
            if (speed > 0f && body.Rigidbody is { } rigidbody && toward.LengthSquared() > 0f)
            {
                rigidbody.Velocity = Vector2.Normalize(toward) * speed;
            }
        }
    }

    private static bool Exists(BaseBody body) => body.IsAlive;


    private float SkillValue(int index) => SkillAttr?.GetValue(index, star) ?? 0f;
}
