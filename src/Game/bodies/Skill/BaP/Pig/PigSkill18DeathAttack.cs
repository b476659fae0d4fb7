using Bird.Entity;
using Engine.Templates;

namespace Skill.Entity.BaP.Pig;

/// <summary>A bird that strikes the pig dies with it; used by the distance check before any strike, only the pig dies.</summary>
public class PigSkill18DeathAttack : PigSkillEntity
{
    public Template? effectPrefab;

    /// <summary>The pig dies too.</summary>
    public bool isDeath = true;

    /// <summary>The last bird that struck the pig.</summary>
    public BirdEntity? _targetBird;

    public override void OnAppearing()
    {
        if (pigEntity is not { } pig)
        {
            return;
        }

        pig.OnCollisionAction += collision =>
        {
            if (BodyOf(collision.Collider) is BirdEntity bird)
            {
                _targetBird = bird;
                Use();
            }
        };
    }

    public override void OnUseSkill()
    {
        if (_targetBird is { IsAlive: true } bird)
        {
            SkillField.Place(effectPrefab, bird.Position);
            bird.Death();
        }

        if (isDeath && pigEntity is { } pig)
        {
            SkillField.Place(effectPrefab, pig.Position);
            pig.Death();
        }
    }
}
