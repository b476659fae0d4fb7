using Engine.Physics;

namespace Skill.Entity.BaP.Building;

/// <summary>
/// Each contact spends a charge and sends the body that struck back the way it came. It hears no turn starts, so
/// its charges never refresh and a turn cooldown never ends.
/// </summary>
public class BuildingSkill2Elastic : BuildingSkillEntity
{
    public override void OnUseSkill()
    {
    }

    /// <summary>Only the contact handler: no turn hook.</summary>
    protected override void Start()
    {
        if (buildingEntity is { } building)
        {
            building.OnCollisionAction += OnContact;
        }
    }

    private void OnContact(Collision collision)
    {
        if (Use() && BodyOf(collision.Collider) is { Rigidbody: { } rigidbody })
        {
            rigidbody.Velocity = -rigidbody.Velocity;
        }
    }
}
