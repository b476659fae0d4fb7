using BirdCommon.Entity;
using Game.Util;
using Tower.Enum;

namespace Hero;

/// <summary>
/// The heavy giant, without a skill 0. Skill 1, in a battle: every bird with copies gains value 0 of its default mass,
/// every pig and building loses value 0 of its mass; each new mass holds at once and for the rest of the battle.
/// </summary>
public sealed class Hero11Entity : HeroEntity
{
    protected override void OnUseSkill1(UseScene useScene) => AfterDelay(() =>
    {
        if (Battle is not { } battle)
        {
            return;
        }

        var share = GetSkill1Value(0);
        foreach (var bird in BirdsWithCopies())
        {
            SetLastingMass(bird, bird.attr.mass + (bird.defaultAttr.mass * share));
            GameUtils.CreateEffect(skill1Effect, bird.Position.X, bird.Position.Y);
        }

        foreach (var body in battle.Field.Pigs.Cast<BaseBody>().Concat(battle.Field.Buildings).Where(static body => body is { IsAlive: true }).ToList())
        {
            SetLastingMass(body, body.attr.mass * (1f - share));
        }
    });

    private static void SetLastingMass(BaseBody body, float mass)
    {
        body.SetMass(mass, 0f, true);
        body.defaultAttr.mass = mass;
    }
}
