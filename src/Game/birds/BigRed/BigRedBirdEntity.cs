using System.Collections;
using System.Numerics;
using BirdCommon.Entity;
using Engine.Physics;
using Engine.Routines;
using Level.Util;

namespace Bird.Entity.Bird;

/// <summary>
/// The big red bird: heavy, and every contact takes a fixed amount of health off the body it touches, in any state;
/// from star 3 it hits buildings and pigs harder. From star 4 its skill stops it in the air and swells it into a ghost
/// that passes through bodies and hurts each one it enters, then it flies on. Its rank-3 magic counts the buildings
/// and pigs destroyed while it flies; its rank-4 magic finishes off weakened bodies.
/// Skill values: 0 contact damage, 1 rate bonus toward buildings and pigs, 2 scale of the swell, 3 mass.
/// </summary>
public class BigRedBirdEntity : BirdEntity
{
    /// <summary>Buildings and pigs destroyed per layer of the rank-3 magic.</summary>
    public const int Magic3Threshold = 25;

    /// <summary>The gravity entry that holds the bird still while it swells.</summary>
    public const string GravityKey = "Skill";
    public const int GravityPriority = 50;

    /// <summary>Seconds to swell, and again to shrink back.</summary>
    public const float SwellTime = 0.5f;

    /// <summary>
    /// The bodies the ghost has hit in this swell. Its collider is rebuilt at every step of the growth, which reports
    /// the bodies inside it as entering again; a body still inside is hit once only.
    /// </summary>
    private readonly HashSet<BaseBody> _ghostHits = [];

    public override void OnLaunch()
    {
        base.OnLaunch();
        if (star >= 3)
        {
            var bonus = SkillValue(1);
            attr.damageRate.toBuilding += bonus;
            attr.damageRate.toPig += bonus;
        }

        SetMass(SkillValue(3), 0f, true);

        // The counter's death hook leaves both buildings and pigs, so launch watches both.
        if (_magicBird3R0 is not null)
        {
            MagicKills.Subscribe(CountedBodies(), Magic3Kill);
        }
    }

    public override void OnDeath()
    {
        if (_magicBird3R0 is not null)
        {
            MagicKills.Unsubscribe(CountedBodies(), Magic3Kill);
        }
    }

    /// <summary>The rank-3 kill counter: every 25 buildings or pigs destroyed add a layer.</summary>
    public void Magic3Kill() => CountMagic3Kill(Magic3Threshold);

    /// <summary>From star 4 the swell; below, the skill spends its charge only.</summary>
    public override void OnUseSkill()
    {
        if (star >= 4)
        {
            StartRoutine(Swell());
        }
    }

    /// <summary>The flight's rule, then the fixed hit.</summary>
    protected override void OnCollisionEnter(Collision collision)
    {
        base.OnCollisionEnter(collision);
        Hit(BodyOf(collision));
    }

    /// <summary>A body entering the swollen ghost takes the fixed hit, once in a swell.</summary>
    protected override void OnTriggerEnter(Collider other)
    {
        if ((other.AttachedRigidbody?.GameObject ?? other.GameObject).GetComponent<BaseBody>() is { } body && _ghostHits.Add(body))
        {
            Hit(body);
        }
    }

    /// <summary>Hangs still and swells into a ghost that passes through bodies, shrinks back, then flies on as before.</summary>
    public IEnumerator Swell()
    {
        if (SkillAttr is { } skill)
        {
            skill.isUse = true;
        }

        var velocity = Rigidbody?.Velocity ?? Vector2.Zero;
        if (Rigidbody is { } body)
        {
            body.Velocity = Vector2.Zero;
        }

        PushGravity(GravityKey, GravityPriority, 0f, 0f);
        var collider = GetComponent<Collider>();
        _ghostHits.Clear();
        SetGhost(collider, true);
        var scale = attr.scale;
        SetScale(SkillValue(2), SwellTime, true);
        yield return new WaitForSeconds(SwellTime);
        SetScale(scale, SwellTime, true);
        yield return new WaitForSeconds(SwellTime);
        PopGravity(GravityKey);
        SetGhost(collider, false);
        _ghostHits.Clear();
        if (SkillAttr is { } used)
        {
            used.isUse = false;
        }

        if (Rigidbody is { } flying)
        {
            flying.Velocity = velocity;
        }
    }

    /// <summary>Value 0 off the touched body, unless damage is off; with the rank-4 magic a body left below its share of health dies.</summary>
    private void Hit(BaseBody? body)
    {
        if (IsDamageDisabled || body is null)
        {
            return;
        }

        body.ChangeHealth(-SkillValue(0));
        if (_magicBird4R0 is { } magic4 && body.attr.currentHealth < body.attr.maxHealth * magic4.GetValue(0))
        {
            body.Death();
        }
    }

    private static void SetGhost(Collider? collider, bool ghost)
    {
        if (collider is not null)
        {
            collider.IsTrigger = ghost;
        }
    }

    private static List<BaseBody> CountedBodies() =>
    [
        .. LevelUtils.GetBuildingList(-1),
        .. LevelUtils.GetPigList(-1),
    ];

    private float SkillValue(int index) => SkillAttr?.GetValue(index, star) ?? 0f;
}
