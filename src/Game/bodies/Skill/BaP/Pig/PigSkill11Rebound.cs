/*
 * Flips the current bird's horizontal velocity on use; without a bird or its rigidbody, not even
 * the effect is placed.
 */
using System.Numerics;
using Engine.Templates;

namespace Skill.Entity.BaP.Pig;

/// <summary>Sends the bird back the way it came, horizontally.</summary>
public class PigSkill11Rebound : PigSkillEntity
{
    public Template? effectPrefab;

    public override void OnUseSkill()
    {
        if (CurrentBird is { Rigidbody: { } rigidbody } bird)
        {
            SkillField.Place(effectPrefab, bird.Position);
            // Only x changes sign, so speed is kept: (8, -3) becomes (-8, -3).
            rigidbody.Velocity = new Vector2(-rigidbody.Velocity.X, rigidbody.Velocity.Y);
        }
    }
}
