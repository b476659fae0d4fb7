using Bird.Entity;
using Engine;
using Engine.Physics;
using Engine.Templates;

namespace Skill.Entity.BaP.Pig;

/// <summary>Takes health from every bird collider around the pig, when the bird comes near and when the pig dies.</summary>
public class PigSkill15DeathBoom : PigSkillEntity
{
    public Template? effectPrefab;
    public float damage = 500f;
    public float radius = 3f;

    private readonly List<Collider> _found = [];

    public override void OnAppearing()
    {
        if (pigEntity is { } pig)
        {
            pig.OnDeathAction += () => Use();
        }
    }

    /// <summary>Once per bird collider in the circle, on any layer.</summary>
    public override void OnUseSkill()
    {
        var centre = Transform.Position;
        var at = new System.Numerics.Vector2(centre.X, centre.Y);
        SkillField.Place(effectPrefab, at);
        EngineRuntime.Current.Physics.OverlapCircle(at, radius, _found);
        foreach (var collider in _found)
        {
            collider.GameObject.GetComponent<BirdEntity>()?.ChangeHealth(-damage);
        }

        _found.Clear();
    }
}
