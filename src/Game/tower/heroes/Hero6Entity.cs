using Bird.Entity.Bird;
using Magic.Entity.Rank5;
using Tower.Enum;

namespace Hero;

/// <summary>
/// The black bird's blaster. Skill 0, at each black bird's launch: value 1 more blast range and value 2 more to its
/// skill value 0, and the blast leaves the bird alive and heals it by value 0 of its maximum health. Skill 1, in a battle, for value 0 turns: every black bird's blast range and skill value 0 are
/// multiplied by value 1 at its launch.
/// </summary>
public sealed class Hero6Entity : HeroEntity
{
    private int _skill1Turn;
    private bool _isBound;

    protected override void OnBattleStart()
    {
        _isBound = false;
        OnLaunchOf<BlackBirdEntity>(bird =>
        {
            if (bird.SkillAttr is { } skill)
            {
                if (bird.isSkill1)
                {
                    var factor = GetSkill1Value(1);
                    skill.range *= factor;
                    ChangeSkillValue(skill, 0, value => value * factor);
                }

                skill.range += GetSkill0Value(1);
                ChangeSkillValue(skill, 0, value => value + GetSkill0Value(2));
            }

            bird.survivesBlast = true;
            TryUseSkill0();
        });
        SkillUses.Watch(CurrentBattle!, bird =>
        {
            if (bird is BlackBirdEntity)
            {
                bird.ChangeHealth(bird.attr.maxHealth * GetSkill0Value(0));
            }
        });
    }

    protected override void OnUseSkill0(UseScene useScene) => EffectAtBird(skill0Effect);

    /// <summary>A second use while the first runs sets the turns anew; the turn hook is bound once.</summary>
    protected override void OnUseSkill1(UseScene useScene)
    {
        if (CurrentBattle is not { } session)
        {
            return;
        }

        EffectAtOrigin(skill1Effect);
        _skill1Turn = (int)GetSkill1Value(0);
        SetBlackBirds(true);
        if (!_isBound)
        {
            _isBound = true;
            session.OnEndTurn(EndTurnAction);
            session.Lend(() => SetBlackBirds(false));
        }
    }

    private void EndTurnAction()
    {
        if (_skill1Turn <= 0 || --_skill1Turn > 0)
        {
            return;
        }

        SetBlackBirds(false);
    }

    private void SetBlackBirds(bool isSkill1)
    {
        foreach (var bird in Battle?.birdList ?? [])
        {
            if (bird is BlackBirdEntity black)
            {
                black.isSkill1 = isSkill1;
            }
        }
    }
}
