using Bird.Entity.Bird;
using Engine.Randomness;
using Magic.Entity.Rank5;
using Tower.Enum;
using Tower.Util;

namespace Hero;

/// <summary>
/// The willow walker. Skill 0, at each willow bird's launch: value 1 skill uses; and at each of its dashes value 0
/// leaves more. Skill 1, in a battle, one of four at even odds: value 0 shots, value 1 props, value 2 score, or value 3
/// more on the willow bird's skill value 1 for the run (nothing when the run has no willow bird).
/// </summary>
public sealed class Hero14Entity : HeroEntity
{
    /// <summary>The willow bird's kind.</summary>
    public const int WillowBirdId = 20;

    /// <summary>The willow bird's skill value skill 1 raises: the dash's seconds.</summary>
    public const int RaisedValue = 1;

    protected override void OnBattleStart()
    {
        OnLaunchOf<WillowBirdEntity>(bird =>
        {
            AddSkillUses(bird, GetSkill0Value(1));
            TryUseSkill0();
        });
        SkillUses.Watch(CurrentBattle!, bird =>
        {
            if (bird is WillowBirdEntity willow && TryUseSkill0())
            {
                willow.TossLeaves((int)GetSkill0Value(0));
            }
        });
    }

    protected override void OnUseSkill1(UseScene useScene) => AfterDelay(() =>
    {
        EffectAtOrigin(skill1Effect);
        switch (Rng.Range(0, 4))
        {
            case 0:
                TowerUtils.SupplyBird((int)GetSkill1Value(0));
                break;
            case 1:
                TowerUtils.SupplyProp(Battle, (int)GetSkill1Value(1));
                break;
            case 2:
                Battle?.ChangeScore((int)GetSkill1Value(2));
                break;
            default:
                RaiseWillow(GetSkill1Value(3));
                break;
        }
    });

    /// <summary>The run's willow bird, and the battle's first one with copies, gain on their skill value; nothing without the run's.</summary>
    private void RaiseWillow(float gain)
    {
        if (TowerUtils.TowerData.assetsEntity.birdDic.GetValueOrDefault(WillowBirdId)?.attr.skillAttr is not { } owned)
        {
            return;
        }

        ChangeSkillValue(owned, RaisedValue, value => value + gain);
        if (BirdsWithCopies().Find(static bird => bird.id == WillowBirdId) is { } willow)
        {
            foreach (var skill in new[] { willow.SkillAttr, willow.defaultAttr.skillAttr })
            {
                if (skill is not null)
                {
                    ChangeSkillValue(skill, RaisedValue, value => value + gain);
                }
            }
        }
    }
}
