using Bird.Entity.Bird;
using Game.Entity;
using Game.Util;
using Tower.Enum;

namespace Hero;

/// <summary>
/// The blue bird's trickster. Skill 0, a moment after each blue bird's launch: one lot of value 1 skill uses for every
/// step of value 0 in its extra damage to glass. Skill 1, in a battle: the next bird launched has its skill uses
/// multiplied by value 0.
/// </summary>
public sealed class Hero4Entity : HeroEntity
{
    /// <summary>Delay steps of 0.05 real seconds from the launch to skill 0, and from the next launch to skill 1.</summary>
    public const int Skill0Steps = 1;

    public const int Skill1Steps = 2;

    public EffectEntity? addCountEffect;

    private bool _waitsForLaunch;

    protected override void OnBattleStart()
    {
        _waitsForLaunch = false;
        CurrentBattle!.OnLaunch(CurrentTurnLaunch);
        OnLaunchOf<BlueBirdEntity>(_ => GameUtils.DelayedCall(Skill0Steps, () => TryUseSkill0()));
    }

    protected override void OnUseSkill0(UseScene useScene)
    {
        if (CurrentBird is not BlueBirdEntity bird || GetSkill0Value(0) <= 0f)
        {
            return;
        }

        EffectAtBird(skill0Effect);
        AddSkillUses(bird, (int)((bird.attr.damageRate.toGlass - 1f) / GetSkill0Value(0)) * (int)GetSkill0Value(1));
    }

    protected override void OnUseSkill1(UseScene useScene)
    {
        EffectAtOrigin(skill1Effect);
        _waitsForLaunch = true;
    }

    /// <summary>The launch after a use: the bird's skill uses multiplied, once.</summary>
    private void CurrentTurnLaunch()
    {
        if (!_waitsForLaunch)
        {
            return;
        }

        _waitsForLaunch = false;
        GameUtils.DelayedCall(Skill1Steps, () =>
        {
            if (CurrentBird?.SkillAttr is { } skill)
            {
                EffectAtBird(addCountEffect);
                skill.ChangeCount((int)(skill.count * ((int)GetSkill1Value(0) - 1)));
            }
        });
    }
}
