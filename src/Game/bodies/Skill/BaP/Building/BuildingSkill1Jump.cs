using System.Numerics;

namespace Skill.Entity.BaP.Building;

/// <summary>The block leaps up as the bird comes near, the harder the farther the bird still is.</summary>
public class BuildingSkill1Jump : BuildingSkillEntity
{
    /// <summary>Units/s added upward.</summary>
    public float jumpForce = 15f;

    /// <summary>Units/s added upward per unit of distance to the bird.</summary>
    public float jumpDistanceForce = 3f;

    public override void OnUseSkill()
    {
        if (buildingEntity is { Rigidbody: { } rigidbody } building && CurrentBird is { } bird)
        {
            var distance = Vector2.Distance(bird.Position, building.Position);
            rigidbody.Velocity += new Vector2(0f, jumpForce + (distance * jumpDistanceForce));
        }
    }
}
