namespace Skill.Entity.BaP.Building;

/// <summary>The block explodes when the bird comes near and when it breaks; its own colliders are hit too, birds not tripled.</summary>
public class BuildingSkill6DeathBoom : BuildingSkillEntity
{
    public float boomRadius = 3f;
    public float boomDamage = 200f;
    public float boomForce = 50f;

    public override void OnUseSkill()
    {
        if (buildingEntity is { } building)
        {
            DeathExplosion.Explode(building, building.Position, boomRadius, boomDamage, boomForce, skipSource: false, tripleOnBirds: false);
        }
    }

    protected override void Start()
    {
        base.Start();
        if (buildingEntity is { } building)
        {
            building.OnDeathAction += () => Use();
        }
    }
}
