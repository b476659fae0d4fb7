using Engine.Physics;
using Engine.Templates;
using Level.Manager;
using Pig.Entity;

namespace Bird.Entity.Bird;

/// <summary>
/// The super red bird, a support bird: each launch strengthens every bird of the battle, itself and the kinds without
/// copies left included, and every pig it touches takes a fixed blow. Its skill is the common one.
/// Skill values: 0 share of maximum health added, 1 skill charges added (whole part).
/// </summary>
public class SuperRedBirdEntity : BirdEntity
{
    /// <summary>Health a touched pig loses, in any state of the bird.</summary>
    public const float PigBlow = 2000f;

    /// <summary>Placed at each strengthened bird.</summary>
    public Template? effectPrefab;

    /// <summary>
    /// Every bird's maximum health grows by value 0 on its current attributes (until its next reset) and it is healed
    /// to full; its skill gains value 1 charges on its current and its default attributes, so they outlast its resets.
    /// Each launch stacks again.
    /// </summary>
    public override void OnLaunch()
    {
        base.OnLaunch();
        if (Battle is not { } battle || SkillAttr is not { } skill)
        {
            return;
        }

        var healthShare = skill.GetValue(0, star);
        var charges = (int)skill.GetValue(1, star);
        foreach (var bird in battle.Shots.Birds)
        {
            SkillSpawn.At(effectPrefab, bird.Position);
            bird.attr.maxHealth += bird.attr.maxHealth * healthShare;
            bird.ChangeHealth(bird.attr.maxHealth);
            bird.SkillAttr?.ChangeCount(charges);
            bird.defaultAttr.skillAttr?.ChangeCount(charges);
        }
    }

    /// <summary>Nothing while damage is off; else the flight's rule, then the fixed blow to a touched pig.</summary>
    protected override void OnCollisionEnter(Collision collision)
    {
        if (IsDamageDisabled)
        {
            return;
        }

        base.OnCollisionEnter(collision);
        if (BodyOf(collision) is PigEntity pig)
        {
            pig.ChangeHealth(-PigBlow);
        }
    }
}
