using Bird.Entity.Bird;
using Game.Util;
using Tower.Enum;
using Tower.Util;

namespace Hero;

/// <summary>
/// The red bird's captain. Skill 0, at each red bird's launch: value 0 more shots and as many props. Skill 1, in a
/// battle: every bird with copies heals by value 0 of its maximum health and gains value 1 skill uses for good.
/// </summary>
public sealed class Hero1Entity : HeroEntity
{
    protected override void OnBattleStart() => OnLaunchOf<RedBirdEntity>(_ => TryUseSkill0());

    protected override void OnUseSkill0(UseScene useScene)
    {
        EffectAtBird(skill0Effect);
        var supply = (int)GetSkill0Value(0);
        TowerUtils.SupplyBird(supply);
        TowerUtils.SupplyProp(Battle, supply);
    }

    protected override void OnUseSkill1(UseScene useScene) => AfterDelay(() =>
    {
        var uses = (int)GetSkill1Value(1);
        foreach (var bird in BirdsWithCopies())
        {
            bird.ChangeHealth(bird.attr.maxHealth * GetSkill1Value(0));
            bird.SkillAttr?.ChangeCount(uses);
            bird.defaultAttr.skillAttr?.ChangeCount(uses);
            GameUtils.CreateEffect(skill1Effect, bird.Position.X, bird.Position.Y);
        }
    });
}
