using System.Numerics;
using Engine.Physics;

namespace Skill.Entity.BaP.Building;

/// <summary>Each contact spends a charge and flings the body that struck straight away from the block.</summary>
public class BuildingSkill4Flick : BuildingSkillEntity
{
    /// <summary>Units/s the flung body leaves with.</summary>
    public float power = 10f;

    public override void OnUseSkill()
    {
    }

    protected override void Start()
    {
        base.Start();
        if (buildingEntity is { } building)
        {
            building.OnCollisionAction += OnContact;
        }
    }

    private void OnContact(Collision collision)
    {
        if (Use() && buildingEntity is { } building && BodyOf(collision.Collider) is { Rigidbody: { } rigidbody } body)
        {
            var away = body.Position - building.Position;
            rigidbody.Velocity = away.LengthSquared() > 0f ? Vector2.Normalize(away) * power : Vector2.Zero;
        }
    }
}
